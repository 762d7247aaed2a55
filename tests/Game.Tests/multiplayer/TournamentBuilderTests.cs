/*
 * Drives the tournament builder panel through its sliders, toggles and buttons, and checks the
 * settings it generates. The tests follow the panel's path: won tickets set how far the opponent
 * sliders open, toggles choose variant, blinds and table, and the start button saves the result
 * and announces it by events. Each test makes its own BuilderHost and disposes it at the end.
 * Tickets, the settings path, events and questions go through global singletons, so a change in
 * one step is visible to the next.
 */
using Core.Context;
using GlobalDataContext;
using MultiplayerContext;
using Platform;

namespace Game.Tests.MultiplayerContext;

/// <summary>
/// xUnit does not run classes of one collection in parallel, which matters here because the tests
/// write to shared singletons.
/// </summary>
[Collection("Engine")]
public class TournamentBuilderTests
{
    /// <summary>
    /// The expected counts are the open fraction of the slider's maximum with the remainder
    /// dropped: 0.25 of 10 is 2.5 and gives 2, 0.75 of 10 is 7.5 and gives 7. Ticket 313 without
    /// 208 opens nothing more, so [105, 313] expects the same as [105].
    /// </summary>
    public static TheoryData<int[], float, string?, int, int> Leagues => new()
    {
        // tickets, open fraction, locker text, opponents and strength at the sliders' ends (max 10 and 100)
        { [], 0.25f, "Reach the Bronze league to unlock", 2, 25 },
        { [105], 0.5f, "Reach the Silver league to unlock", 5, 50 },
        { [105, 313], 0.5f, "Reach the Silver league to unlock", 5, 50 },
        { [105, 208], 0.75f, "Reach the Gold league to unlock", 7, 75 },
        { [105, 208, 313], 1f, null, 10, 100 },
    };

    [Theory]
    [MemberData(nameof(Leagues))]
    public void TheLeaguesReachedOpenTheOpponentSlidersAndPlaceTheLockers(int[] tickets, float limit, string? text, int count, int skill)
    {
        using var h = new BuilderHost(tickets);
        var b = h.Builder;
        Assert.Equal(limit, b.GetValueLimit());
        foreach (var locker in new[] { b.PlayersCountLocker!, b.PlayersSkillLocker! })
        {
            var image = h.LockerImage(locker);
            // The locker image shows only while part of the slider is closed; at a limit of 1 it
            // must be inactive.
            Assert.Equal(limit < 1f, image.ActiveSelf);
            var caption = image.GetComponentInChildren<Text>(includeInactive: true)!;
            // The fully open row has no caption to compare, and its hidden image has no position
            // worth checking.
            if (text is null) continue;
            Assert.Equal(text, caption.Value);
            // The locker starts where the open part ends: at a limit of 0.25 its x is a quarter of
            // the locker's width.
            Assert.Equal(limit * locker.RectTransform!.Size.X, image.RectTransform!.AnchoredPosition.X, 3);
        }

        // Both sliders are pushed to their far end, past the limit in the locked rows, so the
        // labels and the generated settings must both show the limited value.
        b.PlayersCountSlider!.Value = b.PlayersCountSlider.MaxValue;
        b.PlayersSkillSlider!.Value = b.PlayersSkillSlider.MaxValue;
        Assert.Equal(count.ToString(), b.PlayersCountText!.Value);
        Assert.Equal(skill.ToString(), b.PlayerSkillText!.Value);
        var settings = b.GenerateSettings();
        Assert.Equal(count, settings.StartPlayersCount);
        Assert.Equal(skill, settings.TournamentLevel);
    }

    [Fact]
    public void EveryEnablingReplacesTheLockersAndALimitBelowTheMinimumGivesTheMinimum()
    {
        using var h = new BuilderHost();
        var b = h.Builder;
        var image = h.LockerImage(b.PlayersSkillLocker!);
        // The ticket is won after the panel was first enabled. Switching the panel off and on
        // makes it read the leagues again, and the image fetched beforehand must show the new
        // place and caption.
        GlobalState.Instance.AddWonTicket(105);
        b.GameObject.SetActive(false);
        b.GameObject.SetActive(true);
        h.Host.Step();
        Assert.Equal(0.5f * b.PlayersSkillLocker!.RectTransform!.Size.X, image.RectTransform!.AnchoredPosition.X, 3);
        Assert.Equal("Reach the Silver league to unlock", image.GetComponentInChildren<Text>()!.Value);

        // Half of the maximum 8 is 4, which lies below the minimum 6, so the limited value is 6.
        // MaxValue is set first, which keeps the range valid while both ends change.
        var slider = b.PlayersCountSlider!;
        slider.MaxValue = 8f;
        slider.MinValue = 6f;
        slider.Value = 8f;
        Assert.Equal(6f, b.GetLimitedValue(slider));
    }

    /// <summary>
    /// Blind toggles give the increase period: Normal 8, Turbo 5, SuperTurbo 3, CrazyAnte 1, and 0
    /// when none is on. Lowball with Eleven expects the nine-max table and seats. With both
    /// PotLimitOmaha and Lowball on, variant, card count and roster follow Lowball while the seats
    /// path follows Omaha, so the order in which the builder looks at its toggles matters.
    /// </summary>
    public static TheoryData<string, string, string, PokerGameType, int, string, int, string, string, string> Tables => new()
    {
        // variant toggles on, blind toggle, table toggle → variant, cards, roster, period, blinds, table, seats
        { "", "Normal", "Nine", PokerGameType.NoLimitHoldem, 2, StartTournamentSettingsDto.DefaultBotsLoadPath, 8,
            TournamentBuilder.StandardBlindsPath, TournamentBuilder.NineMaxTablePath, TournamentBuilder.NineMaxPlayerPath },
        { "", "CrazyAnte", "Eleven", PokerGameType.NoLimitHoldem, 2, StartTournamentSettingsDto.DefaultBotsLoadPath, 1,
            TournamentBuilder.SuperAntePath, TournamentBuilder.ElevenMaxTablePath, TournamentBuilder.ElevenMaxPlayerPath },
        { "PotLimitOmaha", "Turbo", "Six", PokerGameType.PotLimitOmaha, 4, TournamentBuilder.OmahaBotsPath, 5,
            TournamentBuilder.StandardBlindsPath, TournamentBuilder.SixMaxTablePath, TournamentBuilder.SixMaxOmahaPlayerPath },
        { "OmahaHiLoPL", "SuperTurbo", "Eleven", PokerGameType.HiLoOmaha, 4, TournamentBuilder.OmahaHiLoBotsPath, 3,
            TournamentBuilder.StandardBlindsPath, TournamentBuilder.ElevenMaxTablePath, TournamentBuilder.ElevenMaxOmahaPlayerPath },
        { "Lowball", "Normal", "Six", PokerGameType.LowBall, 5, TournamentBuilder.LowballBotsPath, 8,
            TournamentBuilder.StandardBlindsPath, TournamentBuilder.SixMaxTablePath, TournamentBuilder.SixMaxLowballPlayerPath },
        { "Lowball", "Normal", "Eleven", PokerGameType.LowBall, 5, TournamentBuilder.LowballBotsPath, 8,
            TournamentBuilder.StandardBlindsPath, TournamentBuilder.NineMaxTablePath, TournamentBuilder.NineMaxLowballPlayerPath },
        { "PotLimitOmaha,Lowball", "Normal", "Nine", PokerGameType.LowBall, 5, TournamentBuilder.LowballBotsPath, 8,
            TournamentBuilder.StandardBlindsPath, TournamentBuilder.NineMaxTablePath, TournamentBuilder.NineMaxOmahaPlayerPath },
        { "None", "None", "None", PokerGameType.NoLimitHoldem, 2, StartTournamentSettingsDto.DefaultBotsLoadPath, 0, "", "", "" },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void TheSwitchesChooseTheVariantBlindsAndTable(string variants, string blinds, string table, PokerGameType type, int cards,
        string bots, int period, string blindsPath, string tablePath, string seatsPath)
    {
        using var h = new BuilderHost();
        var b = h.Builder;
        // Free of their groups, so several variants (or none) can be on at once, as the settings allow.
        Toggle[] all =
        [
            b.NoLimitHoldemToggle!, b.PotLimitOmahaToggle!, b.OmahaHiLoPLToggle!, b.LowballToggle!, b.NormalBlindsToggle!,
            b.TurboBlindsToggle!, b.SuperTurboBlindsToggle!, b.CrazyAnteBlindsToggle!, b.SixMaxTableToggle!, b.NineMaxTableToggle!,
            b.ElevenMaxTableToggle!,
        ];
        foreach (var toggle in all)
        {
            toggle.Group = null;
            toggle.IsOn = false;
        }
        // An empty string leaves the variant toggles off, the Hold'em one included, so those rows
        // prove that no-limit Hold'em is the result when no variant is chosen.
        foreach (var name in variants.Split(',', StringSplitOptions.RemoveEmptyEntries)) On(name + "Toggle");
        On(blinds + "BlindsToggle");
        On(table + "MaxTableToggle");
        // The fraction shows how chips become whole: 25,000.6 must give 25,001, unlike the
        // opponent count, whose remainder is dropped.
        b.StartChipsSlider!.Value = 25_000.6f;

        var s = b.GenerateSettings();
        Assert.Equal(
            (type, cards, bots, period, blindsPath, tablePath, seatsPath),
            (s.PokerGameType, s.PlayerCardsCount, s.BotsLoadPath, s.BlindIncreasePeriod, s.BlindsStructurePath, s.TableSettingsPath,
                s.PlayerInfoSettingsPath));
        Assert.Equal(25_001L, s.StartChipsCount);

        // Looks the toggle up by its object name and does nothing when no such object exists. The
        // "None" row relies on that to leave a group without a choice, but a misspelt name in a
        // row would be passed over just as quietly.
        void On(string name)
        {
            if (GameObject.FindInScenes(name) is { } go) go.GetComponent<Toggle>()!.IsOn = true;
        }
    }

    [Fact]
    public void WithoutComputerOpponentsTheFieldHasNoneWhateverTheSliderShows()
    {
        // The three tickets open the whole slider, so the 7 set below is not cut by a league
        // limit.
        using var h = new BuilderHost(105, 208, 313);
        var b = h.Builder;
        b.PlayersCountSlider!.Value = 7f;
        Assert.Equal(7, b.GenerateSettings().StartPlayersCount);
        // The click switches the opponents off while the slider keeps its 7, so the 0 that follows
        // comes from the toggle alone.
        h.Host.Click(b.AIPlayersEnabled!.GameObject);
        Assert.False(b.AIPlayersEnabled.IsOn);
        Assert.Equal(0, b.GenerateSettings().StartPlayersCount);
    }

    [Fact]
    public void StartingWritesTheFileThatTheProfileNamesHidesThePanelAndOpensTheLobby()
    {
        // Tickets 105 and 208 open 0.75 of the sliders. The 9 opponents and strength 90 set below
        // are therefore saved as 7 and 75.
        using var h = new BuilderHost(105, 208);
        var b = h.Builder;
        var heard = new List<string>();
        foreach (var id in new[] { TournamentBuilder.RefreshHostTableInfoEvent, MultiplayerEventIds.StartHostGame })
        {
            // Records the order of the two events, and on the refresh checks that the file is
            // already there.
            ZEPEventSystem.Instance.AddEventConsumer(id, _ =>
            {
                heard.Add(id);
                // The initializer reads the file back on the refresh, so it must be complete by then.
                if (id == TournamentBuilder.RefreshHostTableInfoEvent)
                    Assert.True(StartTournamentSettingsIOHelper.SettingsExist(GlobalState.Instance.TournamentInfoPath));
                return false;
            });
        }
        b.OmahaHiLoPLToggle!.IsOn = true;
        b.SixMaxTableToggle!.IsOn = true;
        b.StartChipsSlider!.Value = 40_000f;
        b.PlayersCountSlider!.Value = 9f;
        b.PlayersSkillSlider!.Value = 90f;

        b.StartTournamentButton!.Click();
        h.Host.Step();

        // The refresh has to come before the start of the host game, because the list is compared
        // in order.
        Assert.Equal([TournamentBuilder.RefreshHostTableInfoEvent, MultiplayerEventIds.StartHostGame], heard);
        Assert.False(b.GameObject.ActiveSelf);
        var path = GlobalState.Instance.TournamentInfoPath;
        Assert.Equal(Path.Combine(h.Host.DataPath, StartTournamentSettingsIOHelper.BuildSettingsFileName), path);
        var read = StartTournamentSettingsIOHelper.ParseStartTournamentSettings(path);
        // No blind toggle was touched, so period 8 and the standard blinds come from the panel's
        // starting state. Buy-in and first prize are 0 in the file.
        Assert.Equal(
            (PokerGameType.HiLoOmaha, 4, TournamentBuilder.OmahaHiLoBotsPath, 8, TournamentBuilder.StandardBlindsPath,
                TournamentBuilder.SixMaxTablePath, TournamentBuilder.SixMaxOmahaPlayerPath, 40_000L, 7, 75, 0d, 0d),
            (read.PokerGameType, read.PlayerCardsCount, read.BotsLoadPath, read.BlindIncreasePeriod, read.BlindsStructurePath,
                read.TableSettingsPath, read.PlayerInfoSettingsPath, read.StartChipsCount, read.StartPlayersCount, read.TournamentLevel,
                read.TournamentBuyIn, read.PrizeLevelStructure.GetEarnMoney(1)));
        // The same settings are also available through the question system after the start,
        // without reading the file.
        var answered = ZEPQuestionSystem.Instance.Question<StartTournamentSettingsDto>(TournamentBuilder.StartTournamentSettingsService);
        Assert.Equal((7, 75, PokerGameType.HiLoOmaha), (answered.StartPlayersCount, answered.TournamentLevel, answered.PokerGameType));
    }
}
