/*
 * Repeats taps on the photo button from a countdown that two cheats, on keys 9 and 8, switch on
 * and off.
 */
using ZephParty.Engine.Input;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Debug.Tools;

/// <summary>Taps the photo capture button every period while switched on, when the button is showing.</summary>
public class DebugAutoPhoto : Component
{
    public bool go;
    public GuiAbstractButtonView? photoCapButton;
    public float time;
    public float period = 0.1f;

    protected override void Start()
    {
        StaticCheatObject.RegisterForCheat("Debug/AutoPhoto go", () => go = true, KeyCode.Alpha9);
        StaticCheatObject.RegisterForCheat("Debug/AutoPhoto stop", () => go = false, KeyCode.Alpha8);
    }

    protected override void Update()
    {
        if (!go) return;
        time -= World?.Time.DeltaTime ?? 0f;
        if (time >= 0f) return;
        // With a period of 0.1 and frames of 0.04 seconds, the countdown goes 0.06, 0.02, -0.02
        // and taps on the third frame. It restarts even when the button is hidden, so that tap is
        // skipped, not saved up.
        time = period;
        if (photoCapButton != null && photoCapButton.SceneObject.ActiveInHierarchy && photoCapButton.SceneObject.ActiveSelf)
            photoCapButton.ExternalOnClick();
    }
}
