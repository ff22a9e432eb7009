using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Gui.Looks;

/// <summary>Shows its objects while the toggle is on, and its other objects while it is off.</summary>
public class ToggleVisualsLook : Component
{
    public ButtonInteractionToggleView? toggle;
    public List<SceneObject> onVisuals = new();
    public List<SceneObject> offVisuals = new();

    protected override void LateUpdate()
    {
        if (toggle == null) return;
        bool on = toggle.IsToggled;
        foreach (var o in onVisuals) if (o != null && o.ActiveSelf != on) o.SetActive(on);
        foreach (var o in offVisuals) if (o != null && o.ActiveSelf == on) o.SetActive(!on);
    }
}
