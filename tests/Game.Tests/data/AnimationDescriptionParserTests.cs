/*
 * Checks how animation times are parsed from a resource and how the resulting record scales them.
 * Read registers a JSON text, parses it and returns the record, while ReadTimes puts the six
 * parsed times in a fixed order for comparison. Tests that look at the think time first set
 * GameplaySpeed through a ProfileHost, since that time depends on the current profile as well as
 * on AnimationMultiplier.
 */
using GlobalDataContext;

namespace Game.Tests.GlobalDataContext;

[Collection("Engine")]
public class AnimationDescriptionParserTests
{
    private const string Path = "Settings/Fixture/AnimationDescription";
    private const float Tolerance = 1e-6f;

    /// <summary>
    /// The host is disposed on return, so the record must already hold its values by then.
    /// </summary>
    private static AnimationWaitDescriptionDTO Read(string json)
    {
        using var host = new SettingsHost().Register(Path, json);
        return AnimationDescriptionParser.ParseAnimationDescription(Path);
    }

    private static float[] ReadTimes(AnimationWaitDescriptionDTO t) =>
        [t.ChipsToBankTime, t.CardFoldTime, t.CardBetweenTime, t.CardDistributionTime, t.BankToPlayerAnimTime, t.BankToPlayerWaitBetween];

    [Fact]
    public void TheSixTimesAreRead()
    {
        // CardDistributionTime is given as the text "0.6" to show that a quoted number is accepted
        // like a plain one.
        var timings = Read(
            """{"ChipsToBankTime":0.2,"CardFoldTime":0.3,"CardBetweenTime":0.05,"CardDistributionTime":"0.6","BankToPlayerAnimTime":1,"BankToPlayerWaitBetween":0.75}""");

        Assert.Equal([0.2f, 0.3f, 0.05f, 0.6f, 1f, 0.75f], ReadTimes(timings));
        Assert.Equal(1f, timings.AnimationMultiplier);
    }

    [Fact]
    public void ATimeTheResourceLeavesOutIsZeroWhileTheUnreadTimesKeepTheirDefaults()
    {
        using var profile = new ProfileHost();
        profile.State.GameplaySpeed = 1f;
        var timings = Read("""{"CardFoldTime":0.3}""");

        // A time missing from the resource reads 0 and not the record's own default:
        // CardBetweenTime becomes 0 here, though a new record has 0.1.
        Assert.Equal([0f, 0.3f, 0f, 0f, 0f, 0f], ReadTimes(timings));
        Assert.Equal(0.25f + 1.5f, timings.WaitTradeEndTime, Tolerance);
        Assert.Equal(0.5f, timings.AIPlayerThinkTime, Tolerance);
    }

    [Fact]
    public void ANewRecordHasTheDefaultTimes()
    {
        Assert.Equal([0.1f, 0.1f, 0.1f, 0.4f, 0.5f, 0.5f], ReadTimes(new AnimationWaitDescriptionDTO()));
    }

    /// <summary>
    /// WaitTradeEndTime is a fixed 0.25 plus 1.5 times the multiplier, so 0.9 gives 0.25 + 1.35 =
    /// 1.6 and 0 still leaves 0.25. The think time is 0.5 times the multiplier, and at 0.9 also
    /// times the gameplay speed: 0.5 * 0.9 * 2 = 0.9. At 0.2 the speed has no effect, so speeds 1
    /// and 3 both give 0.1.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.5f, 1.75f)]
    [InlineData(1f, 2f, 1.0f, 1.75f)]
    [InlineData(0.9f, 2f, 0.9f, 1.6f)]
    [InlineData(0.2f, 1f, 0.1f, 0.55f)]
    [InlineData(0.2f, 3f, 0.1f, 0.55f)]
    [InlineData(0f, 2f, 0f, 0.25f)]
    public void TheMultiplierScalesEveryTimeAndOnlyNormalSpeedFollowsTheGameplaySpeed(
        float multiplier, float gameplaySpeed, float thinkTime, float waitTradeEndTime)
    {
        using var profile = new ProfileHost();
        profile.State.GameplaySpeed = gameplaySpeed;
        var timings = new AnimationWaitDescriptionDTO { AnimationMultiplier = multiplier };

        Assert.Equal(thinkTime, timings.AIPlayerThinkTime, Tolerance);
        Assert.Equal(waitTradeEndTime, timings.WaitTradeEndTime, Tolerance);
        Assert.Equal(0.4f * multiplier, timings.CardDistributionTime, Tolerance);
        Assert.Equal(0.5f * multiplier, timings.BankToPlayerWaitBetween, Tolerance);
    }

    [Fact]
    public void ASetterTakesThePlainTime()
    {
        // Values go in unscaled and come out scaled: 2 * 0.5 = 1 for the chips, and 0.25 + 1 * 0.5
        // = 0.75 for the trade end.
        var timings = new AnimationWaitDescriptionDTO { AnimationMultiplier = 0.5f, ChipsToBankTime = 2f, WaitTradeEndTime = 1f };

        Assert.Equal(1f, timings.ChipsToBankTime, Tolerance);
        Assert.Equal(0.75f, timings.WaitTradeEndTime, Tolerance);
    }

    [Theory]
    [InlineData(null, typeof(NullReferenceException))]
    [InlineData("[0.1]", typeof(FormatException))]
    [InlineData("""{"CardFoldTime":"slow"}""", typeof(FormatException))]
    [InlineData("""{"CardFoldTime":{"X":1}}""", typeof(FormatException))]
    public void AMissingOrMalformedResourceFails(string? json, Type error)
    {
        using var host = new SettingsHost();
        // The null case leaves the path unregistered, which separates a missing resource from a
        // malformed one.
        if (json != null) host.Register(Path, json);

        Assert.IsType(error, Record.Exception(() => AnimationDescriptionParser.ParseAnimationDescription(Path)));
    }
}
