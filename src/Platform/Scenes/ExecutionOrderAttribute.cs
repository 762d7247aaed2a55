namespace Platform;

/// <summary>
/// Lower values run first in every callback phase; scene initialisers use a negative order so they
/// come before every other object of their scene. Components without it have order 0.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute : Attribute
{
    public ExecutionOrderAttribute(int order) => Order = order;
    public int Order { get; }
}
