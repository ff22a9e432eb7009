/*
 * Draws the countdown to the results from PassPlayRevealCountdownScreenState. BeforeFirstRefresh
 * prepares both team views and colours the two parts of the bar; RefreshView then turns the time
 * left into text and a fill amount. The sunburst offset is shared through PassPlayViewValues: it
 * is read when the screen starts and written back by LastRefresh.
 */
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;

namespace ZephParty.PassPlay.RevealCountdown;

/// <summary>The five seconds before the results: both teams side by side under a bar split in their colours,
/// and the count.</summary>
public class PassPlayRevealCountdownScreenView : GuiTransitioningScreenView<PassPlayRevealCountdownScreenState>
{
    public Label? timerLabel;
    public BasicSprite? timerFillSprite;
    public PassPlayTeamView? leftTeamView;
    public PassPlayTeamView? rightTeamView;
    public Widget? topBarLeft;
    public Widget? topBarRight;

    public override eGuiScreenType ScreenType => eGuiScreenType.PASS_PLAY_REVEAL_COUNTDOWN;

    /// <summary>
    /// The team views get their own BeforeFirstRefresh before their sunburst and Avatar are used
    /// here. Both receive the same offset, so the two sides start in step.
    /// </summary>
    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        float offset = PassPlayViewValues.GetSpiralOffset();
        leftTeamView?.BeforeFirstRefresh();
        rightTeamView?.BeforeFirstRefresh();
        leftTeamView?.SetSunburstOffset(offset);
        rightTeamView?.SetSunburstOffset(offset);
        if (topBarLeft != null && leftTeamView != null) topBarLeft.Color = PassPlayViewValues.Minor(leftTeamView.Avatar);
        if (topBarRight != null && rightTeamView != null) topBarRight.Color = PassPlayViewValues.Minor(rightTeamView.Avatar);
    }

    protected override void RefreshView(PassPlayRevealCountdownScreenState zState)
    {
        base.RefreshView(zState);
        float left = MathF.Max(zState.GetTimeLeft(), 0f);
        string text = PassPlayCountdownTimerView.Format(left);
        // The label is written only when the formatted text differs, so refreshes within one
        // displayed value leave it alone.
        if (timerLabel != null && timerLabel.Text != text) timerLabel.Text = text;
        if (timerFillSprite != null) timerFillSprite.FillAmount = PassPlayCountdownTimerView.Fill(left, PassPlayGameConstants.REVEAL_TIMER);
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        // One offset is stored for both sides, taken from the left; without a left view the stored
        // value stays as it was.
        if (leftTeamView != null) PassPlayViewValues.SetSpiralOffset(leftTeamView.GetSunburstOffset());
    }
}
