using Engine;

namespace Game;

/// <summary>A level start that a missing or damaged data file stopped: the shared message box names the file and the fault.</summary>
public static class LevelDataFault
{
    public const string title = "数据文件有误，关卡无法开始：";

    /// <summary>The faults of reading data files (missing, unreadable, malformed).</summary>
    public static bool isDataFault(Exception ex) => ex is InvalidDataException or IOException or UnauthorizedAccessException;

    /// <summary>Logs the fault and opens the message box; closing it leads back to the world map.</summary>
    public static void show(Exception ex)
    {
        Log.Error($"the level could not start: {ex.Message}");
        var dialog = Common.UiDialog.createAndShow();
        dialog.text.Content = title + "\n" + text(ex);
        var left = false;
        void leave()
        {
            if (left) return;
            left = true;
            Common.SceneChange.exe("Home");
        }
        dialog.btnOK.OnClick.AddListener(leave);
        dialog.btnClose.OnClick.AddListener(leave);
    }

    /// <summary>The file (within the data folder) and the fault, in lines that fit the box.</summary>
    public static string text(Exception ex)
    {
        var message = ex is FileNotFoundException { FileName: { } file } ? file + ": 文件不存在" : ex.Message;
        message = message.Replace(MV.PathHelper.GetPersistentDataPath().TrimEnd('/'), "").Replace("//", "/");
        var lines = new List<string>();
        foreach (var part in message.Split(": "))
        {
            var line = "";
            foreach (var word in part.Split(' '))
            {
                if (line.Length > 0 && line.Length + 1 + word.Length > lineLength)
                {
                    lines.Add(line);
                    line = "";
                }
                line = line.Length == 0 ? word : line + " " + word;
                for (; line.Length > lineLength; line = line[lineLength..]) lines.Add(line[..lineLength]);
            }
            if (line.Length > 0) lines.Add(line);
        }
        return string.Join("\n", lines.Take(maxLines));
    }

    private const int lineLength = 34;
    private const int maxLines = 5;
}
