using Core.JSON;
using Platform;

namespace Game.Tests.Core.JSON;

using JSON = global::Core.JSON.JSON;

[Collection("Engine")]
public class JSONFileTests
{
    [Fact]
    public void ParseResourceReadsTextResourcesAndFailsOnAbsentOnes()
    {
        using var host = new HeadlessHost();
        Resources.RegisterText("Test/JsonResource", "{\"Ticket\":[{\"Id\":7}]}");
        try
        {
            Assert.Equal(7, JSON.ParseResource("Test/JsonResource")["Ticket"][0]["Id"].AsInt);
            Assert.Throws<NullReferenceException>(() => JSON.ParseResource("Test/NoSuchResource"));
        }
        finally
        {
            // Registered texts are static and would leak into later tests, so they are cleared
            // even when an assertion fails.
            Resources.ClearRegistered();
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("  \n")]
    public void MissingOrBlankDataFileReadsAsEmptyObject(string? content)
    {
        using var host = new HeadlessHost();
        var path = Path.Combine(host.DataPath, "doc.json");
        if (content != null) File.WriteAllText(path, content);

        var node = JSON.ParseDataFile(path);

        Assert.True(node.IsObject);
        Assert.Equal(0, node.Count);
    }

    [Fact]
    public void SaveToDataFileReplacesTheFileAndReadsBack()
    {
        using var host = new HeadlessHost();
        var path = Path.Combine(host.DataPath, "doc.json");
        // The old text is longer than the new one, so overwriting without truncating would leave a
        // tail and fail the exact comparison.
        File.WriteAllText(path, "{\"old\":\"a much longer document than the next one\"}");
        var node = new JSONObject();
        // This is 2^53 + 1, which a double cannot hold, so a detour through double would change
        // the last digit.
        node["id"] = 9007199254740993L;

        node.SaveToDataFile(path);

        Assert.Equal("{\"id\":9007199254740993}", File.ReadAllText(path));
        Assert.Equal(9007199254740993L, JSON.ParseDataFile(path)["id"].AsLong);
        // A single file in the folder means that saving left no temporary file behind.
        Assert.Single(Directory.GetFiles(host.DataPath));
    }

    [Fact]
    public void BadDataFilePassesTheReaderErrorOn()
    {
        using var host = new HeadlessHost();
        var path = Path.Combine(host.DataPath, "doc.json");
        File.WriteAllText(path, "{\"a\":");

        Assert.ThrowsAny<System.Text.Json.JsonException>(() => JSON.ParseDataFile(path));
    }
}
