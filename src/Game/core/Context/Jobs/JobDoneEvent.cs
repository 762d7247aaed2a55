namespace Core.Context.Jobs;

/// <summary>Called by the runner when a job is done, usually to start the next one.</summary>
public delegate void JobDoneEvent();
