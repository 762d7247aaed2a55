using GlobalDataContext;
using Platform;

namespace PokerPlayObject.PlayerContext;

/// <summary>
/// A computer player: it decides a Bet at once but delivers the answer from <see cref="Update"/> on the first
/// frame after its think time, never inside the request.
/// </summary>
public class AIPlayer : BasePlayer
{
    public const float DefaultTimeToThink = 0.5f;

    private float _timeToThink = DefaultTimeToThink;

    public AIPlayer(string name, long chips, int skill) : base(name, chips, skill) { }

    protected float ThinkTimer { get; set; }

    /// <summary>The pending Bet request; null when none.</summary>
    protected BetRequestAnswer? RequestAnswer { get; set; }

    protected BetAnswerType AnswerType { get; set; }

    protected long AnswerChips { get; set; }

    /// <summary>The delay of the current or last decision, in seconds of game time.</summary>
    public float TimeToThink => _timeToThink;

    public override void GetPlayerAnswer(BetRequestType requestType, BetRequestAnswer answer)
    {
        base.GetPlayerAnswer(requestType, answer);
        _timeToThink = ThinkTime();
        if (requestType != BetRequestType.Bet) return;
        ThinkTimer = 0;
        var (type, chips) = DecideBet();
        AnswerType = type;
        AnswerChips = chips;
        RequestAnswer = answer;
    }

    public override void Update()
    {
        if (RequestAnswer is not { } answer) return;
        ThinkTimer += Time.DeltaTime;
        if (!(_timeToThink < ThinkTimer)) return;
        RequestAnswer = null;
        long chips = AnswerChips;
        // Putting in the whole stack or more is an all-in, whatever the decision called it.
        bool putsChips = AnswerType is BetAnswerType.Call or BetAnswerType.Raise;
        if (AnswerType == BetAnswerType.AllIn || (putsChips && chips > 0 && chips >= PlayerChips.Amount))
        {
            PlayerAllIn(answer);
            return;
        }
        if (!putsChips) chips = 0;
        PlayerChips.ReduceAmount(chips);
        answer(this, AnswerType, chips);
    }

    /// <summary>The answer to a Bet request and its chips; a plain computer player checks or folds.</summary>
    protected virtual (BetAnswerType Answer, long Chips) DecideBet() =>
        GetCallAmount(GetCurrentHand()) > 0 ? (BetAnswerType.Fold, 0) : (BetAnswerType.Check, 0);

    /// <summary>The think delay of the timings in force (the animation multiplier and the gameplay speed).</summary>
    protected static float ThinkTime() => GlobalDataStorage.Instance.AnimationWaitDescription.AIPlayerThinkTime;
}
