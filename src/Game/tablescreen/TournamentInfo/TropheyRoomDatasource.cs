/*
 * Feeds the trophy list with one row per tournament description, in the order of the shared list.
 * `CreateDatasource` pairs those descriptions with the `GlobalState` that knows the player's
 * places, and the `ListView` then asks the nested `Datasource` for row count, height and cells.
 * Places are read when a cell is requested, not when the source is created.
 */
using Core.Component.TableView;
using Core.I18N;
using GlobalDataContext;
using Platform;

namespace UI.PlayUI.TournamentInfo;

/// <summary>Every tournament of the catalogue with its league, a trophy when it was won, and the best place.</summary>
public sealed class TropheyRoomDatasource : InfoListDatasource
{
    public const float TropheyRowHeight = 50f;
    public const string NotPlayedId = "choosetournament.info.notplayed";

    public string TropheyRoomCell = InfoTemplates.TropheyRoomCell;
    public Sprite? EnableTropheySprite;
    public Sprite? DisableTropheySprite;

    protected override bool HasHeader => false;

    protected override IListViewDataSource CreateDatasource(ListView listView, out int scrollRow)
    {
        // -1 lies outside the row range, so no row is named as a scroll target.
        scrollRow = -1;
        return new Datasource(this, GlobalDataStorage.Instance.TournamentDescriptions, GlobalState.Instance);
    }

    public sealed class Datasource : IListViewDataSource
    {
        private readonly TropheyRoomDatasource _owner;
        private readonly IReadOnlyList<TournamentDescription> _tournaments;
        private readonly GlobalState _state;

        public Datasource(TropheyRoomDatasource owner, IReadOnlyList<TournamentDescription> tournaments, GlobalState state)
        {
            _owner = owner;
            _tournaments = tournaments;
            _state = state;
        }

        public int GetNumberOfRows(ListView listView) => _tournaments.Count;

        public float GetHeightForRow(ListView listView, int row) => TropheyRowHeight;

        public ListViewCell GetCellForRow(ListView listView, int row)
        {
            var cell = TakeCell<TropheyRoomCell>(listView, _owner.TropheyRoomCell);
            var tournament = _tournaments[row];
            // Place 1 gives the enabled trophy, the number 1 and the selected style; place 4 gives
            // the disabled trophy and the number 4; -1 gives the disabled trophy and the "not
            // played" text.
            int best = _state.GetTournamentPlace(tournament.Id);
            Set(cell.LeagueCaption, ZEPI18N.GetLocale(tournament.LeagueType.ToString()));
            Set(cell.TournamentCaption, tournament.Caption);
            // Both outcomes assign a sprite, so a cell that served another row cannot keep that
            // row's trophy.
            if (cell.TournamentTrophey != null) cell.TournamentTrophey.Sprite = best == 1 ? _owner.EnableTropheySprite : _owner.DisableTropheySprite;
            Set(cell.TournamentPlace, best == -1 ? ZEPI18N.GetLocale(NotPlayedId) : Number(best));
            cell.Style(row, header: false, selected: best == 1);
            return cell;
        }
    }
}
