using ZephParty.Activities;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Scenes;
using ZephParty.Link;
using ZephParty.Party;
using ZephParty.Shell.Devices;

namespace ZephParty.Telemetry;

/// <summary>Sends sample events for testing the telemetry service; reached only through the cheat registry, which
/// does nothing in this build.</summary>
public class TelemetryWorkerDebugSend : Component
{
    public enum eTelemetryCheat
    {
        CLIENT_START = 0,
        ZOLT_CONNECTIVITY = 1,
        PROFILE_CONFIRMED = 2,
        PERMISSION_RESULT = 3,
        RECONNECTED = 5,
        GAME_STARTED = 6,
        GAME_ENDED = 7,
        PASS_PLAY_COMPLETE = 8,
        PASS_PLAY_FINALE_SHARE = 9,
        AUTOMATED_TEST_RESULT = 10,
        CATEGORY_CHOSEN = 11,
        LINKING = 12,
        POWERPLAY_CHOSEN = 13,
        SORTING = 15,
        TRIVIA_ANSWERED = 16,
    }

    public eTelemetryCheat debugCheatMessageType = eTelemetryCheat.CLIENT_START;

    protected override void Start()
    {
        StaticCheatObject.RegisterEnumSliderCheat("Debug/Telemetry/Message type", typeof(eTelemetryCheat),
            zV => debugCheatMessageType = (eTelemetryCheat)zV, () => (int)debugCheatMessageType, "");
        StaticCheatObject.RegisterForCheat("Debug/Telemetry/Send message", SendDebugMessage);
    }

    public void SendDebugMessage()
    {
        var worker = TelemetryWorker.Instance;
        if (worker == null) return;
        switch (debugCheatMessageType)
        {
            case eTelemetryCheat.CLIENT_START: worker.SendClientStartedEvent(); break;
            case eTelemetryCheat.ZOLT_CONNECTIVITY: worker.SendClientZoltConnectivityEvent("", true, ""); break;
            case eTelemetryCheat.PROFILE_CONFIRMED:
                var player = new PlayerDetailState("fake_uuid");
                ((IWritablePlayerState)player).Avatar = "fake_avatar";
                worker.SendClientProfileConfirmedEvent(player);
                break;
            case eTelemetryCheat.PERMISSION_RESULT: worker.SendPermissionRequestResultEvent(eAppPermissionType.CAMERA, eAppPermissionState.ALLOWED); break;
            case eTelemetryCheat.RECONNECTED:
                worker.Controller.RejoinedGame();
                worker.ShownContinueButton();
                break;
            case eTelemetryCheat.GAME_ENDED: worker.SendGameEndedEvent(new DebugConsoleConnectivityState()); break;
            case eTelemetryCheat.PASS_PLAY_FINALE_SHARE: worker.SendPassPlayFinaleShare(); break;
            case eTelemetryCheat.AUTOMATED_TEST_RESULT: worker.SendAutomationTestResultEvent("TEST AUTOMATED RESULT", ""); break;
            case eTelemetryCheat.TRIVIA_ANSWERED:
                var trivia = new TriviaQuestionPartyActivityState();
                ((IWritableTriviaQuestionPartyActivityState)trivia).QuestionID = "fake_questionID_trivia";
                worker.ActivityFinished(new TriviaQuestionPartyActivityResultsState(trivia));
                break;
            // Pass-and-play and the other activities' samples need their own results records; nothing is sent.
            default: break;
        }
    }
}
