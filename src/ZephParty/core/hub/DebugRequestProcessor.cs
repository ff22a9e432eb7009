using ZephParty.Debug;
using ZephParty.Engine.Scenes;

namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="DebugRequest"/>: one <c>ProcessRequest</c> overload per concrete request class.</summary>
public class DebugRequestProcessor : RequestProcessor
{
    public void ProcessRequest(UpdateBatteryTimerRequest zR)
        => SystemInterface.DebugAppController.UpdateBatteryQueryTimer(EngineWorld.Current?.Time.DeltaTime ?? 0f);

    /// <summary>Seam: the debug overlays show the value.</summary>
    public void ProcessRequest(UpdateFramerateDisplayValueRequest zR) { }

    /// <summary>Seam: the battery overlay shows the value; the timer restarts either way.</summary>
    public void ProcessRequest(UpdateBatteryDisplayValueRequest zR) => SystemInterface.DebugAppController.ResetBatteryQueryTimer();

    /// <summary>Seam: localisation switches the language.</summary>
    public void ProcessRequest(DebugSetLocalisationRequest zR) { }
}
