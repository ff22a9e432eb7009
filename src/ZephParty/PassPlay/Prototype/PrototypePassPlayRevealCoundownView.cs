/*
 * Counts down from REVEAL_SECONDS and then asks for the move to the results. BeforeFirstRefresh
 * refills the timer, and RefreshView takes off each frame's time and redraws the label and fill.
 */
using ZephParty.Engine.Gui;
using ZephParty.PassPlay.Requests;

namespace ZephParty.PassPlay.Prototype;

/// <summary>The prototype's five seconds before the results.</summary>
public class PrototypePassPlayRevealCoundownView : PrototypePassPlayView
{
    public const float REVEAL_SECONDS = PassPlayGameConstants.REVEAL_TIMER;

    public Label? timerLabel;
    public BasicSprite? timerFillSprite;
    private float timer;

    protected override bool IsInItsStage() => PassPlayStateEnquiries.IsInSessionStage(ePassPlaySessionStage.POST_GAME_REVEAL_COUNTDOWN);

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        timer = REVEAL_SECONDS;
    }

    public override void RefreshView()
    {
        if (timer > 0f)
        {
            // Stopping at exactly 0 closes the outer test, so one countdown sends the request at
            // most once.
            timer = MathF.Max(0f, timer - FrameTime);
            if (timer <= 0f && IsInItsStage()) Send(new PassPlayMoveToResultRequest());
        }
        ShowCountdown(timerLabel, timerFillSprite, timer, REVEAL_SECONDS);
    }
}
