/*
 * Holds an on/off state that a click flips, and colours its widget to match.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Gui;

namespace ZephParty.Harness.Setup;

/// <summary>An on/off button; its look follows toggled every frame.</summary>
public class DebugServerSetupToggleButton : DebugServerSetupButton
{
    public Widget? interactionView;
    public Color onColour = new(0.55f, 0.88f, 0.44f, 1f);
    public Color offColour = new(1f, 1f, 1f, 0.16f);
    public bool toggled;

    public override void OnClicked() => HandleToggle();

    /// <summary>
    /// Subclasses override this to store the state, calling the base first to flip it.
    /// </summary>
    public virtual void HandleToggle() => toggled = !toggled;

    protected override void Update()
    {
        base.Update();
        if (interactionView != null) interactionView.Color = toggled ? onColour : offColour;
    }
}
