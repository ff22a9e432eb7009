/*
 * Keeps the elapsed time of the reveal countdown, which starts at 0 and grows through the writable
 * interface. The time left is derived from it.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.PassPlay.RevealCountdown;

/// <summary>The countdown before the results; complete only once the timer is past its length.</summary>
public class PassPlayRevealCountdownScreenState : TransitioningGuiScreenState, IWritablePassPlayRevealCountdownScreenState
{
    private float screenTimer;

    public PassPlayRevealCountdownScreenState() : base(eGuiScreenType.PASS_PLAY_REVEAL_COUNTDOWN, false)
    {
    }

    public float ScreenTimer => screenTimer;

    public bool IsTimerComplete() => screenTimer > PassPlayGameConstants.REVEAL_TIMER;

    /// <summary>
    /// Clamped at both ends, so an overrun of the timer still gives 0 and not a negative time.
    /// </summary>
    public float GetTimeLeft() => Math.Clamp(PassPlayGameConstants.REVEAL_TIMER - screenTimer, 0f, PassPlayGameConstants.REVEAL_TIMER);

    /// <summary>
    /// Sets the timer exactly to its length: the time left is 0 at once, but IsTimerComplete stays
    /// false until a further positive step is added.
    /// </summary>
    public void SkipPassPlayRevealCountdown() => screenTimer = PassPlayGameConstants.REVEAL_TIMER;

    void IWritablePassPlayRevealCountdownScreenState.UpdateTimer(float zDeltaTime) => screenTimer += zDeltaTime;
}
