using System.Numerics;
using Core.Context;
using Platform;

namespace UI.ChooseTournament;

/// <summary>
/// Turns the pointer into the map's events: a release that belongs to neither the information panel nor a widget
/// becomes a "TouchUpEvent" in world units, and every frame of a drag a "MouseMoveEvent" in screen pixels.
/// </summary>
public sealed class ChooseTournamentInputSystem : Platform.Component
{
    private bool _isDrag;
    private ZEPEventSystem? _eventSystem;
    private readonly BoxedPoint _question = new(), _move = new();

    public bool IsDrag => _isDrag;

    protected override void Start() => _eventSystem = ZEPEventSystem.Instance;

    protected override void Update()
    {
        var pointer = Input.PointerPosition;
        bool released = false;
        if (Input.GetMouseButtonUp(0))
        {
            _isDrag = false;
            released = true;
        }
        else if (Input.GetMouseButtonDown(0))
        {
            _isDrag = true;
        }

        var questions = ZEPQuestionSystem.Instance;
        bool onPanel = questions.Question<bool>(ChooserServiceIds.ChoosePanelDrag, _question.Set(pointer));
        if (released)
        {
            bool notOnStart = questions.Question<bool>(ChooserServiceIds.CheckIsNotInStartButton, _question.Set(pointer));
            // A click on a league button or a ticket is the widget's, not a tap on the map beneath it.
            if (!onPanel && notOnStart && !Platform.EventSystem.IsPointerOverUI() && Platform.Camera.Main is { } camera)
            {
                var world = camera.ScreenToWorldPoint(new Vector3(pointer, 0f));
                Bus.SendEvent(ChooseTournamentEventId.TouchUpEvent, new Vector2(world.X, world.Y));
            }
        }
        if (_isDrag) Bus.SendEvent(ChooseTournamentEventId.MouseMoveEvent, _move.Set(pointer));
    }

    protected override void OnApplicationPause(bool paused) => _isDrag = false;

    private ZEPEventSystem Bus => _eventSystem ??= ZEPEventSystem.Instance;
}
