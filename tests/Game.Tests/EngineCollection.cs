namespace Game.Tests;

/// <summary>Everything touching the engine's process-wide state runs in this one non-parallel collection.</summary>
[CollectionDefinition("Engine", DisableParallelization = true)]
public class EngineCollection { }
