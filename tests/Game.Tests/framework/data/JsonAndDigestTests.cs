/*
 * Covers JSON flattening, JSON files and strings, and the MD5 text form. Loading and deserialising
 * report failure by returning null, so callers must check the result.
 */
using Engine;
using MV;

namespace Game.Tests.Framework.Data;

public class JsonAndDigestTests : GameTest
{
    public class Sample
    {
        public int n;
        public string? s;
    }

    [Fact]
    public void FlattensLeavesUnderSlashPaths()
    {
        // Object members join with a slash and array items add an index, giving "a/b[0]/c". Empty
        // containers stay as leaves instead of vanishing.
        var kv = JosnKeyValueDataParser.Parse("{\"a\":{\"b\":[{\"c\":1},\"x\"]},\"e\":{},\"f\":[],\"t\":true,\"z\":null}");
        Assert.Equal(new Dictionary<string, string>
        {
            ["a/b[0]/c"] = "1", ["a/b[1]"] = "x", ["e"] = "{}", ["f"] = "[]", ["t"] = "true", ["z"] = "null",
        }, kv);
    }

    [Fact]
    public void JsonFilesRoundTripAndFailuresGiveNothing()
    {
        // The folders a/b do not exist yet; Save has to create them.
        var path = DataDir + "/a/b/sample.json";
        DataAccessJson.Save(new Sample { n = 3, s = "x" }, path);
        Assert.Equal(3, DataAccessJson.Load<Sample>(path)!.n);
        Assert.Null(DataAccessJson.Load<Sample>(DataDir + "/none.json"));
        File.WriteAllText(path, "{broken");
        Assert.Null(DataAccessJson.Load<Sample>(path));
        Assert.Contains(Logged, m => m.StartsWith("出错："));

        Assert.Equal("x", ObjectSerialization.Deserialize<Sample>(ObjectSerialization.Serialize(new Sample { s = "x" }))!.s);
        Assert.Null(ObjectSerialization.Deserialize<Sample>("nope"));
    }

    [Theory]
    [InlineData("", "d41d8cd98f0b24e980998ecf8427e")]
    [InlineData("a", "4144e195f46de78a3623da7364d04f11")]
    public void Md5OfUtf16BytesWithoutLeadingZeros(string text, string expected) =>
        Assert.Equal(expected, Md5.GetString(text));
}
