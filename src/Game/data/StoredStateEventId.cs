namespace GlobalDataContext;

/// <summary>The saved game's events; each carries the document's root object.</summary>
public static class StoredStateEventId
{
    public const string StoreState = "StoreState";
    public const string RestoreGameController = "RestoreGameController";
    public const string RestoreTournamentData = "RestoreTournamentData";
    public const string RestoreTable = "RestoreTable";
    public const string RestoreCurrentHand = "RestoreCurrentHand";
    public const string RestoreDealer = "RestoreDealer";
    public const string RestoreOther = "RestoreOther";

    /// <summary>
    /// The restore events in the order they are sent. Binding: the table and the hand look up their players
    /// in the tournament data restored before them.
    /// </summary>
    public static readonly IReadOnlyList<string> RestoreOrder = new[]
    {
        RestoreGameController, RestoreTournamentData, RestoreTable, RestoreCurrentHand, RestoreDealer, RestoreOther,
    };
}
