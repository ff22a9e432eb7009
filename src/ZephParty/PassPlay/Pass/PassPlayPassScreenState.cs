/*
 * Counts the time spent on the pass screen upwards from zero and compares it with PASS_TIMER.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.PassPlay.Pass;

/// <summary>The pass screen: a short timer after which the next team's turn begins.</summary>
public class PassPlayPassScreenState : TransitioningGuiScreenState, IWritablePassPlayPassScreenState
{
    private float screenTimer;

    public PassPlayPassScreenState() : base(eGuiScreenType.PASS_PLAY_PASS, false)
    {
    }

    public float ScreenTimer => screenTimer;

    /// <summary>
    /// Strictly greater: a timer exactly at PASS_TIMER is not yet complete.
    /// </summary>
    public bool IsTimerComplete() => screenTimer > PassPlayGameConstants.PASS_TIMER;

    public float GetTimeLeft() => Math.Clamp(PassPlayGameConstants.PASS_TIMER - screenTimer, 0f, PassPlayGameConstants.PASS_TIMER);

    /// <summary>
    /// Brings the time left to 0, and the next update with a positive step completes the timer.
    /// </summary>
    public void SkipPassPlayPass() => screenTimer = PassPlayGameConstants.PASS_TIMER;

    /// <summary>
    /// Explicit implementation: callers need the writable interface to advance the time.
    /// </summary>
    void IWritablePassPlayPassScreenState.UpdateTimer(float zDT) => screenTimer += zDT;
}
