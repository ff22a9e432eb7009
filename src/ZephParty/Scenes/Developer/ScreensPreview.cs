using ZephParty.Core.Hub;
using ZephParty.Engine.Scenes;

namespace ZephParty.Scenes.Developer;

/// <summary>What the command-line screen previews share: once the app has settled and the hub is there, the
/// chosen screen is played up to, once.</summary>
public abstract class ScreensPreview : Component
{
    public const float SETTLE_SECONDS = 1.0f;

    public string screen = "";
    private float timer;
    private bool shown;

    protected override void Update()
    {
        if (shown) return;
        timer += World?.Time.DeltaTime ?? 0f;
        if (timer < SETTLE_SECONDS) return;
        var hub = World?.FindFirst<EventProcessorSystem>();
        if (hub == null) return;
        shown = true;
        Show(hub);
    }

    protected abstract void Show(EventProcessorSystem zHub);
}
