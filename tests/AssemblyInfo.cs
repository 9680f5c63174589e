// The engine, the log and the game keep process-wide state (the current engine, the input gate, singletons),
// so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
