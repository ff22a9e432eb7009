/*
 * Sends the phone the get-ready message on start and finishes when its timer runs out.
 */
namespace ZephParty.Harness.Standalone;

public class StandaloneGetReadyActivity : StandaloneTimerBaseActivity
{
    public override void OnStart(StandalonePartyGameServerState? zState)
    {
        base.OnStart(zState);
        sender?.SendShowGetReadyMessage();
    }

    public override void TimerFinish() => Finish();
}
