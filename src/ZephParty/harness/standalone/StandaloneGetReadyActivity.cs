/*
 * Tells the phone to show its get-ready message on start and finishes when its time is up.
 */
namespace ZephParty.Harness.Standalone;

public class StandaloneGetReadyActivity : StandaloneTimerBaseActivity
{
    public override void OnStart(StandalonePartyGameServerState zState)
    {
        base.OnStart(zState);
        Sender.SendShowGetReadyMessage();
    }

    public override void TimerFinish() => Finish();
}
