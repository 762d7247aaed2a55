using Core.Context;
using GlobalDataContext;
using Platform;
using PokerPlayObject.ChipsContext;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.TableContext;

namespace PokerPlayObject.PlayerContext;

/// <summary>
/// What every seat occupant shares: the stack, the hole cards, the seat, the name, skill and avatar, forced bets
/// paid inside the request and a random default draw. Subclasses decide the free bets.
/// </summary>
public partial class BasePlayer : IPlayer
{
    private const int DefaultDrawPicks = 5;

    private long _beforePlayChipsCount;
    private readonly string _playerName;
    private readonly int _skill;
    private int _avatarId;
    private TableSeat? _playerSeat;
    private readonly int _playerCardsCount;

    /// <exception cref="NullReferenceException">No "StartTournamentSettings" is answered.</exception>
    public BasePlayer(string name, long chips, int skill)
    {
        _playerName = name;
        _skill = skill;
        PlayerChips = new Chips(chips);
        QuestionSystem = ZEPQuestionSystem.Instance;
        var settings = QuestionSystem.Question<StartTournamentSettingsDto>(PlayerServiceIds.StartTournamentSettings);
        _playerCardsCount = settings.PlayerCardsCount;
        PlayerCards = new PlayingCard?[_playerCardsCount];
    }

    /// <summary>The hole cards; an empty slot is null.</summary>
    protected PlayingCard?[] PlayerCards { get; }

    protected Chips PlayerChips { get; }

    protected ZEPQuestionSystem QuestionSystem { get; }

    /// <summary>The positions of the last draw answer; null until the first draw.</summary>
    protected List<int>? ExchangePositions { get; set; }

    public virtual void SetPlayerSeat(TableSeat? seat) => _playerSeat = seat;

    public virtual TableSeat? GetPlayerSeat() => _playerSeat;

    public virtual PlayerType GetPlayerType() => PlayerType.AIPlayer;

    public virtual string GetPlayerName() => _playerName;

    public virtual void Update() { }

    public virtual int GetCardsCount() => _playerCardsCount;

    public virtual void SetPlayerCard(int position, PlayingCard? card) => PlayerCards[position] = card;

    public virtual PlayingCard? GetPlayerCard(int position) => PlayerCards[position];

    /// <summary>Pays the ante and the blinds at once; a Bet request is the subclass's to answer.</summary>
    public virtual void GetPlayerAnswer(BetRequestType requestType, BetRequestAnswer answer)
    {
        var (service, answerType) = requestType switch
        {
            BetRequestType.Ante => (PlayerServiceIds.CurrentAnte, BetAnswerType.Ante),
            BetRequestType.SmallBlind => (PlayerServiceIds.CurrentSmallBlind, BetAnswerType.SmallBlind),
            BetRequestType.BigBlind => (PlayerServiceIds.CurrentLargeBlind, BetAnswerType.BigBlind),
            _ => (null, BetAnswerType.Fold),
        };
        if (service is null) return;
        long amount = QuestionSystem.Question<long>(service);
        if (amount >= PlayerChips.Amount)
        {
            PlayerAllIn(answer);
            return;
        }
        PlayerChips.ReduceAmount(amount);
        answer(this, answerType, amount);
    }

    /// <summary>
    /// The default draw: up to five random positions, sorted. Each draw starts from a new empty list; kept from an
    /// earlier draw, the positions would pile up until every later draw changed all the cards.
    /// </summary>
    public virtual void CardExchangeAnswer(GetExchangeCardsPositions answer)
    {
        Log.Info("MOCK EXCHANGE ANSWER!!! " + _playerName);
        ExchangePositions = new List<int>();
        for (int i = 0; i < DefaultDrawPicks; i++)
        {
            int position = GameRandom.Range(0, _playerCardsCount);
            if (!ExchangePositions.Contains(position)) ExchangePositions.Add(position);
        }
        ExchangePositions.Sort();
        answer(this, ExchangePositions);
    }

    public virtual List<int>? GetExchangePositions() => ExchangePositions;

    public virtual long GetChipsCount() => PlayerChips.Amount;

    public virtual void SaveBeforePlayChipsCount() => _beforePlayChipsCount = PlayerChips.Amount;

    public virtual long GetBeforePlayChipsCount() => _beforePlayChipsCount;

    public virtual void AddChips(long chips) => PlayerChips.AddAmount(chips);

    public virtual void ReduceChipsAmount(long chips) => PlayerChips.ReduceAmount(chips);

    public virtual int GetPlayerSkill() => _skill;

    public virtual int GetPlayerAvatarId() => _avatarId;

    public virtual void SetPlayerAvatarId(int avatarId) => _avatarId = avatarId;

    public virtual Guid GetPlayerGuid() => Guid.Empty;

    /// <summary>Empties the stack and answers AllIn with all of it.</summary>
    protected void PlayerAllIn(BetRequestAnswer answer)
    {
        long stack = PlayerChips.Amount;
        PlayerChips.SetZero();
        answer(this, BetAnswerType.AllIn, stack);
    }

    /// <summary>The chips the player must add to match the highest bet of the round.</summary>
    protected long GetCallAmount(CurrentHandContext.CurrentHand hand) => hand.CurrentHandTrade.GetPlayerBetMustCallAmount(this);

    protected CurrentHandContext.CurrentHand GetCurrentHand() =>
        QuestionSystem.Question<CurrentHandContext.CurrentHand>(PlayerServiceIds.CurrentHand);

    protected long GetBigBlind() => QuestionSystem.Question<long>(PlayerServiceIds.CurrentLargeBlind);

    public override string ToString() => _playerName;
}
