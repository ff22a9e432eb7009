using ZephParty.Core.Hub;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Link;
using ZephParty.Link.Screens;
using ZephParty.Tests.Core.App;
using ZephParty.Tests.Shell;

namespace ZephParty.Tests.Link.Screens;

/// <summary>The app at its main menu, with short descriptions of what the hub was asked to do.</summary>
internal static class ConnectionScreensRun
{
    public static string Describe(Request zR) => zR switch
    {
        GuiChangeScreenRequest c => $"screen {c.ScreenType} {c.OutroTransitionType}/{c.SubsequentIntroTransitionType}"
            + (c.InitialConfiguration is ManualIpEntryScreenInitialConfiguration m ? $" ip={m.CurrentIp}" : ""),
        GuiCloseOverlayRequest c => $"close {c.OverlayType}",
        GuiOpenOverlayRequest o => $"open {o.OverlayType}",
        ZephParty.Shell.Sound.SoundPlayRequest s => $"sound {s.Sound}",
        ConsoleConnectivityClearConnectionRequest => "clear",
        ConsoleConnectivitySendInformationStringRequest i => $"{i.Type} {i.Information}",
        ConsoleConnectivityActionRequest a => $"{a.Type} {a.StartedConnectFrom}",
        _ => zR.GetType().Name,
    };

    private static readonly string[] NOISE =
    {
        "CameraTickRequest", "UpdateBatteryTimerRequest", "MarkGuiOverlayTransitionCompleteRequest", "GUIEndIntroTransitionRequest",
        "GUIEndOutroTransitionRequest", "GUIStartIntroTransitionRequest",
    };

    /// <summary>The requests the action made, described; without the cancel the link itself asks for when a screen
    /// change leaves the main menu during an attempt (none of these screens sends one).</summary>
    public static List<string> During(AppRun zRun, Action zAction)
        => ShellRun.RequestObjectsDuring(zRun, zAction).Where(zR => !NOISE.Contains(zR.GetType().Name)).Select(Describe)
            .Where(zD => zD != "CANCEL_CONNECTION NONE").ToList();

    public static void SetRecord(AppRun zRun, DebugConsoleConnectionState.eStartedConnection zFrom, string zIp = "127.0.0.9")
    {
        var state = zRun.State.ConsoleConnectivityState!;
        ((IWritableDebugConsoleConnectivityState)state).ConnectionState = new DebugConsoleConnectionState(zIp, zFrom);
    }
}
