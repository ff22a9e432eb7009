/*
 * Extends ActivityRun with the steps that screen tests share. Show sends an immediate change
 * request through the run, and OnStartScreen builds on it to give a joined game that is waiting on
 * the start screen. The lookups search the live world or GUI on every call and keep nothing, so
 * they reflect the state at that moment. The caller owns the run that OnStartScreen returns and
 * must dispose it.
 */
using ZephParty.Core.Hub;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Party;
using ZephParty.Party.Requests;
using ZephParty.Party.Screens;
using ZephParty.Shell.Sound;
using ZephParty.Tests.Party.Activities;

namespace ZephParty.Tests.Party.Screens;

/// <summary>The master scene, its views included, with helpers to show a screen between activities.</summary>
internal static class ScreensRun
{
    public static void Show(this ActivityRun zRun, eGuiScreenType zType, GuiScreenInitialConfiguration? zConfig, bool zSettle = true)
    {
        zRun.Send(new GuiChangeScreenRequest(zType, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
            zConfig, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
        // Pass zSettle false to leave the intro running, as a test does when the view has to end
        // it by itself.
        if (zSettle) zRun.EndIntro();
    }

    public static ActivityRun OnStartScreen(bool zSettle = true)
    {
        var run = new ActivityRun();
        run.Flow.JoinGame();
        run.Send(new RecordPartyGameSetupStageRequest(ePartyGameSetupStage.PROMPTING_START));
        run.Show(eGuiScreenType.PARTY_CONTINUE, PartyContinueScreenInitialConfiguration.StartGame, zSettle);
        return run;
    }

    public static void Raise(this ActivityRun zRun, InputEventArgs zE) => zRun.Flow.App.Hub.HandleReceivedEvent(zE);

    public static T View<T>(this ActivityRun zRun) where T : Component => zRun.Flow.App.World.FindFirst<T>(true)!;

    public static SoundWorker Sound(this ActivityRun zRun) => zRun.Flow.App.World.FindFirst<SoundWorker>()!;

    public static bool IsPartiallyMuted(this ActivityRun zRun) => zRun.Sound().PlaybackHelper.PartialMuteExceptions.Count > 0;

    /// <summary>
    /// IsType demands the exact class, so the calling test fails here if another screen is current.
    /// </summary>
    public static PartyContinueScreenState ContinueScreen(this ActivityRun zRun) => Assert.IsType<PartyContinueScreenState>(zRun.Gui.CurrentScreen);
}
