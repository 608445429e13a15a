// The game keeps process-wide records (the player record, the manager) as the rules describe them,
// so tests that play the game must not run side by side.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
