using Engine;

namespace Game.Tests.Shell;

/// <summary>Paths of the shipped content and an empty state of the shared tables.</summary>
public static class ShellFixture
{
    /// <summary>The source content folder ("src/Content") above the test assembly.</summary>
    public static readonly string ContentSource = FindContentSource();

    /// <summary>The shipped data folder, as the built-in archive holds it.</summary>
    public static string ShippedData => ContentSource + "/PersistentData";

    private static string FindContentSource()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (Directory.Exists(Path.Combine(dir.FullName, "src", "Content")))
                return Path.Combine(dir.FullName, "src", "Content").Replace('\\', '/');
        throw new DirectoryNotFoundException("no src/Content above " + AppContext.BaseDirectory);
    }

    /// <summary>Empties every shared table and lets the loaders run again.</summary>
    public static void ResetTables()
    {
        Common.ConfigLoader.isExe = false;
        Common.Sale.ins.data.Clear();
        Common.StringTable.ins.data = new();
        Common.StringTable.ins.current = null;
        Home.SectionDataMgr.ins.data.Clear();
        Common.CfgSign.ins.data = new();
        Common.CfgLottery.ins.data = new();
        Home.GiftCfg.ins.data = new();
        Home.GiftCfg.ins.interval = 0;
        Common.CfgDialogue.ins.data.Clear();
        Common.CfgDialogueTrigger.ins.data.Clear();
    }
}
