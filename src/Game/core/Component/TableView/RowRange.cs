namespace Core.Component.TableView;

/// <summary>A run of consecutive rows: the first row and how many follow it.</summary>
public readonly record struct RowRange(int First, int Count);
