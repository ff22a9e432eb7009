using ZephParty.Core.Infrastructure;

namespace ZephParty.Harness;

/// <summary>Seam: the in-app game server's scene component; the test harness adds the server. Only present while
/// the standalone game server is the active one.</summary>
public class StandalonePartyGameServerSingleton : SingletonBehaviour<StandalonePartyGameServerSingleton>
{
    /// <summary>Whether the in-app server has paused its current activity.</summary>
    public virtual bool IsCurrentActivityPaused() => false;
}
