using ZephParty.Core.Hub;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Shell.IntroSlides;
using ZephParty.Shell.Sound;
using ZephParty.Telemetry;

namespace ZephParty.Core.State;

// The telemetry state, which also holds whether the intro was seen and the mute setting.
public partial class StateManager
{
    private AppTelemetryState? appTelemetryState;

    public AppTelemetryState AppTelemetryState => appTelemetryState!;
    public IWritableAppTelemetryState WritableAppTelemetryState => appTelemetryState!;

    partial void BuildTelemetryState() => appTelemetryState ??= new AppTelemetryState();

    /// <summary>Installs the telemetry state loaded at start (or reset by the debug tools). On a first run the start
    /// screen is shown at once with the intro slides; the stored mute setting is always applied.</summary>
    public void SetAppTelemetryState(AppTelemetryState? zState)
    {
        if (zState == null) return;
        appTelemetryState = zState;
        var hub = FindHub();
        if (hub == null) return;
        if (!zState.HaveSeenIntro) ShowIntro(hub);
        hub.ProcessRequest(new SoundSetMuteRequest(zState.IsAudioMuted));
    }

    private static void ShowIntro(EventProcessorSystem zHub)
    {
        zHub.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.STARTUP, eGuiScreenTransitionType.STANDARD_VANILLA,
            eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
        zHub.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.INTRO_SLIDES, IntroSlidesOverlayInitialConfiguration.VanillaIn.Clone()));
    }
}
