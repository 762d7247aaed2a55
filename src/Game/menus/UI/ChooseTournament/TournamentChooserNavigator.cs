using System.Numerics;
using Core.Context;
using GlobalDataContext;
using Platform;

namespace UI.ChooseTournament;

/// <summary>
/// Drags the league map within bounds that keep its outermost tournament a quarter screen from the centre, and jumps
/// to a tournament named by a lock ticket.
/// </summary>
public sealed class TournamentChooserNavigator : Platform.Component
{
    /// <summary>A jumped-to tournament sits this far above the screen's centre, clear of the information panel.</summary>
    public const float NavigateOffsetY = 2.5f;

    private float _minX, _maxX, _minY, _maxY;
    private Vector2 _curPos;
    private Vector2 _lastTouchPos;
    private bool _isDrag;
    private readonly BoxedPoint _question = new();
    private readonly BusConsumers _consumers = new();

    public (float MinX, float MaxX, float MinY, float MaxY) Bounds => (_minX, _maxX, _minY, _maxY);

    protected override void Start()
    {
        RecalcBounds(GlobalState.Instance.LeagueType);
        _consumers.AddLeagueChange(OnLeagueChanged);
        _consumers.Add(ChooseTournamentEventId.NavigateToTournament, OnNavigate);
        _consumers.Add(ChooseTournamentEventId.SelectTournament, KeepSelectionClearOfThePanel);
    }

    protected override void OnDestroy() => _consumers.RemoveAll();

    protected override void OnApplicationPause(bool paused) => _isDrag = false;

    private void OnLeagueChanged(TournamentLeagueType league)
    {
        GlobalState.Instance.LeagueType = league;
        RecalcBounds(league);
    }

    private bool OnNavigate(object? value)
    {
        if (value is not TournamentDescription description) return false;
        // Not clamped: the next drag brings the map back within its bounds.
        Transform.Position = new Vector3(-description.Position.X, -description.Position.Y + NavigateOffsetY, 0f);
        ZEPEventSystem.Instance.SendEvent(ChooseTournamentEventId.SelectTournament, description);
        return false;
    }

    /// <summary>
    /// The information panel opens over the lower part of the map: a tournament chosen there is lifted, with its
    /// caption, above the panel's top, so the marker it describes is never hidden under it.
    /// </summary>
    private bool KeepSelectionClearOfThePanel(object? value)
    {
        if (value is not TournamentDescription description || Platform.Camera.Main is not { } camera) return false;
        if (GameObject.FindInScenes(PanelName)?.RectTransform is not { } panel) return false;
        TournamentChooser? marker = null;
        foreach (var m in GameObject.GetComponentsInChildren<TournamentChooser>())
            if (m.Description?.Id == description.Id) marker = m;
        if (marker == null) return false;
        float panelTop = camera.ScreenToWorldPoint(new Vector3(0f, panel.WorldRect.Y + panel.WorldRect.Height, 0f)).Y;
        float lift = panelTop + ClearanceBelowMarker - marker.Transform.Position.Y;
        if (lift > 0f) Transform.Position += new Vector3(0f, lift, 0f);
        return false;
    }

    /// <summary>From a marker's centre down past its caption, with a little air, in world units.</summary>
    public const float ClearanceBelowMarker = 1.35f;

    private const string PanelName = "TournamentInfoPanel";

    public void RecalcBounds(TournamentLeagueType league)
    {
        float c = 0f, d = 0f;
        if (Platform.Camera.Main is { } camera)
        {
            var centre = camera.ScreenToWorldPoint(new Vector3(Screen.Width / 2, Screen.Height / 2, 0f));
            var corner = camera.ScreenToWorldPoint(Vector3.Zero);
            c = (centre.X - corner.X) / 2f;
            d = (centre.Y - corner.Y) / 2f;
        }
        float smallestX = int.MaxValue, largestX = int.MinValue, smallestY = int.MaxValue, largestY = int.MinValue;
        foreach (var tournament in GlobalDataStorage.Instance.TournamentDescriptions)
        {
            if (tournament.LeagueType != league) continue;
            smallestX = MathF.Min(smallestX, tournament.Position.X);
            largestX = MathF.Max(largestX, tournament.Position.X);
            smallestY = MathF.Min(smallestY, tournament.Position.Y);
            largestY = MathF.Max(largestY, tournament.Position.Y);
        }
        _minX = -(c + largestX);
        _maxX = c - smallestX;
        _minY = -(d + largestY);
        _maxY = d - smallestY;
    }

    protected override void Update()
    {
        _lastTouchPos = _curPos;
        _curPos = Input.PointerPosition;
        if (Input.GetMouseButtonDown(0) && !_isDrag)
        {
            _lastTouchPos = _curPos;
            // A press on a widget works the widget; it does not pick up the map.
            _isDrag = !Platform.EventSystem.IsPointerOverUI();
        }
        if (Input.GetMouseButtonUp(0)) _isDrag = false;

        bool onPanel = ZEPQuestionSystem.Instance.Question<bool>(ChooserServiceIds.ChoosePanelDrag, _question.Set(_curPos));
        if (onPanel || !_isDrag || Platform.Camera.Main is not { } camera) return;

        var now = camera.ScreenToWorldPoint(new Vector3(_curPos, 0f));
        var before = camera.ScreenToWorldPoint(new Vector3(_lastTouchPos, 0f));
        var position = Transform.Position;
        float x = Clamp(position.X + now.X - before.X, _minX, _maxX);
        float y = Clamp(position.Y + now.Y - before.Y, _minY, _maxY);
        Transform.Position = new Vector3(x, y, 0f);
    }

    /// <summary>Never throws: a league without tournaments has its bounds crossed, and then the lower one wins.</summary>
    private static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;
}
