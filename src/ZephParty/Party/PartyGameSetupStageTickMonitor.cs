using ZephParty.Core.App;
using ZephParty.Core.Hub;
using ZephParty.Party.Requests;

namespace ZephParty.Party;

/// <summary>Sends the confirmed profile once it has waited <see cref="CONFIRM_DELAY_DURATION"/> in
/// WAIT_TO_SUBMIT_PROFILE; leaving that stage earlier sends nothing and starts the wait again.</summary>
public class PartyGameSetupStageTickMonitor : TickMonitor
{
    public const float CONFIRM_DELAY_DURATION = 2.0f;

    // Kept while the monitor does not run.
    private float elapsedTime;

    public override bool ShouldRun => PartyStateEnquiries.IsInGameSetupStage();

    public override void Run(float zDeltaTime, float zCurrentTime, IInputHandlerEventProcessorProvider zRequestProcessor)
    {
        if (!PartyStateEnquiries.IsInSession() || !PartyStateEnquiries.IsInGameSetupStage()) return;
        if (PartyStateObtainer.ObtainGameSetupState(true)!.CurrentSetupStage != ePartyGameSetupStage.WAIT_TO_SUBMIT_PROFILE)
        {
            elapsedTime = 0f;
            return;
        }
        elapsedTime += zDeltaTime;
        if (elapsedTime < CONFIRM_DELAY_DURATION) return;
        elapsedTime = 0f;
        zRequestProcessor.ProcessRequest(new PartyGameProfileSendToServerRequest());
        zRequestProcessor.ProcessRequest(new RecordPartyGameSetupStageRequest(ePartyGameSetupStage.PROFILE_SUBMITTED));
    }
}
