// The engine, the first context and the game clock are process-wide, as on the device: run tests one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
