using PokerPlayObject.PlayerContext;

namespace PokerPlayObject.DealerContext.CommonStates;

/// <summary>One winner's equal share of one pot or low half; comes from a ring, so consumers must not keep it.</summary>
public class PlayerWinEventDTO
{
    public IPlayer? WinPlayer { get; set; }

    /// <summary>The equal share, without the odd chips the last tied winner also gets.</summary>
    public long ChipsCount { get; set; }
}
