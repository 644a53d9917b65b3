// Each test starts a window (under its own virtual display when there is none): one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
