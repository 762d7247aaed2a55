using System.Text.Json;
using Core.JSON;

namespace Game.Tests.Core.JSON;

using JSON = global::Core.JSON.JSON;

public class JSONNodeTests
{
    private static JSONNode Parse(string text) => JSONNode.Parse(text)!;

    [Fact]
    public void AbsentKeyReadsAsEmptyMissingNode()
    {
        var root = Parse("{\"a\":1}");
        var missing = root["nope"];

        Assert.Equal("", missing.Value);
        Assert.Equal(0, missing.AsInt);
        Assert.Equal(0L, missing.AsLong);
        Assert.Equal(0d, missing.AsDouble);
        Assert.Equal(0f, missing.AsFloat);
        Assert.False(missing.AsBool);
        Assert.Equal(0, missing.Count);
        Assert.Empty(missing.Children);
        Assert.True(missing.IsNull);
        // The node is a real object, since its members were just read; the overloaded == is what
        // makes it equal null. A pattern such as "is null" bypasses the overload and would say
        // otherwise.
        Assert.True(missing == null);
        Assert.False(missing != null);
        Assert.False(root.HasKey("nope"));
        Assert.Equal("{\"a\":1}", root.ToString());
        // Reading deeper through a missing node stays missing and adds nothing.
        Assert.True(root["x"]["y"][3] == null);
        Assert.Equal(1, root.Count);
    }

    [Fact]
    public void JsonNullEqualsNullButPresentValuesDoNot()
    {
        var root = Parse("{\"n\":null,\"z\":0,\"e\":\"\",\"f\":false,\"o\":{},\"a\":[]}");

        Assert.True(root["n"] == null);
        Assert.Equal("", root["n"].Value);
        // HasKey is what tells a stored JSON null from an absent key, as both equal null.
        Assert.True(root.HasKey("n"));
        // Zero, empty, false and empty containers are present values and must not be taken for
        // null. The key is passed as the message, so a failure names the kind.
        foreach (var key in new[] { "z", "e", "f", "o", "a" })
            Assert.False(root[key] == null, key);
    }

    [Fact]
    public void ScalarsCompareByValueContainersByIdentity()
    {
        var root = Parse("{\"s\":\"x\",\"i\":5,\"d\":5.0,\"b\":true,\"o1\":{},\"o2\":{}}");

        Assert.True(root["s"] == "x");
        Assert.True(root["i"] == 5);
        // 5 and 5.0 are equal although they are spelled differently in the text.
        Assert.True(root["i"] == root["d"]);
        Assert.True(root["b"] == true);
        Assert.False(root["s"] == "y");
        // Both objects are empty, so comparing by content would call them equal.
        Assert.False(root["o1"] == root["o2"]);
        Assert.True(root["o1"] == root["o1"]);
    }

    /// <summary>
    /// The first value is 2^53 + 1, the smallest positive integer a double cannot hold; the others
    /// are the two ends of the long range.
    /// </summary>
    [Theory]
    [InlineData("9007199254740993")]
    [InlineData("-9223372036854775808")]
    [InlineData("9223372036854775807")]
    public void SixtyFourBitIntegersRoundTripExactly(string text)
    {
        var root = Parse("{\"v\":" + text + "}");

        Assert.Equal(long.Parse(text), root["v"].AsLong);
        Assert.Equal("{\"v\":" + text + "}", root.ToString());
        Assert.Equal(text, root["v"].Value);
    }

    [Fact]
    public void WriterIsCompactOrderedAndEscapes()
    {
        var root = new JSONObject();
        root["b"] = 1;
        // Quote, backslash, newline and the control character must be escaped, whereas Cyrillic
        // and the euro sign are written as they are.
        root["a"] = "q\"\\\n\u0001 Привет €";
        // "list" does not exist yet: the first Add creates the array and attaches it to root, and
        // later calls find it there.
        root["list"].Add(1.5);
        root["list"].Add(true);
        // The cast picks the string overload; a null string is written as JSON null.
        root["list"].Add((string?)null);
        // Must come out as 0.1. Widening the float to double before writing would give
        // 0.10000000149011612.
        root["f"] = 0.1f;
        root["d"] = 0.07;
        root["big"] = 12345678901234L;
        root["b"] = 2; // replaced in place

        var text = root.ToString();

        Assert.Equal(
            "{\"b\":2,\"a\":\"q\\\"\\\\\\n\\u0001 Привет €\",\"list\":[1.5,true,null],\"f\":0.1,\"d\":0.07,\"big\":12345678901234}",
            text);
        Assert.Equal(text, Parse(text).ToString());
        Assert.Equal(0.1f, Parse(text)["f"].AsFloat);
    }

    [Fact]
    public void NumbersAreWrittenAndReadInvariantUnderAnyCulture()
    {
        // German uses a comma for decimals and a dot for grouping, so culture-dependent code would
        // write 0,07 and could read "2.5" as 25.
        using var _ = new CultureScope("de-DE");
        var root = Parse("{\"d\":0.07,\"e\":1e3,\"s\":\"2.5\"}");

        Assert.Equal(0.07, root["d"].AsDouble);
        Assert.Equal(1000, root["e"].AsInt);
        Assert.Equal(2.5, root["s"].AsDouble);
        Assert.Equal("0.07", root["d"].Value);
        // The number 1e3 is written in plain form as 1000, while "2.5" keeps its quotes although
        // AsDouble could read it.
        Assert.Equal("{\"d\":0.07,\"e\":1000,\"s\":\"2.5\"}", root.ToString());
    }

    [Fact]
    public void NestedWritesThroughAbsentKeysCreateObjectsAndArrays()
    {
        var root = new JSONObject();

        // Nothing is created until the final assignment, which then attaches the whole chain. The
        // kind of index decides the container: a string key makes an object, an integer makes an
        // array.
        root["a"]["b"]["c"] = 3;
        root["arr"][0] = "first";
        var pending = root["later"];
        pending["x"] = 1;
        pending["y"] = 2; // a second write goes to the object the first one created
        root["num"].AsLong = 7;

        Assert.Equal("{\"a\":{\"b\":{\"c\":3}},\"arr\":[\"first\"],\"later\":{\"x\":1,\"y\":2},\"num\":7}", root.ToString());
        Assert.True(root["a"].IsObject);
        Assert.True(root["arr"].IsArray);
    }

    [Fact]
    public void AccessorsKindsAndEditing()
    {
        var root = Parse("{\"o\":{\"k1\":1,\"k2\":\"two\"},\"a\":[10,20,30],\"t\":\"True\",\"n\":-3.75}");

        Assert.Equal(new[] { "o", "a", "t", "n" }, root.Keys);
        Assert.Equal(new[] { "k1", "k2" }, root["o"].Keys);
        Assert.Equal(new[] { 10, 20, 30 }, root["a"].Children.Select(c => c.AsInt));
        Assert.Equal(20, root["a"][1].AsInt);
        // An index past the end gives a missing node instead of throwing.
        Assert.True(root["a"][5] == null);
        Assert.True(root["t"].AsBool);
        Assert.True(root["t"].IsString);
        Assert.True(root["n"].IsNumber);
        // The fraction is cut toward zero; rounding would give -4.
        Assert.Equal(-3, root["n"].AsInt);
        Assert.NotNull(root["o"].AsObject);
        Assert.Null(root["o"].AsArray);
        // An integer index on an object selects by position, so 1 is the second key, "k2".
        Assert.Equal("two", root["o"][1].Value);

        Assert.Equal(1, root["o"].Remove("k1")!.AsInt);
        // Remove returns the node it took out, and a true null reference, not a missing node, when
        // the key is already gone.
        Assert.Null(root["o"].Remove("k1"));
        root["a"].Add(40);
        root["a"].Remove(0);
        root.Add("extra", new JSONArray());

        Assert.Equal("{\"o\":{\"k2\":\"two\"},\"a\":[20,30,40],\"t\":\"True\",\"n\":-3.75,\"extra\":[]}", root.ToString());
        root.Clear();
        Assert.Equal("{}", root.ToString());
    }

    [Fact]
    public void ValueTextsOfEachKind()
    {
        var root = Parse("{\"s\":\"abc\",\"i\":42,\"d\":2.5,\"t\":true,\"f\":false,\"o\":{\"x\":1}}");

        Assert.Equal("abc", root["s"].Value);
        Assert.Equal("42", root["i"].Value);
        Assert.Equal("2.5", root["d"].Value);
        Assert.Equal("true", root["t"].Value);
        Assert.Equal("false", root["f"].Value);
        Assert.Equal("", root["o"].Value);
        Assert.Equal(1, root["o"].Count);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   \n\t ")]
    public void BlankTextParsesToNothing(string text)
    {
        Assert.Null(JSON.Parse(text));
    }

    /// <summary>
    /// Positions here count from 1. In the first row the stray brace is the sixth byte; in "[1,2"
    /// the error lies at byte 5, just past the four that exist.
    /// </summary>
    [Theory]
    [InlineData("{\"a\":}", 1, 6)]
    [InlineData("{\"a\":1}\n  x", 2, 3)]
    [InlineData("[1,2", 1, 5)]
    [InlineData("{'a':1}", 1, 2)]
    public void BadTextFailsNamingThePosition(string text, int line, int bytePosition)
    {
        var e = Assert.ThrowsAny<JsonException>(() => JSON.Parse(text));

        Assert.Contains($"line {line}", e.Message);
        // The message counts lines from 1, but the exception's properties count from 0, hence the
        // subtraction.
        Assert.Equal(line - 1, e.LineNumber);
        Assert.Equal(bytePosition - 1, e.BytePositionInLine);
    }

    [Fact]
    public void WritingIntoAScalarOrADetachedNodeFails()
    {
        var root = Parse("{\"s\":\"x\",\"a\":[]}");

        // A string cannot take children, so the write fails rather than replacing the value. The
        // next line writes through a node reached from that string, which has no container to
        // attach to, and fails instead of losing the value silently.
        Assert.Throws<InvalidOperationException>(() => root["s"]["k"] = 1);
        Assert.Throws<InvalidOperationException>(() => root["s"][1]["k"] = 1);
        // 3000000000 exceeds the int maximum of 2147483647, and AsInt throws rather than wrapping
        // to a negative number.
        Assert.Throws<OverflowException>(() => Parse("{\"v\":3000000000}")["v"].AsInt);
        Assert.Throws<ArgumentNullException>(() => JSON.Parse(null!));
    }
}
