namespace ZephParty.Harness.Standalone;

/// <summary>Holds the phone on a holding screen with the activity's own text.</summary>
public class StandaloneGeneralHoldingActivity : StandaloneTimerBaseActivity
{
    public string messageText = "";

    public override void OnStart(StandalonePartyGameServerState? zState)
    {
        base.OnStart(zState);
        sender?.SendShowGeneralHoldingMessage(messageText);
    }

    public override void TimerFinish() => Finish();
}
