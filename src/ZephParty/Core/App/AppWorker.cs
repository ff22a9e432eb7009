/*
 * Raises one start event from Start, then a pause or resume event for each platform pause
 * callback, all through one wrapped event. The hub listens to it, and AppInputHandler turns each
 * event into the matching app request.
 */
using ZephParty.Core.Hub;
using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;

namespace ZephParty.Core.App;

/// <summary>Turns the platform's life-cycle callbacks into app events.</summary>
public class AppWorker : Component
{
    private readonly WrappedEvent<AppEvent> onAppInputEvent = new();

    /// <summary>Scene configuration, copied into every start event.</summary>
    public eGuiScreenType initialScreenType = eGuiScreenType.STARTUP;

    /// <summary>
    /// Exposed as the listenable interface, so raising events stays with this class.
    /// </summary>
    public IListenableEvent<AppEvent> AppInputEvent => onAppInputEvent;

    protected override void Start() => onAppInputEvent.Trigger(new StartAppEvent(initialScreenType));

    protected override void OnApplicationPause(bool zPaused)
    {
        if (zPaused) onAppInputEvent.Trigger(new PauseAppEvent());
        else onAppInputEvent.Trigger(new ResumeAppEvent());
    }
}
