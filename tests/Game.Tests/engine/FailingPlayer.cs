/*
 * Wrap puts a run-time proxy around a player and sets its read allowance; Invoke then receives the
 * interface calls and forwards them until that allowance is spent.
 */
using System.Reflection;
using PokerPlayObject.PlayerContext;

namespace Game.Tests.PokerPlayObject;

/// <summary>A player whose hole cards fail to read once a number of reads have been answered.</summary>
public class FailingPlayer : DispatchProxy
{
    private IPlayer _inner = null!;
    private int _cardReadsLeft;

    internal static IPlayer Wrap(IPlayer inner, int cardReads)
    {
        var proxy = Create<IPlayer, FailingPlayer>();
        var failing = (FailingPlayer)(object)proxy;
        failing._inner = inner;
        failing._cardReadsLeft = cardReads;
        return proxy;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        // The count drops only for GetPlayerCard, since && stops at other names. With cardReads 2,
        // the third read throws.
        if (targetMethod!.Name == nameof(IPlayer.GetPlayerCard) && _cardReadsLeft-- <= 0)
            throw new InvalidOperationException("The cards cannot be read.");
        try
        {
            return targetMethod.Invoke(_inner, args);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            // Reflection wraps the player's exception; unwrapping keeps the type callers expect.
            throw e.InnerException;
        }
    }
}
