/*
 * Shows finished hands from the recorder as still pictures, sent through PlayUIHelper on three
 * history channels. The shared state is a hand index, its record, a street and a flag for the
 * result view. Start asks for the recorder and hooks the buttons. The hand methods move the index
 * and go through ShowHand, which loads a record; the street methods change the street or the flag
 * and go straight to Draw. Draw wipes the old picture and sends a whole new one, so it needs no
 * knowledge of what was shown before.
 */
using System.Globalization;
using Core.Context;
using Core.I18N;
using GlobalDataContext;
using PokerPlayObject.TableContext;
using Platform;
using PokerPlayObject.PlayerContext;
using UI.PlayUI;
using State = HandHistoryContext.HandHistoryTradeState.State;

namespace HandHistoryContext;

/// <summary>
/// Replays the recorded hands, one hand and one street at a time, by sending table-view commands on the
/// history channels. A hand opens on its result; the street buttons walk from the first street to the last
/// and then back to the result.
/// </summary>
public sealed class HandHistoryUIManager : Platform.Component
{
    public const string PlateChannel = TableViewChannels.HistoryPlayerInfoEvent;
    public const string CardsChannel = TableViewChannels.HistoryCardsContainerEvent;
    public const string PotChannel = TableViewChannels.HistoryTableInfoEvent;

    private HandHistory _history = null!;
    private int _handIndex;
    private HandHistoryData? _record;
    /// <summary>
    /// While a record is shown in the result view this equals its LastTradeState, so Draw still has
    /// a street to pick the board and players by.
    /// </summary>
    private State _street;
    private bool _winnersView;
    private bool _lowball;

    public Button? PrevHandButton { get; set; }
    public Button? PrevHandStateButton { get; set; }
    public Button? NextHandStateButton { get; set; }
    public Button? NextHandButton { get; set; }

    /// <summary>"Hand 3 of 7"; optional.</summary>
    public Text? HandLabel { get; set; }

    /// <summary>The shown street or the result; optional.</summary>
    public Text? StreetLabel { get; set; }

    public int HandIndex => _handIndex;
    public HandHistoryData? Record => _record;
    public State Street => _street;
    public bool IsWinnersView => _winnersView;

    protected override void Start()
    {
        var questions = ZEPQuestionSystem.Instance;
        _history = questions.Question<HandHistory>(HandHistory.HandHistoryService);
        // CanAskQuestion goes first, so the settings are asked for only when something answers;
        // otherwise the ordinary street names are used.
        _lowball = questions.CanAskQuestion(ServiceIds.StartTournamentSettings)
            && questions.Question<StartTournamentSettingsDto>(ServiceIds.StartTournamentSettings).PokerGameType == PokerGameType.LowBall;
        // The last record is the hand in play.
        _handIndex = _history.GetHandHistoryLength() - 2;
        PrevHandButton?.OnClick.AddListener(ShowPrevHand);
        PrevHandStateButton?.OnClick.AddListener(ShowPrevState);
        NextHandStateButton?.OnClick.AddListener(ShowNextState);
        NextHandButton?.OnClick.AddListener(ShowNextHand);
        ShowHand();
    }

    public void ShowPrevHand()
    {
        // Stops at the first hand, where another press still returns to that hand's result.
        _handIndex = Math.Max(0, _handIndex - 1);
        ShowHand();
    }

    /// <summary>The bound comes from the recorder's current length, so hands finished meanwhile become reachable.</summary>
    public void ShowNextHand()
    {
        // With 8 records the bound is 6, because index 7 is the hand in play.
        _handIndex = Math.Min(_handIndex + 1, _history.GetHandHistoryLength() - 2);
        ShowHand();
    }

    public void ShowPrevState()
    {
        if (_record is null) return;
        if (_winnersView)
        {
            _winnersView = false;
            // Stepping back from the result lands on the last street itself, not on the one before
            // it.
            _street = _record.LastTradeState;
        }
        else _street = HandHistoryTradeState.GetPrevState(_street);
        Draw(_record);
    }

    public void ShowNextState()
    {
        if (_record is null) return;
        // The walk ends at the record's own last street, not at the river: a hand that ended on
        // the flop goes pre-flop, flop, result. The street is left alone here, so a further call
        // stays on the result.
        if (_street == _record.LastTradeState) _winnersView = true;
        else _street = HandHistoryTradeState.GetNextState(_street);
        Draw(_record);
    }

    private void ShowHand()
    {
        _winnersView = true;
        _record = _history.GetHandHistory(_handIndex);
        // Nothing to show keeps the old drawing in place.
        if (_record is { } record)
        {
            _street = record.LastTradeState;
            Draw(record);
        }
        // Draw has already done this for a found record. For a null one this call turns the street
        // buttons off and shows the empty text.
        RefreshControls();
    }

    private void Draw(HandHistoryData record)
    {
        var s = _street;
        PlayUIHelper.DestroyAllCards(CardsChannel);
        PlayUIHelper.ClearAllPlayersInfo(PlateChannel);
        PlayUIHelper.HidePlayersBetInfo(PlateChannel);

        DrawBoard(record, s);
        // A street without an entry leaves inTrade null; plates and face-down cards are then
        // skipped, while opened cards can still be drawn.
        record.PlayersInTrade.TryGetValue(s, out var inTrade);
        if (inTrade != null)
            foreach (var player in inTrade) DrawHoleCards(player, faceUp: false);
        // The face-up cards are sent after the backs for the same seats and slots, so the order
        // matters. With OpenCardsTradeState at the turn, the pre-flop and flop skip this step and
        // the turn and river run it.
        if (s >= record.OpenCardsTradeState)
            foreach (var player in record.OpenCardsPlayers) DrawHoleCards(player, faceUp: true);
        if (inTrade != null)
        {
            // The real player's own cards are sent face up on every street they were in, even
            // before the others open theirs.
            foreach (var player in inTrade)
                if (player.PlayerType == PlayerType.RealPlayer) DrawHoleCards(player, faceUp: true);
            foreach (var player in inTrade)
                if (player.PlayerSeat is { } seat)
                    PlayUIHelper.CreateNewPlayerUI(PlateChannel, seat, player.PlayerName, player.ChipsCount, player.AvatarId);
        }

        // Cleared in both views, so the result shows winnings at the seats and no pot.
        PlayUIHelper.ClearBankInfo(PotChannel);
        // An empty pot (the pre-flop, whose bets are not swept in yet) would only show a 0.
        if (!_winnersView && record.TradeBanks.TryGetValue(s, out long bank) && bank > 0)
            PlayUIHelper.RefreshBankInfo(PotChannel, 1, 0, bank);

        // The same bet places serve both views: what each player won on the result, or that
        // street's bets.
        if (_winnersView) ShowChips(record.PlayerWins);
        else if (record.BetHistory.TryGetValue(s, out var bets)) ShowChips(bets);

        // This has to follow the dealing, since it works on cards already sent. Disabling comes
        // before enabling, or the winning cards would be disabled too.
        if (s >= record.OpenCardsTradeState && record.WinnerCardsDTO is { } winners)
        {
            PlayUIHelper.DisablePlayerCards(CardsChannel);
            PlayUIHelper.EnableWinnerCards(CardsChannel, winners);
        }
        RefreshControls();
    }

    private static void DrawBoard(HandHistoryData record, State s)
    {
        // Each street adds to the earlier ones, so the river draws all five cards and the pre-flop
        // none. The flop is drawn only when its three cards are all present.
        var flop = record.FlopCards;
        if (s > State.Preflop && flop[0] is { } f0 && flop[1] is { } f1 && flop[2] is { } f2)
            PlayUIHelper.CreateFlopCard(CardsChannel, f0, f1, f2);
        if (s > State.Flop && record.TurnCard is { } turn) PlayUIHelper.CreateTurnCard(CardsChannel, turn);
        if (s > State.Turn && record.RiverCard is { } river) PlayUIHelper.CreateRiverCard(CardsChannel, river);
    }

    private static void DrawHoleCards(HandHistoryPlayer player, bool faceUp)
    {
        if (player.PlayerSeat is not { } seat) return;
        var cards = player.PlayingCard;
        // The loop index is sent as the card's slot, so an empty first entry still leaves the
        // second card in slot 1.
        for (int i = 0; i < cards.Length; i++)
            if (cards[i] is { } card) PlayUIHelper.CreatePlayerCard(CardsChannel, card, i, seat, faceUp, faceUp);
    }

    private static void ShowChips(Dictionary<HandHistoryPlayer, long> chips)
    {
        foreach (var (player, amount) in chips)
            if (player.PlayerSeat is { } seat) PlayUIHelper.ShowPlayerBetInfo(PlateChannel, seat, amount);
    }

    private void RefreshControls()
    {
        bool shown = _record != null;
        // At either end of the walk a press would only draw the same picture again.
        if (PrevHandStateButton != null) PrevHandStateButton.Interactable = shown && (_winnersView || _street != State.Preflop);
        if (NextHandStateButton != null) NextHandStateButton.Interactable = shown && !_winnersView;
        // The total leaves out the hand in play: 8 records at index 6 give 7 of 7.
        if (HandLabel != null)
            HandLabel.Value = shown
                ? string.Format(CultureInfo.InvariantCulture, ZEPI18N.GetLocale("handhistory.hand"), _handIndex + 1, Math.Max(1, _history.GetHandHistoryLength() - 1))
                : ZEPI18N.GetLocale("handhistory.empty");
        // The street's number ends the locale id, so the turn reads handhistory.street.2, or
        // handhistory.round.2 in Lowball. Renumbering State would change which texts appear.
        if (StreetLabel != null)
            StreetLabel.Value = !shown ? ""
                : _winnersView ? ZEPI18N.GetLocale("handhistory.street.result")
                : ZEPI18N.GetLocale((_lowball ? "handhistory.round." : "handhistory.street.") + ((int)_street).ToString(CultureInfo.InvariantCulture));
    }
}
