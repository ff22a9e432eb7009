/*
 * Takes its text and background colour from DebugSocialShareLockdown each time RefreshView is
 * called; it does not follow changes to the lock by itself.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Gui.Widgets;

namespace ZephParty.Debug.Tools;

/// <summary>The share-unlock button's look; never shown in this build, since the lock stays on.</summary>
public class DebugSocialShareLockButtonView : GuiSimpleButtonView
{
    public Label? label;
    public Sprite? background;
    public Color unlockedBgColor = Color.White;
    private Color originalBgColor = Color.White;

    protected override void Awake()
    {
        base.Awake();
        // Kept before RefreshView can overwrite the background, since this is the colour a locked
        // button goes back to.
        if (background != null) originalBgColor = background.Color;
    }

    public void RefreshView()
    {
        if (label != null) label.Text = DebugSocialShareLockdown.DetermineLockButtonLabel();
        if (background != null) background.Color = DebugSocialShareLockdown.IsAllowedToShareImages ? unlockedBgColor : originalBgColor;
    }
}
