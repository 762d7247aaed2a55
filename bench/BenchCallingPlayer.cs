/*
 * Plays a seat without any input by answering each request at once through the callback it is
 * handed. Bet requests split into forced bets, answered with fixed amounts, and decisions, which
 * read the amount to call from the shared current hand. A stake leaves the stack before its
 * callback runs, so code reached from the callback sees the reduced count. Folds and draws come
 * from the Random passed in, so players sharing one instance depend on the order in which they are
 * asked.
 */
using Core.Context;
using Core.JSON;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.TableContext;

namespace Bench;

/// <summary>
/// Posts the forced bets, folds <paramref name="foldsInTen"/> first-round hands in ten, calls everything else,
/// and draws up to three cards when asked; never runs dry.
/// </summary>
internal sealed class BenchCallingPlayer(int cardsCount, Random random, int foldsInTen) : IPlayer
{
    private const long Blind = 20;
    private readonly PlayingCard?[] _cards = new PlayingCard?[cardsCount];
    private readonly List<int> _exchange = new();
    private TableSeat? _seat;
    private long _chips = 1_000_000_000;
    private long _before;

    public void GetPlayerAnswer(BetRequestType requestType, BetRequestAnswer answer)
    {
        // Forced bets return from inside the switch; any other request type falls through to the
        // decision below.
        switch (requestType)
        {
            case BetRequestType.Ante:
                answer(this, BetAnswerType.Ante, 0);
                return;
            case BetRequestType.SmallBlind:
                _chips -= Blind / 2;
                answer(this, BetAnswerType.SmallBlind, Blind / 2);
                return;
            case BetRequestType.BigBlind:
                _chips -= Blind;
                answer(this, BetAnswerType.BigBlind, Blind);
                return;
        }
        var hand = ZEPQuestionSystem.Instance.Question<CurrentHand>(CurrentHand.CurrentHandService);
        long call = hand.CurrentHandTrade.GetPlayerBetMustCallAmount(this);
        // The random number is drawn only for a pre-flop hand facing a bet. With foldsInTen at 4,
        // the draws 0 to 3 fold and 4 to 9 call.
        if (call > 0 && hand.TradeRound == TradeRound.PreflopTrade && random.Next(10) < foldsInTen)
        {
            answer(this, BetAnswerType.Fold, 0);
            return;
        }
        // A check has a call of 0, so the stack is left as it was.
        _chips -= call;
        answer(this, call == 0 ? BetAnswerType.Check : BetAnswerType.Call, call);
    }

    public void CardExchangeAnswer(GetExchangeCardsPositions answer)
    {
        _exchange.Clear();
        // Makes 0 to 3 draws and drops repeats, so draws of 2, 2 and 4 exchange only two cards.
        for (int i = random.Next(4); i > 0; i--)
        {
            int position = random.Next(_cards.Length);
            if (!_exchange.Contains(position)) _exchange.Add(position);
        }
        answer(this, _exchange);
    }

    public List<int>? GetExchangePositions() => _exchange;
    public void SetPlayerSeat(TableSeat? seat) => _seat = seat;
    public TableSeat? GetPlayerSeat() => _seat;
    public PlayerType GetPlayerType() => PlayerType.MockPlayer;
    public string GetPlayerName() => "Bench";
    public void Update() { }
    public int GetCardsCount() => _cards.Length;
    public void SetPlayerCard(int position, PlayingCard? card) => _cards[position] = card;
    public PlayingCard? GetPlayerCard(int position) => _cards[position];
    public long GetChipsCount() => _chips;
    public void SaveBeforePlayChipsCount() => _before = _chips;
    public long GetBeforePlayChipsCount() => _before;
    public void AddChips(long chips) => _chips += chips;
    public void ReduceChipsAmount(long chips) => _chips -= chips;
    public int GetPlayerSkill() => 0;
    public int GetPlayerAvatarId() => 0;
    public void SetPlayerAvatarId(int avatarId) { }
    public void StoreState(JSONNode node) { }
    public Guid GetPlayerGuid() => Guid.Empty;
}
