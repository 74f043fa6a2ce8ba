// One load context holds one running engine, so these tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
