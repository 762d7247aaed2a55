using System.Numerics;

namespace Core.Utils;

public static class VectorUtils
{
    public static float CalculateDistanceXZ(Vector3 from, Vector3 to)
    {
        float dx = to.X - from.X, dz = to.Z - from.Z;
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    /// <summary>The heading of the vector in the x-z plane, in degrees from +z towards +x.</summary>
    public static float CalculateAngleXZDeg(Vector3 vector) => MathF.Atan2(vector.X, vector.Z) * SceneUtils.RadToDeg;
}
