// One engine runs per process at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
