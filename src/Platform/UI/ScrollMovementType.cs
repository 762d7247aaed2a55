namespace Platform;

/// <summary>What a scroll view does when its content is moved past its edges.</summary>
public enum ScrollMovementType
{
    /// <summary>The content goes anywhere.</summary>
    Unrestricted,
    /// <summary>The content may be pulled past an edge and springs back when let go.</summary>
    Elastic,
    /// <summary>The content never leaves the edges.</summary>
    Clamped,
}
