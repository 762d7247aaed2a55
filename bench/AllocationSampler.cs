/*
 * Listens to the .NET runtime's event source while an instance lives and tallies its allocation
 * ticks under the type name each one carries, or "?" when it has none.
 */
namespace Bench;

/// <summary>Counts the runtime's allocation samples (one about every 100 KB) by type, to tell what a frame allocates.</summary>
internal sealed class AllocationSampler : System.Diagnostics.Tracing.EventListener
{
    public readonly Dictionary<string, int> Types = new();

    protected override void OnEventSourceCreated(System.Diagnostics.Tracing.EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, System.Diagnostics.Tracing.EventLevel.Verbose, (System.Diagnostics.Tracing.EventKeywords)0x1);
    }

    protected override void OnEventWritten(System.Diagnostics.Tracing.EventWrittenEventArgs e)
    {
        if (e.EventName != "GCAllocationTick_V4" || e.Payload is null) return;
        int i = e.PayloadNames!.IndexOf("TypeName");
        var name = i >= 0 ? e.Payload[i]?.ToString() ?? "?" : "?";
        // Ticks can arrive on different allocating threads, so a reader should hold this same lock
        // while going through the counts.
        lock (Types) Types[name] = Types.GetValueOrDefault(name) + 1;
    }
}
