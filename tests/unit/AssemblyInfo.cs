// The engine is one world per process, so these tests take turns. Scenarios get a process each and run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
