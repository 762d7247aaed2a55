using GlobalDataContext;
using Platform;

namespace UI.ChooseTournament;

/// <summary>A line of the map: drawn open once every ticket it stands for is won.</summary>
public sealed class ChooseTournamentLine : Platform.Component
{
    public Sprite? UnlockSprite;
    public Sprite? LockSprite;

    public bool IsLocked { get; private set; }

    public void Init(LineDescription line)
    {
        var state = GlobalState.Instance;
        IsLocked = Array.Exists(line.Tickets, ticket => !state.PlayerWonTicket(ticket));
        var renderer = GetComponent<SpriteRenderer>();
        if (renderer != null) renderer.Sprite = IsLocked ? LockSprite : UnlockSprite;
    }
}
