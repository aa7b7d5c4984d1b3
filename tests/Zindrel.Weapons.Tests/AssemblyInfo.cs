// The gun and the aiming keep their state in statics, one process-wide copy, so the tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
