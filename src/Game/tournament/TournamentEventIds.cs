/*
 * Holds the string ids under which tournament messages are sent and values are asked for, so
 * VirtualPlayersTrade can ask for the big blind through CurrentLargeBlind.
 */
namespace TournamentContext;

public static class TournamentEventIds
{
    public const string StartTournamentEvent = "StartTournamentEvent";
    public const string EndTournamentEvent = "EndTournamentEvent";
    public const string BlindsUpEvent = "BlindsUpEvent";
    public const string RemotePlayerLoose = "RemotePlayerLoose";

    public const string CurrentSmallBlind = "CurrentSmallBlind";
    public const string CurrentLargeBlind = "CurrentLargeBlind";
    public const string CurrentAnte = "CurrentAnte";
    public const string BlindsStructure = "BlindsStructure";
}
