// The game keeps class-wide state (settings, shared instances), so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
