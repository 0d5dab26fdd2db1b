namespace Common;

/// <summary>A signed-in platform account.</summary>
public sealed class LoginUser
{
    public string openId = "";
    public string nickname = "";
    /// <summary>The avatar's address.</summary>
    public string icon = "";
}
