using System.Globalization;
using Core.Context;
using Core.I18N;
using Platform;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;

namespace UI.PlayUI;

/// <summary>
/// The Lowball draw panel: the human's cards, each marked by a click, and a button that sends the marked
/// positions as "SendPlayerExchangeCardsPos". Opened through <see cref="PlayerExchangeCards"/> with the human
/// player, or with the cards themselves on a mirrored table.
/// </summary>
public sealed class LowballCardsExchangerUI : Platform.Component
{
    public const string DefaultSpriteSheetPath = "Sprites/PokerSmallCards";
    public const string KeepAllTextId = "mainplay.draw.keep";
    public const string DrawCountTextId = "mainplay.draw.count";
    public const string DrawBadgeTextId = "mainplay.draw.badge";

    public List<LowballExchangeCard> LowballExchangeCards = new();
    public Button? ExchangeCardsButton;
    /// <summary>The confirm button's caption: keep all, or how many cards go.</summary>
    public Text? ExchangeCardsText;
    public string SpriteSheetPath = DefaultSpriteSheetPath;

    private List<Sprite>? _spriteSheet;
    // Reused for every send: the human player copies it.
    private readonly List<int> _exchangeList = new();
    private bool _hideAtStart = true;
    private bool _wired;

    /// <summary>The positions of the last send.</summary>
    public IReadOnlyList<int> ExchangeList => _exchangeList;

    protected override void Awake() => Wire();

    protected override void Start()
    {
        // The pictures are painted while the scene opens, not at the first draw in the middle of a hand.
        if (IsLowballTournament()) SmallCardSheet.EnsureRegistered(SpriteSheetPath);
        if (_hideAtStart) GameObject.SetActive(false);
    }

    private static bool IsLowballTournament()
    {
        var questions = ZEPQuestionSystem.Instance;
        return questions.CanAskQuestion(PlayerServiceIds.StartTournamentSettings)
            && questions.Question<GlobalDataContext.StartTournamentSettingsDto>(PlayerServiceIds.StartTournamentSettings).PokerGameType
                == GlobalDataContext.PokerGameType.LowBall;
    }

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        ExchangeCardsButton?.OnClick.AddListener(ExchangeCards);
        foreach (var widget in LowballExchangeCards) widget.MarkChanged = RefreshConfirmCaption;
    }

    /// <summary>Opens the panel with the cards of the payload: an <see cref="IPlayer"/> or an array of cards.</summary>
    public void PlayerExchangeCards(object? payload)
    {
        GameObject.SetActive(true);
        _hideAtStart = false;
        if (_spriteSheet == null)
        {
            SmallCardSheet.EnsureRegistered(SpriteSheetPath);
            _spriteSheet = Resources.LoadAll<Sprite>(SpriteSheetPath);
        }
        foreach (var widget in LowballExchangeCards) widget.ClearMark();
        switch (payload)
        {
            case IPlayer player:
                for (int i = 0; i < LowballExchangeCards.Count && i < player.GetCardsCount(); i++)
                    ShowCard(i, player.GetPlayerCard(i));
                break;
            case PlayingCard[] cards:
                for (int i = 0; i < cards.Length && i < LowballExchangeCards.Count; i++)
                    ShowCard(i, cards[i]);
                break;
        }
        RefreshConfirmCaption();
    }

    private void RefreshConfirmCaption()
    {
        if (ExchangeCardsText == null) return;
        int marked = 0;
        foreach (var widget in LowballExchangeCards)
            if (widget.IsNeedExchange) marked++;
        ExchangeCardsText.Value = marked == 0
            ? ZEPI18N.GetLocale(KeepAllTextId)
            : string.Format(CultureInfo.InvariantCulture, ZEPI18N.GetLocale(DrawCountTextId), marked);
    }

    private void ShowCard(int index, PlayingCard? card)
    {
        // An empty slot leaves its widget as it was rather than failing the whole opening.
        if (card == null) return;
        LowballExchangeCards[index].SetCard(SpriteFor(card), card);
    }

    /// <summary>The sheet's picture whose name begins with the card's text form, the last when several do.</summary>
    private Sprite? SpriteFor(PlayingCard card)
    {
        Sprite? found = null;
        if (_spriteSheet == null) return null;
        foreach (var sprite in _spriteSheet)
            if (sprite.Name.StartsWith(card.StringPresentation, StringComparison.Ordinal)) found = sprite;
        return found;
    }

    /// <summary>Sends the marked positions in ascending order (none keeps every card) and closes the panel.</summary>
    public void ExchangeCards()
    {
        _exchangeList.Clear();
        for (int i = 0; i < LowballExchangeCards.Count; i++)
            if (LowballExchangeCards[i].IsNeedExchange) _exchangeList.Add(i);
        ZEPEventSystem.Instance.SendEvent(PlayerEventIds.SendPlayerExchangeCardsPos, _exchangeList);
        GameObject.SetActive(false);
    }
}
