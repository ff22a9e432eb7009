/*
 * Puts the app into a made-up party game by sending requests straight to the hub, then opens the
 * screen named on the command line. AddIfRequested adds the component only when the option is
 * present, and the base class calls Show once, after the settle time and when it has found the
 * hub. Show sends the same game setup for each name before its switch picks the screen, and the
 * screen changes go through Change. RequestedScreen also reads the option of
 * PassPlayScreensPreview, so a change to its parsing affects both.
 */
using ZephParty.Core.Hub;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.Party.Messages;
using ZephParty.Party.Screens;
using ZephParty.Engine.Hosting;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Party.Overlays;
using ZephParty.Party.Requests;

namespace ZephParty.Scenes.Developer;

/// <summary>Shows one of the screens between activities in the window without a console, for looking at them:
/// <c>--party-screen general|message|look|ready|continue|start|held|fact|factopen|smallcamera</c>. It plays the player into a made-up party
/// game (a question colour set) once the app has settled, then changes to the screen.</summary>
public class PartyScreensPreview : ScreensPreview
{
    public const string OPTION = "--party-screen";
    public static readonly IReadOnlyList<string> SCREENS = new[] { "general", "message", "look", "ready", "continue", "start", "held", "fact", "factopen", "smallcamera" };
    public static readonly ProgramOption PROGRAM_OPTION = ProgramOption.WithChoice(OPTION, SCREENS, "open a party screen without a console");

    /// <summary>The screen name the command line asks for, or none.</summary>
    public static string? RequestedScreen(IReadOnlyList<string> zArgs, string zOption = OPTION)
    {
        // Arguments are read from left to right and the first usable match wins. An option given
        // as the last argument with no value after it is passed over, so the result is then null
        // and no preview is added.
        for (int i = 0; i < zArgs.Count; i++)
        {
            // Skips the option and its equals sign: "--party-screen" has 14 characters, so
            // "--party-screen=look" is cut from index 15 and gives "look". The name is returned as
            // typed, without a check against SCREENS.
            if (zArgs[i].StartsWith(zOption + "=", StringComparison.Ordinal)) return zArgs[i][(zOption.Length + 1)..];
            if (zArgs[i] == zOption && i + 1 < zArgs.Count) return zArgs[i + 1];
        }
        return null;
    }

    public static void AddIfRequested(SceneObject zParent)
    {
        var name = RequestedScreen(PlatformServices.CommandLineArgs);
        if (name != null) zParent.AddComponent(new PartyScreensPreview { screen = name });
    }

    protected override void Show(EventProcessorSystem zHub)
    {
        zHub.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.INTRO_SLIDES));
        // The game gets its session id and its player before it starts; the stage and the question
        // colour are then recorded on the started game.
        zHub.ProcessRequest(new PartyGameUpdateGameSessionIdRequest(40));
        zHub.ProcessRequest(new PartyGamePlayerJoinedRequest(3, 1, 2, "preview-device", "preview", "preview"));
        zHub.ProcessRequest(new PartyGameStartRequest());
        zHub.ProcessRequest(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES));
        zHub.ProcessRequest(new PartyGameUpdateQuestionColourRequest(NetworkLibrary.ePartyGameColour.ROOM_TEAL));
        // A name without a case leaves the app in the made-up game on the screen it already
        // showed.
        switch (screen)
        {
            case "general":
                Change(zHub, eGuiScreenType.GENERAL_HOLDING, HoldingScreenInitialConfiguration.PostProfile(false));
                break;
            case "message":
                // The text is set on a clone, so the shared WithoutSmallCamera configuration,
                // which the fact cases also use, keeps its own text.
                var text = HoldingScreenInitialConfiguration.WithoutSmallCamera.Clone();
                text.CustomText = "The quizmaster is choosing the next round";
                Change(zHub, eGuiScreenType.GENERAL_HOLDING, text);
                break;
            case "look":
                Change(zHub, eGuiScreenType.LOOK_AT_TV_HOLDING, LookAtTvHoldingScreenInitialConfiguration.GetConfigByMessageType(false, false));
                break;
            case "ready":
                Change(zHub, eGuiScreenType.LOOK_AT_TV_HOLDING, LookAtTvHoldingScreenInitialConfiguration.GetConfigByMessageType(true, false));
                break;
            case "continue":
                Change(zHub, eGuiScreenType.PARTY_CONTINUE, PartyContinueScreenInitialConfiguration.ContinueGame);
                break;
            case "start":
            case "held":
                // Both names need the setup stage that prompts for a start before the button
                // screen opens; "held" then goes one step further and sends the button's event.
                zHub.ProcessRequest(new RecordPartyGameSetupStageRequest(ePartyGameSetupStage.PROMPTING_START));
                Change(zHub, eGuiScreenType.PARTY_CONTINUE, PartyContinueScreenInitialConfiguration.StartGame);
                // As a finger on the button would.
                if (screen == "held") zHub.HandleReceivedEvent(new PartyContinueScreenGenericButtonClickedEventArgs(ePartyContinueScreenButtonType.START_GAME));
                break;
            case "smallcamera":
                Change(zHub, eGuiScreenType.GENERAL_HOLDING, HoldingScreenInitialConfiguration.PostProfile(false));
                // The overlay is requested after the screen change, so it opens over the holding
                // screen.
                zHub.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.SMALL_CAMERA, null));
                break;
            case "fact":
            case "factopen":
                Change(zHub, eGuiScreenType.GENERAL_HOLDING, HoldingScreenInitialConfiguration.WithoutSmallCamera);
                PartyGameFactOverlayOpener.OpenFact(zHub, 6);
                // As a tap on the scroll would.
                if (screen == "factopen") zHub.HandleReceivedEvent(new PartyGameFactOverlayOpenFactEvent());
                break;
        }
    }

    /// <summary>
    /// IMMEDIATE priority and the same transition both ways make the cases differ only in screen
    /// type and configuration.
    /// </summary>
    private static void Change(EventProcessorSystem zHub, eGuiScreenType zType, GuiScreenInitialConfiguration zConfig)
        => zHub.ProcessRequest(new GuiChangeScreenRequest(zType, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
            zConfig, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
}
