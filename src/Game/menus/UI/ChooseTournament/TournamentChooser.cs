/*
 * Joins one catalogue tournament to one marker on the map. Awake finds the marker's named children
 * and subscribes to the bus; Initialize then supplies the description, and taps are ignored until
 * it has. A touch inside the drawn sprite sends SelectTournament, and the markers hear that same
 * message to switch their rings on or off. The ring therefore follows a selection wherever it was
 * sent from.
 */
using System.Numerics;
using Core.Context;
using GlobalDataContext;
using Platform;
using SoundContext;

namespace UI.ChooseTournament;

/// <summary>One tournament on the league map: its lock, caption and medal, the tap that selects it and the highlight.</summary>
public sealed class TournamentChooser : Platform.Component
{
    public const string SelectObjectId = "TournamentSelectSprite";
    public const string TournamentCaptionId = "TournamentCaption";
    public const string TournamentPlaceId = "MyPlaceSprite";
    public const string LockObjectId = "TournamentLockSprite";
    public const string NotFoundLockSpriteMessage = "Not found lock sprite in tournament chooser";
    /// <summary>
    /// Captions of up to 22 characters are shown whole; from 23 on ShortCaption cuts them.
    /// </summary>
    public const int MaxCaptionLength = 22;

    /// <summary>The medals of places 1, 2 and 3.</summary>
    public Sprite[] PlaceSprite = new Sprite[3];

    private GameObject? _selectObj;
    private WorldLabel? _tournamentCaption;
    private SpriteRenderer? _tournamentPlaceRenderer;
    private SpriteRenderer? _spriteRenderer;
    private TournamentDescription? _tournamentDescription;
    private readonly BusConsumers _consumers = new();

    public TournamentDescription? Description => _tournamentDescription;

    /// <summary>
    /// The children are found by name, so a missing one leaves its field null and the later steps
    /// skip it. The lock is not looked up here but in Initialize, when it is needed.
    /// </summary>
    protected override void Awake()
    {
        _selectObj = GameObject.Find(SelectObjectId);
        _tournamentCaption = GameObject.Find(TournamentCaptionId)?.GetComponent<WorldLabel>();
        _tournamentPlaceRenderer = GameObject.Find(TournamentPlaceId)?.GetComponent<SpriteRenderer>();
        _spriteRenderer = GetComponent<SpriteRenderer>();
        _consumers.Add(ChooseTournamentEventId.TouchUpEvent, TouchUpEventConsumer);
        _consumers.Add(ChooseTournamentEventId.SelectTournament, NavigateToChooser);
    }

    protected override void OnDestroy() => _consumers.RemoveAll();

    public void Initialize(TournamentDescription description)
    {
        _tournamentDescription = description;
        if (TicketHelper.IsTournamentLocked(description))
        {
            // The lock is required only for a locked tournament. Its absence throws, where a
            // missing caption or medal is passed over, because the marker would otherwise look
            // open.
            var lockObject = GameObject.Find(LockObjectId) ?? throw new InvalidOperationException(NotFoundLockSpriteMessage);
            lockObject.SetActive(true);
        }
        if (_tournamentCaption != null) _tournamentCaption.Value = ShortCaption(description.Caption);
        int place = GlobalState.Instance.GetTournamentPlace(description.Id);
        // Place 1 takes PlaceSprite[0] and place 3 takes PlaceSprite[2]. Any other value, such as
        // the -1 the information panel shows as not played, leaves the medal hidden.
        if (place is >= 1 and <= 3 && _tournamentPlaceRenderer != null)
        {
            _tournamentPlaceRenderer.Sprite = PlaceSprite[place - 1];
            _tournamentPlaceRenderer.GameObject.SetActive(true);
        }
    }

    /// <summary>A caption longer than the marker has room for keeps its first 21 characters and an ellipsis.</summary>
    public static string ShortCaption(string caption) =>
        caption.Length > MaxCaptionLength ? caption[..(MaxCaptionLength - 1)] + "..." : caption;

    /// <summary>
    /// The point is in world units, since it is tested against Bounds. Returns true only when this
    /// marker took the tap.
    /// </summary>
    private bool TouchUpEventConsumer(object? value)
    {
        // A destroyed marker hears the bus until the next pump drops it.
        if (IsDestroyed || value is not Vector2 point || _tournamentDescription == null || _spriteRenderer?.Sprite == null) return false;
        if (_tournamentDescription.LeagueType != GlobalState.Instance.LeagueType || !Bounds().Contains(point)) return false;
        // The ring is not switched here; it changes when this message comes back through
        // NavigateToChooser.
        ZEPEventSystem.Instance.SendEvent(ChooseTournamentEventId.SelectTournament, _tournamentDescription);
        SoundManager.PlaySound(SoundEventId.ButtonClick);
        return true;
    }

    /// <summary>
    /// Runs for every selection, matching or not, so the marker chosen before loses its ring as the
    /// new one gains it. Returns false either way, unlike the tap handler.
    /// </summary>
    private bool NavigateToChooser(object? value)
    {
        _selectObj?.SetActive(_tournamentDescription != null && _tournamentDescription.Equals(value as TournamentDescription));
        return false;
    }

    /// <summary>The sprite's rectangle in the world, as it is drawn.</summary>
    private Rect Bounds()
    {
        var sprite = _spriteRenderer!.Sprite!;
        var scale = Transform.LossyScale;
        // Absolute scales keep the width and height positive when a marker is mirrored by a
        // negative scale.
        var size = _spriteRenderer.Size * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var at = Transform.Position;
        // The pivot acts as a fraction of the size: at x = 5 with width 2 and pivot 0.5 the left
        // edge is 5 - 1 = 4.
        return new Rect(at.X - sprite.Pivot.X * size.X, at.Y - sprite.Pivot.Y * size.Y, size.X, size.Y);
    }
}
