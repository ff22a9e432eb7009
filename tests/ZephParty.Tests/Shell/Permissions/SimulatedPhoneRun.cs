using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Shell.Devices;
using ZephParty.Shell.Popups;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Shell.Permissions;

/// <summary>The app launched with the phone simulation of the permissions service, intro slides already seen.</summary>
internal static class SimulatedPhoneRun
{
    public static AppRun Launch(string? zFolder = null)
    {
        var folder = zFolder ?? AppRun.NewDataFolder();
        var telemetry = new ZephParty.Telemetry.AppTelemetryState();
        ((ZephParty.Telemetry.IWritableAppTelemetryState)telemetry).HaveSeenIntro = true;
        ZephParty.Telemetry.AppTelemetryStateSerialiserHelper.SaveState(telemetry, Path.Combine(folder, "QORTelemetry.json"));
        return new AppRun(folder, DevicePermissionsPlugin.DUMMY_OPTION);
    }

    public static PermissionsWorker Worker(AppRun zRun) => zRun.World.FindFirst<PermissionsWorker>()!;

    public static eAppPermissionState CameraState(AppRun zRun) => zRun.State.PermissionsState.GetPermissionState(eAppPermissionType.CAMERA);

    /// <summary>The message ids of the permissions warnings opened since the given request index.</summary>
    public static List<string?> WarningsSince(AppRun zRun, int zFrom)
        => zRun.Requests.Skip(zFrom).OfType<GuiOpenOverlayRequest>()
            .Where(zR => zR.OverlayType == eGuiOverlayType.UNARY_POPUP)
            .Select(zR => zR.InitialConfiguration as UnaryPopupOverlayInitialConfiguration)
            .Where(zC => zC?.intent == eUnaryPopupIntent.PERMISSIONS_WARNING)
            .Select(zC => zC!.messageStringId)
            .ToList();

    /// <summary>The warning popup's button, as the popup's input handler sends it.</summary>
    public static void ConfirmWarning(AppRun zRun) => zRun.Hub.ProcessRequest(new EnsureDevicePermissionsRequest());

    /// <summary>As in a new process without the simulation option.</summary>
    public static void Forget()
    {
        ZephParty.Engine.Platform.PlatformServices.CommandLineArgs = Array.Empty<string>();
        DevicePermissionsPlugin.ForgetForTests();
        DevicePermissionsPluginAndroid.ForgetForTests();
        DebugFullScreenPermissionsPopup.Mode = DebugFullScreenPermissionsPopup.eMode.CLOSED;
        DeviceServiceVariants.Current = eDeviceServiceVariant.DESKTOP;
    }
}
