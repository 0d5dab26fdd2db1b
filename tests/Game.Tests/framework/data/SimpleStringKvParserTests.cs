/*
 * Checks the splitting of text into items and of items into trimmed key and value. Without a
 * callback the pairs come back as a dictionary.
 */
using MV;

namespace Game.Tests.Framework.Data;

public class SimpleStringKvParserTests
{
    [Theory]
    [InlineData("a = 1", "a", "1")]
    [InlineData("a = 1\r", "a", "1")]
    [InlineData(" = 1", "", "1")]
    [InlineData("b = x=y", "b", "x")]
    [InlineData("k = ", "k", "")]
    public void OneLine(string text, string key, string value)
    {
        var kv = SimpleStringKvParser.parse(text, "\n", "=");
        Assert.Equal(new Dictionary<string, string> { [key] = value }, kv);
    }

    [Theory]
    [InlineData("= 1")]
    [InlineData("c")]
    [InlineData("\n\n")]
    public void ItemsOfFewerThanTwoPiecesAreSkipped(string text) =>
        Assert.Empty(SimpleStringKvParser.parse(text, "\n", "="));

    [Fact]
    public void LaterKeyReplacesWhileTheCallbackSeesEveryPairInOrder()
    {
        const string text = "a:1;b:2|a:3";
        Assert.Equal(new Dictionary<string, string> { ["a"] = "3", ["b"] = "2" },
            SimpleStringKvParser.parse(text, [";", "|"], [":"]));

        var seen = new List<string>();
        // The callback also sees a1, which the dictionary form overwrites with 3.
        SimpleStringKvParser.parse(text, [";", "|"], [":"], (k, v) => seen.Add(k + v));
        Assert.Equal(["a1", "b2", "a3"], seen);
    }
}
