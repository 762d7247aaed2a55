/*
 * Checks the player notes editor, the daily challenge button and the events that open panels on
 * the play screen. The notes tests follow the life of the editor: activate it, call ShowNotes to
 * choose a player, edit, then deactivate it, which stores the text and sends a change event. The
 * panel test sends the opening events directly and looks at which panels became active.
 */
using Core.Context;
using EverydayTaskContext;
using GlobalDataContext;
using Platform;
using UI.PlayUI;

namespace Game.Tests.UI.PlayUI;

[Collection("Engine")]
public class NotesAndEventsTests
{
    /// <summary>
    /// Collects the payload of each change event from the call onwards, so it must be called before
    /// the editor is closed. The list is live and grows as events arrive.
    /// </summary>
    private static List<object?> Changes()
    {
        var changes = new List<object?>();
        ZEPEventSystem.Instance.AddEventConsumer(PlayerNotesUI.PlayerNotesChanged, id => { changes.Add(id); return false; });
        return changes;
    }

    [Fact]
    public void TheEditorShowsTheNoteAPhraseReplacesItAndClosingStoresItEvenEmpty()
    {
        using var f = new PanelsFixture();
        var notes = GlobalDataStorage.Instance.PlayerNotes;
        notes.AddPlayerNote("Marta", "bluffs the river");
        var changes = Changes();
        var editor = f.Ask<PlayerNotesUI>(PlayUIPanels.PlayerNotesUIService);
        var panel = editor.GameObject;

        // As a plate does it.
        panel.SetActive(true);
        ((IPlayerNotesUI)editor).ShowNotes("Marta");
        f.Host.Step();
        Assert.Equal("bluffs the river", editor.InputField!.Text);
        Assert.Equal("Marta", editor.PlayerNameText!.Value);

        f.Host.Click(f.PanelButton(panel, "Phrase4").GameObject);
        // The phrase replaces the whole text rather than being added to the old note.
        Assert.Equal("Bluffs often", editor.InputField.Text);
        f.Host.Click(f.PanelButton(panel, "CloseButton").GameObject);
        Assert.False(panel.ActiveSelf);
        Assert.Equal("Bluffs often", notes.GetPlayerNote("Marta"));
        // One closing sends one event, carrying the name of the player whose note was stored.
        Assert.Equal(new object?[] { "Marta" }, changes);

        panel.SetActive(true);
        editor.ShowNotes("Marta");
        editor.InputField.Text = "";
        // Deactivating the panel directly, without the close button, stores the note as well, so
        // the saving hangs on the panel being hidden.
        panel.SetActive(false);
        Assert.Equal("", notes.GetPlayerNote("Marta"));
        // Emptying a note is a change too and is announced, which lets marks on the plates follow
        // it.
        Assert.Equal(2, changes.Count);
    }

    [Fact]
    public void ClosingTheEditorBeforeAnyPlateOpenedItStoresAndSendsNothing()
    {
        using var f = new PanelsFixture();
        var changes = Changes();
        var editor = f.Ask<PlayerNotesUI>(PlayUIPanels.PlayerNotesUIService);
        // ShowNotes is left out on purpose: without a chosen player the typed text has no one to
        // belong to.
        editor.GameObject.SetActive(true);
        f.Host.Step();
        editor.InputField!.Text = "typed with no one chosen";
        editor.GameObject.SetActive(false);

        Assert.Empty(changes);
        Assert.Equal("", GlobalDataStorage.Instance.PlayerNotes.GetPlayerNote(""));
        // An absent file shows that not even an empty set of notes was written.
        Assert.False(File.Exists(Path.Combine(f.Host.DataPath, global::PokerPlayObject.PlayerContext.Saved.PlayerNotes.FileName)));
    }

    [Theory]
    [InlineData(PokerGameType.NoLimitHoldem, true)]
    [InlineData(PokerGameType.PotLimitOmaha, false)]
    [InlineData(PokerGameType.LowBall, false)]
    [InlineData(PokerGameType.HiLoOmaha, false)]
    public void TheDailyChallengeButtonIsThereOnlyInHoldem(PokerGameType gameType, bool shown)
    {
        using var f = new PanelsFixture(gameType);
        // ActiveInHierarchy also catches a button hidden through its parent, which ActiveSelf
        // would miss.
        Assert.Equal(shown, f.Parts.DailyChallengeButton!.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void TheEventsOpenTheDailyTheOutAndTheDrawPanels()
    {
        GameObject? draw = null;
        // The draw panel is built in the scene callback, which runs inside the fixture's
        // constructor. The variable f is not assigned by then, so the object is kept in a local
        // and handed to Panels afterwards.
        using var f = new PanelsFixture(buildMore: () =>
        {
            draw = new GameObject("CardsExchangePanel", ui: true);
            draw.AddComponent<LowballCardsExchangerUI>();
        });
        f.Panels.CardsExchangePanel = draw;
        // Makes sure the panel starts hidden, so that the check after the events proves that the
        // event opened it.
        Assert.False(draw!.ActiveSelf);
        // The congratulation panel asks for its prize, so the answer has to be in place before the
        // event opens it.
        ZEPQuestionSystem.Instance.AddAnswerProducer(EveryDayTaskEventIds.EveryDayTaskData, _ => new EveryDayTaskData { CompletedPrize = 1500 });
        var events = ZEPEventSystem.Instance;

        events.SendEvent(PlayUIPanels.EveryDayTaskComplete, null);
        events.SendEvent(PlayUIPanels.RemotePlayerLoose, null);
        events.SendEvent(PlayUIPanels.ShowPlayerCardsExchange, Array.Empty<global::PokerPlayObject.PlayingDeckContext.PlayingCard>());

        Assert.True(f.Panels.DailyCongratulatePanel!.ActiveSelf);
        Assert.Equal("Daily challenges complete! Your reward: $1,500.00", f.Panels.DailyCongratulatePanel.GetComponent<DailyCongratulationUI>()!.EarnMoneyText!.Value);
        Assert.True(f.Panels.EndRemotePlayerPanel!.ActiveSelf);
        Assert.True(draw.ActiveSelf);
        // The pause panel serves as a control: the three events must not open panels other than
        // their own.
        Assert.False(f.Panels.PausePanel!.ActiveSelf);
    }
}
