using Core.Context;
using GlobalDataContext;
using MultiplayerContext;
using PokerPlayObject.PlayingDeckContext;
using Platform;

namespace PokerPlayObject.PlayerContext;

/// <summary>
/// A LAN client's seat on the host: bet and draw decisions are asked over the network and applied when the
/// client's answer arrives. The server has already checked that an answer came on the connection registered for
/// the GUID it names. A lost or silent client is folded (or checked) and keeps its cards, so the table never waits
/// for it. An answer is held to the figures of the request it answers: a raise beyond the largest one that request
/// allowed (the stack, or the pot limit outside No-Limit Hold'em) is booked at that largest raise.
/// </summary>
public class RemotePlayer : BasePlayer
{
    /// <summary>How long a connected client may take over one request before the seat answers for it.</summary>
    public static float AnswerTimeoutSeconds { get; set; } = 30f;

    private readonly Guid _playerGuid;
    private BetRequestAnswer? _requestAnswer;
    private GetExchangeCardsPositions? _exchangeCardsPositions;
    private bool _isConnected = true;
    private float _waited;
    // The figures of the open bet request, as sent.
    private long _requestMaxBet, _requestCall, _requestOwn, _requestChips, _requestBigBlind, _requestPot, _requestMinRaise;

    public RemotePlayer(string name, long chips, int skill, Guid guid) : base(name, chips, skill)
    {
        _playerGuid = guid;
        // Each returns false: the same event reaches every remote seat and only the named one acts.
        var events = ZEPEventSystem.Instance;
        events.AddEventConsumer(MultiplayerEventIds.RemotePlayerInput, OnRemotePlayerInput);
        events.AddEventConsumer(MultiplayerEventIds.RemotePlayerExchangeCardsAnswer, OnExchangeCardsAnswer);
        events.AddEventConsumer(MultiplayerEventIds.ClientDisconnected, OnClientDisconnected);
        events.AddEventConsumer(MultiplayerEventIds.ClientReconnected, OnClientReconnected);
    }

    public bool IsConnected => _isConnected;

    public bool IsAnswerPending => _requestAnswer is not null;

    public bool IsExchangePending => _exchangeCardsPositions is not null;

    public override PlayerType GetPlayerType() => PlayerType.RemotePlayer;

    public override Guid GetPlayerGuid() => _playerGuid;

    /// <summary>Every hole card dealt to this seat, the draw's replacements included, goes to its client.</summary>
    public override void SetPlayerCard(int position, PlayingCard? card)
    {
        base.SetPlayerCard(position, card);
        if (card is not null && GetPlayerSeat() is { } seat)
            MultiplayerServerMsgTransmitter.SendShowRemotePlayerCard(_playerGuid, position, card, seat, true);
    }

    public override void GetPlayerAnswer(BetRequestType requestType, BetRequestAnswer answer)
    {
        base.GetPlayerAnswer(requestType, answer);
        if (requestType != BetRequestType.Bet) return;
        if (!_isConnected)
        {
            answer(this, BetAnswerType.Fold, 0);
            return;
        }
        _requestAnswer = answer;
        _waited = 0f;
        var trade = GetCurrentHand().CurrentHandTrade;
        (_requestMaxBet, _requestCall, _requestChips, _requestOwn, _requestBigBlind, _requestPot) = (trade.MaxBet,
            trade.GetPlayerBetMustCallAmount(this), PlayerChips.Amount, trade.GetPlayerBetAmount(this), GetBigBlind(),
            trade.GetTotalChipsInTradeAmount());
        _requestMinRaise = trade.MinRaiseTotal(_requestBigBlind);
        SendBetRequest();
    }

    /// <summary>Until its client reports its play screen ready (or comes back), the seat is answered as for a lost client.</summary>
    public void MarkAway() => _isConnected = false;

    /// <summary>
    /// The most chips a raise may add now: the whole stack in No-Limit Hold'em; in the pot-limit variants the call
    /// and then the pot after calling (all pots and bets, plus the call), never beyond the stack.
    /// </summary>
    public long MaxRaiseAmount()
    {
        if (!IsPotLimit()) return _requestChips;
        long potLimit = _requestCall + _requestPot + _requestCall;
        return Math.Min(potLimit, _requestChips);
    }

    private static bool IsPotLimit()
    {
        var questions = ZEPQuestionSystem.Instance;
        if (!questions.CanAskQuestion(PlayerServiceIds.StartTournamentSettings)) return false;
        return questions.Question<StartTournamentSettingsDto>(PlayerServiceIds.StartTournamentSettings).PokerGameType != PokerGameType.NoLimitHoldem;
    }

    private void SendBetRequest() =>
        MultiplayerServerMsgTransmitter.RequestRemoteAnswer(_playerGuid, _requestMaxBet, _requestCall, _requestChips, _requestOwn,
            _requestBigBlind, _requestPot, _requestMinRaise);

    private void SendDrawRequest()
    {
        var cards = new List<PlayingCard>(PlayerCards.Length);
        foreach (var card in PlayerCards)
            if (card is not null) cards.Add(card);
        MultiplayerServerMsgTransmitter.RequestRemoteExchangeCards(_playerGuid, cards.ToArray());
    }

    public override void CardExchangeAnswer(GetExchangeCardsPositions answer)
    {
        if (!_isConnected)
        {
            KeepCards(answer);
            return;
        }
        _exchangeCardsPositions = answer;
        _waited = 0f;
        SendDrawRequest();
    }

    public override void Update()
    {
        if (_requestAnswer is null && _exchangeCardsPositions is null) return;
        _waited += Time.DeltaTime;
        if (_waited < AnswerTimeoutSeconds) return;
        Log.Warning($"Remote player {GetPlayerName()} did not answer in {AnswerTimeoutSeconds} s; the seat answers for it.");
        if (_requestAnswer is { } bet)
        {
            _requestAnswer = null;
            // A check costs nothing, so a silent client only loses the hand when it faces a bet.
            if (GetCallAmount(GetCurrentHand()) == 0) bet(this, BetAnswerType.Call, 0);
            else bet(this, BetAnswerType.Fold, 0);
        }
        if (_exchangeCardsPositions is { } draw)
        {
            _exchangeCardsPositions = null;
            KeepCards(draw);
        }
    }

    private bool OnRemotePlayerInput(object? value)
    {
        if (_requestAnswer is not { } answer || value is not RemotePlayerAnswerMsg input || input.RemoteGuid != _playerGuid) return false;
        // Cleared first, so an answer that leads straight to a new request does not lose it.
        _requestAnswer = null;
        switch (input.AnswerType)
        {
            case RemotePlayerAnswerType.Raise:
                AnswerRaise(answer, Math.Min(input.ChipsAmount, MaxRaiseAmount()));
                break;
            case RemotePlayerAnswerType.Call:
                AnswerCall(answer, GetCallAmount(GetCurrentHand()));
                break;
            default:
                // Fold, and any type the client should not send: the dealer waits for an answer.
                answer(this, BetAnswerType.Fold, 0);
                break;
        }
        return false;
    }

    private bool OnExchangeCardsAnswer(object? value)
    {
        if (_exchangeCardsPositions is not { } answer || value is not RemotePlayerExchangeCardsAnswerMsg input || input.PlayerGuid != _playerGuid)
            return false;
        _exchangeCardsPositions = null;
        // Positions outside the hand would make the dealer deal into a slot that does not exist.
        var positions = new List<int>();
        foreach (int position in input.ExchangeCards)
            if (position >= 0 && position < GetCardsCount() && !positions.Contains(position)) positions.Add(position);
        positions.Sort();
        ExchangePositions = positions;
        answer(this, ExchangePositions);
        return false;
    }

    private bool OnClientDisconnected(object? value)
    {
        if (value is not Guid guid || guid != _playerGuid) return false;
        _isConnected = false;
        if (_requestAnswer is { } bet)
        {
            _requestAnswer = null;
            bet(this, BetAnswerType.Fold, 0);
        }
        if (_exchangeCardsPositions is { } draw)
        {
            _exchangeCardsPositions = null;
            KeepCards(draw);
        }
        return false;
    }

    /// <summary>The client is (back) at its table: an open request goes to it again, since it may have missed it.</summary>
    private bool OnClientReconnected(object? value)
    {
        if (value is not Guid guid || guid != _playerGuid) return false;
        _isConnected = true;
        _waited = 0f;
        if (_requestAnswer is not null) SendBetRequest();
        if (_exchangeCardsPositions is not null) SendDrawRequest();
        return false;
    }

    private void KeepCards(GetExchangeCardsPositions answer)
    {
        ExchangePositions = null;
        answer(this, null);
    }
}
