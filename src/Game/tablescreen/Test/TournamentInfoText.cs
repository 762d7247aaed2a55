/*
 * Lists each table of the tournament with its number of players in one text. Start subscribes to
 * the events for players removed and added and writes the first text; each event then rebuilds the
 * whole text from the current TournamentData, so no counts are kept here.
 */
using System.Globalization;
using System.Text;
using Core.Context;
using Platform;
using PokerPlayObject.TableContext;
using TournamentContext;

namespace UI.PlayUI.Test;

/// <summary>A developer's text of the tournament's tables and their player counts, kept current as players leave and arrive.</summary>
public sealed class TournamentInfoText : Platform.Component
{
    public Text? InfoText;

    /// <summary>
    /// One delegate serves both events and is kept so that OnDestroy can remove the very consumer
    /// that was added.
    /// </summary>
    private ZEPEventSystem.Event? _changed;

    protected override void Start()
    {
        // A text assigned beforehand wins over the one on the same object.
        InfoText ??= GetComponent<Text>();
        _changed = OnPlayersChanged;
        ZEPEventSystem.Instance.AddEventConsumer(TableEventIds.RemoveLosePlayer, _changed);
        ZEPEventSystem.Instance.AddEventConsumer(TableEventIds.AddNewPlayer, _changed);
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (_changed == null) return;
        ZEPEventSystem.Instance.RemoveEventConsumer(TableEventIds.RemoveLosePlayer, _changed);
        ZEPEventSystem.Instance.RemoveEventConsumer(TableEventIds.AddNewPlayer, _changed);
        _changed = null;
    }

    private bool OnPlayersChanged(object? _)
    {
        Refresh();
        return false;
    }

    /// <summary>
    /// Tables are numbered from 1, giving lines such as "Table: 1; Players count: 9".
    /// </summary>
    public void Refresh()
    {
        if (InfoText == null) return;
        var data = ZEPQuestionSystem.Instance.Question<TournamentData>(ServiceIds.TournamentData);
        var text = new StringBuilder();
        var tables = data.PokerTables;
        for (int i = 0; i < tables.Count; i++)
            text.Append("Table: ").Append((i + 1).ToString(CultureInfo.InvariantCulture))
                .Append("; Players count: ").Append(tables[i].Players.Count.ToString(CultureInfo.InvariantCulture)).Append('\n');
        InfoText.Value = text.ToString();
    }
}
