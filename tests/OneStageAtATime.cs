// There is one stage per process, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
