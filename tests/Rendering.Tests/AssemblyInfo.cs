// Every test here drives process-wide engine state and SDL, which allows one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
