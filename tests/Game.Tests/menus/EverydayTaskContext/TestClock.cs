namespace Game.Tests.EverydayTaskContext;

/// <summary>A clock that stands where the test puts it.</summary>
internal sealed class TestClock : TimeProvider
{
    public TestClock(DateTime localNow) => LocalNow = localNow;

    public DateTime LocalNow { get; set; }

    public override DateTimeOffset GetUtcNow() => new DateTimeOffset(DateTime.SpecifyKind(LocalNow, DateTimeKind.Local)).ToUniversalTime();
}
