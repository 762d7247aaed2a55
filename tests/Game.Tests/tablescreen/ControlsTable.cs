using System.Numerics;
using Core.I18N;
using Game.Tests.PokerPlayObject.DealerContext;
using GlobalDataContext;
using Platform;
using PokerPlayObject.PlayerContext;
using UI.PlayUI;

namespace Game.Tests.UI.PlayUI;

/// <summary>A dealer's table with the human seated at seat 0 and the controls built over it; clicks go through the pointer.</summary>
internal sealed class ControlsTable : IDisposable
{
    private readonly bool _localeWasLoaded;

    public ControlsTable(PokerGameType variant, long humanChips = 1000, int opponents = 2, bool hostGame = false)
    {
        Table = new DealerTable(variant, 6, smallBlind: 50, bigBlind: 100);
        _localeWasLoaded = ZEPI18N.IsInitialized;
        ZEPI18N.Initialize(new DefaultI18NInitializer().FilePath, DefaultI18NInitializer.Languages);
        GlobalState.Instance.IsHostGame = hostGame;
        Human = new RealPlayer("You", humanChips, 0);
        Table.Seat(0, Human);
        for (int i = 1; i <= opponents; i++) Table.Seat(i, "P" + i, 1000);
        // The human holds the button, so with two opponents it acts first before the flop, facing the big blind.
        Table.ButtonAfter(opponents);
        Parts = PlayerControls.Build();
        Table.Step();
    }

    public DealerTable Table { get; }
    public RealPlayer Human { get; }
    public PlayerControlsParts Parts { get; }
    public PlayerInputUI Input => Parts.Input;
    public GameObject Root => Parts.ShowHide.PlayerInputRoot!;
    public bool ControlsShown => Root.ActiveInHierarchy;

    /// <summary>Deals a hand and steps until the human is asked (or the hand ends first).</summary>
    public bool DealUntilAsked()
    {
        Table.StartHand();
        for (int i = 0; i < 400 && !Human.IsAnswerPending; i++) Table.Step();
        return Human.IsAnswerPending;
    }

    public bool StepUntil(Func<bool> condition, int frames = 400)
    {
        for (int i = 0; i < frames && !condition(); i++) Table.Step();
        return condition();
    }

    /// <summary>Presses and releases the pointer over the middle of a widget, a frame each.</summary>
    public void Click(global::Platform.Component widget)
    {
        var rect = widget.GameObject.RectTransform!.WorldRect;
        Assert.True(widget.GameObject.ActiveInHierarchy, widget.Name + " is not shown");
        global::Platform.Input.FeedPointer(rect.Center);
        global::Platform.Input.FeedButton(0, true);
        Table.Step();
        global::Platform.Input.FeedButton(0, false);
        Table.Step();
    }

    /// <summary>Drags the slider's pointer from its start to the given share of its length.</summary>
    public void DragSlider(float share)
    {
        var rect = Input.RaiseSlider!.RectTransform.WorldRect;
        var from = new Vector2(rect.X + 1, rect.Center.Y);
        var to = new Vector2(rect.X + rect.Width * share, rect.Center.Y);
        global::Platform.Input.FeedPointer(from);
        global::Platform.Input.FeedButton(0, true);
        Table.Step();
        for (int i = 1; i <= 4; i++)
        {
            global::Platform.Input.FeedPointer(Vector2.Lerp(from, to, i / 4f));
            Table.Step();
        }
        global::Platform.Input.FeedButton(0, false);
        Table.Step();
    }

    public static string CaptionOf(Button button) => button.GetComponentInChildren<Text>(includeInactive: true)!.Value;

    public void Dispose()
    {
        GlobalState.Reset();
        Table.Dispose();
        if (!_localeWasLoaded) ZEPI18N.Reset();
    }
}
