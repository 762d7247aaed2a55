using UI.PlayUI.Art;
using System.Numerics;
using Core.Context;
using Core.Context.Jobs;
using GlobalDataContext;
using Platform;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using PokerPlayObject.TableContext;

namespace UI.PlayUI;

/// <summary>
/// Draws every card of one table view from the card commands of its channel: hole cards face up or down, the
/// board, deals from the dealer, folds, dimming, the winners lit and the cards a Lowball player gives up.
/// </summary>
public sealed partial class PlayingCardsContainer : Platform.Component
{
    public const float TableCardScale = 0.83f;
    /// <summary>
    /// Half the gap between neighbours for two and four cards: two cards sit at -0.375 and 0.375,
    /// which is 0.75 apart.
    /// </summary>
    public const float CardDistance = 0.375f;
    public const float FoldRise = 0.6f;
    public const float DimmedAlpha = 0.4f;
    public const float LitAlpha = 1f;
    public const int RingSize = 45;

    public string ContainerEventId = TableViewChannels.CardsContainerEvent;

    private readonly GameObject?[] _board = new GameObject?[5];
    private readonly MoveRing _moves = new(RingSize);
    private readonly FadeRing _fades = new(RingSize);
    // Cards put away by folds and by the end of a hand, by template, for later deals to take back instead of
    // building new ones; each card keeps how it came from its template, to be dealt again exactly like a new one.
    private readonly Dictionary<string, Stack<GameObject>> _spareCards = new(StringComparer.Ordinal);
    private readonly Dictionary<GameObject, KeptCard> _kept = new();
    private Dictionary<TableSeat, GameObject>[] _holeCards = Array.Empty<Dictionary<TableSeat, GameObject>>();
    private PlayerInfoSettingsDTO? _layout;
    private ZEPEventSystem.Event? _cardsConsumer, _reloadConsumer;
    private string? _listeningOn;
    private bool _sparesBuilt;

    public int HoleCardCount => _holeCards.Length;

    /// <summary>The card shown for the seat at a hole-card index, if any.</summary>
    public GameObject? HoleCard(TableSeat seat, int index) =>
        index >= 0 && index < _holeCards.Length && _holeCards[index].TryGetValue(seat, out var card) ? card : null;

    /// <summary>Board slot 0-2 the flop, 3 the turn, 4 the river.</summary>
    public GameObject? BoardCard(int index) => _board[index];

    protected override void Start()
    {
        BuildSlots();
        _layout = ZEPQuestionSystem.Instance.Question<PlayerInfoSettingsDTO>(ServiceIds.PlayerInfoSettings);
        var events = ZEPEventSystem.Instance;
        _listeningOn = ContainerEventId;
        _cardsConsumer = events.AddEventConsumer(_listeningOn, OnCards);
        _reloadConsumer = events.AddEventConsumer(TableViewChannels.ReloadCardsCountEvent, _ =>
        {
            DestroyHoleCards(keep: false);
            DestroyBoard(keep: false);
            BuildSlots();
            _sparesBuilt = false;
            return false;
        });
    }

    protected override void OnDestroy()
    {
        var events = ZEPEventSystem.Instance;
        // Uses the channel stored in Start, since ContainerEventId is a public field and may have
        // changed.
        if (_cardsConsumer != null) events.RemoveEventConsumer(_listeningOn!, _cardsConsumer);
        if (_reloadConsumer != null) events.RemoveEventConsumer(TableViewChannels.ReloadCardsCountEvent, _reloadConsumer);
        _cardsConsumer = _reloadConsumer = null;
    }

    // Once the card pictures are painted, every card the table can show at once is built and put away, so no deal
    // builds a card object in the middle of a hand.
    protected override void Update()
    {
        if (_sparesBuilt || !CardArt.PaintedAhead.IsCompleted) return;
        _sparesBuilt = true;
        BuildSpares();
    }

    /// <summary>A face-down card for every hole of every seat, and each of the 52 faces once.</summary>
    private void BuildSpares()
    {
        int faceDown = _holeCards.Length * Layout.PlayerPositions.Count;
        var taken = new List<GameObject>(faceDown + 52);
        for (int i = 0; i < faceDown; i++) taken.Add(TakeCard(null, 0f, 0f));
        foreach (CardSuit suit in Enum.GetValues<CardSuit>())
            foreach (CardRank rank in Enum.GetValues<CardRank>())
                taken.Add(TakeCard(new PlayingCard(suit, rank), 0f, 0f));
        foreach (var card in taken) PutAway(card);
    }

    private void BuildSlots()
    {
        int count = ZEPQuestionSystem.Instance.Question<StartTournamentSettingsDto>(ServiceIds.StartTournamentSettings).PlayerCardsCount;
        // A negative count is treated as 0, which gives a table without hole-card slots.
        _holeCards = new Dictionary<TableSeat, GameObject>[Math.Max(0, count)];
        for (int i = 0; i < _holeCards.Length; i++) _holeCards[i] = new Dictionary<TableSeat, GameObject>();
    }

    private bool OnCards(object? value)
    {
        var dto = (CardsContainerEventDTO)value!;
        switch (dto.EventType)
        {
            case CardsContainerEventType.CreatePlayerCard: PlaceHoleCard(dto, deal: false); break;
            case CardsContainerEventType.AnimateCard: PlaceHoleCard(dto, deal: true); break;
            case CardsContainerEventType.CreateFlopCard:
                for (int i = 0; i < 3; i++) CreateBoardCard(i, dto.CardsContainer[i]!);
                break;
            case CardsContainerEventType.CreateTurnCard: CreateBoardCard(3, dto.CardsContainer[0]!); break;
            case CardsContainerEventType.CreateRiverCard: CreateBoardCard(4, dto.CardsContainer[0]!); break;
            case CardsContainerEventType.DestroyAllCards:
                DestroyHoleCards(keep: true);
                DestroyBoard(keep: true);
                break;
            case CardsContainerEventType.FoldPlayerCards: Fold(dto.CardsSeat!); break;
            case CardsContainerEventType.DestroyTableCards: DestroyBoard(keep: true); break;
            case CardsContainerEventType.DisableAllCards: DimAll(); break;
            case CardsContainerEventType.EnableWinnerCards: LightWinners(dto.WinnerCardsEvent); break;
            case CardsContainerEventType.MarkAsNeedToExchange: MarkExchange(dto.CardsSeat!, dto.CardPositions); break;
            case CardsContainerEventType.DestroyCardsByPositions: DestroyByPositions(dto.CardsSeat!, dto.CardPositions); break;
        }
        return false;
    }

    /// <summary>The x offset of hole card <paramref name="index"/> from the seat's anchor, for <paramref name="count"/> cards.</summary>
    public static float HoleCardOffset(int count, int index) => count switch
    {
        2 => index == 0 ? -CardDistance : CardDistance,
        4 => index is >= 0 and < 4 ? (index * 2 - 3) * CardDistance : 0f,
        5 => index is >= 0 and < 5 ? -3 * CardDistance + index * 0.6375f : 0f,
        _ => 0f,
    };

    private Vector2 SlotPosition(TableSeat seat, int index)
    {
        var anchor = ClearOfPlate(seat.SeatId, Layout.PlayerCardPosition[seat.SeatId], _holeCards.Length);
        return new Vector2(anchor.X + HoleCardOffset(_holeCards.Length, index), anchor.Y);
    }

    // A hole card's half size in world units, and the half size of a plate with its avatar (the human's is larger).
    internal static readonly Vector2 CardHalf = new(CardArt.Width / CardArt.PixelsPerUnit / 2f, CardArt.Height / CardArt.PixelsPerUnit / 2f);
    private static readonly Vector2 PlateHalf = new(1.57f, 0.51f), RealPlateHalf = new(1.9f, 0.58f);
    private const float PlateGap = 0.06f;
    private const int HumanSeat = 0;

    /// <summary>Half the size of a seat's plate with its avatar.</summary>
    internal static Vector2 PlateHalfSize(int seatId) => seatId == HumanSeat ? RealPlateHalf : PlateHalf;

    /// <summary>
    /// A plate is drawn over the cards, so a seat whose cards its own plate would cover (the side seats of the
    /// larger tables, the upper corners of six) has them moved just clear of it, along whichever axis needs the
    /// shorter move: every shown hand stays readable at every table size.
    /// </summary>
    public Vector2 ClearOfPlate(int seatId, Vector2 anchor, int cardCount) => ClearOfPlate(Layout, seatId, anchor, cardCount);

    /// <inheritdoc cref="ClearOfPlate(int, Vector2, int)"/>
    internal static Vector2 ClearOfPlate(PlayerInfoSettingsDTO layout, int seatId, Vector2 anchor, int cardCount)
    {
        if (!layout.PlayerPositions.TryGetValue(seatId, out var plate)) return anchor;
        var half = PlateHalfSize(seatId);
        float left = anchor.X + HoleCardOffset(cardCount, 0) - CardHalf.X;
        float right = anchor.X + HoleCardOffset(cardCount, Math.Max(cardCount - 1, 0)) + CardHalf.X;
        float bottom = anchor.Y - CardHalf.Y, top = anchor.Y + CardHalf.Y;
        bool overlaps = left < plate.X + half.X && right > plate.X - half.X && bottom < plate.Y + half.Y && top > plate.Y - half.Y;
        if (!overlaps) return anchor;
        float dx = plate.X < anchor.X ? plate.X + half.X + PlateGap - left : plate.X - half.X - PlateGap - right;
        float dy = plate.Y < anchor.Y ? plate.Y + half.Y + PlateGap - bottom : plate.Y - half.Y - PlateGap - top;
        return MathF.Abs(dx) < MathF.Abs(dy) ? anchor with { X = anchor.X + dx } : anchor with { Y = anchor.Y + dy };
    }

    /// <summary>
    /// Asks for the layout only if Start has not stored one yet.
    /// </summary>
    private PlayerInfoSettingsDTO Layout =>
        _layout ??= ZEPQuestionSystem.Instance.Question<PlayerInfoSettingsDTO>(ServiceIds.PlayerInfoSettings);

    private void PlaceHoleCard(CardsContainerEventDTO dto, bool deal)
    {
        var seat = dto.CardsSeat!;
        int index = dto.CardNumber;
        var slots = _holeCards[index];
        if (slots.Remove(seat, out var previous)) PutAway(previous);
        var slot = SlotPosition(seat, index);
        var from = deal ? TableSettings().DealerPosition : slot;
        var card = TakeCard(dto.IsShowCard ? dto.CardsContainer[0]! : null, from.X, from.Y);
        // Each card of a fan lies over the one on its left, however late it came: a card drawn in Lowball would
        // otherwise cover its right neighbour, whose rank (drawn above every card) would show through it.
        if (card.GetComponent<SpriteRenderer>() is { } renderer) renderer.SortingOrder = index;
        slots[seat] = card;
        if (deal) _moves.Move(card, slot, GlobalDataStorage.Instance.AnimationWaitDescription.CardDistributionTime);
    }

    private static StartTableSettingsDTO TableSettings() =>
        ZEPQuestionSystem.Instance.Question<StartTableSettingsDTO>(ServiceIds.StartTableSettings);

    private void CreateBoardCard(int slot, PlayingCard card)
    {
        var at = TableSettings().GetTableCardPosition(slot);
        var go = TakeCard(card, at.X, at.Y);
        go.Transform.LocalScale = new Vector3(TableCardScale, TableCardScale, 1f);
        _board[slot] = go;
    }

    /// <summary>A put-away card of the template if there is one, as its template made it, else a new one.</summary>
    private GameObject TakeCard(PlayingCard? face, float x, float y)
    {
        string template = face?.StringPresentation ?? CardSpriteFactory.UnknownCardSprite;
        if (_spareCards.TryGetValue(template, out var spares))
            while (spares.Count > 0)
            {
                var spare = spares.Pop();
                if (spare.IsDestroyed || !_kept.TryGetValue(spare, out var kept)) continue;
                kept.Restore(x, y);
                return spare;
            }
        var card = face != null
            ? CardSpriteFactory.InstantiateCard(face, Transform, x, y)
            : CardSpriteFactory.InstantiateUnknownCard(Transform, x, y);
        _kept[card] = new KeptCard(this, card, template);
        return card;
    }

    private void PutAway(GameObject card)
    {
        if (card.IsDestroyed) return;
        if (!_kept.TryGetValue(card, out var kept))
        {
            GameObject.Destroy(card);
            return;
        }
        if (!card.ActiveSelf) return; // already put away
        card.SetActive(false);
        if (!_spareCards.TryGetValue(kept.Template, out var spares)) _spareCards[kept.Template] = spares = new Stack<GameObject>();
        spares.Push(card);
    }

    private void Destroy(GameObject card)
    {
        _kept.Remove(card);
        GameObject.Destroy(card);
    }

    /// <summary>A card's template state (scale, colour, order) and the one callback that puts it away after its fold.</summary>
    private sealed class KeptCard
    {
        public readonly string Template;
        public readonly JobDoneEvent PutAwayWhenFolded;
        private readonly GameObject _card;
        private readonly SpriteRenderer? _renderer;
        private readonly CardFace? _face;
        private readonly Vector3 _scale;
        private readonly Color _color;
        private readonly int _sortingOrder;

        public KeptCard(PlayingCardsContainer owner, GameObject card, string template)
        {
            Template = template;
            _card = card;
            _renderer = card.GetComponent<SpriteRenderer>();
            _face = card.GetComponent<CardFace>();
            _scale = card.Transform.LocalScale;
            _color = _renderer?.Color ?? Color.White;
            _sortingOrder = _renderer?.SortingOrder ?? 0;
            PutAwayWhenFolded = () => owner.PutAway(card);
        }

        /// <summary>Back as its template made it, at (x, y), drawn over what came before it as a new card would be.</summary>
        public void Restore(float x, float y)
        {
            var t = _card.Transform;
            t.Position = new Vector3(x, y, 0f);
            t.LocalScale = _scale;
            if (_renderer != null)
            {
                _renderer.Color = _color;
                _renderer.SortingOrder = _sortingOrder;
            }
            _card.SetActive(true);
            t.SetAsLastSibling();
            _face?.Label?.GameObject.Transform.SetAsLastSibling();
        }
    }
}
