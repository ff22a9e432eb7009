/*
 * Runs a small state machine that each Refresh advances by the elapsed time: out, fading in, in,
 * fading out and out again. The wheel's recorded movement starts a fade out, or restarts the wait
 * while the arrow is hidden. One timer serves both the wait and the fades, so it is reset on each
 * change of state, except when a fade in is turned round midway.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.PassPlay.TeamSelect;

/// <summary>A hint arrow beside a wheel: it fades in when the wheel is left alone and away when it moves.</summary>
public class PassPlayTeamSelectArrowView : Component
{
    public enum eState
    {
        INVALID = 0,
        FADING_IN = 1,
        FADING_OUT = 2,
        IN = 3,
        OUT = 4,
    }

    public PassPlayTeamSelectorView? scrollView;
    public Widget? targetSprite;
    public float fadeTime = 0.6f;
    public float fadeInWait = 1.5f;
    public bool dontBotherFading;
    public float fullAlpha = 1f;
    /// <summary>
    /// Matches the zero alpha set in Awake, so the arrow starts hidden and waits before its first
    /// fade in.
    /// </summary>
    private eState state = eState.OUT;
    private float stateTimer;

    public eState State => state;

    protected override void Awake() => SetAlpha(0f);

    public void Refresh(float zDeltaTime)
    {
        // Shown at alpha 1 whatever fullAlpha says; neither the timer nor the state moves on.
        if (dontBotherFading)
        {
            SetAlpha(1f);
            return;
        }
        // Taken once per refresh, before the switch, so movement during a fade out is taken too
        // but changes nothing. No wheel counts as no movement.
        bool moved = scrollView?.TakeMovementRecorded() ?? false;
        stateTimer += zDeltaTime;
        switch (state)
        {
            case eState.FADING_IN:
                if (moved)
                {
                    state = eState.FADING_OUT;
                    // Mirrors the timer so the fade out begins at the brightness reached. With a
                    // fade time of 0.6 and the timer at 0.2, the arrow is a third visible; the
                    // timer becomes 0.4, and 1 - 0.4 / 0.6 is again a third.
                    stateTimer = fadeTime - stateTimer;
                    break;
                }
                stateTimer += zDeltaTime;
                SetAlpha(Math.Clamp(stateTimer / fadeTime, 0f, 1f) * fullAlpha);
                if (stateTimer >= fadeTime) Go(eState.IN);
                break;
            case eState.FADING_OUT:
                stateTimer += zDeltaTime;
                SetAlpha(fullAlpha * (1f - Math.Clamp(stateTimer / fadeTime, 0f, 1f)));
                stateTimer += zDeltaTime;
                if (stateTimer >= fadeTime) Go(eState.OUT);
                break;
            case eState.IN:
                if (moved) Go(eState.FADING_OUT);
                break;
            case eState.OUT:
                // Each movement restarts the wait, so the wheel must rest for the whole of
                // fadeInWait.
                if (moved) stateTimer = 0f;
                if (stateTimer >= fadeInWait) Go(eState.FADING_IN);
                break;
        }
    }

    private void Go(eState zState)
    {
        state = zState;
        stateTimer = 0f;
    }

    public void SetAlpha(float zAlpha)
    {
        if (targetSprite != null) targetSprite.Alpha = zAlpha;
    }
}
