namespace PokerPlayObject.PlayerContext.PlayerInput;

/// <summary>
/// The arithmetic behind the human's bet controls. The slider value is a fraction from 0 to 1 of the largest
/// raise the rules allow; the clicks become "RealPlayerInputEvent" payloads.
/// </summary>
public interface IPlayerInput
{
    /// <summary>Caption of the smallest quick button.</summary>
    string MinRaiseName();

    string AvgRaiseName();

    string MaxRaiseName();

    /// <summary>Takes the hand's figures at the moment the controls appear.</summary>
    void InitOnEnable();

    /// <summary>The slider value one big blind higher.</summary>
    float OnAddBigBlindHander(float current);

    /// <summary>The slider value one big blind lower.</summary>
    float OnSubBlindHander(float current);

    float AddHalfPot();

    float AddPot();

    float RaiseOnMax();

    /// <summary>The round total the human's bet reaches at this slider value.</summary>
    long GetChipsAmountByPercentFromMax(float fraction);

    bool EnoughMoneyForRaise();

    void OnFoldHandler();

    void OnCallHandler();

    void OnRaiseHandler(float fraction);
}
