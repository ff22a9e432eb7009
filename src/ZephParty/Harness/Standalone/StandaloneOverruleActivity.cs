/*
 * Runs a timed window that opens with the chosen category and closes by sending the question's
 * colour type. A request from the phone starts a short deciding delay, after which OnUpdate has
 * SendResponse draw an acceptance or refusal and cut the remaining time down. TimerFinish then
 * works in two stages, and Finish restores the fields so the same instance can run again when the
 * play list loops.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Party.Messages;
using static ZephParty.Party.Messages.NetworkLibrary;

namespace ZephParty.Harness.Standalone;

/// <summary>The window in which the chosen category may be overruled; made-up reactions answer the phone's.</summary>
public class StandaloneOverruleActivity : StandaloneTimerBaseActivity
{
    public const string NO_PLAYER_NAME = "INVALID";

    public float probabilityOfAcceptance = 0.5f;
    public float durationOfActivityAfterResponse = 0.5f;
    public float durationToWaitAfterFinished = 0.5f;
    public ePartyGameColour defaultColourType = ePartyGameColour.DEFAULT;
    protected bool receivedOverruleRequest;
    protected float decidingOverruleTime;
    public float decidingOverruleDuration = 1.0f;
    protected float originalActivityDuration;
    protected bool sentResponse;
    protected bool isActivityFinished;
    private StandalonePartyGameServerState? serverState;

    /// <summary>Replaces the uniform draw from 0.1 to 1.1, for tests.</summary>
    internal Func<float>? DrawOverride { get; set; }

    public override void OnStart(StandalonePartyGameServerState? zState)
    {
        base.OnStart(zState);
        serverState = zState;
        isActivityFinished = false;
        // With no chosen category there is nothing to overrule, so the activity ends at once.
        // Finish would be wrong here, since it restores a duration that has not been saved yet.
        if (zState == null || zState.ChosenCategoryIndex < 0)
        {
            FinishWithoutMessages();
            return;
        }
        originalActivityDuration = activityDuration;
        sender?.SendStartOverruleMessage(zState.ChosenCategoryText, zState.ChosenCategoryDoorIndex);
    }

    public override void ReceiveMessage(JSONMessage zMessage)
    {
        // A stop response with OverrideSent false matches neither branch and is ignored.
        if (zMessage is ClientCategorySelectOverride) HandleOverruleRequestSent();
        else if (zMessage is ClientStopCategorySelectOverrideResponse { OverrideSent: true })
        {
            HandleOverruleRequestSent();
            sender?.SendOverruleResponseMessage(true, NO_PLAYER_NAME);
        }
    }

    public void HandleOverruleRequestSent()
    {
        receivedOverruleRequest = true;
        sentResponse = false;
        // The deadline is on the activity's own timer: a request at 3.0 with a delay of 1.0 is
        // answered once the timer passes 4.0. A further request restarts the delay.
        decidingOverruleTime = timer + decidingOverruleDuration;
    }

    public override void OnUpdate(StandalonePartyGameServerState? zState)
    {
        if (receivedOverruleRequest)
        {
            if (sentResponse) activityDuration = durationOfActivityAfterResponse;
            else if (timer > decidingOverruleTime) SendResponse(zState?.OtherPlayers ?? Array.Empty<StandalonePlayerState>());
        }
        else if (sentResponse) activityDuration = durationOfActivityAfterResponse;
        // The base update comes last so that it works with the duration just set.
        base.OnUpdate(zState);
    }

    public void SendResponse(IReadOnlyList<StandalonePlayerState> zOthers)
    {
        float r = DrawOverride?.Invoke() ?? EngineRandom.Range(0.1f, 1.1f);
        float p = probabilityOfAcceptance;
        // The draw starts at 0.1, so the setting is not the exact chance: 0.5 accepts draws from
        // 0.1 to 0.5, about 40 percent.
        bool accepted = r < p;
        // A refusal names the first made-up player; with none there is no one to name.
        string name = r > p && zOthers.Count > 0 ? zOthers[0].Name ?? NO_PLAYER_NAME : NO_PLAYER_NAME;
        sender?.SendOverruleResponseMessage(accepted, name);
        // Restarting the timer makes the shortened duration count from the response, not from the
        // start of the window.
        timer = 0f;
        sentResponse = true;
    }

    public override void TimerFinish()
    {
        // The first call announces the finish and lengthens the duration; the next one ends the
        // activity.
        if (isActivityFinished)
        {
            Finish();
            return;
        }
        sender?.SendFinishOverruleMessage();
        isActivityFinished = true;
        activityDuration += durationToWaitAfterFinished;
    }

    public override void Finish()
    {
        sender?.SendFinishOverruleMessage();
        receivedOverruleRequest = false;
        sentResponse = false;
        // OnStart saves whatever duration it finds, so a shortened one left here would become the
        // full window of the next run.
        activityDuration = originalActivityDuration;
        FinishWithoutMessages();
    }

    /// <summary>
    /// The colour type is still sent, even when the window was skipped; FINISHED then lets the
    /// server move to the next activity.
    /// </summary>
    public void FinishWithoutMessages()
    {
        sender?.SendQuestionColourType(GetColourType(), false);
        state = eStandaloneActivityState.FINISHED;
    }

    public ePartyGameColour GetColourType()
        => serverState == null || serverState.ChosenCategoryIndex < 0 ? defaultColourType : serverState.ChosenCategoryColourType;
}
