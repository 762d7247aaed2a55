using System.Numerics;

namespace GlobalDataContext;

/// <summary>A line of the map between tournaments; it shows whether the tickets it stands for are won.</summary>
public sealed class LineDescription
{
    public int[] Tickets { get; set; } = Array.Empty<int>();

    public string PrefabPath { get; set; } = "";

    public string PrefabPathUI { get; set; } = "";

    public Vector2 Position { get; set; }

    public Vector2 PositionUI { get; set; }

    public TournamentLeagueType LeagueType { get; set; }
}
