namespace Core.SimpleAnimation;

/// <summary>Where a <see cref="MoveUIComponentOnShow"/> element comes from.</summary>
public enum Direction
{
    FromLeftToRight = 0,
    FromRightToLeft = 1,
    /// <summary>Starts below its place and rises into it.</summary>
    FromTopToBottom = 2,
    /// <summary>Starts above its place and drops into it.</summary>
    FromBottomToTop = 3,
}
