/*
 * Shows whose turn is next and counts down to the waiting stage. BeforeFirstRefresh fills the
 * timer, and RefreshView lowers it by the frame time, asks for the next stage when it runs out and
 * draws what is left.
 */
using ZephParty.Engine.Gui;
using ZephParty.PassPlay.Requests;

namespace ZephParty.PassPlay.Prototype;

/// <summary>The prototype's hand-over: the next team's name and a short countdown.</summary>
public class PrototypePassPlayGamePassView : PrototypePassPlayView
{
    public const float PASS_SECONDS = PassPlayGameConstants.PASS_TIMER;

    public Label? passLabel;
    public Label? timerLabel;
    public BasicSprite? timerFillSprite;
    public PrototypePassPlayProgressView? progressView;
    private float timer;

    protected override bool IsInItsStage() => InPlayingStage(ePassPlayGamePlayingStage.PROMPTING_TO_PASS);

    // The skip cheat of a debug build has no registry to go into here.
    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        timer = PASS_SECONDS;
    }

    public override void RefreshView()
    {
        var active = ActivePlayer;
        if (passLabel != null) passLabel.Text = TeamName(active, "");
        if (active != null)
            progressView?.RefreshView(PassPlayStateObtainer.ObtainGamePlayingState(false)?.ActiveRound ?? 0, PassPlayGameConstants.ROUNDS_PER_GAME, active.Color);
        if (timer > 0f)
        {
            // Clamping at zero closes the outer check, so the request goes out at most once per
            // countdown; 0.01 left and a 0.016 frame end at 0.
            timer = MathF.Max(0f, timer - FrameTime);
            if (timer <= 0f && IsInItsStage()) Send(new PassPlayChangeToPlayingStageRequest(ePassPlayGamePlayingStage.WAITING_FOR_PLAYER));
        }
        ShowCountdown(timerLabel, timerFillSprite, timer, PASS_SECONDS);
    }
}
