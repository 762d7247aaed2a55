using System.Globalization;
using System.Numerics;
using Platform;

namespace Core.Utils;

public static class SceneUtils
{
    internal const float RadToDeg = 57.29578f;

    /// <summary>
    /// Reads a stored or configured decimal number: the invariant form first (what the game writes),
    /// then the current culture's, for texts an older build wrote on a decimal-comma device.
    /// Thousands separators are never accepted, so "0,07" cannot turn into 7.
    /// </summary>
    /// <exception cref="ArgumentNullException">The text is null.</exception>
    /// <exception cref="FormatException">Neither form reads the text.</exception>
    public static double TryParseDouble(string text) => ParseDecimal<double>(text);

    /// <summary>The same reading as <see cref="TryParseDouble"/>, for any binary floating-point type.</summary>
    internal static T ParseDecimal<T>(string text) where T : IBinaryFloatingPointIeee754<T>
    {
        ArgumentNullException.ThrowIfNull(text);
        if (T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)) return value;
        if (T.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out value)) return value;
        throw new FormatException($"\"{text}\" is not a decimal number.");
    }

    /// <summary>Sets the text shown by the button's first child.</summary>
    public static void SetButtonText(Button button, string text)
    {
        if (button.Transform.ChildCount == 0)
            throw new InvalidOperationException($"Button '{button.Name}' has no child object for its text.");
        var label = button.Transform.GetChild(0).GameObject.GetComponent<Text>()
            ?? throw new InvalidOperationException($"The first child of button '{button.Name}' has no text.");
        label.Value = text;
    }

    public static void DestroyAllChilds(GameObject parent)
    {
        var t = parent.Transform;
        for (int i = t.ChildCount - 1; i >= 0; i--) GameObject.Destroy(t.GetChild(i).GameObject);
    }

    /// <summary>The first direct child with exactly this name.</summary>
    public static GameObject? FindChildByCaption(GameObject parent, string name)
    {
        foreach (var child in parent.Transform.Children)
            if (child.GameObject.Name == name) return child.GameObject;
        return null;
    }

    public static void DestroyAndClearDictionary<TKey>(IDictionary<TKey, GameObject> map)
    {
        foreach (var go in map.Values) GameObject.Destroy(go);
        map.Clear();
    }

    public static GameObject? GetParentSceneObject(GameObject go) => go.Parent;

    /// <summary>The canvas of the object or of its nearest ancestor that has one.</summary>
    public static Canvas? GetCanvas(GameObject go) => go.GetComponentInParent<Canvas>();

    public static int GetCurrentAnimatorStateHash(Animator animator) => animator.CurrentStateFullPathHash;

    /// <summary>The world x and y under a screen point, seen by the main camera.</summary>
    public static Vector2 ScreentToWorldCoordinates(Vector2 screenPoint)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("There is no main camera.");
        var world = camera.ScreenToWorldPoint(new Vector3(screenPoint, 0f));
        return new Vector2(world.X, world.Y);
    }

    public static Vector3 GetRightVector(Transform transform) =>
        Vector3.Cross(Vector3.Normalize(transform.Forward), Vector3.UnitY);

    public static Vector3 GetLeftVector(Transform transform) => -GetRightVector(transform);

    public static float FindVector2DAngleByXz(Vector3 vector) => MathF.Atan2(vector.X, vector.Z) * RadToDeg;

    public static Vector3 GetAbsVector3(Vector3 vector) => Vector3.Abs(vector);
}
