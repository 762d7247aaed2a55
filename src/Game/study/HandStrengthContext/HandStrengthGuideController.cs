using GlobalDataContext;
using Platform;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.TableContext;
using UI.PlayUI;

namespace HandStrengthContext;

/// <summary>
/// What the four guide screens share: paging through categories and their examples, dealing the shown example to
/// the hero's seat on the guide's channels, and marking the current category's button. A variant says how many
/// keys it has, how many examples a key holds, how one is dealt and which text describes it.
/// </summary>
public abstract class HandStrengthGuideController : Platform.Component
{
    public const string HeroName = "Hero";
    public const long HeroChips = 1500;

    /// <summary>One per key, in key order.</summary>
    public Button[] CombinationButtons = Array.Empty<Button>();
    public Text? CombinationDescription;
    /// <summary>Shows the current key's name above the description, when the scene has one.</summary>
    public Text? CombinationTitle;
    /// <summary>The locale ids of the keys' names, in key order, for <see cref="CombinationTitle"/>.</summary>
    public string[] CombinationNameIds = Array.Empty<string>();
    /// <summary>Shows which example of how many, when the scene has one.</summary>
    public Text? ExampleCounter;
    public Color SelectedColor = Color.Red;
    public Color UnselectedColor = Color.White;

    protected int _curCombination;
    protected int _curExample;
    protected readonly TableSeat _heroSeat = new(0);

    private Text?[] _captions = Array.Empty<Text?>();

    public int CurCombination => _curCombination;
    public int CurExample => _curExample;
    public TableSeat HeroSeat => _heroSeat;

    /// <summary>The example on the table now; -1 when the category has none.</summary>
    public int ShownExample => ExampleCount(_curCombination) is var n and > 0 ? Wrap(_curExample, n) : -1;

    public abstract int LastKey { get; }

    protected abstract void BuildExamples();

    public abstract int ExampleCount(int key);

    /// <summary>Sends the example's hole cards and board on the guide's cards channel.</summary>
    protected abstract void DealExample(int key, int index);

    public abstract string Description(int key);

    protected override void Start()
    {
        BuildExamples();
        PlayUIHelper.CreateNewPlayerUI(HandStrengthEvents.StrengthPlayerInfoEvent, _heroSeat, HeroName, HeroChips,
            GlobalState.Instance.PlayerAvatarId);
        ShowCurExample();
        for (int i = 0; i < CombinationButtons.Length; i++)
        {
            int key = i;
            CombinationButtons[i].OnClick.AddListener(() => SelectCombination(key));
        }
    }

    public void NextCombinationHandler()
    {
        _curCombination = _curCombination >= LastKey ? 0 : _curCombination + 1;
        _curExample = 0;
        ShowCurExample();
    }

    public void PrevCombinationHandler()
    {
        _curCombination = _curCombination <= 0 ? LastKey : _curCombination - 1;
        _curExample = 0;
        ShowCurExample();
    }

    public void NextExampleHandler()
    {
        _curExample++;
        ShowCurExample();
    }

    public void PrevExampleHandler()
    {
        _curExample--;
        if (_curExample < 0) _curExample = Math.Max(0, ExampleCount(_curCombination) - 1);
        ShowCurExample();
    }

    public void SelectCombination(int key)
    {
        _curCombination = key;
        _curExample = 0;
        ShowCurExample();
    }

    public void ShowCurExample()
    {
        PlayUIHelper.DestroyAllCards(HandStrengthEvents.StrengthCardsContainerEvent);
        // A key present with an empty list is treated as missing rather than divided by.
        int count = ExampleCount(_curCombination);
        if (count > 0) DealExample(_curCombination, Wrap(_curExample, count));
        MarkButtons();
        if (CombinationDescription != null) CombinationDescription.Value = Description(_curCombination);
        if (ExampleCounter != null)
            ExampleCounter.Value = count == 0 ? "" : string.Format(System.Globalization.CultureInfo.InvariantCulture,
                Core.I18N.ZEPI18N.GetLocale(HandStrengthGuideTexts.ExampleCounter), Wrap(_curExample, count) + 1, count);
    }

    protected static void DealHoleCards(IReadOnlyList<PlayingCard> cards, TableSeat seat)
    {
        for (int i = 0; i < cards.Count; i++)
            PlayUIHelper.CreatePlayerCard(HandStrengthEvents.StrengthCardsContainerEvent, cards[i], i, seat, true, true);
    }

    protected static void DealBoard(TableCards board)
    {
        const string channel = HandStrengthEvents.StrengthCardsContainerEvent;
        if (board.GetTableCard(0) != null)
            PlayUIHelper.CreateFlopCard(channel, board.GetTableCard(0)!, board.GetTableCard(1)!, board.GetTableCard(2)!);
        if (board.GetTableCard(3) is { } turn) PlayUIHelper.CreateTurnCard(channel, turn);
        if (board.GetTableCard(4) is { } river) PlayUIHelper.CreateRiverCard(channel, river);
    }

    protected static int CountOf<TKey, TExample>(Dictionary<TKey, List<TExample>>? examples, TKey key) where TKey : notnull =>
        examples != null && examples.TryGetValue(key, out var list) ? list.Count : 0;

    private void MarkButtons()
    {
        if (_captions.Length != CombinationButtons.Length)
        {
            _captions = new Text?[CombinationButtons.Length];
            for (int i = 0; i < _captions.Length; i++) _captions[i] = CombinationButtons[i].GetComponentInChildren<Text>();
        }
        for (int i = 0; i < _captions.Length; i++)
            if (_captions[i] is { } caption) caption.Color = UnselectedColor;
        if (_curCombination < _captions.Length && _captions[_curCombination] is { } current)
            current.Color = SelectedColor;
        if (CombinationTitle != null && _curCombination < CombinationNameIds.Length)
            CombinationTitle.Value = Core.I18N.ZEPI18N.GetLocale(CombinationNameIds[_curCombination]);
    }

    private static int Wrap(int value, int count) => ((value % count) + count) % count;
}
