/*
 * Shows a tournament as a clickable button and mirrors the current selection. Awake attaches the
 * click handler and the bus subscription, and Initialize supplies the tournament. A click only
 * sends SelectTournament; the highlight is set when that message returns to OnSelect.
 */
using Core.Context;
using GlobalDataContext;
using Platform;
using SoundContext;

namespace UI.ChooseTournament;

/// <summary>A tournament of the map laid out as a button of the interface.</summary>
public sealed class TournamentChooserUI : Platform.Component
{
    /// <summary>
    /// The template builder fills these references, and a null one is skipped wherever it is used.
    /// </summary>
    public GameObject? SelectImage;
    public GameObject? LockImage;
    public Text? Caption;
    public TournamentDescription? TournamentDescription;

    private readonly BusConsumers _consumers = new();

    protected override void Awake()
    {
        GetComponent<Button>()?.OnClick.AddListener(OnClick);
        _consumers.Add(ChooseTournamentEventId.SelectTournament, OnSelect);
    }

    protected override void OnDestroy() => _consumers.RemoveAll();

    public void Initialize(TournamentDescription description)
    {
        TournamentDescription = description;
        // The lock is set both ways, so initializing again with an unlocked tournament hides it.
        // The caption is shown in full, without the map marker's shortening.
        LockImage?.SetActive(TicketHelper.IsTournamentLocked(description));
        if (Caption != null) Caption.Value = description.Caption;
    }

    private void OnClick()
    {
        // A button that has not been initialized has nothing to select, so its click neither sends
        // a message nor plays a sound.
        if (TournamentDescription == null) return;
        ZEPEventSystem.Instance.SendEvent(ChooseTournamentEventId.SelectTournament, TournamentDescription);
        SoundManager.PlaySound(SoundEventId.ButtonClick);
    }

    private bool OnSelect(object? value)
    {
        SelectImage?.SetActive(TournamentDescription != null && TournamentDescription.Equals(value as TournamentDescription));
        return false;
    }
}
