using ZephParty.Core.Localisation;
using ZephParty.Debug;
using ZephParty.Shell.Devices;
using ZephParty.Engine.Scenes;
using ZephParty.Debug.Overlays;
using ZephParty.Debug.Tools;

namespace ZephParty.Core.Hub;

// The overloads of the hub's family processor, beside the feature they serve.
public partial class DebugRequestProcessor
{
    public void ProcessRequest(UpdateBatteryTimerRequest zR)
        => SystemInterface.DebugAppController.UpdateBatteryQueryTimer(EngineWorld.Current?.Time.DeltaTime ?? 0f);

    public void ProcessRequest(UpdateFramerateDisplayValueRequest zR) => SystemInterface.GuiController.Overlays.FramerateController.SetFrameRate(zR.Framerate);

    /// <summary>The level as a whole number; the query timer restarts after every request.</summary>
    public void ProcessRequest(UpdateBatteryDisplayValueRequest zR)
    {
        var battery = SystemInterface.GuiController.Overlays.BatteryController;
        battery.SetBatteryToShow(DebugNumberText.WholeNumber(zR.Level));
        battery.SetChargingState(zR.ChargeState);
        SystemInterface.DebugAppController.ResetBatteryQueryTimer();
    }

    public void ProcessRequest(SaveStandaloneSetupViewConfigRequest zR) => SystemInterface.DebugAppController.SaveStandaloneServerSetupConfig(zR.Config);

    /// <summary>Splits the text as the device's own language code is split, then switches the language.</summary>
    public void ProcessRequest(DebugSetLocalisationRequest zR)
    {
        DeviceInfoPlugin.ExtractLanguageCode(zR.LanguageAndRegion, out var language, out var region);
        var manager = LocalisationManager.Instance;
        if (manager == null)
        {
            ZephParty.Engine.Platform.EngineLog.LogWarning($"No localisation to switch to {zR.LanguageAndRegion}");
            return;
        }
        manager.SetLanguage(language, region);
    }
}
