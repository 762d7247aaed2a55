/*
 * Puts one entry into the event system, question system, context properties and job executor,
 * calls FrameworkReset.ResetAll, then checks through their own calls that none of the four is
 * left.
 */
using Core.Context;
using Core.Context.Jobs.StandardJobs;
using CoreJobs = global::Core.Context.Jobs;

namespace Game.Tests.Core.Context;

using Context = global::Core.Context.Context;

[Collection("Engine")]
public class FrameworkResetTests
{
    [Fact]
    public void NothingRegisteredBeforeTheResetSurvivesIt()
    {
        var heard = 0;
        ZEPEventSystem.Instance.AddEventConsumer("Ping", _ => { heard++; return false; });
        ZEPQuestionSystem.Instance.AddAnswerProducer("Answer", _ => 1L);
        Context.Instance.PutProperty("Key", "value");
        var job = new WaitJob(1f);
        CoreJobs.JobExecutor.Instance.AddJobToExecute(job, null);

        FrameworkReset.ResetAll();

        ZEPEventSystem.Instance.SendEvent("Ping", null);
        Assert.Equal(0, heard);
        Assert.False(ZEPQuestionSystem.Instance.CanAskQuestion("Answer"));
        Assert.Null(Context.Instance.GetProperty("Key"));
        // ExecuteNow is true for a queued job even before its first pass, so false means the reset
        // dropped it.
        Assert.False(CoreJobs.JobExecutor.Instance.ExecuteNow(job));
    }
}
