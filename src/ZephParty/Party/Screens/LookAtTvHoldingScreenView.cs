using ZephParty.Camera;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Engine.Mathx;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Looks;
using ZephParty.Gui.Visuals;

namespace ZephParty.Party.Screens;

/// <summary>Sends the eyes back to the TV: one big instruction and the TV icon over the question's colours. A new
/// question colour blends the backdrop once; the icon's disc follows the backdrop's first colour, deepened on the
/// light ones so the white TV stands out at 3:1 or more.</summary>
public class LookAtTvHoldingScreenView : GuiTransitioningScreenView<LookAtTvHoldingScreenState>
{
    public SceneObject? titleContainer;
    public DynamicLocalisedLabelTabMo titleLabel = new();
    public Widget? iconBackground;
    public ViewValueSunburstView? sunburstView;

    private QuestionColourThemeTracker shownTheme;

    public override eGuiScreenType ScreenType => eGuiScreenType.LOOK_AT_TV_HOLDING;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        sunburstView?.BeforeFirstRefresh(true, false, true);
        if (QuestionColourThemeTracker.TryGetCurrentTheme(out _))
        {
            shownTheme.RememberCurrent();
            if (iconBackground != null && sunburstView != null) iconBackground.Color = IconDisc(sunburstView.SunburstColourA);
        }
    }

    protected override void RefreshView(LookAtTvHoldingScreenState zState)
    {
        base.RefreshView(zState);
        if (CameraManager.HasInstance) CameraManager.Instance.ForceStop();
        if (titleContainer != null && !titleContainer.ActiveSelf) titleContainer.SetActive(true);
        if (!string.IsNullOrEmpty(zState.TitleInstruction)) titleLabel.Value?.SetText(zState.TitleInstruction);
        sunburstView?.RefreshView(shownTheme.TakeChange());
        if (zState.TransitionPhase != eTransitionPhase.TRANSITIONING_OUT && iconBackground != null && sunburstView != null)
            iconBackground.Color = IconDisc(sunburstView.SunburstColourA);
    }

    public const float MIN_ICON_CONTRAST = 3f;

    public static Color IconDisc(Color zBackdrop) => ShellLook.DeepenedUnder(zBackdrop, Color.White, MIN_ICON_CONTRAST);

    public override void LastRefresh()
    {
        base.LastRefresh();
        sunburstView?.SetValues();
    }
}
