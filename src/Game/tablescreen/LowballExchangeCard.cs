using Platform;
using PokerPlayObject.PlayingDeckContext;

namespace UI.PlayUI;

/// <summary>
/// One card of the Lowball draw panel. A click marks it for the exchange, shown by fading it to
/// <see cref="PlayingCard.ExchangeCardAlpha"/>; the fades run on unscaled time, so they work under the pause.
/// </summary>
public sealed class LowballExchangeCard : Platform.Component
{
    public const float FadeTime = 0.1f;

    public Image? Image;
    /// <summary>The card's rank, drawn over the picture; it fades with it.</summary>
    public Text? RankText;
    /// <summary>Shown while the card is marked.</summary>
    public GameObject? MarkBadge;

    /// <summary>Called after a click flips the mark.</summary>
    public Action? MarkChanged;

    private bool _needExchange;
    private float _fromAlpha = 1f, _toAlpha = 1f, _fadeElapsed = FadeTime;
    private bool _wired;

    public bool IsNeedExchange => _needExchange;

    protected override void Awake()
    {
        Image ??= GetComponent<Image>();
        Wire();
        MarkBadge?.SetActive(false);
    }

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        if (GetComponent<Button>() is { } button) button.OnClick.AddListener(Toggle);
    }

    /// <summary>Shows the card unmarked, fading in from where it is.</summary>
    public void SetCard(Sprite? sprite, PlayingCard card)
    {
        if (Image != null && sprite != null) Image.Sprite = sprite;
        if (RankText != null)
        {
            RankText.Value = TableScreenTemplates.RankText(card.CardRank);
            RankText.Color = Art.CardArt.InkOf(card.CardSuit).WithAlpha(RankText.Color.A);
        }
        SetMark(false);
        SetTransparent(1f);
    }

    /// <summary>Flips the mark and fades to the look of the new state.</summary>
    public void Toggle()
    {
        SetMark(!_needExchange);
        SetTransparent(_needExchange ? PlayingCard.ExchangeCardAlpha : 1f);
        MarkChanged?.Invoke();
    }

    /// <summary>Unmarks without a fade of its own (a new opening shows the card afresh).</summary>
    public void ClearMark() => SetMark(false);

    public void SetTransparent(float alpha)
    {
        _fromAlpha = Image?.Alpha ?? alpha;
        _toAlpha = alpha;
        _fadeElapsed = 0f;
    }

    private void SetMark(bool marked)
    {
        _needExchange = marked;
        MarkBadge?.SetActive(marked);
    }

    protected override void Update()
    {
        if (_fadeElapsed >= FadeTime) return;
        _fadeElapsed += Time.UnscaledDeltaTime;
        float t = Math.Clamp(_fadeElapsed / FadeTime, 0f, 1f);
        ApplyAlpha(_fromAlpha + (_toAlpha - _fromAlpha) * t);
    }

    private void ApplyAlpha(float alpha)
    {
        if (Image != null) Image.Alpha = alpha;
        if (RankText != null) RankText.Alpha = alpha;
    }
}
