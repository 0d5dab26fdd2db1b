/*
 * Tests ObjectAtrributeSetter, which writes texts into fields and properties found by member name.
 * A setter is bound with setObject and fed through setValue; the static setValues takes a list of
 * pairs, uses one shared setter and accepts a callback for texts the built-in parse cannot handle.
 */
using MV;

namespace Game.Tests.Framework.Config;

public class ObjectAtrributeSetterTests
{
    private sealed class Row
    {
        public int count = 4;
        public float scale = 0;
        public bool on = false;
        public string name = "n";
        /// <summary>
        /// Private, so the setter has to find non-public properties; HiddenValue lets the test read
        /// the result.
        /// </summary>
        private int Hidden { get; set; }
        public int Both { get; set; }
        public int HiddenValue => Hidden;
        public object? custom = null;
    }

    /// <summary>
    /// A text that is no integer leaves the initial 4 in place, and an unknown member name is
    /// ignored without an exception.
    /// </summary>
    [Theory]
    [InlineData("count", " 12 ", 12)]
    [InlineData("count", "abc", 4)]
    [InlineData("count", "", 4)]
    [InlineData("count", "1.5", 4)]
    [InlineData("unknown", "1", 4)]
    public void IntegerMembers(string member, string text, int expected)
    {
        var row = new Row();
        var s = new ObjectAtrributeSetter();
        s.setObject(row);
        s.setValue(member, text);
        Assert.Equal(expected, row.count);
    }

    [Fact]
    public void TextsFloatsBooleansAndNonPublicProperties()
    {
        var row = new Row();
        var s = new ObjectAtrributeSetter();
        s.setObject(row);
        s.setValue("name", "");
        s.setValue("scale", "0.25");
        s.setValue("on", "tRuE");
        s.setValue("Hidden", "7");
        Assert.Equal("", row.name);
        Assert.Equal(0.25f, row.scale);
        Assert.True(row.on);
        Assert.Equal(7, row.HiddenValue);
        s.setValue("on", "yes");
        Assert.True(row.on);
    }

    [Fact]
    public void CallbackFillsWhatTheBuiltInParseCannotAndSharedSetterIsClearedAfterwards()
    {
        var row = new Row();
        // The built-in parse handles Both. The callback supplies 99 for many, which is no integer,
        // and a value for the object field; null means it has none to offer.
        ObjectAtrributeSetter.setValues(row,
            [new("custom", "x"), new("count", "many"), new("Both", "3")],
            (type, text) => type == typeof(object) ? "parsed " + text : type == typeof(int) && text == "many" ? 99 : null);
        Assert.Equal("parsed x", row.custom);
        Assert.Equal(99, row.count);
        Assert.Equal(3, row.Both);
        // The shared setter is static, so keeping the object or the callback would hold them in
        // memory and carry them into the next use.
        Assert.Null(ObjectAtrributeSetter.setter.obj);
        Assert.Null(ObjectAtrributeSetter.setter.onParseValue);
    }
}
