using System.Numerics;
using Platform;

namespace Core.SimpleAnimation;

internal static class Spin
{
    /// <summary>
    /// Turns the object relative to itself by its starting angles with this frame's turn added on one
    /// axis (0 x, 1 y, 2 z): a plain spin for an object that started unturned.
    /// </summary>
    internal static void Step(Transform transform, Vector3 startAngle, int axis, float degreesPerSecond)
    {
        var turn = startAngle;
        float delta = degreesPerSecond * Time.DeltaTime;
        if (axis == 0) turn.X += delta;
        else if (axis == 1) turn.Y += delta;
        else turn.Z += delta;
        transform.Rotate(turn);
    }
}
