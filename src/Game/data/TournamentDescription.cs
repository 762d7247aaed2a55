using System.Globalization;
using System.Numerics;
using Core.I18N;

namespace GlobalDataContext;

/// <summary>One tournament of the map: its settings, its two markers and its league. Descriptions are equal by id.</summary>
public sealed class TournamentDescription : IEquatable<TournamentDescription>
{
    public const string CaptionI18NFormat = "tournament.desc.id{0}";

    public int Id { get; set; }

    /// <summary>The resource's own caption; only the localised <see cref="Caption"/> is shown.</summary>
    internal string _caption = "";

    /// <summary>The resource path of the tournament's settings.</summary>
    public string DescriptionPath { get; set; } = "";

    public string PrefabPath { get; set; } = "";

    public string PrefabPathUI { get; set; } = "";

    public Vector2 Position { get; set; }

    public Vector2 PositionUI { get; set; }

    public TournamentLeagueType LeagueType { get; set; }

    internal TournamentType _tournamentType = TournamentType.Standard;

    public TournamentType TournamentType
    {
        get => _tournamentType;
        set => _tournamentType = value;
    }

    public string Caption => ZEPI18N.GetLocale(string.Format(CultureInfo.InvariantCulture, CaptionI18NFormat, Id));

    public bool Equals(TournamentDescription? other) => other is not null && other.Id == Id;

    public override bool Equals(object? obj) => obj is TournamentDescription other && Equals(other);

    public override int GetHashCode() => Id;
}
