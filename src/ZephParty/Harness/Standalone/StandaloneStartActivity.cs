/*
 * Asks the phone to show its start button, then waits for the press. A press sends the player's
 * name and colour and starts a countdown, which OnUpdate runs until allowOutroDuration has passed
 * and the step finishes. Skip sends the same details at once and moves the phone on without that
 * wait.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Engine.Mathx;
using ZephParty.Party.Messages;

namespace ZephParty.Harness.Standalone;

/// <summary>The start-button step: once pressed the phone gets its name and colour, and a moment for its outro.</summary>
public class StandaloneStartActivity : StandaloneActivity
{
    public float allowOutroDuration = 1.0f;
    protected float allowOutroTimer;
    protected bool receivedMessage;
    private StandalonePartyGameServerState? serverState;

    public override void OnStart(StandalonePartyGameServerState? zState)
    {
        base.OnStart(zState);
        // Stored and reset before the prompt goes out: a press arriving during that send needs
        // serverState, and a later reset would lose it.
        serverState = zState;
        receivedMessage = false;
        // With the button skipped the phone presses it while the prompt is delivered.
        sender?.SendShowStartButtonMessage();
    }

    public override void ReceiveMessage(JSONMessage zMessage)
    {
        if (zMessage is not StartGameButtonPressedResponseMessage) return;
        SendNameAndColour();
        receivedMessage = true;
        allowOutroTimer = 0f;
    }

    public override void OnUpdate(StandalonePartyGameServerState? zState)
    {
        if (zState?.SkipStartGameButton == true)
        {
            Finish();
            return;
        }
        if (!receivedMessage) return;
        allowOutroTimer += EngineWorld.Current?.Time.DeltaTime ?? 0f;
        if (allowOutroDuration <= allowOutroTimer) Finish();
    }

    public override void Skip()
    {
        SendNameAndColour();
        sender?.SendShowLookAtTVMessage();
        Finish();
    }

    private void SendNameAndColour()
    {
        var local = serverState?.LocalPlayer ?? new StandalonePlayerState();
        // Slots count from 0 here but go out from 1, so slot 0 is sent as 1.
        sender?.SendLocalPlayerName(local.SlotIndex + 1, local.Name ?? "");
        sender?.SendLocalPlayerColour((Color32)local.Colour);
    }
}
