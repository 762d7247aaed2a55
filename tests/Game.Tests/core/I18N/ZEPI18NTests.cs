using Core.I18N;
using Platform;

namespace Game.Tests.Core.I18N;

[Collection("Engine")]
public class ZEPI18NTests
{
    /// <summary>
    /// The two "spread" entries share an id but give different languages, so they merge into one
    /// text set instead of counting as a duplicate. The "bo" text of "notLoaded" is there to be
    /// ignored: a pt_BR device maps to "bo", yet the lookup is expected to fall back to English.
    /// </summary>
    private static readonly string[] Entries =
    {
        """{"id":"both","en":"Hello","ge":"Hallo"}""",
        """{"id":"english","en":"Only English"}""",
        """{"id":"russian","ru":"Privet"}""",
        """{"id":"emptyGerman","en":"Empty","ge":""}""",
        """{"id":"nullGerman","en":"Null","ge":null}""",
        """{"id":"spread","en":"Spread"}""",
        """{"id":"spread","ge":"Verteilt"}""",
        """{"id":"notLoaded","en":"English","bo":"Portugues"}""",
    };

    /// <summary>
    /// An empty German text counts as present and comes back as "", while a JSON null counts as
    /// absent and falls back to English. A text that exists just in Russian is not offered to a
    /// German or Portuguese device.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", "both", "Hallo")]
    [InlineData("de_DE.UTF-8", "english", "Only English")]
    [InlineData("de_DE.UTF-8", "russian", "Unknown locale string")]
    [InlineData("de_DE.UTF-8", "emptyGerman", "")]
    [InlineData("de_DE.UTF-8", "nullGerman", "Null")]
    [InlineData("de_DE.UTF-8", "spread", "Verteilt")]
    [InlineData("de_DE.UTF-8", "noSuchId", "Unknown locale string")]
    [InlineData("pt_BR.UTF-8", "both", "Hello")]
    [InlineData("pt_BR.UTF-8", "notLoaded", "English")]
    [InlineData("pt_BR.UTF-8", "russian", "Unknown locale string")]
    public void LooksUpTheDeviceLanguageThenEnglish(string lang, string id, string expected)
    {
        using var f = new I18NFixture(lang);
        ZEPI18N.Initialize(I18NFixture.Table("Test/Locale", Entries), DefaultI18NInitializer.Languages);
        Assert.Equal(expected, ZEPI18N.GetLocale(id));
    }

    [Fact]
    public void BeforeLoadingALookupGivesTheIdAndLogsEachTime()
    {
        // No Initialize call follows, so both lookup forms take the unloaded path. It returns the
        // id itself, not UnknownString, and logs per call, hence the count of 2.
        using var f = new I18NFixture("de_DE");
        Assert.Equal("mainplay.call", ZEPI18N.GetLocale("mainplay.call"));
        Assert.Equal("mainplay.call", ZEPI18N.GetLocale("en", "mainplay.call"));
        Assert.Equal(2, f.LogCount("Internalization not initialized"));
    }

    [Fact]
    public void LoadingTwiceKeepsTheFirstTable()
    {
        using var f = new I18NFixture("en_US.UTF-8");
        ZEPI18N.Initialize(I18NFixture.Table("Test/First", """{"id":"a","en":"first"}"""), "en");
        ZEPI18N.Initialize(I18NFixture.Table("Test/Second", """{"id":"a","en":"second"}""", """{"id":"b","en":"b"}"""), "en");
        Assert.Equal("first", ZEPI18N.GetLocale("a"));
        // Getting UnknownString rather than "b" proves two things: a table is loaded, and nothing
        // from the second one was merged into it.
        Assert.Equal(ZEPI18N.UnknownString, ZEPI18N.GetLocale("b"));
    }

    /// <summary>
    /// In the second row the clash is the Russian text of "a", with a different id in between, so
    /// the check must cover id and language together and not just neighbouring entries.
    /// </summary>
    [Theory]
    [InlineData("""{"id":"a","en":"one"}""", """{"id":"a","en":"two"}""")]
    [InlineData("""{"id":"a","en":"one","ru":"odin"}""", """{"id":"b","en":"b"}""", """{"id":"a","ru":"dva"}""")]
    public void ATextGivenTwiceFailsAndLeavesTheTableUnloaded(params string[] entries)
    {
        using var f = new I18NFixture("en_US");
        Assert.Throws<ArgumentException>(() => ZEPI18N.Initialize(I18NFixture.Table("Test/Dup", entries), "ru,en"));
        // Getting the id back, not UnknownString, shows that the failed load left no half-filled
        // table, even in the row where "b" comes before the duplicate.
        Assert.Equal("b", ZEPI18N.GetLocale("b"));
        Assert.Equal(1, f.LogCount("Internalization not initialized"));

        // Nothing stuck: a good table still loads afterwards.
        ZEPI18N.Initialize(I18NFixture.Table("Test/Good", """{"id":"b","en":"bee"}"""), "ru,en");
        Assert.Equal("bee", ZEPI18N.GetLocale("b"));
    }

    /// <summary>
    /// The three rows fail at different depths: no resource at all, a document without the "I18N"
    /// array, and an entry without an id.
    /// </summary>
    [Theory]
    [InlineData("Test/NoSuchTable", null, typeof(NullReferenceException))]
    [InlineData("Test/NoArray", """{"Items":[]}""", typeof(FormatException))]
    [InlineData("Test/NoId", """{"I18N":[{"en":"orphan"}]}""", typeof(FormatException))]
    public void AMissingOrMalformedTableFailsAndStaysUnloaded(string path, string? text, Type error)
    {
        using var f = new I18NFixture("en_US");
        if (text != null) Resources.RegisterText(path, text);
        Assert.Throws(error, () => ZEPI18N.Initialize(path, "en"));
        Assert.Equal("orphan", ZEPI18N.GetLocale("orphan"));
    }

    [Fact]
    public void TheDeviceLanguageIsReadOnceAndLogged()
    {
        using var f = new I18NFixture("de_DE.UTF-8");
        Assert.Equal("ge", ZEPI18N.GetSysLang());
        // The first answer is kept, so changing the variable afterwards has no effect and the log
        // line appears once for two calls.
        f.Environment["LANG"] = "fr_FR.UTF-8";
        Assert.Equal("ge", ZEPI18N.GetSysLang());
        Assert.Equal(1, f.LogCount("Current locale: ge"));
    }

    /// <summary>
    /// The order is LANGUAGE, LC_ALL, LC_MESSAGES, LANG. LANGUAGE is a colon-separated list whose
    /// empty items are skipped, so ":it" gives "it". An empty value, "C" or "POSIX" passes the
    /// choice to the next variable, and English is the answer when none is left.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, "de_DE.UTF-8", "ge")]
    [InlineData("pt_BR:de_DE", "fr_FR.UTF-8", "it_IT", "ru_RU", "bo")]
    [InlineData(":it", "fr_FR", null, null, "it")]
    [InlineData("", "fr_FR.UTF-8", "it_IT", "ru_RU", "fr")]
    [InlineData(null, "C", "es_ES.UTF-8", "ru_RU", "sp")]
    [InlineData(null, "POSIX", null, "ru_RU.UTF-8", "ru")]
    [InlineData(null, null, "C.UTF-8", "uk_UA.UTF-8", "ua")]
    [InlineData(null, null, null, "C.UTF-8", "en")]
    [InlineData(null, null, null, null, "en")]
    public void TheLocaleVariablesAreTriedInOrder(string? language, string? lcAll, string? lcMessages, string? lang, string expected)
    {
        using var f = new I18NFixture();
        // Null leaves a variable unset, which the rows keep apart from setting it to an empty
        // string.
        if (language != null) f.Environment["LANGUAGE"] = language;
        if (lcAll != null) f.Environment["LC_ALL"] = lcAll;
        if (lcMessages != null) f.Environment["LC_MESSAGES"] = lcMessages;
        if (lang != null) f.Environment["LANG"] = lang;
        Assert.Equal(expected, ZEPI18N.GetSysLang());
    }

    /// <summary>
    /// Several game codes differ from the ISO ones and can be confused: Swedish sv gives "sw",
    /// while "sv" is the code for Slovak sk. Chinese gives "chs" for CN, SG or Hans and "ch"
    /// otherwise, also for a bare "zh". An unmapped language gives "en".
    /// </summary>
    [Theory]
    [InlineData("en_GB.UTF-8", "en")]
    [InlineData("pt_PT", "bo")]
    [InlineData("es-MX", "sp")]
    [InlineData("nb_NO.UTF-8", "no")]
    [InlineData("sr_RS@latin", "sc")]
    [InlineData("he_IL", "hb")]
    [InlineData("sv_SE", "sw")]
    [InlineData("sk_SK", "sv")]
    [InlineData("eu_ES", "ba")]
    [InlineData("zh_CN.UTF-8", "chs")]
    [InlineData("zh_SG", "chs")]
    [InlineData("zh_Hans", "chs")]
    [InlineData("zh_TW.UTF-8", "ch")]
    [InlineData("zh_Hant_HK", "ch")]
    [InlineData("zh", "ch")]
    [InlineData("tlh_XX", "en")]
    public void LocaleNamesMapToTheGameCodes(string locale, string expected)
    {
        using var f = new I18NFixture(locale);
        Assert.Equal(expected, ZEPI18N.GetSysLang());
    }
}
