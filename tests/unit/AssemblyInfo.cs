// The engine's and the game's state is static.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
