using Engine;

namespace MV;

public static class TransformHelper
{
    /// <summary>Detaches and destroys every child at once, the last first.</summary>
    public static void RemoveAllChildren(Node trans)
    {
        for (int i = trans.ChildCount - 1; i >= 0; i--)
        {
            var child = trans.GetChild(i);
            child.SetParent(null, false);
            child.Destroy();
        }
    }
}
