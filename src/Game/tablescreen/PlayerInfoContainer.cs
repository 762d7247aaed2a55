/*
 * Turns the commands sent on one event channel into the objects drawn around a table. Start builds
 * the hidden labels and subscribes; after that OnPlayerInfo passes each command to the method that
 * changes the plates, bets, win labels or hand names, all looked up by TableSeat. Plates are
 * created on demand and removed by command, or at a new hand when their seat has left the table.
 * Bet and win labels are reused instead of rebuilt: a bet label leaves its map when it lands in
 * the pot, and a win label goes back to a queue of spares.
 */
using System.Numerics;
using Core.Context;
using GlobalDataContext;
using Platform;
using PokerPlayObject.DealerContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.Saved;
using PokerPlayObject.TableContext;
using Plate = UI.PlayUI.PlayerInfoPrefab;

namespace UI.PlayUI;

/// <summary>
/// Draws the player side of one table view from the plate commands of its channel: a plate per seat, a bet label
/// per seat, the chips flying to the pot and back to the winners, and the human's hand names.
/// </summary>
public sealed partial class PlayerInfoContainer : Platform.Component
{
    public const string AllInChipsString = "All In";
    public const string ChanceTextFormat = "{0}%";
    public const string PlayerCombDescriptionPrefab = "Prefab/TextPrefab/PlayerCombinationPrefab";
    /// <summary>
    /// The number of moves the ring is built with. Taking a move may finish an earlier one, so this
    /// bounds how many chips can be in flight together.
    /// </summary>
    public const int MoveRingSize = 15;

    /// <summary>
    /// Index 1 is used for a bet whose layout direction is 1; other bets, and the win labels, use
    /// index 0.
    /// </summary>
    public static readonly IReadOnlyList<string> ChipsPrefab = new[]
    {
        "Prefab/PokerTables/ChipsCountPrefab", "Prefab/PokerTables/ChipsCountLeftPrefab",
    };

    /// <summary>
    /// Indexed by the layout's direction for the seat, so the order of the entries matters.
    /// </summary>
    public static readonly IReadOnlyList<string> PlayerInfoPrefab = new[]
    {
        "Prefab/Players/PlayerInfoRight", "Prefab/Players/PlayerInfoLeft", "Prefab/Players/PlayerInfoReal",
    };

    /// <summary>
    /// Has to be set before Start, which subscribes to the value it finds; a later change does not
    /// move the subscription.
    /// </summary>
    public string ContainerEventId = TableViewChannels.PlayerInfoEvent;

    private readonly Dictionary<TableSeat, Plate> _plates = new();
    /// <summary>
    /// The bets now on the table. An entry is removed when its label lands in the pot, but the
    /// label itself stays in _betFlights for the seat's next bet.
    /// </summary>
    private readonly Dictionary<TableSeat, TableLabel> _betLabels = new();
    private readonly Dictionary<TableSeat, TableLabel> _winLabels = new();
    private readonly Queue<TableLabel> _spareWinLabels = new();
    private readonly Dictionary<TableSeat, BetFlight> _betFlights = new();
    /// <summary>
    /// A shared work list for BetsToBank and OnStartNewHand, which walk a copy of the seats while
    /// the maps may change. Both clear it before and after use, so neither may run inside the
    /// other's loop.
    /// </summary>
    private readonly List<TableSeat> _seatScratch = new();
    private readonly MoveRing _moves = new(MoveRingSize);

    /// <summary>
    /// The last layout asked for. CreateOrRefreshPlate asks again on each call; the bet and win
    /// code asks only while this is null.
    /// </summary>
    private PlayerInfoSettingsDTO? _layout;
    private TableLabel? _hiLabel, _loLabel;
    private ZEPEventSystem.Event? _viewConsumer, _newHandConsumer;
    /// <summary>
    /// The channel actually subscribed to, kept so that OnDestroy unsubscribes from the same one
    /// even if ContainerEventId has changed since.
    /// </summary>
    private string? _listeningOn;

    public IReadOnlyDictionary<TableSeat, Plate> Plates => _plates;
    public IReadOnlyDictionary<TableSeat, TableLabel> BetLabels => _betLabels;
    public IReadOnlyDictionary<TableSeat, TableLabel> WinLabels => _winLabels;
    public TableLabel? HiLabel => _hiLabel;
    public TableLabel? LoLabel => _loLabel;

    protected override void Start()
    {
        _hiLabel = CreateLabel(PlayerCombDescriptionPrefab);
        _loLabel = CreateLabel(PlayerCombDescriptionPrefab);
        _hiLabel.GameObject.SetActive(false);
        _loLabel.GameObject.SetActive(false);
        _layout = ZEPQuestionSystem.Instance.Question<PlayerInfoSettingsDTO>(ServiceIds.PlayerInfoSettings);
        // A win label for every seat is built now, so the first wins of the table build none in the middle of a hand.
        for (int i = 0; i < _layout.PlayerPositions.Count; i++)
        {
            var spare = CreateLabel(ChipsPrefab[0]);
            spare.GameObject.SetActive(false);
            _spareWinLabels.Enqueue(spare);
        }
        // Subscribing comes last, so a command cannot arrive before the labels and the layout
        // exist.
        var events = ZEPEventSystem.Instance;
        _listeningOn = ContainerEventId;
        _viewConsumer = events.AddEventConsumer(_listeningOn, OnPlayerInfo);
        _newHandConsumer = events.AddEventConsumer(DealerEventIds.StartNewHand, OnStartNewHand);
    }

    /// <summary>
    /// Either consumer is null if Start has not run, and both are cleared afterwards so that a
    /// second call removes nothing.
    /// </summary>
    protected override void OnDestroy()
    {
        var events = ZEPEventSystem.Instance;
        if (_viewConsumer != null) events.RemoveEventConsumer(_listeningOn!, _viewConsumer);
        if (_newHandConsumer != null) events.RemoveEventConsumer(DealerEventIds.StartNewHand, _newHandConsumer);
        _viewConsumer = _newHandConsumer = null;
    }

    /// <summary>
    /// Runs one command. The seat is taken as present for the commands that concern one seat, and
    /// an event type without a case here changes nothing.
    /// </summary>
    private bool OnPlayerInfo(object? value)
    {
        var dto = (PlayerInfoEventDTO)value!;
        switch (dto.EventType)
        {
            case PlayerInfoEventType.NewDealerPosition: ShowDealer(dto.PlayerSeat!); break;
            case PlayerInfoEventType.PlayerBetInfo: ShowBet(dto.PlayerSeat!, dto.ChipsCount); break;
            case PlayerInfoEventType.AnimationBetToBank: BetsToBank(); break;
            case PlayerInfoEventType.AnimateBankToPlayer: BankToPlayer(dto.PlayerSeat!, dto.ChipsCount); break;
            case PlayerInfoEventType.RemoveAllBankToPlayer: RemoveWinLabels(); break;
            case PlayerInfoEventType.HidePlayersBetInfo:
                // The labels are only hidden and stay in the map, so the next ShowBet for a seat
                // finds its label and shows it again when the amount is above zero.
                foreach (var label in _betLabels.Values) label.GameObject.SetActive(false);
                break;
            case PlayerInfoEventType.ClearAllPlayersInfo:
                foreach (var plate in _plates.Values) GameObject.Destroy(plate.GameObject);
                _plates.Clear();
                break;
            case PlayerInfoEventType.CreateNewPlayer: CreateOrRefreshPlate(dto, withName: true); break;
            case PlayerInfoEventType.RefreshChipsInfo:
                // For a seat that has a plate only the stack text changes. A seat without one gets
                // a plate with avatar and stack, and its name is filled in by a later
                // CreateNewPlayer.
                if (_plates.TryGetValue(dto.PlayerSeat!, out var existing)) SetStack(existing, dto.ChipsCount);
                else CreateOrRefreshPlate(dto, withName: false);
                break;
            case PlayerInfoEventType.RemovePlayerInfo:
                if (_plates.Remove(dto.PlayerSeat!, out var removed)) GameObject.Destroy(removed.GameObject);
                break;
            case PlayerInfoEventType.SelectPlayer: Select(dto.PlayerSeat!); break;
            case PlayerInfoEventType.RemovePlayerSelection: HideOnEveryPlate(static p => p.Selector); break;
            case PlayerInfoEventType.UpdatePlayerCombination: ShowCombination(_hiLabel, dto, _layout?.RealPlayerCombPosition, false); break;
            case PlayerInfoEventType.UpdatePlayerLoCombination: ShowCombination(_loLabel, dto, _layout?.RealPlayerLoCombPosition, true); break;
            case PlayerInfoEventType.ShowAllInChance: ShowChance(dto.PlayerSeat!, dto.Chance); break;
            case PlayerInfoEventType.HideAllInChances: HideOnEveryPlate(static p => p.WinChanceText?.GameObject); break;
        }
        return false;
    }

    /// <summary>A stack of exactly 0 is all in; every other amount uses the chip format.</summary>
    public static string StackText(long chips) => chips == 0 ? AllInChipsString : PokerNumberFormatter.GetChipsFormattedCount(chips);

    private static void SetStack(Plate plate, long chips)
    {
        if (plate.PlayerChips != null) plate.PlayerChips.Value = StackText(chips);
    }

    /// <summary>
    /// Creates the seat's plate if it has none, then refreshes the avatar and stack in both cases.
    /// Calling it again for the same seat therefore updates the plate and adds no second one, and
    /// does not move it.
    /// </summary>
    private void CreateOrRefreshPlate(PlayerInfoEventDTO dto, bool withName)
    {
        _layout = ZEPQuestionSystem.Instance.Question<PlayerInfoSettingsDTO>(ServiceIds.PlayerInfoSettings);
        var seat = dto.PlayerSeat!;
        if (!_plates.TryGetValue(seat, out var plate))
        {
            var direction = _layout.GetPositionDirection(seat.SeatId);
            // Directions 0, 1 and 2 pick their own template; anything else, such as -1 or 3, falls
            // back to the first.
            var path = PlayerInfoPrefab[direction is >= 0 and < 3 ? direction : 0];
            var go = GameObject.Instantiate(path, Transform);
            ScreenPoint.Place(go, _layout.PlayerPositions[seat.SeatId]);
            plate = go.GetComponent<Plate>() ?? throw new InvalidOperationException($"The plate template \"{path}\" has no PlayerInfoPrefab.");
            _plates[seat] = plate;
        }
        if (plate.Avatar is { } avatar) avatar.Sprite = PlayerAvatarGenerator.LoadPlayerAvatar(dto.AvatarId);
        if (withName)
        {
            if (plate.PlayerName != null) plate.PlayerName.Value = dto.PlayerName ?? "";
            plate.RefreshNotesMark();
        }
        SetStack(plate, dto.ChipsCount);
    }

    /// <summary>
    /// Every dealer chip is switched off before the seat is looked up, so at most one shows, and
    /// none does when the seat has no plate.
    /// </summary>
    private void ShowDealer(TableSeat seat)
    {
        foreach (var plate in _plates.Values) plate.DealerChip?.SetActive(false);
        if (!_plates.TryGetValue(seat, out var found))
        {
            Log.Warning("Not found plater by place " + seat);
            return;
        }
        if (found.DealerChip is not { } chip) return;
        chip.SetActive(true);
        // The button lies on the felt in front of the seat where the layout says so.
        if (_layout != null && _layout.DealerInfoPosition.TryGetValue(seat.SeatId, out var at)) ScreenPoint.Place(chip, at);
    }

    /// <summary>
    /// Same order as ShowDealer: an unknown seat still clears the previous selection, then only
    /// logs a warning.
    /// </summary>
    private void Select(TableSeat seat)
    {
        foreach (var plate in _plates.Values) plate.Selector?.SetActive(false);
        if (!_plates.TryGetValue(seat, out var found))
        {
            Log.Warning("Not found plater by place " + seat);
            return;
        }
        found.Selector?.SetActive(true);
    }

    /// <summary>
    /// Hides the part that the given function picks from a plate, skipping plates without it. An
    /// exception is logged and goes no further, so the event handler still returns, but plates not
    /// yet reached keep their part visible.
    /// </summary>
    private void HideOnEveryPlate(Func<Plate, GameObject?> part)
    {
        try
        {
            foreach (var plate in _plates.Values)
            {
                // The map can still hold a plate whose object has been destroyed elsewhere; its
                // parts must not be touched.
                if (plate.IsDestroyed || plate.GameObject.IsDestroyed) continue;
                part(plate)?.SetActive(false);
            }
        }
        catch (Exception e)
        {
            Log.Error("Remove player selection bug!!!!");
            Log.Error(e.Message);
            Log.Error(e.StackTrace ?? "");
        }
    }

    /// <summary>
    /// Shows the whole number with a percent sign, so 57 becomes "57%". A seat without a plate, or
    /// a plate without this text, is passed over silently.
    /// </summary>
    private void ShowChance(TableSeat seat, int chance)
    {
        if (!_plates.TryGetValue(seat, out var plate) || plate.WinChanceText is not { } text) return;
        text.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, ChanceTextFormat, chance);
        text.GameObject.SetActive(true);
    }

    /// <summary>
    /// Shared by the high and low hand names. No combination hides the label.
    /// </summary>
    private void ShowCombination(TableLabel? label, PlayerInfoEventDTO dto, Vector2? position, bool needsPosition)
    {
        if (label == null) return;
        if (dto.Combination == null)
        {
            label.GameObject.SetActive(false);
            return;
        }
        var at = position ?? Vector2.Zero;
        // Only the low name requires a position: a layout without one, or with zero, leaves the
        // label untouched. The high name is placed at zero in that case and still shown.
        if (needsPosition && at == Vector2.Zero) return;
        ScreenPoint.Place(label.GameObject, at);
        label.SetText(dto.Combination.ToString() ?? "");
        label.GameObject.SetActive(true);
    }

    /// <summary>
    /// The new label becomes a child of this container. A template without a TableLabel throws
    /// here, where the path is known, instead of failing later on a null label.
    /// </summary>
    private TableLabel CreateLabel(string path)
    {
        var go = GameObject.Instantiate(path, Transform);
        return go.GetComponent<TableLabel>() ?? throw new InvalidOperationException($"The label template \"{path}\" has no TableLabel.");
    }

    /// <summary>
    /// Drops the plates of seats that are no longer among the table's players. Seats that stay keep
    /// their plates, and bet and win labels are not touched.
    /// </summary>
    private bool OnStartNewHand(object? _)
    {
        var questions = ZEPQuestionSystem.Instance;
        // A view whose scene has no table (a guide opened from the menu) has no seats to compare with.
        if (!questions.CanAskQuestion(ServiceIds.PokerTableInformation)) return false;
        var table = questions.Question<PokerTableInformation?>(ServiceIds.PokerTableInformation);
        if (table == null) return false;
        // Departed seats are collected first and removed in a second loop, so the map is not
        // changed while its keys are being walked.
        _seatScratch.Clear();
        foreach (var seat in _plates.Keys)
            if (!table.TablePlayers.ContainsKey(seat)) _seatScratch.Add(seat);
        foreach (var seat in _seatScratch)
        {
            GameObject.Destroy(_plates[seat].GameObject);
            _plates.Remove(seat);
        }
        _seatScratch.Clear();
        return false;
    }
}
