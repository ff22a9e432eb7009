using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Looks;

namespace ZephParty.Party.Screens;

/// <summary>The continue button's pressed look: darker and slightly smaller once pressed, so the player sees the
/// console was told.</summary>
public class PartyContinueButtonToggleView : Component
{
    public Widget? box;
    public Color normalColour = Color.White;
    public float pressedDarkening = 0.7f;
    public float pressedScale = 0.95f;

    private bool isToggled;
    private bool hasNormalColour;

    public bool IsToggled => isToggled;

    public void BeforeFirstRefresh()
    {
        // Taken once: at a later opening the box may still hold the pressed colour.
        if (box != null && !hasNormalColour)
        {
            normalColour = box.Color;
            hasNormalColour = true;
        }
        Apply(false);
    }

    public void RefreshToggleState(bool zIsToggled)
    {
        if (zIsToggled != isToggled) Apply(zIsToggled);
    }

    private void Apply(bool zIsToggled)
    {
        isToggled = zIsToggled;
        if (box != null) box.Color = zIsToggled ? ShellLook.Darker(normalColour, pressedDarkening) : normalColour;
        float s = zIsToggled ? pressedScale : 1f;
        Transform.LocalScale = new Vector3(s, s, 1f);
    }
}
