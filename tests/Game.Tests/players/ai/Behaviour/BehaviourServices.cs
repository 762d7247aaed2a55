using Core.Context;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;
using PokerPlayObject.TableContext;
using TournamentContext;
using static Game.Tests.PokerPlayObject.CardNotation;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

/// <summary>What the behaviour fixtures set up alike: the table services the rules read, and the board.</summary>
internal static class BehaviourServices
{
    /// <summary>
    /// Answers "PokerTableInformation", "TournamentData" with <paramref name="players"/> at its shown table, and
    /// "CurrentLargeBlind" with <paramref name="bigBlind"/> at the time asked.
    /// </summary>
    public static void AnswerTable(TournamentData tournament, PokerTableInformation information, IEnumerable<IPlayer> players, Func<long> bigBlind)
    {
        var shown = new TournamentPokerTable();
        shown.Players.AddRange(players);
        tournament.PokerTables.Add(shown);
        var questions = ZEPQuestionSystem.Instance;
        questions.AddAnswerProducer(ServiceIds.PokerTableInformation, _ => information);
        questions.AddAnswerProducer(ServiceIds.TournamentData, _ => tournament);
        questions.AddAnswerProducer(AIBehaviourHelper.BigBlindService, _ => bigBlind());
    }

    /// <summary>Deals the board ("Qc 7h 2s", then turn and river) and sets the street to match.</summary>
    public static void DealBoard(CurrentHand hand, string cards)
    {
        var c = Slots(cards);
        hand.SetFlopCards(c[0], c[1], c[2]);
        hand.SetTurnCard(c[3]);
        hand.SetRiverCard(c[4]);
        hand.TradeRound = c.Count(card => card is not null) switch
        {
            0 => TradeRound.PreflopTrade,
            3 => TradeRound.FlopTrade,
            4 => TradeRound.TurnTrade,
            _ => TradeRound.RiverTrade,
        };
    }
}
