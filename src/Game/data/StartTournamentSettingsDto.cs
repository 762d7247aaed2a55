using TournamentContext;

namespace GlobalDataContext;

/// <summary>One tournament as its settings document describes it.</summary>
public sealed class StartTournamentSettingsDto
{
    public const string DefaultBotsLoadPath = "Settings/PlayerSettings/AIPlayerDescriptionNew";
    public const int DefaultPlayerCardsCount = 2;

    /// <summary>Entry fee, paid from the wallet of <see cref="TournamentContext.PrizeLevelStructure.PrizeCurrency"/>.</summary>
    public double TournamentBuyIn { get; set; }

    /// <summary>Hands per blind level.</summary>
    public int BlindIncreasePeriod { get; set; }

    /// <summary>Opponent strength in per cent of the roster.</summary>
    public int TournamentLevel { get; set; }

    /// <summary>Computer opponents; the field adds the local and the remote players.</summary>
    public int StartPlayersCount { get; set; }

    public long StartChipsCount { get; set; }

    public string TableSettingsPath { get; set; } = "";

    public string PlayerInfoSettingsPath { get; set; } = "";

    public string BlindsStructurePath { get; set; } = "";

    public string BotsLoadPath { get; set; } = DefaultBotsLoadPath;

    public PokerGameType PokerGameType { get; set; } = PokerGameType.NoLimitHoldem;

    public int PlayerCardsCount { get; set; } = DefaultPlayerCardsCount;

    /// <summary>Filled in place by the reader.</summary>
    public PrizeLevelStructure PrizeLevelStructure { get; } = new();
}
