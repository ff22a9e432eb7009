/*
 * Derives frames per second from the last frame's duration: 0.02 seconds gives 50, and a zero
 * duration or no current world gives infinity.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Core.App;

public static class AppStatsHelper
{
    public static float GetCurrentFramerate() => 1f / (EngineWorld.Current?.Time.DeltaTime ?? 0f);
}
