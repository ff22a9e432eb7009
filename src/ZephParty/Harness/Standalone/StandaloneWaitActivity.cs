namespace ZephParty.Harness.Standalone;

/// <summary>A plain pause in the play list; sends nothing.</summary>
public class StandaloneWaitActivity : StandaloneTimerBaseActivity
{
    public override void TimerFinish() => Finish();
}
