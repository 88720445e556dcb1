// The game's managers are static singletons, so one game runs in a process at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
