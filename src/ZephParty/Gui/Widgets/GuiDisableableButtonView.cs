/*
 * Routes each refresh to an enabled or a disabled path that shows one of two visual objects and
 * switches interactivity, comparing with the current state first so that repeating the same
 * refresh does not switch anything again.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Widgets;

/// <summary>A simple button that its view switches on and off every frame, showing enabled or disabled visuals
/// (or keeping the enabled look while refusing touches).</summary>
public class GuiDisableableButtonView : GuiSimpleButtonView
{
    public SceneObject? enabledVisuals;
    public SceneObject? disabledVisuals;
    protected bool shouldLookDisabled;

    public virtual void RefreshView(bool zShouldBeEnabled, bool zShouldLookDisabled)
    {
        // Stored before the branch because HandleDisabled reads it; with (true, true) the enabled
        // path ignores it and the button still looks enabled.
        shouldLookDisabled = zShouldLookDisabled;
        if (zShouldBeEnabled) HandleEnabled();
        else HandleDisabled();
    }

    protected override void HandleEnabled()
    {
        ShouldLookEnabled();
        if (!isInteractivityEnabled) EnableInteractivity();
    }

    protected override void HandleDisabled()
    {
        if (shouldLookDisabled) ShouldLookDisabled();
        else ShouldLookEnabled();
        base.HandleDisabled();
        if (isInteractivityEnabled) DisableInteractivity();
    }

    public void ShouldLookDisabled()
    {
        SetShown(disabledVisuals, true);
        SetShown(enabledVisuals, false);
    }

    public void ShouldLookEnabled()
    {
        SetShown(enabledVisuals, true);
        SetShown(disabledVisuals, false);
    }

    private static void SetShown(SceneObject? zObject, bool zShown)
    {
        // A missing or destroyed object is skipped, so either visual may be left unset.
        if (zObject == null || zObject.IsDestroyed || zObject.ActiveSelf == zShown) return;
        zObject.SetActive(zShown);
    }
}
