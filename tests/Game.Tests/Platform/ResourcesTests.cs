/*
 * Checks how resource paths are resolved, refused and listed. The constructor builds a small
 * resource folder inside the host's data directory and points the static Resources.Root at it.
 * xUnit creates a new instance for each test case, so every case gets its own host and files, and
 * Dispose clears the registered assets that would otherwise leak into later tests.
 */
using Platform;

namespace Game.Tests.Platform;

[Collection("Engine")]
public sealed class ResourcesTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, which needs the host's DataPath.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly string _root;

    public ResourcesTests()
    {
        // <DataPath>/secret.json sits beside the root, so escaping it would find a real file.
        _root = Path.Combine(_host.DataPath, "resources");
        Directory.CreateDirectory(Path.Combine(_root, "Settings"));
        File.WriteAllText(Path.Combine(_root, "Settings", "TicketDescription.json"), "{\"tickets\":[]}");
        File.WriteAllText(Path.Combine(_root, "Settings", "Notes.txt"), "plain");
        File.WriteAllText(Path.Combine(_host.DataPath, "secret.json"), "secret");
        Resources.Root = _root;
    }

    public void Dispose()
    {
        // Registered sprites and clips are static state, so they are cleared here along with the
        // host.
        Resources.ClearRegistered();
        _host.Dispose();
    }

    /// <summary>
    /// The cases cover a path with and without its extension, backslashes, a leading dot and a
    /// doubled slash; each must reach the same file as the plain form.
    /// </summary>
    [Theory]
    [InlineData("Settings/TicketDescription", "{\"tickets\":[]}")]
    [InlineData("Settings/TicketDescription.json", "{\"tickets\":[]}")]
    [InlineData("Settings/Notes", "plain")]
    [InlineData("Settings\\Notes", "plain")]
    [InlineData("./Settings//Notes", "plain")]
    public void TextResourcesAreFoundByExtensionLessPath(string path, string expected)
    {
        Assert.Equal(expected, Resources.LoadText(path));
        Assert.True(Resources.Exists(path));
        Assert.Empty(_host.LogSink.Errors);
    }

    /// <summary>
    /// Covers climbing out directly and through a subfolder, rooted paths in both styles, and a
    /// control character, all refused with the same message. Missing and empty paths stay inside
    /// the root and get the other one.
    /// </summary>
    [Theory]
    [InlineData("../secret", "outside the resource root")]
    [InlineData("Settings/../../secret", "outside the resource root")]
    [InlineData("..\\secret", "outside the resource root")]
    [InlineData("/etc/passwd", "outside the resource root")]
    [InlineData("C:/Windows/win", "outside the resource root")]
    [InlineData("Settings/Bad\tName", "outside the resource root")]
    [InlineData("Settings/Missing", "Resource not found: \"Settings/Missing\"")]
    [InlineData("", "Resource not found")]
    public void BadOrMissingPathsAreLoggedErrorsAndGiveNull(string path, string error)
    {
        Assert.Null(Resources.LoadText(path));
        Assert.Null(Resources.Load<Sprite>(path));
        Assert.False(Resources.Exists(path));
        // Three calls but exactly two matching errors, so a failed lookup is not reported by all
        // of them.
        Assert.Equal(2, _host.LogSink.Errors.Count(e => e.Contains(error, StringComparison.Ordinal)));
    }

    [Fact]
    public void LoadAllGivesAFoldersAssetsOfOneKindInOrdinalNameOrder()
    {
        // Registered out of order on purpose. Ordinal comparison puts capitals before small
        // letters and compares digit by digit, so B precedes a10, and a10 precedes a2.
        foreach (var name in new[] { "b", "a10", "B", "a2" }) Resources.RegisterSprite("Avatars/" + name, new Sprite(name, 1, 1));
        // Three near misses for the listing: a sprite in a subfolder, one in a folder whose name
        // merely starts the same, and a clip of another kind.
        Resources.RegisterSprite("Avatars/Sub/deep", new Sprite("deep", 1, 1));
        Resources.RegisterSprite("AvatarsOther/x", new Sprite("x", 1, 1));
        Resources.RegisterClip("Avatars/sound", new AudioClip("sound", new float[1], 1, 44100));

        Assert.Equal(new[] { "B", "a10", "a2", "b" }, Resources.LoadAll<Sprite>("Avatars").Select(s => s.Name));
        Assert.Equal(new[] { "sound" }, Resources.LoadAll<AudioClip>("Avatars/").Select(c => c.Name));
        Assert.Same(Resources.LoadAll<Sprite>("Avatars")[0], Resources.Load<Sprite>("Avatars/B"));
        Assert.Empty(Resources.LoadAll<Sprite>("../Avatars"));
        // The single error comes from the path that climbs out of the root; the listings before it
        // log nothing.
        Assert.Single(_host.LogSink.Errors);
    }
}
