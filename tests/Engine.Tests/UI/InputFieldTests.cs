/*
 * Checks an InputField from click to typed text: focus, backspace, the character limit, and the
 * placeholder that shows only while the field is empty. MakeField builds the field with its text
 * and hint nodes, and Type sends characters and runs a frame so that the field has handled them
 * before a test reads it.
 */
using Engine;
using Engine.Tests.Events;

namespace Engine.Tests.UI;

public class InputFieldTests : PointerTest
{
    private static (InputField field, Text shown, Node hint) MakeField()
    {
        var canvas = MakeCanvas();
        var node = Box(canvas, "Input", new(0, 0), new(200, 60));
        // Both child nodes exist before the InputField is added, and a frame runs before the parts
        // are returned.
        var shown = new Node("Text", node).AddComponent<Text>();
        var hint = new Node("Placeholder", node);
        hint.AddComponent<Text>().Content = "id";
        var field = node.AddComponent<InputField>();
        Runtime.Step();
        return (field, shown, hint);
    }

    private static void Type(string s)
    {
        Input.Type(s);
        Runtime.Step();
    }

    [Fact]
    public void Takes_typed_characters_only_after_a_click_focuses_it()
    {
        var (field, shown, hint) = MakeField();
        Type("12");
        Assert.Equal("", field.text);
        Assert.True(hint.ActiveSelf);

        Press(50, 30);
        Release(50, 30);
        // The backspace removes the 2 and the newline adds no character, which leaves "13".
        Type("12\b3\n");
        Assert.Equal("13", field.text);
        Assert.Equal("13", shown.Content);
        Assert.False(hint.ActiveSelf);
        // One backspace more than there are characters: the extra one must do nothing.
        Type("\b\b\b");
        Assert.Equal("", field.text);
        Assert.True(hint.ActiveSelf);
    }

    [Fact]
    public void Stops_at_its_character_limit_and_loses_focus_when_hidden()
    {
        var (field, _, _) = MakeField();
        field.CharacterLimit = 3;
        Press(50, 30);
        Release(50, 30);
        Type("abcdef");
        Assert.Equal("abc", field.text);
        // Hiding the focused field must clear the static Focused, or later typing would still have
        // a receiver.
        field.Node.SetActive(false);
        Assert.Null(InputField.Focused);
    }
}
