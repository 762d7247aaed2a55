/*
 * Collects the answers a player sends through its bet callback, so that a test can check
 * afterwards what arrived.
 */
using PokerPlayObject.PlayerContext;

namespace Game.Tests.PokerPlayObject.PlayerContext;

/// <summary>Every answer a player gave, in order.</summary>
internal sealed class AnswerLog
{
    public List<(IPlayer Player, BetAnswerType Answer, long Chips)> Answers { get; } = new();

    public BetRequestAnswer Callback => (player, answer, chips) => Answers.Add((player, answer, chips));

    /// <summary>
    /// Fails on missing and repeated answers alike.
    /// </summary>
    public (BetAnswerType Answer, long Chips) Single() => Answers.Count == 1
        ? (Answers[0].Answer, Answers[0].Chips)
        : throw new Xunit.Sdk.XunitException($"Expected one answer, got {Answers.Count}.");
}
