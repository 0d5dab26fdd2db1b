namespace MV;

/// <summary>A place for a social-network login; no network is wired, so it never authorises.</summary>
public class Social
{
    public enum Result { Success = 0, Fail = 1, Cancel = 2 }

    private static Social? s_Instance;
    public static Social Instance => s_Instance ??= new Social();

    public Action<Result, string>? OnAuthResult;
    public Action<Result, Dictionary<string, string>>? OnGetUserInfoResult;

    public bool IsAuthorized => false;

    public void Init() { }
    public void Authorize() { }
    public void CancelAuthorize() { }
    public void GetUserInfo() { }
}
