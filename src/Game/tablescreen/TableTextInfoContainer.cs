/*
 * Turns the pot commands of one event channel into labels placed over the table. Start makes the
 * total's label and reads the format and the table settings before it subscribes, so a command
 * finds them ready; OnDestroy unsubscribes. OnTableInfo then refreshes one pot, hides the pots or
 * updates the total, taking positions from the settings through ScreenPoint. Labels are hidden and
 * reused from hand to hand, not destroyed.
 */
using Core.Context;
using Core.I18N;
using GlobalDataContext;
using Platform;
using PokerPlayObject.TableContext;

namespace UI.PlayUI;

/// <summary>Draws one chip label per pot and the hand's total from the pot commands of its channel.</summary>
public sealed class TableTextInfoContainer : Platform.Component
{
    public const string BankChipsTextPrefabPath = "Prefab/PokerTables/ChipsCountPrefab";
    public const string TotalFormatId = "mainplay.tabletextpot";

    /// <summary>
    /// Must be set before Start, which subscribes to it once; a later change has no effect.
    /// </summary>
    public string ContainerEventId = TableViewChannels.TableInfoEvent;

    /// <summary>
    /// The index is the pot's BankNumber, so labels are only appended, never removed or reordered.
    /// </summary>
    private readonly List<TableLabel> _potLabels = new();
    private TableLabel? _totalLabel;
    private string _totalFormat = "{0}";
    private StartTableSettingsDTO? _tableSettings;
    private ZEPEventSystem.Event? _consumer;
    /// <summary>
    /// The channel actually subscribed to, kept so that OnDestroy removes the consumer from the
    /// same one even if ContainerEventId has changed.
    /// </summary>
    private string? _listeningOn;

    public IReadOnlyList<TableLabel> PotLabels => _potLabels;
    public TableLabel? TotalLabel => _totalLabel;

    protected override void Start()
    {
        _totalFormat = ZEPI18N.GetLocale(TotalFormatId);
        _totalLabel = NewLabel();
        _totalLabel.GameObject.SetActive(false);
        _tableSettings = ZEPQuestionSystem.Instance.Question<StartTableSettingsDTO>(ServiceIds.StartTableSettings);
        _listeningOn = ContainerEventId;
        _consumer = ZEPEventSystem.Instance.AddEventConsumer(_listeningOn, OnTableInfo);
    }

    protected override void OnDestroy()
    {
        if (_consumer != null) ZEPEventSystem.Instance.RemoveEventConsumer(_listeningOn!, _consumer);
        _consumer = null;
    }

    private bool OnTableInfo(object? value)
    {
        var dto = (TableInfoEventDTO)value!;
        switch (dto.EventType)
        {
            case TableInfoEventType.RefreshBankInfo:
                // BankNumber counts from 0: number 2 arriving first makes three labels, of which
                // only the third is shown below.
                while (_potLabels.Count < dto.BankNumber + 1)
                {
                    // Pots between the last one shown and this one wait hidden for their own refresh.
                    var added = NewLabel();
                    added.GameObject.SetActive(false);
                    _potLabels.Add(added);
                }
                var label = _potLabels[dto.BankNumber];
                // The place depends on how many pots there are, so a label already shown moves
                // only when its own refresh comes with the new count.
                ScreenPoint.Place(label.GameObject, Settings.GetTableBankPosition(dto.BanksCount, dto.BankNumber));
                label.SetText(PokerNumberFormatter.GetChipsFormattedCount(dto.ChipsCount));
                label.GameObject.SetActive(true);
                break;
            case TableInfoEventType.ClearBankInfo:
                foreach (var pot in _potLabels) pot.GameObject.SetActive(false);
                break;
            case TableInfoEventType.RefreshTotalInfo:
                // A total of zero hides the label instead of showing an empty pot.
                if (dto.ChipsCount == 0)
                {
                    _totalLabel?.GameObject.SetActive(false);
                    break;
                }
                if (_totalLabel == null) break;
                ScreenPoint.Place(_totalLabel.GameObject, Settings.TotalBankPosition);
                _totalLabel.SetText(TotalText(dto.ChipsCount));
                _totalLabel.GameObject.SetActive(true);
                break;
        }
        return false;
    }

    /// <summary>
    /// Asks again while Start's question has left no settings, then keeps the answer.
    /// </summary>
    private StartTableSettingsDTO Settings =>
        _tableSettings ??= ZEPQuestionSystem.Instance.Question<StartTableSettingsDTO>(ServiceIds.StartTableSettings);

    // The pot's text is set at every bet; each total's text is made once.
    private const int MaxTotalTexts = 1024;
    /// <summary>
    /// Keyed by the raw chip count. The texts stay valid because the format is set once, in Start,
    /// before any total is made.
    /// </summary>
    private readonly Dictionary<long, string> _totalTexts = new(MaxTotalTexts);

    private string TotalText(long chips)
    {
        if (_totalTexts.TryGetValue(chips, out var known)) return known;
        // A full cache is emptied as a whole, so the next new total starts it again with one
        // entry.
        if (_totalTexts.Count >= MaxTotalTexts) _totalTexts.Clear();
        return _totalTexts[chips] = FormatTotal(PokerNumberFormatter.GetChipsFormattedCount(chips));
    }

    /// <summary>
    /// "Pot: {0}" with "1,500" gives "Pot: 1,500". A text such as "{0} {1}" passes the first check
    /// but throws in Format, and the chips are returned alone.
    /// </summary>
    private string FormatTotal(string chips)
    {
        // Without the locale table the format is its id: the chips alone are better than that.
        if (!_totalFormat.Contains("{0}", StringComparison.Ordinal)) return chips;
        // A locale text with a broken placeholder must not take the pot view down with it.
        try
        {
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, _totalFormat, chips);
        }
        catch (FormatException)
        {
            return chips;
        }
    }

    /// <summary>
    /// Needs the template registered beforehand; one without a TableLabel throws here, not at the
    /// first pot command.
    /// </summary>
    private TableLabel NewLabel()
    {
        var go = GameObject.Instantiate(BankChipsTextPrefabPath, Transform);
        return go.GetComponent<TableLabel>() ?? throw new InvalidOperationException($"The label template \"{BankChipsTextPrefabPath}\" has no TableLabel.");
    }
}
