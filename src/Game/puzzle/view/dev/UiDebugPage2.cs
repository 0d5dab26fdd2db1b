/*
 * Holds the field ExceptionHandler writes the log into, limited to the log's own bound and emptied
 * at the start.
 */
using Engine;

namespace Game.Ui;

/// <summary>The developer panel's error-log page.</summary>
public sealed class UiDebugPage2
{
    public Node? root;
    public InputField? input;

    public void init(Node node)
    {
        root = node;
        input = new MV.DebugControls(node).input("InputField");
        input.CharacterLimit = ExceptionHandler.bound;
        input.text = "";
    }
}
