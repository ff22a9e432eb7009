using ZephParty.Party;
using ZephParty.Party.Messages;

namespace ZephParty.Harness.Standalone;

/// <summary>Base of the answering phases: waits for the phone's answer and never judges it.</summary>
public class StandaloneChooseAnswerActivity : StandaloneTimerBaseActivity
{
    public float questionDuration;

    public override void ReceiveMessage(JSONMessage zMessage)
    {
        if (IsValidMessage(zMessage)) Finish();
    }

    /// <summary>Runs out the phone's own question time, so it sends its answer and that finishes the step.</summary>
    public override void ForceTimerFinish()
    {
        if (state != eStandaloneActivityState.RUNNING && state != eStandaloneActivityState.PAUSED) return;
        var question = PartyStateObtainer.ObtainWritableActivityState<IWritableQuestionPartyActivityState>(false);
        if (question != null) question.ElapsedTime = activityDuration;
    }

    public virtual bool IsValidMessage(JSONMessage zMessage) => false;
}
