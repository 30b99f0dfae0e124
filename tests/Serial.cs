// The game keeps its state in static classes, so only one test may run it at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
