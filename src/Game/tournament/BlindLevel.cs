namespace TournamentContext;

/// <summary>The forced bets of one blind level.</summary>
public sealed record BlindLevel(int LevelId, long SmallBlind, long BigBlind, long Ante);
