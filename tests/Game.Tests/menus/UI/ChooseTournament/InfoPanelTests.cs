/*
 * Runs the tournament chooser as a whole: the information panel and its start button, lock
 * tickets, league buttons, trophy room, balances and back key. ChooserHost loads the real chooser
 * scene, and its profile callback changes the player's state before that load, which matters
 * wherever the scene reads state as it starts. Tests then select by click, by event or directly on
 * the panel, step the host so the objects react, and read the result from widgets and global
 * state. Because that state is shared, one host must be disposed before another is built.
 */
using AdvertisingContext;
using Core.Context;
using GameScenes.Navigation;
using GlobalDataContext;
using Platform;
using UI.ChooseTournament;

namespace Game.Tests.UI.ChooseTournament;

[Collection("Engine")]
public class InfoPanelTests
{
    /// <summary>
    /// Reads the buy-in from the tournament's own settings, so the tests keep holding when the
    /// price changes.
    /// </summary>
    private static double BuyIn(int id) => StartTournamentSettingsIOHelper.ParseStartTournamentSettings(ChooserHost.Tournament(id).DescriptionPath).TournamentBuyIn;

    private static void SetBalance(GlobalState state, double amount)
    {
        // Emptying the wallet first makes the amount an exact balance instead of an addition to
        // the starting money.
        state.ReducePlayerMoney(CurrencyType.Dollar, state.GetMoneyAmount(CurrencyType.Dollar));
        state.AddPlayerMoney(CurrencyType.Dollar, amount);
    }

    /// <summary>
    /// For tournament 0 even 1000 above the buy-in still reports tickets, which shows they are
    /// checked before money. For tournament 2 a balance 0.01 short is refused and one equal to the
    /// buy-in is enough.
    /// </summary>
    [Theory]
    // Novice Final (0) needs tickets 0 and 1; Novice Starter (2) needs none.
    [InlineData(0, 0.0, false, "Tickets required")]
    [InlineData(0, 1000.0, false, "Tickets required")]
    [InlineData(2, -0.01, false, "Not enough chips")]
    [InlineData(2, 0.0, true, "Start")]
    public void TheStartButtonWantsTheTicketsFirstThenTheBuyIn(int id, double aboveBuyIn, bool interactable, string caption)
    {
        using var chooser = new ChooserHost();
        // The floor of zero keeps a shortfall from asking for a negative balance.
        SetBalance(chooser.State, Math.Max(0, BuyIn(id) + aboveBuyIn));
        chooser.Panel.Select(ChooserHost.Tournament(id));
        Assert.Equal(caption, chooser.Panel.StartCaption);
        Assert.Equal(interactable, chooser.Panel.StartTournamentButton!.Interactable);
    }

    [Fact]
    public void EnteringForTheWholeBalanceTakesItAllAndOpensThePlaySceneThroughTheLoadingScreen()
    {
        using var chooser = new ChooserHost();
        var buyIn = BuyIn(2);
        SetBalance(chooser.State, buyIn);
        chooser.ClickTournament(2);
        chooser.Host.Steps(10);
        // Taken before entering, so the later check measures this one entry and not an absolute
        // count.
        int entered = GlobalDataStorage.Instance.Statistic.TournamentNumber;
        // Set to true on purpose, so that finding it false afterwards proves that entering clears
        // it.
        chooser.State.IsHostGame = true;
        chooser.Host.Click(chooser.Panel.StartTournamentButton!.GameObject);

        Assert.Equal(0, chooser.State.GetMoneyAmount(CurrencyType.Dollar), 6);
        Assert.Equal(ChooserHost.Tournament(2).DescriptionPath, chooser.State.TournamentInfoPath);
        Assert.Equal(2, chooser.State.TournamentId);
        Assert.False(chooser.State.IsHostGame);
        Assert.Equal(entered + 1, GlobalDataStorage.Instance.Statistic.TournamentNumber);
        Assert.Equal(SceneManager.LoadingScreenId, Scenes.ActiveScene.Name);
        // The loading screen is active while the play scene waits as the next one to load.
        Assert.Equal(SceneManager.MainPlayId, SceneManager.NextLoadingScreen);
        Assert.False(GlobalDataStorage.Instance.PlayStoredState.IsStateLoaded);
    }

    [Fact]
    public void AFreerollStartsAtOnceWithoutAVideoObjectAndWaitsForTheVideoWhenThereIsOne()
    {
        // The first host lives in its own block so that it is disposed before the second one
        // starts.
        using (var chooser = new ChooserHost())
        {
            chooser.Panel.Select(ChooserHost.Tournament(1));
            chooser.Panel.StartTournamentButton!.Click();
            chooser.Host.Step();
            Assert.Equal(SceneManager.LoadingScreenId, Scenes.ActiveScene.Name);
        }
        using (var chooser = new ChooserHost())
        {
            // The presence of this component in the scene is what makes the start button wait for
            // a video.
            new GameObject("RewardAd").AddComponent<GoogleRewardAd>();
            chooser.Panel.Select(ChooserHost.Tournament(1));
            chooser.Panel.StartTournamentButton!.Click();
            chooser.Host.Step();
            Assert.Equal("Please wait...", chooser.Panel.StartCaption);
            Assert.False(chooser.Panel.StartTournamentButton.Interactable);
            Assert.Equal(SceneManager.ChooseTournamentId, Scenes.ActiveScene.Name);
            // A video that fails to load must not keep the player out: the tournament starts
            // anyway.
            chooser.Host.Advertising.RewardedVideo.SimulateFailedToLoad();
            chooser.Host.Steps(2);
            Assert.Equal(SceneManager.LoadingScreenId, Scenes.ActiveScene.Name);
        }
    }

    [Fact]
    public void ALockTicketOfAnotherLeagueSwitchesTheMapJumpsToItsTournamentAndReopensThePanelOnIt()
    {
        // Bronze's final (100) needs tickets from Bronze Opener (101) and Bronze Classic (102).
        using var chooser = new ChooserHost(profile: s => s.LeagueType = TournamentLeagueType.Bronze);
        chooser.Panel.Select(ChooserHost.Tournament(100));
        chooser.Host.Step();
        var tickets = chooser.Panel.TicketsRoot!.GetComponentsInChildren<TournamentLockTicket>();
        Assert.Equal(new[] { 101, 102 }, tickets.Select(t => t.Description!.Id));
        Assert.True(chooser.Panel.RequiredTicketsLbl!.ActiveSelf);

        // The Silver final's first ticket is won in Silver Opener (201); from the Novice map it is another league.
        GlobalState.Instance.LeagueType = TournamentLeagueType.Novice;
        // Points an existing Bronze ticket at a Silver tournament, so the click has to cross
        // leagues: switch the map, select 201 and show the panel again.
        tickets[0].Initialize(ChooserHost.Tournament(201));
        tickets[0].OnClick();
        chooser.Host.Steps(2);
        Assert.Equal(TournamentLeagueType.Silver, GlobalState.Instance.LeagueType);
        Assert.All(chooser.Markers(), m => Assert.Equal(TournamentLeagueType.Silver, m.Description!.LeagueType));
        Assert.Equal(new[] { 201 }, chooser.SelectedIds());
        Assert.True(chooser.Panel.GameObject.ActiveSelf);
        Assert.Equal(201, chooser.Panel.Description!.Id);
        Assert.Equal(new System.Numerics.Vector3(3.5f, 0.5f + 2.5f, 0f), chooser.Parts.Navigator.Transform.Position);
        // Tournament 201 needs only the Silver pass, which is missing.
        Assert.Equal(new[] { 100 }, chooser.Panel.TicketsRoot.GetComponentsInChildren<TournamentLockTicket>().Select(t => t.Description!.Id));
    }

    [Fact]
    public void ALeagueButtonSwitchesEvenToALockedLeagueHidesThePanelAndPulsesAlone()
    {
        using var chooser = new ChooserHost();
        chooser.Panel.Select(ChooserHost.Tournament(2));
        var gold = chooser.Parts.LeagueButtons.Single(b => b.TournamentLeagueType == TournamentLeagueType.Gold);
        // The first league's button must not carry Gold's locked picture, so the next check shows
        // a real difference between open and locked leagues.
        Assert.NotSame(gold.LockedSprite, chooser.Parts.LeagueButtons[0].GetComponent<Image>()!.Sprite);
        Assert.Same(gold.LockedSprite, gold.GetComponent<Image>()!.Sprite);

        chooser.Host.Click(gold.GameObject);
        Assert.False(chooser.Panel.GameObject.ActiveSelf);
        // The locked league is still entered and remembered; its lock does not block looking at
        // its map.
        Assert.Equal(TournamentLeagueType.Gold, GlobalState.Instance.LoadCurLeague());
        Assert.All(chooser.Markers(), m => Assert.Equal(TournamentLeagueType.Gold, m.Description!.LeagueType));
        Assert.Equal(new[] { TournamentLeagueType.Gold }, chooser.Parts.LeagueButtons.Where(b => b.IsPulsing).Select(b => b.TournamentLeagueType));
        Assert.Equal("Gold", GameObject.FindInScenes("LeagueTypeText")!.GetComponent<Text>()!.Value);
    }

    [Fact]
    public void TheTrophyRoomCountsThePodiumsOfEveryVariantAndTheBalancesShowEachWallet()
    {
        using var chooser = new ChooserHost(profile: s =>
        {
            // Two first places and one second place give "2", "1" and "0"; the seventh place in
            // tournament 3 is off the podium and counts nowhere.
            s.AddBestPlace(1, 1);
            s.AddBestPlace(504, 1);
            s.AddBestPlace(702, 2);
            s.AddBestPlace(3, 7);
            s.AddPlayerMoney(CurrencyType.Euro, 1234.5);
        });
        var room = chooser.Parts.TrophyRoom;
        // Asks whether the interface claims a touch at this point. The same point is asked again
        // once the room is open, so the change from false to true comes from the overlay.
        Assert.True(ZEPQuestionSystem.Instance.Question<bool>(ChooserServiceIds.ChoosePanelDrag, new System.Numerics.Vector2(-500, -500)) == false);
        int logged = chooser.Host.LogSink.Lines.Count;
        room.GameObject.SetActive(true);
        chooser.Host.Step();
        Assert.Equal(new[] { "2", "1", "0" }, new[] { room.FirstPlaceText!.Value, room.SecondPlaceText!.Value, room.ThirdPlaceText!.Value });
        // Opening the room prints nothing to the console.
        Assert.Equal(logged, chooser.Host.LogSink.Lines.Count);
        // An open overlay takes every touch from the map.
        Assert.True(ZEPQuestionSystem.Instance.Question<bool>(ChooserServiceIds.ChoosePanelDrag, new System.Numerics.Vector2(-500, -500)));

        var money = chooser.Parts.Money;
        Assert.StartsWith("$ ", money.CurrMoneyText!.Value);
        Assert.Equal("€ " + PokerNumberFormatter.GetFormattedNumber(chooser.State.GetMoneyAmount(CurrencyType.Euro)), money.CurMoneyOmahaText!.Value);
    }

    [Fact]
    public void TheBackKeyClosesTheOpenPanelsOneAtATimeBeforeItLeavesTheMap()
    {
        using var chooser = new ChooserHost();
        chooser.Panel.Select(ChooserHost.Tournament(2));
        var room = chooser.Parts.TrophyRoom.GameObject;
        room.SetActive(true);
        chooser.Host.Step();
        // Remembered so that the second press can be shown to close the panel without also leaving
        // the map.
        string next = global::GameScenes.Navigation.SceneManager.NextLoadingScreen;
        var selected = chooser.SelectedIds();

        chooser.Host.PressKey(Key.Escape);
        Assert.False(room.ActiveSelf);
        Assert.True(chooser.Panel.GameObject.ActiveSelf);

        chooser.Host.PressKey(Key.Escape);
        Assert.False(chooser.Panel.GameObject.ActiveSelf);
        // Closing the panel hides it but leaves the tournament marked on the map.
        Assert.Equal(selected, chooser.SelectedIds());
        Assert.Equal(next, global::GameScenes.Navigation.SceneManager.NextLoadingScreen);

        // Nothing open: the key leaves for the main menu.
        chooser.Host.PressKey(Key.Escape);
        Assert.Equal(global::GameScenes.Navigation.SceneManager.MainMenuScreenId, global::GameScenes.Navigation.SceneManager.NextLoadingScreen);
    }

    [Fact]
    public void EveryChosenTournamentStaysAboveTheInformationPanelWithItsCaption()
    {
        using var chooser = new ChooserHost();
        var camera = global::Platform.Camera.Main!;
        var panel = chooser.Panel.GameObject.RectTransform!.WorldRect;
        // Turns the panel's top edge from screen to world units, the units of the markers. It is
        // computed once, so the comparisons below count on the camera standing still while
        // tournaments are selected.
        float panelTop = camera.ScreenToWorldPoint(new System.Numerics.Vector3(0, panel.Y + panel.Height, 0)).Y;
        foreach (var marker in chooser.Markers())
        {
            ZEPEventSystem.Instance.SendEvent(ChooseTournamentEventId.SelectTournament, marker.Description);
            chooser.Host.Step();

            Assert.True(chooser.Panel.GameObject.ActiveSelf);
            // The marker's position is read after the step, once the selection has taken effect.
            // The clearance is subtracted to leave room below the marker, and 0.001 absorbs float
            // rounding.
            Assert.True(marker.Transform.Position.Y - TournamentChooserNavigator.ClearanceBelowMarker >= panelTop - 0.001f,
                $"{marker.Description!.Caption} is under the panel");
        }
    }

    [Fact]
    public void AChooserForgetsWhatThePreviousSceneRegistered()
    {
        // The callback runs after the host's framework reset and before the scene is registered
        // and loaded, so the leftover answer can be removed only by what happens from then on.
        using var chooser = new ChooserHost(profile: _ => ZEPQuestionSystem.Instance.AddAnswerProducer("LeftOver", _ => 1));
        Assert.False(ZEPQuestionSystem.Instance.CanAskQuestion("LeftOver"));
        // The chooser's own answers must survive, so the old ones have to be cleared before the
        // scene registers its own.
        Assert.True(ZEPQuestionSystem.Instance.CanAskQuestion(ChooserServiceIds.TropheyRoomPanel));
    }
}
