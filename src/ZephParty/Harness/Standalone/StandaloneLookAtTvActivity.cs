/*
 * Sends the look-at-the-TV message on start and finishes when the timer runs out, with a cheat
 * that steps through the question colours.
 */
using ZephParty.Debug.Tools;

namespace ZephParty.Harness.Standalone;

/// <summary>Holds the phone on the look-at-the-TV screen for the activity's time.</summary>
public class StandaloneLookAtTvActivity : StandaloneTimerBaseActivity
{
    /// <summary>
    /// Index of the colour type the cheat sends next; SendNextColour returns it already wrapped to
    /// 0 after the last one.
    /// </summary>
    protected int altColourCount;

    public override void OnStart(StandalonePartyGameServerState? zState)
    {
        base.OnStart(zState);
        StaticCheatObject.RegisterForCheat(StandaloneContinueActivity.CHANGE_SUNBURST_CHEAT, ChangeSunburstColour);
        sender?.SendShowLookAtTVMessage();
    }

    public override void TimerFinish() => Finish();

    public void ChangeSunburstColour() => altColourCount = StandaloneContinueActivity.SendNextColour(sender, altColourCount);
}
