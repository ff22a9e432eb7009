using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Looks;
using ZephParty.Gui.Widgets;

namespace ZephParty.Activities.Overrule;

/// <summary>The overrule button's look follows its toggle: once used, the door dims and the plate turns grey.</summary>
public class OverruleButtonLook : Component
{
    public ButtonInteractionToggleView? toggle;
    public Widget? door;
    public Sprite? plate;
    public Color plateColour = ShellLook.CORAL;

    protected override void LateUpdate()
    {
        if (toggle == null) return;
        bool on = toggle.IsToggled;
        if (door != null) door.Color = on ? new Color(0.55f, 0.55f, 0.62f, 1f) : Color.White;
        if (plate != null) plate.Color = on ? new Color(0.5f, 0.5f, 0.56f, 1f) : plateColour;
    }
}
