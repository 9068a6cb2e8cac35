// There is one engine to a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
