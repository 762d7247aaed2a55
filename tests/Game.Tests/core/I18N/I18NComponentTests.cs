/*
 * Checks that DefaultI18NInitializer loads its table before other components in the scene look
 * texts up, and that a second initializer leaves the loaded table alone. Scenes are registered as
 * build functions and loaded by the headless host; I18NFixture supplies the device language and
 * clears the localisation state around a test.
 */
using Core.I18N;
using Platform;

namespace Game.Tests.Core.I18N;

using Component = global::Platform.Component;

[Collection("Engine")]
public class I18NComponentTests
{
    /// <summary>
    /// Keeps what a lookup returns during Awake, the moment at which a table loaded too late would
    /// be missed.
    /// </summary>
    private sealed class AwakeLookup : Component
    {
        public string? Seen;
        protected internal override void Awake() => Seen = ZEPI18N.GetLocale("title");
    }

    private static Text TextHolding(string value)
    {
        var go = GameObject.CreateUI("Label", null);
        var text = go.AddComponent<Text>(t => t.Value = value);
        go.AddComponent<I18NText>();
        return text;
    }

    [Fact]
    public void TheInitializerLoadsBeforeTheSceneLooksUpAndI18NTextReplacesItsId()
    {
        using var f = new I18NFixture("fr_FR.UTF-8");
        var path = I18NFixture.Table("Test/Scene", """{"id":"title","en":"Title","fr":"Titre"}""");
        AwakeLookup? probe = null;
        Text? known = null, unknown = null;
        Scenes.Register("Menu", () =>
        {
            // Made before the initializer, yet its Awake already sees the table.
            probe = new GameObject("Probe").AddComponent<AwakeLookup>();
            known = TextHolding("title");
            unknown = TextHolding("no.such.id");
            new GameObject("I18N").AddComponent<DefaultI18NInitializer>(i => i.FilePath = path);
        });

        f.Host.LoadScene("Menu");
        f.Host.Step();

        Assert.Equal("Titre", probe!.Seen);
        Assert.Equal("Titre", known!.Value);
        // An id without an entry is replaced by the unknown marker; the raw id doesn't stay
        // visible.
        Assert.Equal(ZEPI18N.UnknownString, unknown!.Value);
    }

    [Fact]
    public void ALaterInitializerDoesNotReload()
    {
        using var f = new I18NFixture("en_US.UTF-8");
        // Both tables define the same id with different texts, so the text returned tells which of
        // them was loaded.
        var first = I18NFixture.Table("Test/First", """{"id":"title","en":"First"}""");
        var second = I18NFixture.Table("Test/Second", """{"id":"title","en":"Second"}""");
        Scenes.Register("A", () => new GameObject("I18N").AddComponent<DefaultI18NInitializer>(i => i.FilePath = first));
        Scenes.Register("B", () => new GameObject("I18N").AddComponent<DefaultI18NInitializer>(i => i.FilePath = second));

        f.Host.LoadScene("A");
        f.Host.LoadScene("B");

        Assert.Equal("First", ZEPI18N.GetLocale("title"));
    }
}
