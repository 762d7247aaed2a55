namespace GlobalDataContext;

/// <summary>One computer opponent of a roster: how it is built, its name, behaviours, strength and avatar.</summary>
public sealed class AIPlayerDescription
{
    /// <summary>How the entry becomes a player. Behaviour entries vote with their behaviours; the others play the simple way.</summary>
    public enum Type
    {
        Behaviour = 0,
        Silly = 1,
        SomeBrain = 2,
    }

    public Type AIType { get; set; } = Type.Behaviour;

    public string PlayerName { get; set; } = "";

    /// <summary>Comma-separated behaviour names for the first betting round.</summary>
    public string PreflopTrade { get; set; } = "";

    /// <summary>Comma-separated behaviour names for the later betting rounds.</summary>
    public string AfterFlopTrade { get; set; } = "";

    /// <summary>Strength: the roster is kept sorted by it and the seating draw picks by that order.</summary>
    public int Skill { get; set; }

    public int AvatarId { get; set; }
}
