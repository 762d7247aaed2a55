namespace Core.Component.TableView;

/// <summary>Sits at the root of every cell object a <see cref="ListView"/> shows.</summary>
public class ListViewCell : Platform.Component
{
    /// <summary>Cells parked under the same identifier are handed out again; an empty one is never reused.</summary>
    public virtual string reuseIdentifier => GetType().Name;
}
