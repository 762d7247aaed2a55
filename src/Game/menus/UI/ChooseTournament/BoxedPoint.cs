using System.Numerics;
using System.Runtime.CompilerServices;

namespace UI.ChooseTournament;

/// <summary>
/// A screen point handed to the bus or the registry every frame, boxed once and rewritten in place, so asking the
/// panel each frame allocates nothing. Receivers read it at once and keep nothing.
/// </summary>
internal sealed class BoxedPoint
{
    private readonly object _box = Vector2.Zero;

    public object Set(Vector2 value)
    {
        Unsafe.Unbox<Vector2>(_box) = value;
        return _box;
    }
}
