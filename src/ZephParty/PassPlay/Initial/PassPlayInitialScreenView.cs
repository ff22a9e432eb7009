/*
 * Shows the title screen and starts the sunburst position that later screens carry on. Colours are
 * set before the first refresh, so the screen does not appear with others. On the last refresh the
 * left sunburst's offset goes to PassPlayViewValues, where the pass screen, for one, reads it.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Visuals;

namespace ZephParty.PassPlay.Initial;

/// <summary>The mode's title screen: two sunbursts in the default team colours and the start button; the shortcut
/// buttons are hidden at once.</summary>
public class PassPlayInitialScreenView : GuiTransitioningScreenView<PassPlayInitialScreenState>
{
    public SceneObject? passplayFastContainer;
    public GuiAdjustableSunburstVoptView? leftSunburst;
    public GuiAdjustableSunburstVoptView? rightSunburst;

    public override eGuiScreenType ScreenType => eGuiScreenType.PASS_PLAY_INITIAL;

    protected override void Start()
    {
        base.Start();
        // Hides the container once at start, and with it what lies inside.
        passplayFastContainer?.SetActive(false);
    }

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        leftSunburst?.SetColourA(PassPlayViewValues.DefaultLight(PassPlayPlayerState.ePlayerID.ONE));
        leftSunburst?.SetColourB(PassPlayViewValues.DefaultDark(PassPlayPlayerState.ePlayerID.ONE));
        rightSunburst?.SetColourA(PassPlayViewValues.DefaultLight(PassPlayPlayerState.ePlayerID.TWO));
        rightSunburst?.SetColourB(PassPlayViewValues.DefaultDark(PassPlayPlayerState.ePlayerID.TWO));
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        // Only the left offset is kept; with no left sunburst the stored value stays as it was.
        if (leftSunburst != null) PassPlayViewValues.SetSpiralOffset(leftSunburst.GetOffset());
    }
}
