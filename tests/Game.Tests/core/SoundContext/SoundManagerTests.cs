using Art;
using Platform;
using SoundContext;

namespace Game.Tests.SoundContext;

[Collection("Engine")]
public sealed class SoundManagerTests : IDisposable
{
    // Clips long enough that a source stays busy while a test steps a few frames.
    private static readonly AudioClip Long = new("TestLong", new float[44100 * 3]);
    private static readonly AudioClip Short = new("TestShort", new float[4410]);

    private readonly HeadlessHost _host = new();

    public SoundManagerTests()
    {
        SoundManager.Reset();
        GameSounds.RegisterAll();
        Resources.RegisterClip("Sound/" + Long.Name, Long);
        Resources.RegisterClip("Sound/" + Short.Name, Short);
    }

    public void Dispose()
    {
        SoundManager.Reset();
        Resources.ClearRegistered();
        _host.Dispose();
    }

    private static List<AudioSource> MakeManager(int sources, string name = "Sound")
    {
        var go = new GameObject(name);
        for (int i = 0; i < sources; i++) go.AddComponent<AudioSource>();
        go.AddComponent<SoundManager>();
        return go.GetComponents<AudioSource>();
    }

    private static string[] Playing(List<AudioSource> sources) =>
        sources.Select(s => s.IsPlaying ? s.Clip!.Name : "-").ToArray();

    [Fact]
    public void PlaysALoadedClipOnTheFirstIdleSource()
    {
        var sources = MakeManager(3);

        SoundManager.PlaySound(SoundEventId.GetChips);
        Assert.Equal(new[] { "GetChips", "-", "-" }, Playing(sources));

        SoundManager.PlaySound(SoundEventId.CardPlace);
        Assert.Equal(new[] { "GetChips", "CardPlace", "-" }, Playing(sources));

        _host.Steps(60); // both clips are over
        SoundManager.PlaySound(SoundEventId.CallSound);
        Assert.Equal(new[] { "CallSound", "-", "-" }, Playing(sources));
    }

    [Fact]
    public void UnknownIdOnlyLogs()
    {
        SoundManager.PlaySound(SoundEventId.GetChips); // no manager yet: no clips at all
        var sources = MakeManager(2);
        SoundManager.PlaySound("NoSuchSound");

        Assert.Contains((LogLevel.Info, "NOT FOUND AUDIO CLIP WITH ID: GetChips"), _host.LogSink.Lines);
        Assert.Contains((LogLevel.Info, "NOT FOUND AUDIO CLIP WITH ID: NoSuchSound"), _host.LogSink.Lines);
        Assert.Equal(new[] { "-", "-" }, Playing(sources));
    }

    [Fact]
    public void BusySourcesGiveWayToTheOneStartedLongestAgo()
    {
        var sources = MakeManager(3);
        SoundManager.PlaySound(Long.Name);
        _host.Step();
        SoundManager.PlaySound(Long.Name);
        _host.Step();
        SoundManager.PlaySound(Long.Name);

        SoundManager.PlaySound(Short.Name);
        Assert.Equal(new[] { "TestShort", "TestLong", "TestLong" }, Playing(sources));

        // The restarted first source is now the newest, so the second one gives way next.
        SoundManager.PlaySound(Short.Name);
        Assert.Equal(new[] { "TestShort", "TestShort", "TestLong" }, Playing(sources));

        _host.Steps(10); // the short clips end; an idle source is preferred to cutting a busy one
        SoundManager.PlaySound(Long.Name);
        Assert.Equal(new[] { "TestLong", "-", "TestLong" }, Playing(sources));
    }

    [Fact]
    public void ALoneBusySourceIsNotCut()
    {
        var sources = MakeManager(1);
        SoundManager.PlaySound(Long.Name);
        SoundManager.PlaySound(Short.Name);
        Assert.Equal(new[] { "TestLong" }, Playing(sources));
    }

    [Fact]
    public void ASecondManagerDestroysItselfAndTheFirstStaysInCharge()
    {
        Scenes.Register("First", () => MakeManager(1, "FirstSound"));
        Scenes.Register("Second", () => MakeManager(2, "SecondSound"));
        _host.LoadScene("First");
        var first = GameObject.FindInScenes("FirstSound")!;

        _host.LoadScene("Second");
        _host.Step();

        Assert.False(first.IsDestroyed);
        Assert.Null(GameObject.FindInScenes("SecondSound"));
        Assert.Same(first.GetComponent<SoundManager>(), SoundManager.Instance);
        SoundManager.PlaySound(SoundEventId.ButtonClick);
        Assert.True(first.GetComponent<AudioSource>()!.IsPlaying);
    }
}
