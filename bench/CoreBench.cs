using BenchmarkDotNet.Attributes;
using Core.Context;
using Core.Context.Jobs;
using Core.Context.Jobs.StandardJobs;
using Platform;

namespace Bench;

/// <summary>The per-event and per-frame costs of the event bus and the job runner; both should allocate nothing.</summary>
[MemoryDiagnoser]
public class CoreBench
{
    private const string EventId = "BenchEvent";
    private const int Consumers = 10;
    private const int Jobs = 100;
    private const float Frame = 1f / 60f;

    private readonly object _payload = new();

    [GlobalSetup]
    public void Setup()
    {
        var bus = ZEPEventSystem.Instance;
        bus.ClearAll();
        for (int i = 0; i < Consumers; i++) bus.AddEventConsumer(EventId, new Listener().Handle);
        bus.SendEvent(EventId, _payload); // the first send creates the producer

        var runner = JobExecutor.Instance;
        runner.Clear();
        Time.DeltaTime = Frame;
        // Job i lasts i + 1 frames and restarts from its callback, so every frame some complete.
        for (int i = 0; i < Jobs; i++)
        {
            var job = new WaitJob((i + 1) * Frame);
            job.SetJobDoneEvent(() => runner.AddJobToExecute(job, null));
            runner.AddJobToExecute(job, null);
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        ZEPEventSystem.Instance.ClearAll();
        JobExecutor.Instance.Clear();
    }

    [Benchmark]
    public void SendEventToTenConsumers() => ZEPEventSystem.Instance.SendEvent(EventId, _payload);

    [Benchmark]
    public void JobRunnerFrameWithHundredJobs() => JobExecutor.Instance.Update();

    private sealed class Listener
    {
        private int _received;
        public bool Handle(object? value)
        {
            _received++;
            return false;
        }
    }
}
