using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Core.App;

/// <summary>Keeps the screen on while the app runs.</summary>
public class AppAwake : Component
{
    public const int NEVER_SLEEP = -1;

    protected override void Start() => PlatformServices.Device.SleepTimeout = NEVER_SLEEP;
}
