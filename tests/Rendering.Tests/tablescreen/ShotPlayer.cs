using PokerPlayObject.PlayerContext;

namespace Rendering.Tests.UI.PlayUI;

/// <summary>A seat in the standings only; its type says whether it is the human.</summary>
internal sealed class ShotPlayer(string name, long chips, PlayerType type) : MockPlayer(name, chips, 0)
{
    public override PlayerType GetPlayerType() => type;
}
