using Core.Component.TableView;

namespace Game.Tests.Core.Component.TableView;

/// <summary>A cell that is never reused.</summary>
internal sealed class OneOffCell : ListViewCell
{
    public override string reuseIdentifier => "";
}
