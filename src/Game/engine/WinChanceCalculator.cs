using System.Numerics;
using Core.Context;
using Platform;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject;

/// <summary>
/// Each all-in player's chance to win the Hold'em hand, estimated by dealing the rest of the board at
/// random <see cref="CalculateTimes"/> times from the cards not yet dealt. Chances do not depend on pot
/// sizes: every player in any pot is estimated alike.
/// </summary>
public class WinChanceCalculator
{
    public const int CalculateTimes = 200;

    /// <summary>Answered by the Hold'em and Omaha dealers with the deck of the hand.</summary>
    public const string PlayingDeckService = "PlayingDeck";

    private const string ErrorSuffix = "; error in all in chance calculate";

    private readonly Dictionary<IPlayer, float> _winChances = new();
    private readonly List<PlayingCard> _randomCards = new(TableCards.TableCardsCount);
    private readonly List<IPlayer> _playersInTrade = new();
    private readonly List<int> _keys = new();
    private readonly List<float> _wins = new();
    private readonly List<HoleCards> _holes = new();
    // The cards a completion may deal: the undealt part of the deck, less any card in sight.
    private readonly PlayingCard[] _free = new PlayingCard[PlayingDeck.DeckCardCount];
    private int _completions;

    /// <summary>What the evaluation needs of a player's two hole cards, read once per estimate.</summary>
    private readonly record struct HoleCards(PlayingCard? First, PlayingCard? Second, ulong Cards, int Count, int Digits, int Suits);

    public IReadOnlyList<IPlayer> PlayersInTrade => _playersInTrade;

    public void CalculateChances(CurrentHand hand)
    {
        PlayingDeck deck;
        try
        {
            deck = ZEPQuestionSystem.Instance.Question<PlayingDeck>(PlayingDeckService);
        }
        catch (Exception e)
        {
            Reset();
            Log.Exception(e, e.Message + ErrorSuffix);
            return;
        }
        CalculateChances(hand, deck);
    }

    /// <summary>
    /// A failure part-way is logged and keeps the completions finished before it; the chances are
    /// shares of those, so they still add up to 1.
    /// </summary>
    public void CalculateChances(CurrentHand hand, PlayingDeck deck)
    {
        Reset();
        try
        {
            var board = hand.TableCards;
            int missing = 0;
            for (int i = 0; i < TableCards.TableCardsCount; i++)
                if (board.GetTableCard(i) is null) missing++;

            var trade = hand.CurrentHandTrade;
            for (int b = 0; b < trade.GetBanksCount(); b++)
            {
                var players = trade.GetTradeBank(b).PlayersInBank;
                for (int p = 0; p < players.Count; p++)
                    if (!_playersInTrade.Contains(players[p])) _playersInTrade.Add(players[p]);
            }
            if (_playersInTrade.Count == 0) return;
            StartWins();

            ulong inSight = 0;
            for (int i = 0; i < TableCards.TableCardsCount; i++)
                if (board.GetTableCard(i) is { } card) inSight |= card.Bit;
            foreach (var player in _playersInTrade)
            {
                var hole = ReadHole(player);
                _holes.Add(hole);
                inSight |= hole.Cards;
            }
            int free = 0;
            var cards = deck.Cards;
            for (int i = deck.CurrentCard; i < cards.Count; i++)
                if ((cards[i].Bit & inSight) == 0) _free[free++] = cards[i];
            if (free < missing)
                throw new InvalidOperationException($"{missing} board cards are missing, but only {free} undealt cards are left.");

            for (int n = 0; n < CalculateTimes; n++)
            {
                // A partial shuffle: each completion's cards are the first ones of the free cards, drawn in place.
                _randomCards.Clear();
                for (int k = 0; k < missing; k++)
                {
                    int pick = GameRandom.Range(k, free);
                    (_free[k], _free[pick]) = (_free[pick], _free[k]);
                    _randomCards.Add(_free[k]);
                }
                for (int i = 0; i < TableCards.TableCardsCount; i++)
                    if (board.GetTableCard(i) is { } card) _randomCards.Add(card);
                PlayOut();
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, e.Message + ErrorSuffix);
        }
        finally
        {
            for (int i = 0; i < _wins.Count; i++) _winChances[_playersInTrade[i]] = _wins[i];
        }
    }

    /// <summary>The player's share of the completions won, 0 to 1; 0 for a player not estimated.</summary>
    public float GetWinChance(IPlayer player) =>
        _completions > 0 && _winChances.TryGetValue(player, out var wins) ? wins / _completions : 0f;

    private void Reset()
    {
        _winChances.Clear();
        _playersInTrade.Clear();
        _wins.Clear();
        _holes.Clear();
        _completions = 0;
    }

    private static HoleCards ReadHole(IPlayer player)
    {
        var first = PokerCombinationHelper.GetHoleCard(player, 0);
        var second = PokerCombinationHelper.GetHoleCard(player, 1);
        var hole = new HoleCards(first, second, 0, 0, 0, 0);
        return Add(Add(hole, first), second);
    }

    private static HoleCards Add(HoleCards hole, PlayingCard? card) => card is null ? hole : hole with
    {
        Cards = hole.Cards | card.Bit,
        Count = hole.Count + 1,
        Digits = hole.Digits + card.RankDigit,
        Suits = hole.Suits + card.SuitCount,
    };

    private void StartWins()
    {
        _wins.Clear();
        foreach (var _ in _playersInTrade) _wins.Add(0f);
    }

    /// <summary>
    /// One completed board: a single win split among the tied best hands, ranked by their strength keys
    /// (every hand has five cards or more, so the keys order them as the combinations would). Every
    /// hand is ranked before any is credited, so a failure never leaves half a completion booked.
    /// </summary>
    private void PlayOut()
    {
        var c = _randomCards;
        ulong boardBits = 0;
        int boardDigits = 0, boardSuits = 0;
        foreach (var card in c)
        {
            boardBits |= card.Bit;
            boardDigits += card.RankDigit;
            boardSuits += card.SuitCount;
        }
        _keys.Clear();
        int best = -1, tied = 0;
        for (int i = 0; i < _holes.Count; i++)
        {
            var hole = _holes[i];
            ulong cards = boardBits | hole.Cards;
            int key = BitOperations.PopCount(cards) == c.Count + hole.Count
                ? HandStrength.Evaluate(cards, boardDigits + hole.Digits, boardSuits + hole.Suits)
                // A card both held and on the board (never dealt so) is left to the exact search.
                : HandStrength.Evaluate(hole.First, hole.Second, c[0], c[1], c[2], c[3], c[4]);
            _keys.Add(key);
            if (key > best)
            {
                best = key;
                tied = 1;
            }
            else if (key == best) tied++;
        }

        float share = 1f / tied;
        for (int i = 0; i < _keys.Count; i++)
            if (_keys[i] == best) _wins[i] += share;
        _completions++;
    }
}
