namespace Loading;

/// <summary>The agreement panel; it has no behaviour.</summary>
public sealed class UiAgree
{
    public void init(Engine.Node node) { }
}
