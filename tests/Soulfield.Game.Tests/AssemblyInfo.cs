// Game rules reach process-wide singletons and services: run the tests one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
