using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Scenes;
using ZephParty.Harness.Standalone;

namespace ZephParty.Harness;

/// <summary>The front of the in-app game server: the parent of its object, through which tools and the party
/// activity tick skip, pause and query the current activity. Without a server it answers 0 and false.</summary>
public class StandalonePartyGameServerSingleton : SingletonBehaviour<StandalonePartyGameServerSingleton>
{
    private StandalonePartyGameServer? server;

    public StandalonePartyGameServer? Server
    {
        get
        {
            if (server == null || server.SceneObject == null || server.SceneObject.IsDestroyed || server.IsDestroyed)
            {
                server = null;
                foreach (var s in SceneObject.GetComponentsInChildren<StandalonePartyGameServer>())
                {
                    if (!s.SceneObject.IsDestroyed) { server = s; break; }
                }
            }
            return server;
        }
    }

    public void TryToSkipActivity() => Server?.TryToSkipActivity();

    public void TryToPauseActivity() => Server?.TryToPauseActivity();

    public float GetCurrentActivityDuration() => Server?.GetCurrentActivityDuration() ?? 0f;

    /// <summary>Whether the in-app server has paused its current activity.</summary>
    public virtual bool IsCurrentActivityPaused() => Server?.IsCurrentActivityPaused() ?? false;
}
