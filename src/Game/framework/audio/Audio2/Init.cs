/*
 * Builds the node tree that audio sources hang under and publishes it in ManagerNode's static
 * fields. Calling exe again is harmless to a live tree, because it reuses the nodes it finds and
 * creates just the missing ones.
 */
using Engine;

namespace MV.Audio2;

/// <summary>Finds or creates the audio node tree.</summary>
public class Init
{
    public const string RootName = "{Audio}";

    public static void exe()
    {
        var root = ManagerNode.Root is { IsDestroyed: false } known ? known : Node.FindActive(RootName);
        if (root == null)
        {
            root = new Node(RootName);
            root.DontDestroyOnLoad();
        }
        ManagerNode.Root = root;
        ManagerNode.RootBackgroundMusic = root.Find("{BackgroundMusic}") ?? new Node("{BackgroundMusic}", root);
        ManagerNode.RootSound = root.Find("{Sound}") ?? new Node("{Sound}", root);
    }

    public void Unit()
    {
        ManagerNode.Root?.Destroy();
        ManagerNode.Root = null;
    }
}
