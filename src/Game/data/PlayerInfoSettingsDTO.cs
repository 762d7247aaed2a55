using System.Numerics;

namespace GlobalDataContext;

/// <summary>
/// The seat layout: per seat id, where the plate, bet label, hole cards, dealer marker and turn selector sit,
/// and which template variant the plate and the bet label use.
/// </summary>
public sealed class PlayerInfoSettingsDTO
{
    private readonly Dictionary<int, Vector2> _playerBetPosition = new();
    private readonly Dictionary<int, int> _playerBetDir = new();
    private readonly Dictionary<int, Vector2> _playerPositions = new();
    private readonly Dictionary<int, Vector2> _dealerInfoPosition = new();
    private readonly Dictionary<int, Vector2> _playerCardPosition = new();
    private readonly Dictionary<int, Vector2> _playerSelectorPosition = new();
    private readonly Dictionary<int, int> _playerPositionDirection = new();

    // Handed out read-only: one record serves every object of the scene.
    public IReadOnlyDictionary<int, Vector2> PlayerBetPosition => _playerBetPosition;
    public IReadOnlyDictionary<int, Vector2> PlayerPositions => _playerPositions;
    public IReadOnlyDictionary<int, Vector2> DealerInfoPosition => _dealerInfoPosition;
    public IReadOnlyDictionary<int, Vector2> PlayerCardPosition => _playerCardPosition;
    public IReadOnlyDictionary<int, Vector2> PlayerSelectorPosition => _playerSelectorPosition;

    /// <summary>Where the local player's high hand is named.</summary>
    public Vector2 RealPlayerCombPosition { get; set; }

    /// <summary>Where the local player's low hand is named.</summary>
    public Vector2 RealPlayerLoCombPosition { get; set; }

    internal Dictionary<int, Vector2> EditablePlayerBetPosition => _playerBetPosition;
    internal Dictionary<int, Vector2> EditablePlayerPositions => _playerPositions;
    internal Dictionary<int, Vector2> EditableDealerInfoPosition => _dealerInfoPosition;
    internal Dictionary<int, Vector2> EditablePlayerCardPosition => _playerCardPosition;
    internal Dictionary<int, Vector2> EditablePlayerSelectorPosition => _playerSelectorPosition;

    /// <summary>Sets the plate's template variant for a seat; a seat set again keeps the last.</summary>
    public void AddNewPositionDir(int seatId, int dir) => _playerPositionDirection[seatId] = dir;

    /// <summary>Sets the bet label's template variant for a seat; a seat set again keeps the last.</summary>
    public void AddNewBetDir(int seatId, int dir) => _playerBetDir[seatId] = dir;

    /// <summary>The plate's template variant; 0 for a seat the layout does not list.</summary>
    public int GetPositionDirection(int seatId) => _playerPositionDirection.GetValueOrDefault(seatId);

    /// <summary>The bet label's template variant; 0 for a seat the layout does not list.</summary>
    public int GetBetDir(int seatId) => _playerBetDir.GetValueOrDefault(seatId);
}
