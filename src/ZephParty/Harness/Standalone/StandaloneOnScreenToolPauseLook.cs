using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Harness.Standalone;

/// <summary>The pause button's toggled look: ringed in amber while the activity is paused.</summary>
public class StandaloneOnScreenToolPauseLook : Component
{
    public Widget? box;
    public Color normalColour = new(0.12f, 0.64f, 1f, 1f);
    public Color toggledColour = new(1f, 0.71f, 0f, 1f);

    public bool Toggled { get; private set; }

    public void SetToggled(bool zToggled)
    {
        Toggled = zToggled;
        if (box != null) box.Color = zToggled ? toggledColour : normalColour;
    }
}
