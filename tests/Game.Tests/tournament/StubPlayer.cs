using Game.Tests.PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext;

namespace Game.Tests.TournamentContext;

/// <summary>A named occupant of a chosen type with a stack and no cards.</summary>
internal sealed class StubPlayer : FakePlayer
{
    public StubPlayer(string name, long chips = 0, PlayerType type = PlayerType.AIPlayer, int avatarId = 0)
    {
        Name = name;
        Chips = chips;
        Type = type;
        AvatarId = avatarId;
    }

    public static StubPlayer Human(long chips = 0) => new("Me", chips, PlayerType.RealPlayer);
}
