using Core.Component.TableView;

namespace Game.Tests.Core.Component.TableView;

/// <summary>A cell parked and reused under its class name.</summary>
internal class RowCell : ListViewCell { }
