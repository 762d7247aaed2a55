namespace TournamentContext;

/// <summary>
/// One prize row as the settings write it: <see cref="Place"/> is "N" or "N-M", <see cref="Prize"/> the
/// money of each covered place followed by ticket pieces ("0.5,t105").
/// </summary>
public sealed record PrizeLevel(string Place, string Prize);
