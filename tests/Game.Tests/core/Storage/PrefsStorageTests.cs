/*
 * Checks how PrefsStorage turns bools, numbers, dates, lists and maps into PlayerPrefs entries and
 * back. Tests either write through PrefsStorage and inspect the raw text with GetStringValue, or
 * plant raw text with PlayerPrefs.SetString to see how unusual input is read. PlayerPrefs is
 * static, so each test opens its own HeadlessHost and the class belongs to the "Engine"
 * collection. A value written with save: false can be read at once, but PlayerPrefs.Reload
 * discards it unless a save came in between.
 */
using Core.Storage;
using Game.Tests.Core.JSON;
using Platform;

namespace Game.Tests.Core.Storage;

[Collection("Engine")]
public class PrefsStorageTests
{
    /// <summary>
    /// Case and surrounding white space are ignored, as bool.TryParse does. Text that does not
    /// parse, including "1" and the empty string, counts as false.
    /// </summary>
    [Theory]
    [InlineData("True", true)]
    [InlineData("true", true)]
    [InlineData("TRUE", true)]
    [InlineData("  True \t", true)]
    [InlineData("False", false)]
    [InlineData("1", false)]
    [InlineData("yes", false)]
    [InlineData("", false)]
    public void BoolTextsReadCaseInsensitivelyAndAnythingElseIsFalse(string stored, bool expected)
    {
        using var host = new HeadlessHost();
        PlayerPrefs.SetString("flag", stored);

        // The default is the opposite of the expected value, so a read that wrongly fell back to
        // it would fail. For "yes" the default is true, yet the result must be false.
        Assert.Equal(expected, PrefsStorage.GetBoolValue("flag", !expected));
    }

    [Fact]
    public void BoolWritesCapitalisedTextAndAbsentKeyGivesDefault()
    {
        using var host = new HeadlessHost();
        PrefsStorage.SaveBoolValue("on", true, save: false);
        PrefsStorage.SaveBoolValue("off", false, save: false);

        Assert.Equal("True", PrefsStorage.GetStringValue("on"));
        Assert.Equal("False", PrefsStorage.GetStringValue("off"));
        // An absent key gives the caller's default, unlike a present key with unreadable text,
        // which gives false.
        Assert.True(PrefsStorage.GetBoolValue("absent", true));
        Assert.False(PrefsStorage.GetBoolValue("absent", false));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    public void DoublesAreStoredInvariantAndReadBackExactly(string culture)
    {
        using var host = new HeadlessHost();
        using var _ = new CultureScope(culture);

        PrefsStorage.SaveDoubleValue("Dollar", 0.07, save: true);
        // This number has 17 significant digits, so any rounding when it is written would break
        // the exact comparison after the reload.
        PrefsStorage.SaveDoubleValue("Euro", 1234567.8912345678, save: true);
        // Rereads the store from disk, so the checks below see saved values and not those in
        // memory.
        PlayerPrefs.Reload();

        Assert.Equal("0.07", PrefsStorage.GetStringValue("Dollar"));
        Assert.Equal(0.07, PrefsStorage.GetDoubleValue("Dollar"));
        Assert.Equal(1234567.8912345678, PrefsStorage.GetDoubleValue("Euro"));
        Assert.Equal(2.5, PrefsStorage.GetDoubleValue("absent", 2.5));
    }

    [Fact]
    public void DecimalCommaTextFromAnOlderDeviceReadsOnlyWhereTheCultureUsesIt()
    {
        using var host = new HeadlessHost();
        PlayerPrefs.SetString("Dollar", "0,07");

        // The comma is the decimal separator in German but the group separator in US English, so
        // one stored text is 0.07 here and an error there.
        using (new CultureScope("de-DE"))
            Assert.Equal(0.07, PrefsStorage.GetDoubleValue("Dollar"));
        // Read with thousands separators allowed this would silently become 7.
        using (new CultureScope("en-US"))
            Assert.Throws<FormatException>(() => PrefsStorage.GetDoubleValue("Dollar"));
    }

    [Fact]
    public void IntegerListIsJoinedByCommasAndReadBackInOrder()
    {
        using var host = new HeadlessHost();
        PrefsStorage.SaveCollectionValue("WonTickets", new[] { 1000, 1001, 1003 }, save: false);
        PrefsStorage.SaveCollectionValue("Empty", Array.Empty<int>(), save: false);

        // The list starts with an item to show that reading appends to the caller's list and does
        // not clear it.
        var items = new List<int> { 7 };
        PrefsStorage.GetCollectionValue("WonTickets", items);
        var none = new List<int>();
        // Empty stored text means no items, not one unreadable item; without that case the integer
        // parse would fail on "".
        PrefsStorage.GetCollectionValue("Empty", none);
        PrefsStorage.GetCollectionValue("absent", none);

        Assert.Equal("1000,1001,1003", PrefsStorage.GetStringValue("WonTickets"));
        Assert.Equal(new[] { 7, 1000, 1001, 1003 }, items);
        Assert.Equal("", PrefsStorage.GetStringValue("Empty"));
        Assert.Empty(none);
    }

    [Fact]
    public void ListItemsOfOtherKindsUseInvariantTexts()
    {
        using var host = new HeadlessHost();
        // The item separator is also the German decimal comma. Written by the current culture, 0.5
        // and 1.25 would become "0,5,1,25" and read back as four items.
        using var _ = new CultureScope("de-DE");
        PrefsStorage.SaveCollectionValue("floats", new[] { 0.5f, 1.25f }, save: false);
        PrefsStorage.SaveCollectionValue("bools", new[] { true, false }, save: false);

        var floats = new List<float>();
        PrefsStorage.GetCollectionValue("floats", floats);
        var bools = new List<bool>();
        PrefsStorage.GetCollectionValue("bools", bools);

        Assert.Equal("0.5,1.25", PrefsStorage.GetStringValue("floats"));
        Assert.Equal(new[] { 0.5f, 1.25f }, floats);
        Assert.Equal("True,False", PrefsStorage.GetStringValue("bools"));
        Assert.Equal(new[] { true, false }, bools);
    }

    [Fact]
    public void BadListTextFailsKeepingItemsReadBefore()
    {
        using var host = new HeadlessHost();
        // The 1 is added before the empty middle item fails, and the 3 is not reached, so the
        // caller keeps a partly filled list.
        PlayerPrefs.SetString("list", "1,,3");
        var items = new List<int>();

        Assert.Throws<FormatException>(() => PrefsStorage.GetCollectionValue("list", items));
        Assert.Equal(new[] { 1 }, items);
    }

    [Fact]
    public void IntegerMapIsWrittenAsPairsAndAbsentKeyReturnsTheDefaultItself()
    {
        using var host = new HeadlessHost();
        PrefsStorage.SaveDictionaryValue("BestPlaces", new Dictionary<int, int> { [1] = 3, [4] = 1 }, save: false);
        var fallback = new Dictionary<int, int> { [9] = 9 };

        var read = PrefsStorage.GetDictionary("BestPlaces", fallback);

        Assert.Equal("1=3,4=1", PrefsStorage.GetStringValue("BestPlaces"));
        Assert.Equal(new Dictionary<int, int> { [1] = 3, [4] = 1 }, read);
        Assert.NotSame(fallback, read);
        // An absent key returns the caller's own object, so changing the result changes the
        // default. A present key builds a new map and leaves the default alone.
        Assert.Same(fallback, PrefsStorage.GetDictionary("absent", fallback));
        Assert.Single(fallback);
    }

    /// <summary>
    /// "4" has no "=" and so no value part to index, the second 1 repeats a key, and "x" is not an
    /// integer; each fault surfaces as its own exception type.
    /// </summary>
    [Theory]
    [InlineData("1=3,4", typeof(IndexOutOfRangeException))]
    [InlineData("1=3,1=4", typeof(ArgumentException))]
    [InlineData("1=x", typeof(FormatException))]
    public void BadMapTextFails(string stored, Type error)
    {
        using var host = new HeadlessHost();
        PlayerPrefs.SetString("map", stored);

        Assert.Throws(error, () => PrefsStorage.GetDictionary("map", new Dictionary<int, int>()));
    }

    /// <summary>
    /// Arabic (Saudi Arabia) defaults to a Hijri calendar, and "/" in a .NET date pattern is
    /// replaced by the culture's separator, a dot in German. Only invariant formatting gives the
    /// same text in all three.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    public void DatesUseOneFixedFormOnEveryDevice(string culture)
    {
        using var host = new HeadlessHost();
        using var _ = new CultureScope(culture);
        // The date has whole seconds because the stored form carries no fraction, so anything
        // finer would not survive the round trip.
        var date = new DateTime(2024, 1, 5, 10, 20, 30);

        PrefsStorage.SaveDateValue("day", date, save: false);

        Assert.Equal("2024/01/05 10:20:30", PrefsStorage.GetStringValue("day"));
        Assert.Equal(date, PrefsStorage.GetDateTimeValue("day"));
    }

    [Fact]
    public void AbsentOrEmptyDateReadsAsNowAndBadTextFails()
    {
        using var host = new HeadlessHost();
        PlayerPrefs.SetString("empty", "");
        PlayerPrefs.SetString("bad", "05.01.2024");

        // The clock is read on both sides of the calls because the fallback is the current time
        // and cannot be compared exactly.
        var before = DateTime.Now;
        var absent = PrefsStorage.GetDateTimeValue("absent");
        var empty = PrefsStorage.GetDateTimeValue("empty");
        var after = DateTime.Now;

        Assert.InRange(absent, before, after);
        Assert.InRange(empty, before, after);
        Assert.Throws<FormatException>(() => PrefsStorage.GetDateTimeValue("bad"));
    }

    [Fact]
    public void ValuesReachDiskOnlyWhenSaved()
    {
        using var host = new HeadlessHost();
        PrefsStorage.SaveIntValue("kept", 5, save: true);
        PrefsStorage.SaveIntValue("later", 6, save: false);

        // "later" was held only in memory, so the reload drops it and the read below returns the
        // given default of -1.
        PlayerPrefs.Reload();
        Assert.Equal(5, PrefsStorage.GetIntValue("kept"));
        Assert.False(PrefsStorage.ContainValue("later"));
        Assert.Equal(-1, PrefsStorage.GetIntValue("later", -1));

        PrefsStorage.SaveIntValue("later", 6, save: false);
        PrefsStorage.SaveFloatValue("speed", 1.5f, save: false);
        PrefsStorage.SaveStringValue("name", "Ann", save: false);
        // One call writes the pending values of all three kinds, which the next reload must then
        // find.
        PrefsStorage.SavePrefs();
        PlayerPrefs.Reload();
        Assert.Equal(6, PrefsStorage.GetIntValue("later"));
        Assert.Equal(1.5f, PrefsStorage.GetFloatValue("speed"));
        Assert.Equal("Ann", PrefsStorage.GetStringValue("name"));
        Assert.True(PrefsStorage.ContainValue("name"));
    }
}
