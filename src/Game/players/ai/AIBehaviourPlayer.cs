using Core.JSON;
using GlobalDataContext;
using Platform;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

namespace PokerPlayObject.PlayerContext.AIPlayers;

/// <summary>
/// A roster opponent: each bet is a weighted random vote of the behaviours of the current list (one for the
/// first betting round, one for the later rounds); in Lowball the same behaviours choose the draw.
/// </summary>
public partial class AIBehaviourPlayer : AIPlayer
{
    private List<IAIPlayerBehaviour> _preflopBehaviour = new();
    private List<IAIPlayerBehaviour> _postflopBehaviour = new();
    private readonly AIPlayerDescription _aiPlayerDescription;
    private float _timeToExchange = DefaultTimeToThink;
    private float _exchangeTimer;
    private GetExchangeCardsPositions? _cardPositionAnswer;

    public AIBehaviourPlayer(string name, long chips, int skill, AIPlayerDescription description) : base(name, chips, skill)
    {
        _aiPlayerDescription = description;
    }

    public AIPlayerDescription Description => _aiPlayerDescription;

    public IReadOnlyList<IAIPlayerBehaviour> PreflopBehaviour => _preflopBehaviour;

    public IReadOnlyList<IAIPlayerBehaviour> PostflopBehaviour => _postflopBehaviour;

    public override PlayerType GetPlayerType() => PlayerType.AIBehaviourPlayer;

    public void SetPreflopBehaviour(List<IAIPlayerBehaviour> behaviours) => _preflopBehaviour = behaviours;

    public void SetPostflopBehaviour(List<IAIPlayerBehaviour> behaviours) => _postflopBehaviour = behaviours;

    /// <summary>The positions the next draw answer gives; the Lowball behaviours set them while they look at the hand.</summary>
    public void SetAIPlayerExchangeCards(List<int>? positions) => ExchangePositions = positions;

    /// <summary>
    /// Lets the current list look at the hand so that its drawing behaviours set the positions; the answer
    /// follows after the think time.
    /// </summary>
    public override void CardExchangeAnswer(GetExchangeCardsPositions answer)
    {
        _cardPositionAnswer = answer;
        _timeToExchange = ThinkTime();
        _exchangeTimer = 0;
        // A list without a drawing behaviour keeps every card instead of repeating an earlier draw.
        ExchangePositions = new List<int>();
        var hand = GetCurrentHand();
        foreach (var behaviour in CurrentBehaviours(hand))
        {
            try
            {
                behaviour.GetBehaviourAnswer(this, hand);
            }
            catch (Exception e)
            {
                Log.Exception(e, "Draw choice of " + GetPlayerName() + " by " + behaviour.GetType().Name);
                break;
            }
        }
    }

    public override void Update()
    {
        base.Update();
        if (_cardPositionAnswer is not { } answer) return;
        _exchangeTimer += Time.DeltaTime;
        if (!(_timeToExchange < _exchangeTimer)) return;
        _cardPositionAnswer = null;
        ExchangePositions ??= new List<int>();
        answer(this, ExchangePositions);
    }

    public override JSONObject StoreState(JSONNode players)
    {
        var node = base.StoreState(players);
        _aiPlayerDescription.StoreState(node);
        return node;
    }

    private List<IAIPlayerBehaviour> CurrentBehaviours(CurrentHand hand) =>
        hand.TradeRound == TradeRound.PreflopTrade ? _preflopBehaviour : _postflopBehaviour;
}
