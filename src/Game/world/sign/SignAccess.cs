/*
 * Copies the sign-in count and last date between SignData and the user data; UiSign calls save
 * after SignData.sign, which changes memory only.
 */
namespace Home;

/// <summary>The sign-in state in the user data.</summary>
public static class SignAccess
{
    public const string keyCount = "Sign_Count";
    public const string keyLastDate = "Sign_LastDate";

    public static void save()
    {
        MV.UserData.setInt(keyCount, SignData.ins.count);
        MV.UserData.setString(keyLastDate, SignData.ins.lastDate);
        MV.UserData.save();
    }

    public static void load()
    {
        var count = MV.UserData.getInt(keyCount, -1);
        // -1 marks a missing count and leaves SignData's own value; a stored 0 is taken over.
        if (count != -1) SignData.ins.count = count;
        var date = MV.UserData.getString(keyLastDate, "");
        if (date.Length > 0) SignData.ins.lastDate = date;
    }
}
