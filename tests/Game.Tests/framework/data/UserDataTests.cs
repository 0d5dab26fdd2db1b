/*
 * Checks the player's settings store in its two modes. In file mode, values live as text in
 * UserData_File.data and reach common.txt only through save; in preference mode they go to Prefs.
 * The tests run in file mode unless they set UserData.mode.
 */
using Engine;
using MV;

namespace Game.Tests.Framework.Data;

public class UserDataTests : GameTest
{
    private string UserFile => DataDir + "/user/common.txt";

    [Fact]
    public void FileModeKeepsNumbersAsTextAndNothingReachesTheFileBeforeSave()
    {
        Assert.Equal(500, UserData.getInt("Account_Money", 500));
        UserData.setInt("Account_Money", 120);
        UserData.setFloat("f", 1.5f);
        Assert.Equal(120, UserData.getInt("Account_Money", 500));
        // The int is held as text, so it can be read back as a string.
        Assert.Equal("120", UserData.getString("Account_Money", ""));
        Assert.Equal(1.5f, UserData.getFloat("f", 0));
        Assert.False(File.Exists(UserFile));
    }

    [Fact]
    public void SavedFileKeepsFirstPositionsAndLastValues()
    {
        UserData.setString("a", "1");
        UserData.setString("b", "2");
        UserData.setString("a", "3");
        UserData.save();
        // Setting a again changes its value but keeps its place ahead of b.
        Assert.Equal("a = 3\nb = 2\n", File.ReadAllText(UserFile));
        Assert.Empty(Directory.GetFiles(DataDir + "/user", "*.tmp"));

        UserData.setString("c", "unsaved");
        UserData.load();
        // A load from an existing file replaces memory, so the unsaved c is gone.
        Assert.Equal(["a", "b"], UserData_File.data.Keys);
    }

    [Fact]
    public void AFailedSaveIsLoggedAndPlayGoesOnWithWhatMemoryHolds()
    {
        // A folder at the file's path makes the write fail on any system.
        Directory.CreateDirectory(UserFile); // the file replaced by a folder
        UserData.setInt("Account_Money", 42);
        UserData.save();
        Assert.Contains(Logged, m => m.Contains("save failed") && m.Contains(UserData_File.path));
        Assert.Equal(42, UserData.getInt("Account_Money", 0));
        // The failed save must leave no temporary file behind. Separators are normalised so that
        // the comparison also holds on Windows.
        Assert.Equal([UserFile], Directory.GetFileSystemEntries(DataDir + "/user").Select(p => p.Replace('\\', '/')));
    }

    /// <summary>
    /// Saving without data still creates the folder and an empty file. Loading without a file, by
    /// contrast, leaves memory as it is.
    /// </summary>
    [Fact]
    public void EmptySaveMakesTheUserFolderAndLoadWithoutFileKeepsMemory()
    {
        UserData.save();
        Assert.Equal("", File.ReadAllText(UserFile));
        File.Delete(UserFile);
        UserData.setString("kept", "1");
        UserData.load();
        Assert.Equal("1", UserData.getString("kept", ""));
    }

    [Fact]
    public void LoadReadsOnlyLinesWithKeyAndValue()
    {
        Directory.CreateDirectory(DataDir + "/user");
        File.WriteAllText(UserFile, "a = 1\r\n\nb = x=y\nc\n");
        UserData.load();
        // The carriage return is trimmed, only the first value piece of b is kept, and c has no
        // value and is skipped.
        Assert.Equal(new Dictionary<string, string> { ["a"] = "1", ["b"] = "x" }, UserData_File.data);
    }

    /// <summary>
    /// Unreadable numbers fall back to the caller's default, and the log names both file and key.
    /// </summary>
    [Fact]
    public void DamagedNumberIsLoggedWithTheFileAndReadAsDefault()
    {
        UserData.setString("Account_Money", "lots");
        Assert.Equal(7, UserData.getInt("Account_Money", 7));
        Assert.Equal(2f, UserData.getFloat("Account_Money", 2f));
        Assert.Contains(Logged, m => m.Contains(UserData_File.path) && m.Contains("Account_Money"));
    }

    [Fact]
    public void PreferenceModeIsTypedAndSavesAtOnce()
    {
        UserData.mode = UserData.Mode.Mode_PreferenceStore;
        UserData.setInt("FirstFlag", 1);
        Assert.Equal(1, UserData.getInt("FirstFlag", 0));
        // Preferences are typed: an int read as a string gives the default, unlike in file mode.
        Assert.Equal("none", UserData.getString("FirstFlag", "none"));
        UserData.save();
        Prefs.Reload();
        Assert.Equal(1, Prefs.GetInt("FirstFlag"));
        Assert.Empty(UserData_File.data);
    }

    [Fact]
    public void OtherModesWriteNothingAndReadThePreferenceStore()
    {
        Prefs.SetString("k", "pref");
        // A mode outside the handled ones drops writes, while reads still go to the preference
        // store.
        UserData.mode = (UserData.Mode)7;
        UserData.setString("k", "x");
        UserData.save();
        Assert.Equal("pref", UserData.getString("k", ""));
        Assert.Empty(UserData_File.data);
        Assert.False(File.Exists(UserFile));
    }
}
