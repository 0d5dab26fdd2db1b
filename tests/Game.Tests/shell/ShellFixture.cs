using Engine;

namespace Game.Tests.Shell;

/// <summary>Paths of the shipped content and an empty state of the shared tables.</summary>
public static class ShellFixture
{
    /// <summary>The source content folder ("src/Content") above the test assembly.</summary>
    public static readonly string ContentSource = FindContentSource();

    /// <summary>The shipped data folder, as the built-in archive holds it.</summary>
    public static string ShippedData => ContentSource + "/PersistentData";

    /// <summary>Copies the shipped configuration into the test's data folder and points the data folder there, so nothing a test saves lands in the sources.</summary>
    public static void UseShippedConfig(string dataDir)
    {
        var source = Path.Combine(ShippedData, "config");
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(dataDir, "config", Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, true);
        }
        AppPaths.Override(persistentDataPath: dataDir);
    }

    private static string FindContentSource()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (Directory.Exists(Path.Combine(dir.FullName, "src", "Content")))
                return Path.Combine(dir.FullName, "src", "Content").Replace('\\', '/');
        throw new DirectoryNotFoundException("no src/Content above " + AppContext.BaseDirectory);
    }

    /// <summary>The level hand-over as a new process has it (it is kept between levels, so tests that enter a level leave theirs behind).</summary>
    public static void ResetHandOver()
    {
        var param = Game.LevelParam.ins;
        param.id = null;
        param.entitiesCarried.Clear();
        param.isAward = true;
        param.dialogueId_enter = null;
        param.stageBg = Game.LevelParam.defaultStageBg;
        param.propBlock.Clear();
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
