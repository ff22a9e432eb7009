using ZephParty.Core.Infrastructure;

namespace ZephParty.Shell;

/// <summary>Referenced by the hub for the request processors; the hub does not listen to it.</summary>
public class SoundWorker : SingletonBehaviour<SoundWorker>
{
}
