// Engine tests share EngineWorld.Current and the platform statics.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
