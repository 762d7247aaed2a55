using Core.Context;
using Core.I18N;
using Platform;
using TournamentContext;

namespace UI.PlayUI.Hud;

/// <summary>Shows the blinds-up notice under itself when the blinds rise, replacing one still showing.</summary>
public sealed class BlindsUpInfoSpawner : Platform.Component
{
    public const string FormatId = "mainplay.blindsuptextformat";
    public const string DefaultPrefab = "Prefab/PlayUI/BlindsUpInfo";

    /// <summary>The notice's template; how long it stays is its own business.</summary>
    public string BlindsUpPrefab = DefaultPrefab;

    private string _format = "{0}";
    private ZEPEventSystem.Event? _consumer;

    protected override void Start()
    {
        _format = ZEPI18N.GetLocale(FormatId);
        _consumer = ZEPEventSystem.Instance.AddEventConsumer(TournamentEventIds.BlindsUpEvent, OnBlindsUp);
    }

    protected override void OnDestroy()
    {
        if (_consumer != null) ZEPEventSystem.Instance.RemoveEventConsumer(TournamentEventIds.BlindsUpEvent, _consumer);
        _consumer = null;
    }

    private bool OnBlindsUp(object? value)
    {
        var level = (BlindLevel)value!;
        // Destroying waits for the end of the frame; hidden now, an earlier notice never shows beside the new one.
        for (int i = Transform.ChildCount - 1; i >= 0; i--)
        {
            var old = Transform.GetChild(i).GameObject;
            old.SetActive(false);
            GameObject.Destroy(old);
        }
        var notice = GameObject.Instantiate(BlindsUpPrefab, Transform);
        var text = notice.GetComponent<BlindsUpNotice>()?.Text ?? notice.GetComponentInChildren<Text>(includeInactive: true);
        HudText.Set(text, HudText.Blinds(_format, level));
        return false;
    }
}
