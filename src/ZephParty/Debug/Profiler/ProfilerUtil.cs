using ZephParty.Core.Infrastructure;

namespace ZephParty.Debug.Profiler;

/// <summary>Static profiling hooks, left empty so that profiling costs nothing until someone feeds a profiler.</summary>
public sealed class ProfilerUtil : SelfCreatingSingletonBehaviour<ProfilerUtil>, IEarlyConstructor
{
    public const int THREAD_INDEX_MAIN = 0;
    public const int THREAD_INDEX_RENDER = 1;
    public const int THREAD_INDEX_FACE_DETECTION = 10;

    public void OnAwake() { }

    public void OnCreate() { }

    public static void Begin(string zLabel, int zThreadIndex) { }

    public static void End(string zLabel, int zThreadIndex) { }
}
