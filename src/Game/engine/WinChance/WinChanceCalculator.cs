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
    private readonly List<PokerCombination> _hands = new();
    private int _completions;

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
            Log.Error(e.Message + ErrorSuffix);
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

            for (int n = 0; n < CalculateTimes; n++)
            {
                _randomCards.Clear();
                deck.GetRandomCards(_randomCards, missing);
                for (int i = 0; i < TableCards.TableCardsCount; i++)
                    if (board.GetTableCard(i) is { } card) _randomCards.Add(card);
                PlayOut();
            }
        }
        catch (Exception e)
        {
            Log.Error(e.Message + ErrorSuffix);
        }
    }

    /// <summary>The player's share of the completions won, 0 to 1; 0 for a player not estimated.</summary>
    public float GetWinChance(IPlayer player) =>
        _completions > 0 && _winChances.TryGetValue(player, out var wins) ? wins / _completions : 0f;

    private void Reset()
    {
        _winChances.Clear();
        _playersInTrade.Clear();
        _completions = 0;
    }

    /// <summary>
    /// One completed board: a single win split among the tied best hands. Every hand is evaluated before
    /// any is credited, so a failure never leaves half a completion booked. The pooled results stay valid
    /// here: eleven players are far fewer than a category's ring.
    /// </summary>
    private void PlayOut()
    {
        var c = _randomCards;
        _hands.Clear();
        PokerCombination? best = null;
        int tied = 0;
        foreach (var player in _playersInTrade)
        {
            var handOf = PokerCombinationHelper.FindBestCombination(PokerCombinationHelper.GetHoleCard(player, 0),
                PokerCombinationHelper.GetHoleCard(player, 1), c[0], c[1], c[2], c[3], c[4]);
            _hands.Add(handOf);
            int order = best is null ? 1 : handOf.CompareCombination(best);
            if (order > 0)
            {
                best = handOf;
                tied = 1;
            }
            else if (order == 0) tied++;
        }

        for (int i = 0; i < _playersInTrade.Count; i++)
        {
            if (_hands[i].CompareCombination(best) != 0) continue;
            var player = _playersInTrade[i];
            _winChances[player] = _winChances.GetValueOrDefault(player) + 1f / tied;
        }
        _completions++;
    }
}
