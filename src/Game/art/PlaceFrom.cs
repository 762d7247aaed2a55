namespace Art;

/// <summary>How a <see cref="Placement"/>'s point is read.</summary>
public enum PlaceFrom
{
    /// <summary>The widget's centre, from the parent's centre.</summary>
    Centre,
    /// <summary>The widget's bottom-left corner, from the parent's bottom-left corner.</summary>
    BottomLeft,
    /// <summary>The widget's centre, from the parent's bottom-left corner.</summary>
    CentreFromCorner,
}
