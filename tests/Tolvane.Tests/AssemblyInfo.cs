// One game runs per process: the running host, the player's store and the other values ClassLevelStateTests lists as
// not yet owned by an object are class-level, so test classes run one at a time; each test starts from
// AppStart.ResetState() through TestStatics.Reset().
[assembly: CollectionBehavior(DisableTestParallelization = true)]
