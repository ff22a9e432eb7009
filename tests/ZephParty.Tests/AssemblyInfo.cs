// Many tests share the engine's and the app's process-wide state (current world, state owner, debug settings);
// running them one at a time costs nothing measurable here and keeps them from seeing each other.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
