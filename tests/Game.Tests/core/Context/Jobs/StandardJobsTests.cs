/*
 * Checks in which pass the standard jobs finish and what they do to their objects on the way,
 * using frames of 0.25 s. Run queues a job with a callback that copies the current _pass into
 * _donePass, and Pass advances that number before stepping the host, so the first pass is 1.
 * Time.TimeScale stretches or freezes the time the jobs see. The tests for bad input call Start
 * and Update directly, since the host would swallow the exceptions they expect.
 */
using System.Numerics;
using Core.Context.Jobs;
using Core.Context.Jobs.StandardJobs;
using Platform;

namespace Game.Tests.Core.Context.Jobs;

[Collection("Engine")]
public sealed class StandardJobsTests : IDisposable
{
    /// <summary>
    /// Passes are numbered from 1, so -1 can't be mistaken for a real one.
    /// </summary>
    private const int Never = -1;
    private readonly JobTestHost _jobs = new();
    private int _pass;
    private int _donePass = Never;
    private int _doneCount;

    public void Dispose()
    {
        _jobs.AssertNoErrors();
        _jobs.Dispose();
    }

    /// <summary>
    /// Replaces any callback the job already has. The counter and the pass number are shared by the
    /// jobs of a test: two finished jobs give a count of 2 and the pass of the later one.
    /// </summary>
    private void Run(JobBase job, object? argument)
    {
        job.SetJobDoneEvent(() => { _doneCount++; _donePass = _pass; });
        _jobs.Runner.AddJobToExecute(job, argument);
    }

    private void Pass()
    {
        // Must come before the step, because the callback reads _pass while the step is running.
        _pass++;
        _jobs.Pass();
    }

    private static GameObject SpriteObject(Color color)
    {
        var go = new GameObject("Chip");
        go.AddComponent<SpriteRenderer>().Color = color;
        return go;
    }

    /// <summary>
    /// WaitJob finishes once the elapsed time reaches its duration, StartMethodJob only once it
    /// exceeds it: at 0.5 s that is pass 2 against pass 3 (0.75 elapsed). Zero and negative
    /// durations finish in pass 1 even with time frozen, although 0 &lt; 0 is false, while a
    /// positive duration then doesn't finish.
    /// </summary>
    [Theory]
    [InlineData("wait", 0.5f, 1f, 2)]       // 0.5 <= 0.5
    [InlineData("wait", 0.75f, 1f, 3)]
    [InlineData("method", 0.5f, 1f, 3)]     // 0.5 < 0.5 is false at the second pass
    [InlineData("wait", 0f, 0f, 1)]
    [InlineData("wait", -1f, 0f, 1)]
    [InlineData("method", 0f, 0f, 1)]
    [InlineData("method", -1f, 0f, 1)]
    [InlineData("wait", 0.25f, 0f, Never)]
    [InlineData("method", 0.25f, 0f, Never)]
    [InlineData("wait argument", 0.5f, 1f, 2)]
    public void TimedJobCompletesAtItsPass(string kind, float seconds, float timeScale, int expectedPass)
    {
        int calls = 0;
        JobBase job = kind switch
        {
            "wait" => new WaitJob(seconds),
            "wait argument" => new WaitJob(100f),
            _ => new StartMethodJob(() => calls++, seconds),
        };
        // A float given at start overrides the constructor's duration, here 0.5 instead of 100;
        // null keeps the constructor's value.
        Run(job, kind == "wait argument" ? seconds : null);
        Time.TimeScale = timeScale;

        // Runs past the latest expected pass, 3, so that a second completion would show up in
        // _doneCount.
        for (int i = 0; i < 6; i++) Pass();

        Assert.Equal(expectedPass, _donePass);
        Assert.Equal(expectedPass == Never ? 0 : 1, _doneCount);
        if (kind == "method") Assert.Equal(_doneCount, calls);
    }

    [Fact]
    public void MoveWalksTheStraightLineAndLandsOnTheDestination()
    {
        var go = new GameObject("Card");
        go.Transform.Position = new Vector3(2, 4, 7);
        var data = new MoveUIObject.MoveUIData { MoveObject = go, MoveTime = 1f, DestinationPoint = new Vector2(6, -4) };
        Run(new MoveUIObject(), data);

        // A quarter of the way from (2, 4) to (6, -4) is (1, -2) per pass. Z drops from 7 to 0
        // with the first step, as the destination has only two coordinates.
        var expected = new[] { new Vector3(3, 2, 0), new Vector3(4, 0, 0), new Vector3(5, -2, 0), new Vector3(6, -4, 0) };
        foreach (var point in expected)
        {
            Pass();
            Assert.True(Vector3.Distance(point, go.Transform.Position) < 1e-5f, $"pass {_pass}: {go.Transform.Position}");
        }
        // The fourth pass reaches the destination, but the job reports completion one pass later.
        // The fade below differs: it is done in the same pass in which alpha reaches 0.
        Assert.Equal(Never, _donePass);

        Pass();
        Assert.Equal(5, _donePass);
        // Compared without the tolerance used on the way: the job has to end on the destination
        // itself, not near it.
        Assert.Equal(new Vector3(6, -4, 0), go.Transform.Position);
    }

    [Fact]
    public void FadeKeepsTheColourAndReachesTransparent()
    {
        var go = SpriteObject(new Color(0.2f, 0.4f, 0.6f, 1f));
        Run(new SpriteRendererOpacity(), new SpriteRendererOpacity.SpriteRendererData { Object = go, OpacityTime = 1f });

        foreach (var alpha in new[] { 0.75f, 0.5f, 0.25f, 0f })
        {
            Assert.Equal(Never, _donePass);
            Pass();
            Assert.Equal(new Color(0.2f, 0.4f, 0.6f, alpha), go.GetComponent<SpriteRenderer>()!.Color);
        }
        Assert.Equal(4, _donePass);
    }

    /// <summary>
    /// Without a positive duration both jobs must jump to their end state in the first pass, even
    /// when frozen time adds nothing to the elapsed time.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0f, 0f)]
    [InlineData(-1f, 1f)]
    public void MoveAndFadeWithoutDurationFinishAtOnce(float seconds, float timeScale)
    {
        var go = SpriteObject(Color.White);
        Run(new MoveUIObject(), new MoveUIObject.MoveUIData { MoveObject = go, MoveTime = seconds, DestinationPoint = new Vector2(3, 5) });
        Run(new SpriteRendererOpacity(), new SpriteRendererOpacity.SpriteRendererData { Object = go, OpacityTime = seconds });
        Time.TimeScale = timeScale;

        Pass();

        Assert.Equal(new Vector3(3, 5, 0), go.Transform.Position);
        Assert.Equal(0f, go.GetComponent<SpriteRenderer>()!.Color.A);
        Assert.Equal(2, _doneCount);
        Assert.Equal(1, _donePass);
    }

    [Fact]
    public void NothingAdvancesWhileTheTimeScaleIsZero()
    {
        var go = SpriteObject(Color.White);
        go.Transform.Position = new Vector3(1, 1, 0);
        Run(new MoveUIObject(), new MoveUIObject.MoveUIData { MoveObject = go, MoveTime = 1f, DestinationPoint = new Vector2(5, 1) });
        Run(new SpriteRendererOpacity(), new SpriteRendererOpacity.SpriteRendererData { Object = go, OpacityTime = 1f });
        Time.TimeScale = 0f;

        for (int i = 0; i < 4; i++) Pass();
        Assert.Equal(new Vector3(1, 1, 0), go.Transform.Position);
        Assert.Equal(1f, go.GetComponent<SpriteRenderer>()!.Color.A);

        // The four frozen passes must not count: one normal pass covers just a quarter, x from 1
        // to 2 of the way to 5 and alpha from 1 to 0.75.
        Time.TimeScale = 1f;
        Pass();
        Assert.Equal(new Vector3(2, 1, 0), go.Transform.Position);
        Assert.Equal(0.75f, go.GetComponent<SpriteRenderer>()!.Color.A);
        Assert.Equal(0, _doneCount);
    }

    /// <summary>
    /// Move and fade fail alike on null, on data of another type and on their own data left empty.
    /// WaitJob demands exactly a boxed float, so even the int 1 fails; null is missing from its
    /// rows because it is a valid argument there.
    /// </summary>
    public static TheoryData<string, Func<object?>, Type> BadStarts => new()
    {
        { "move", () => null, typeof(NullReferenceException) },
        { "move", () => "card", typeof(NullReferenceException) },
        { "move", () => new MoveUIObject.MoveUIData(), typeof(NullReferenceException) },
        { "fade", () => null, typeof(NullReferenceException) },
        { "fade", () => new MoveUIObject.MoveUIData(), typeof(NullReferenceException) },
        { "fade", () => new SpriteRendererOpacity.SpriteRendererData(), typeof(NullReferenceException) },
        { "wait", () => 1, typeof(InvalidCastException) },
        { "wait", () => "1", typeof(InvalidCastException) },
    };

    [Theory]
    [MemberData(nameof(BadStarts))]
    public void StartWithAWrongArgumentFails(string kind, Func<object?> argument, Type failure)
    {
        IJob job = kind switch
        {
            "move" => new MoveUIObject(),
            "fade" => new SpriteRendererOpacity(),
            _ => new WaitJob(),
        };

        // Record.Exception returns null when nothing is thrown, so a start that succeeds fails
        // this check too.
        Assert.IsType(failure, Record.Exception(() => job.Start(argument())));
    }

    [Fact]
    public void FadeOfAnObjectWithoutSpriteFailsAtItsFirstUpdate()
    {
        var job = new SpriteRendererOpacity();
        // Start stands outside the assertion: it has to accept the object, and the missing
        // SpriteRenderer only matters at the first update.
        job.Start(new SpriteRendererOpacity.SpriteRendererData { Object = new GameObject("Bare"), OpacityTime = 1f });

        Assert.Throws<NullReferenceException>(job.Update);
    }
}
