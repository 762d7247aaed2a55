namespace GlobalDataContext;

/// <summary>
/// The animation and pause times of a play scene, in seconds. Every time is handed out already multiplied
/// by <see cref="AnimationMultiplier"/>, which the accelerate button lowers; the setters take the plain time.
/// </summary>
public sealed class AnimationWaitDescriptionDTO
{
    public const float DefaultAnimationMultiplier = 1f;
    /// <summary>Added to the closing pause of a dealer step whatever the multiplier.</summary>
    public const float WaitTradeEndBase = 0.25f;
    /// <summary>At or above this multiplier the think delay follows the gameplay-speed option.</summary>
    public const float GameplaySpeedMultiplierThreshold = 0.9f;

    private float _chipsToBankTime = 0.1f;
    private float _cardFoldTime = 0.1f;
    private float _cardBetweenTime = 0.1f;
    private float _cardDistributionTime = 0.4f;
    private float _bankToPlayerAnimTime = 0.5f;
    private float _bankToPlayerWaitBetween = 0.5f;
    private float _waitTradeEndTime = 1.5f;
    private float _aiPlayerThinkTime = 0.5f;

    public float AnimationMultiplier { get; set; } = DefaultAnimationMultiplier;

    /// <summary>Chips flying from a bet to the pot.</summary>
    public float ChipsToBankTime { get => Scaled(_chipsToBankTime); set => _chipsToBankTime = value; }

    /// <summary>A folded hand leaving the table.</summary>
    public float CardFoldTime { get => Scaled(_cardFoldTime); set => _cardFoldTime = value; }

    /// <summary>The pause between two dealt cards.</summary>
    public float CardBetweenTime { get => Scaled(_cardBetweenTime); set => _cardBetweenTime = value; }

    /// <summary>One card flying from the dealer.</summary>
    public float CardDistributionTime { get => Scaled(_cardDistributionTime); set => _cardDistributionTime = value; }

    /// <summary>Chips flying from a pot to a winner.</summary>
    public float BankToPlayerAnimTime { get => Scaled(_bankToPlayerAnimTime); set => _bankToPlayerAnimTime = value; }

    /// <summary>The pause between two pot payouts.</summary>
    public float BankToPlayerWaitBetween { get => Scaled(_bankToPlayerWaitBetween); set => _bankToPlayerWaitBetween = value; }

    /// <summary>The closing pause of a dealer step; never shorter than <see cref="WaitTradeEndBase"/>.</summary>
    public float WaitTradeEndTime { get => WaitTradeEndBase + Scaled(_waitTradeEndTime); set => _waitTradeEndTime = value; }

    /// <summary>A computer opponent's think delay; at normal speed it also follows the player's gameplay-speed option.</summary>
    public float AIPlayerThinkTime
    {
        get
        {
            var time = Scaled(_aiPlayerThinkTime);
            return AnimationMultiplier >= GameplaySpeedMultiplierThreshold ? time * GlobalState.Instance.GameplaySpeed : time;
        }
        set => _aiPlayerThinkTime = value;
    }

    private float Scaled(float time) => time * AnimationMultiplier;
}
