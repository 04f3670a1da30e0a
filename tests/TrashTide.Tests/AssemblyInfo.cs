// Engine and game state are process-wide statics, so tests run one at a time.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
