namespace Game.Tests.EverydayTaskContext;

/// <summary>A data folder of its own for a test's runs, deleted with it.</summary>
internal sealed class DataDir : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "felttour-daily-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(Path, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
