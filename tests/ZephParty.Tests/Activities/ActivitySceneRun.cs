using ZephParty.Core.State;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Party;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;
using ZephParty.Party.Requests;
using ZephParty.Party.Screens;
using ZephParty.Tests.Party.Flow;

namespace ZephParty.Tests.Activities;

/// <summary>The app's master scene on the headless host in a party game that holds between activities; the
/// console's game messages come in as text through the game message handler, as from the link.</summary>
internal sealed class ActivitySceneRun : IDisposable
{
    // Enough frames for a screen's intro or outro to finish.
    public const int INTRO_FRAMES = 40;

    private readonly PlaceholderQorMessageHandler messages = new();

    public ActivitySceneRun()
    {
        Run.JoinGame();
        HoldBetweenActivities();
        messages.ConsoleConnectivityEvent.RegisterListener(Run.App.Hub.HandleReceivedEvent);
        Frames(5);
    }

    /// <summary>The game between two activities, the look-at-TV screen shown at once.</summary>
    public void HoldBetweenActivities()
        => Run.Send(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES),
            new GuiChangeScreenRequest(eGuiScreenType.LOOK_AT_TV_HOLDING, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
                LookAtTvHoldingScreenInitialConfiguration.WithLookAtTVMessage, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));

    public PartyFlowRun Run { get; } = new();

    public GuiScreenState Screen => StateManager.Instance!.AppState.GuiState.CurrentScreen;

    /// <summary>What the phone sent the console.</summary>
    public List<JSONMessage> Sent => Run.Link.Recorder.Messages;

    public T Find<T>() where T : Component => Run.App.World.FindFirst<T>()!;

    public void Frames(int zCount)
    {
        for (int i = 0; i < zCount; i++) Run.App.Host.Step();
    }

    /// <summary>A console message of the class, handled at once.</summary>
    public void Receive<T>(string zJson) where T : JSONMessage
    {
        var message = messages.HandleJSON(typeof(T), zJson, 0.0);
        Assert.NotNull(message);
        message.Handle();
    }

    public void Dispose() => Run.Dispose();
}
