namespace Common;

/// <summary>Scene changes behind the curtain; built by the shell work.</summary>
public static class SceneChange
{
    public static void exe(string id) { }
}
