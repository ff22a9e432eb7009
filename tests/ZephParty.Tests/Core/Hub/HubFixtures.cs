using ZephParty.Core.Hub;

namespace ZephParty.Tests.Core.Hub;

// A recording handler and processor for every family, and two concrete classes per family, so a test can see
// that an object reaches its own family's handler and the overload of its exact class.

public sealed class GuiEventA : GuiInputEventArgs
{
    public Action<InputHandler>? OnHandled;
    public override void PerformInputHandlerHandshake(GuiInputHandler zHandler) => ((RecordingGuiInputHandler)zHandler).HandleEvent(this);
}

public sealed class GuiEventB : GuiInputEventArgs
{
    public override void PerformInputHandlerHandshake(GuiInputHandler zHandler) => ((RecordingGuiInputHandler)zHandler).HandleEvent(this);
}

public sealed class RecordingGuiInputHandler(List<string> zLog) : GuiInputHandler
{
    public void HandleEvent(GuiEventA zE)
    {
        zLog.Add("GuiInputHandler.GuiEventA");
        zE.OnHandled?.Invoke(this);
    }

    public void HandleEvent(GuiEventB zE) => zLog.Add("GuiInputHandler.GuiEventB");
}

public sealed class ConsoleConnectivityEventA : ConsoleConnectivityEventArgs
{
    public Action<InputHandler>? OnHandled;
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zHandler) => ((RecordingConsoleConnectivityInputHandler)zHandler).HandleEvent(this);
}

public sealed class ConsoleConnectivityEventB : ConsoleConnectivityEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zHandler) => ((RecordingConsoleConnectivityInputHandler)zHandler).HandleEvent(this);
}

public sealed class RecordingConsoleConnectivityInputHandler(List<string> zLog) : ConsoleConnectivityInputHandler
{
    public void HandleEvent(ConsoleConnectivityEventA zE)
    {
        zLog.Add("ConsoleConnectivityInputHandler.ConsoleConnectivityEventA");
        zE.OnHandled?.Invoke(this);
    }

    public void HandleEvent(ConsoleConnectivityEventB zE) => zLog.Add("ConsoleConnectivityInputHandler.ConsoleConnectivityEventB");
}

public sealed class AppEventA : AppEvent
{
    public Action<InputHandler>? OnHandled;
    public override void PerformHandlerHandshake(AppInputHandler zHandler) => ((RecordingAppInputHandler)zHandler).HandleEvent(this);
}

public sealed class AppEventB : AppEvent
{
    public override void PerformHandlerHandshake(AppInputHandler zHandler) => ((RecordingAppInputHandler)zHandler).HandleEvent(this);
}

public sealed class RecordingAppInputHandler(List<string> zLog) : AppInputHandler
{
    public void HandleEvent(AppEventA zE)
    {
        zLog.Add("AppInputHandler.AppEventA");
        zE.OnHandled?.Invoke(this);
    }

    public void HandleEvent(AppEventB zE) => zLog.Add("AppInputHandler.AppEventB");
}

public sealed class TickEventA : TickEventArgs
{
    public Action<InputHandler>? OnHandled;
    public override void PerformInputHandlerHandshake(TickInputHandler zHandler) => ((RecordingTickInputHandler)zHandler).HandleEvent(this);
}

public sealed class TickEventB : TickEventArgs
{
    public override void PerformInputHandlerHandshake(TickInputHandler zHandler) => ((RecordingTickInputHandler)zHandler).HandleEvent(this);
}

public sealed class RecordingTickInputHandler(List<string> zLog) : TickInputHandler
{
    public void HandleEvent(TickEventA zE)
    {
        zLog.Add("TickInputHandler.TickEventA");
        zE.OnHandled?.Invoke(this);
    }

    public void HandleEvent(TickEventB zE) => zLog.Add("TickInputHandler.TickEventB");
}

public sealed class SocialShareEventA : SocialShareEventArgs
{
    public Action<InputHandler>? OnHandled;
    public override void PerformInputHandlerHandshake(SocialShareInputHandler zHandler) => ((RecordingSocialShareInputHandler)zHandler).HandleEvent(this);
}

public sealed class SocialShareEventB : SocialShareEventArgs
{
    public override void PerformInputHandlerHandshake(SocialShareInputHandler zHandler) => ((RecordingSocialShareInputHandler)zHandler).HandleEvent(this);
}

public sealed class RecordingSocialShareInputHandler(List<string> zLog) : SocialShareInputHandler
{
    public void HandleEvent(SocialShareEventA zE)
    {
        zLog.Add("SocialShareInputHandler.SocialShareEventA");
        zE.OnHandled?.Invoke(this);
    }

    public void HandleEvent(SocialShareEventB zE) => zLog.Add("SocialShareInputHandler.SocialShareEventB");
}

public sealed class PartyGameConnectionEventA : PartyGameConnectionEventArgs
{
    public Action<InputHandler>? OnHandled;
    public override void PerformInputHandlerHandshake(PartyGameConnectionInputHandler zHandler) => ((RecordingPartyGameConnectionInputHandler)zHandler).HandleEvent(this);
}

public sealed class PartyGameConnectionEventB : PartyGameConnectionEventArgs
{
    public override void PerformInputHandlerHandshake(PartyGameConnectionInputHandler zHandler) => ((RecordingPartyGameConnectionInputHandler)zHandler).HandleEvent(this);
}

public sealed class RecordingPartyGameConnectionInputHandler(List<string> zLog) : PartyGameConnectionInputHandler
{
    public void HandleEvent(PartyGameConnectionEventA zE)
    {
        zLog.Add("PartyGameConnectionInputHandler.PartyGameConnectionEventA");
        zE.OnHandled?.Invoke(this);
    }

    public void HandleEvent(PartyGameConnectionEventB zE) => zLog.Add("PartyGameConnectionInputHandler.PartyGameConnectionEventB");
}

public sealed class PermissionsEventA : PermissionsEventArgs
{
    public Action<InputHandler>? OnHandled;
    public override void PerformInputHandlerHandshake(PermissionsInputHandler zHandler) => ((RecordingPermissionsInputHandler)zHandler).HandleEvent(this);
}

public sealed class PermissionsEventB : PermissionsEventArgs
{
    public override void PerformInputHandlerHandshake(PermissionsInputHandler zHandler) => ((RecordingPermissionsInputHandler)zHandler).HandleEvent(this);
}

public sealed class RecordingPermissionsInputHandler(List<string> zLog) : PermissionsInputHandler
{
    public void HandleEvent(PermissionsEventA zE)
    {
        zLog.Add("PermissionsInputHandler.PermissionsEventA");
        zE.OnHandled?.Invoke(this);
    }

    public void HandleEvent(PermissionsEventB zE) => zLog.Add("PermissionsInputHandler.PermissionsEventB");
}

public sealed class RecordingWifiConnectivityInputHandler(List<string> zLog) : WifiConnectivityInputHandler
{
    public override void HandleEvent(WifiConnectivityOverlayEventArgs zE) => zLog.Add("WifiConnectivityInputHandler.WifiConnectivityOverlayEventArgs");
}

public sealed class CameraRequestA(string zName = "") : CameraRequest
{
    public string Name { get; } = zName;
    public override void PerformProcessorHandshake(CameraRequestProcessor zProcessor) => ((RecordingCameraRequestProcessor)zProcessor).ProcessRequest(this);
}

public sealed class CameraRequestB : CameraRequest
{
    public override void PerformProcessorHandshake(CameraRequestProcessor zProcessor) => ((RecordingCameraRequestProcessor)zProcessor).ProcessRequest(this);
}

public sealed class RecordingCameraRequestProcessor(List<string> zLog) : CameraRequestProcessor
{
    public Action? OnProcessed;

    public void ProcessRequest(CameraRequestA zR)
    {
        zLog.Add("CameraRequestProcessor.CameraRequestA" + (zR.Name.Length > 0 ? ":" + zR.Name : ""));
        OnProcessed?.Invoke();
    }

    public void ProcessRequest(CameraRequestB zR) => zLog.Add("CameraRequestProcessor.CameraRequestB");
}

public sealed class ConsoleConnectivityRequestA(string zName = "") : ConsoleConnectivityRequest
{
    public string Name { get; } = zName;
    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zProcessor) => ((RecordingConsoleConnectivityRequestProcessor)zProcessor).ProcessRequest(this);
}

public sealed class ConsoleConnectivityRequestB : ConsoleConnectivityRequest
{
    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zProcessor) => ((RecordingConsoleConnectivityRequestProcessor)zProcessor).ProcessRequest(this);
}

public sealed class RecordingConsoleConnectivityRequestProcessor(List<string> zLog) : ConsoleConnectivityRequestProcessor
{
    public Action? OnProcessed;

    public void ProcessRequest(ConsoleConnectivityRequestA zR)
    {
        zLog.Add("ConsoleConnectivityRequestProcessor.ConsoleConnectivityRequestA" + (zR.Name.Length > 0 ? ":" + zR.Name : ""));
        OnProcessed?.Invoke();
    }

    public void ProcessRequest(ConsoleConnectivityRequestB zR) => zLog.Add("ConsoleConnectivityRequestProcessor.ConsoleConnectivityRequestB");
}

public sealed class PartyGameRequestA(string zName = "") : PartyGameRequest
{
    public string Name { get; } = zName;
    public override void PerformProcessorHandshake(PartyGameRequestProcessor zProcessor) => ((RecordingPartyGameRequestProcessor)zProcessor).ProcessRequest(this);
}

public sealed class PartyGameRequestB : PartyGameRequest
{
    public override void PerformProcessorHandshake(PartyGameRequestProcessor zProcessor) => ((RecordingPartyGameRequestProcessor)zProcessor).ProcessRequest(this);
}

public sealed class RecordingPartyGameRequestProcessor(List<string> zLog) : PartyGameRequestProcessor
{
    public Action? OnProcessed;

    public void ProcessRequest(PartyGameRequestA zR)
    {
        zLog.Add("PartyGameRequestProcessor.PartyGameRequestA" + (zR.Name.Length > 0 ? ":" + zR.Name : ""));
        OnProcessed?.Invoke();
    }

    public void ProcessRequest(PartyGameRequestB zR) => zLog.Add("PartyGameRequestProcessor.PartyGameRequestB");
}

public sealed class PassPlayGameRequestA(string zName = "") : PassPlayGameRequest
{
    public string Name { get; } = zName;
    public override void PerformProcessorHandshake(PassPlayGameRequestProcessor zProcessor) => ((RecordingPassPlayGameRequestProcessor)zProcessor).ProcessRequest(this);
}

public sealed class PassPlayGameRequestB : PassPlayGameRequest
{
    public override void PerformProcessorHandshake(PassPlayGameRequestProcessor zProcessor) => ((RecordingPassPlayGameRequestProcessor)zProcessor).ProcessRequest(this);
}

public sealed class RecordingPassPlayGameRequestProcessor(List<string> zLog) : PassPlayGameRequestProcessor
{
    public Action? OnProcessed;

    public void ProcessRequest(PassPlayGameRequestA zR)
    {
        zLog.Add("PassPlayGameRequestProcessor.PassPlayGameRequestA" + (zR.Name.Length > 0 ? ":" + zR.Name : ""));
        OnProcessed?.Invoke();
    }

    public void ProcessRequest(PassPlayGameRequestB zR) => zLog.Add("PassPlayGameRequestProcessor.PassPlayGameRequestB");
}

public sealed class ActivityRequestA(string zName = "") : ActivityRequest
{
    public string Name { get; } = zName;
    public override void PerformProcessorHandshake(ActivityRequestProcessor zProcessor) => ((RecordingActivityRequestProcessor)zProcessor).ProcessRequest(this);
}

public sealed class ActivityRequestB : ActivityRequest
{
    public override void PerformProcessorHandshake(ActivityRequestProcessor zProcessor) => ((RecordingActivityRequestProcessor)zProcessor).ProcessRequest(this);
}

public sealed class RecordingActivityRequestProcessor(List<string> zLog) : ActivityRequestProcessor
{
    public Action? OnProcessed;

    public void ProcessRequest(ActivityRequestA zR)
    {
        zLog.Add("ActivityRequestProcessor.ActivityRequestA" + (zR.Name.Length > 0 ? ":" + zR.Name : ""));
        OnProcessed?.Invoke();
    }

    public void ProcessRequest(ActivityRequestB zR) => zLog.Add("ActivityRequestProcessor.ActivityRequestB");
}

public sealed class GUIRequestA(string zName = "") : GUIRequest
{
    public string Name { get; } = zName;
    public override void PerformProcessorHandshake(GUIRequestProcessor zProcessor) => ((RecordingGUIRequestProcessor)zProcessor).ProcessRequest(this);
}

public sealed class GUIRequestB : GUIRequest
{
    public override void PerformProcessorHandshake(GUIRequestProcessor zProcessor) => ((RecordingGUIRequestProcessor)zProcessor).ProcessRequest(this);
}

public sealed class RecordingGUIRequestProcessor(List<string> zLog) : GUIRequestProcessor
{
    public Action? OnProcessed;

    public void ProcessRequest(GUIRequestA zR)
    {
        zLog.Add("GUIRequestProcessor.GUIRequestA" + (zR.Name.Length > 0 ? ":" + zR.Name : ""));
        OnProcessed?.Invoke();
    }

    public void ProcessRequest(GUIRequestB zR) => zLog.Add("GUIRequestProcessor.GUIRequestB");
}

public sealed class AppRequestA(string zName = "") : AppRequest
{
    public string Name { get; } = zName;
    public override void PerformProcessorHandshake(AppRequestProcessor zProcessor) => ((RecordingAppRequestProcessor)zProcessor).ProcessRequest(this);
}

public sealed class AppRequestB : AppRequest
{
    public override void PerformProcessorHandshake(AppRequestProcessor zProcessor) => ((RecordingAppRequestProcessor)zProcessor).ProcessRequest(this);
}

public sealed class RecordingAppRequestProcessor(List<string> zLog) : AppRequestProcessor
{
    public Action? OnProcessed;

    public void ProcessRequest(AppRequestA zR)
    {
        zLog.Add("AppRequestProcessor.AppRequestA" + (zR.Name.Length > 0 ? ":" + zR.Name : ""));
        OnProcessed?.Invoke();
    }

    public void ProcessRequest(AppRequestB zR) => zLog.Add("AppRequestProcessor.AppRequestB");
}

public sealed class SoundRequestA(string zName = "") : SoundRequest
{
    public string Name { get; } = zName;
    public override void PerformProcessorHandshake(SoundRequestProcessor zProcessor) => ((RecordingSoundRequestProcessor)zProcessor).ProcessRequest(this);
}

public sealed class SoundRequestB : SoundRequest
{
    public override void PerformProcessorHandshake(SoundRequestProcessor zProcessor) => ((RecordingSoundRequestProcessor)zProcessor).ProcessRequest(this);
}

public sealed class RecordingSoundRequestProcessor(List<string> zLog) : SoundRequestProcessor
{
    public Action? OnProcessed;

    public void ProcessRequest(SoundRequestA zR)
    {
        zLog.Add("SoundRequestProcessor.SoundRequestA" + (zR.Name.Length > 0 ? ":" + zR.Name : ""));
        OnProcessed?.Invoke();
    }

    public void ProcessRequest(SoundRequestB zR) => zLog.Add("SoundRequestProcessor.SoundRequestB");
}

public sealed class DebugRequestA(string zName = "") : DebugRequest
{
    public string Name { get; } = zName;
    public override void PerformProcessorHandshake(DebugRequestProcessor zProcessor) => ((RecordingDebugRequestProcessor)zProcessor).ProcessRequest(this);
}

public sealed class DebugRequestB : DebugRequest
{
    public override void PerformProcessorHandshake(DebugRequestProcessor zProcessor) => ((RecordingDebugRequestProcessor)zProcessor).ProcessRequest(this);
}

public sealed class RecordingDebugRequestProcessor(List<string> zLog) : DebugRequestProcessor
{
    public Action? OnProcessed;

    public void ProcessRequest(DebugRequestA zR)
    {
        zLog.Add("DebugRequestProcessor.DebugRequestA" + (zR.Name.Length > 0 ? ":" + zR.Name : ""));
        OnProcessed?.Invoke();
    }

    public void ProcessRequest(DebugRequestB zR) => zLog.Add("DebugRequestProcessor.DebugRequestB");
}

public sealed class PermissionsRequestA(string zName = "") : PermissionsRequest
{
    public string Name { get; } = zName;
    public override void PerformProcessorHandshake(PermissionsRequestProcessor zProcessor) => ((RecordingPermissionsRequestProcessor)zProcessor).ProcessRequest(this);
}

public sealed class PermissionsRequestB : PermissionsRequest
{
    public override void PerformProcessorHandshake(PermissionsRequestProcessor zProcessor) => ((RecordingPermissionsRequestProcessor)zProcessor).ProcessRequest(this);
}

public sealed class RecordingPermissionsRequestProcessor(List<string> zLog) : PermissionsRequestProcessor
{
    public Action? OnProcessed;

    public void ProcessRequest(PermissionsRequestA zR)
    {
        zLog.Add("PermissionsRequestProcessor.PermissionsRequestA" + (zR.Name.Length > 0 ? ":" + zR.Name : ""));
        OnProcessed?.Invoke();
    }

    public void ProcessRequest(PermissionsRequestB zR) => zLog.Add("PermissionsRequestProcessor.PermissionsRequestB");
}

/// <summary>A hub wired to recording dispatchers, with its observers writing to the same log.</summary>
public sealed class HubFixture
{
    public readonly List<string> Log = new();
    public readonly EventProcessorSystem Hub = new();
    public readonly InputHandlerSystem Handlers;
    public readonly RequestProcessorSystem Processors;
    public readonly RecordingCameraRequestProcessor CameraProcessor;

    public HubFixture(bool zObserve = true)
    {
        Handlers = new InputHandlerSystem(
            new RecordingGuiInputHandler(Log),
            new RecordingConsoleConnectivityInputHandler(Log),
            new RecordingAppInputHandler(Log),
            new RecordingTickInputHandler(Log),
            new RecordingSocialShareInputHandler(Log),
            new RecordingPartyGameConnectionInputHandler(Log),
            new RecordingPermissionsInputHandler(Log),
            new RecordingWifiConnectivityInputHandler(Log));
        CameraProcessor = new RecordingCameraRequestProcessor(Log);
        Processors = new RequestProcessorSystem(
            CameraProcessor,
            new RecordingConsoleConnectivityRequestProcessor(Log),
            new RecordingPartyGameRequestProcessor(Log),
            new RecordingPassPlayGameRequestProcessor(Log),
            new RecordingActivityRequestProcessor(Log),
            new RecordingGUIRequestProcessor(Log),
            new RecordingAppRequestProcessor(Log),
            new RecordingSoundRequestProcessor(Log),
            new RecordingDebugRequestProcessor(Log),
            new RecordingPermissionsRequestProcessor(Log));
        Hub.Wire(Processors, Handlers);
        if (!zObserve) return;
        Hub.OnEventRegistered.RegisterListener(e => Log.Add("event " + e.GetType().Name));
        Hub.OnRequestRegistered.RegisterListener(r => Log.Add("request " + r.GetType().Name));
    }
}
