// The engine's clock, scene and log are process-wide, so only one host can run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
