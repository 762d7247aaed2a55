using Core.Component.TableView;
using Core.Context;
using Platform;
using PokerPlayObject.DealerContext;

namespace UI.PlayUI.TournamentInfo;

/// <summary>
/// A list of the information panel: each time its object is enabled it hands a fresh data source, built from the
/// scene's services, to the list view on the same object. Lists with a header also rebuild at every new hand
/// while they are shown.
/// </summary>
public abstract class InfoListDatasource : Platform.Component
{
    public const float RowHeight = 30f;

    private ZEPEventSystem.Event? _newHand;

    /// <summary>The list view on this object.</summary>
    protected ListView? List { get; private set; }

    protected virtual bool HasHeader => true;

    /// <summary>The data source of the current state and the row to scroll to the top (-1 for none).</summary>
    protected abstract IListViewDataSource CreateDatasource(ListView listView, out int scrollRow);

    protected override void Awake()
    {
        List = GetComponent<ListView>();
        if (HasHeader) _newHand = ZEPEventSystem.Instance.AddEventConsumer(DealerEventIds.StartNewHand, OnStartNewHand);
    }

    protected override void OnEnable() => Rebuild();

    protected override void OnDestroy()
    {
        if (_newHand != null) ZEPEventSystem.Instance.RemoveEventConsumer(DealerEventIds.StartNewHand, _newHand);
        _newHand = null;
    }

    private bool OnStartNewHand(object? _)
    {
        if (IsActiveAndEnabled) Rebuild();
        return false;
    }

    /// <summary>Builds a new data source and gives it to the list view, which reloads at its next update.</summary>
    public void Rebuild()
    {
        List ??= GetComponent<ListView>();
        if (List == null)
        {
            Log.Error($"{GetType().Name} on '{Name}' has no list view beside it");
            return;
        }
        List.dataSource = CreateDatasource(List, out int scrollRow);
        if (scrollRow >= 0) List.scrollToRow = scrollRow;
    }

    /// <summary>
    /// A cell of the template: a parked one when there is one, so rebuilding hand after hand does not pile up
    /// parked cells, else a new one under the list view.
    /// </summary>
    /// <exception cref="InvalidOperationException">The template has no cell of the type.</exception>
    internal static T TakeCell<T>(ListView listView, string template) where T : InfoCell
    {
        if (listView.GetReusableCell(typeof(T).Name) is T parked) return parked;
        var go = GameObject.Instantiate(template, listView.Transform);
        return go.GetComponent<T>() ?? throw new InvalidOperationException($"The template \"{template}\" has no {typeof(T).Name}.");
    }

    internal static string Number(long value) => GlobalDataContext.PokerNumberFormatter.GetFormattedNumberWithoutFraw(value);

    /// <summary>A chip count in the form the table shows it.</summary>
    internal static string Chips(long value) => GlobalDataContext.PokerNumberFormatter.GetChipsFormattedCount(value);

    internal static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    internal static void Set(Text? text, string value)
    {
        if (text != null) text.Value = value;
    }
}
