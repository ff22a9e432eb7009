/*
 * Gives the hub tests one list that shows, in order, what its dispatchers and observers saw.
 * HubFixture makes the list, hands it to a recording dispatcher for each family and wires them to
 * a hub. When the hub dispatches an item, its handshake calls Recorder.Reached, which logs the
 * dispatcher and the item, then runs the item's step and the dispatcher's step. Those steps run
 * inside the dispatch, so whatever they send is logged before the hub reports the outer item.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Tests.Core.Hub;

// Recording stand-ins for every family of the hub. What reaches a stand-in is written to the fixture's log as
// "<family's dispatcher>.<exact class>" by the one recorder below; each family needs only its own two small
// classes because the hub's handshakes are typed per family.

/// <summary>An event or request that can run a step of the test when it is dispatched, and may carry a name.</summary>
public interface IRecorded
{
    /// <summary>
    /// An empty name adds no suffix to the log entry.
    /// </summary>
    string Name => "";
    /// <summary>
    /// The default does nothing, so an item without a step needn't implement it. Default members
    /// are reached through the interface, which is why the recorder works with an IRecorded
    /// reference.
    /// </summary>
    void Dispatched(object zDispatcher) { }
}

/// <summary>A handler or processor that writes what reaches it to a log, then runs its test's step if it has one.</summary>
public interface IRecording
{
    /// <summary>
    /// The list must be the fixture's own, not a copy, or the order between dispatchers and
    /// observers would be lost.
    /// </summary>
    List<string> Log { get; }
    Action? AfterReached => null;
}

/// <summary>
/// Holds the recording logic for all families, so an entry's format and the order of log, item step
/// and dispatcher step are changed in one place.
/// </summary>
public static class Recorder
{
    // Made once per pair, so a road that allocates nothing is seen to allocate nothing.
    private static readonly Dictionary<(Type, Type), string> entries = new();

    /// <summary>Logs the family of the dispatcher (its base class in the hub) and the item's exact class.</summary>
    public static void Reached(object zDispatcher, object zItem)
    {
        // Keyed by both runtime types. The handshake's parameter is typed as the hub's base class,
        // but GetType gives the recording class behind it.
        var key = (zDispatcher.GetType(), zItem.GetType());
        if (!entries.TryGetValue(key, out var entry))
        {
            // Climbs from the test's class to the first one in the hub's namespace:
            // RecordingGuiInputHandler becomes GuiInputHandler, so GuiEventA logs as
            // "GuiInputHandler.GuiEventA". The null check ends the climb at object if no base
            // class is in that namespace.
            var family = key.Item1;
            while (family.BaseType != null && family.Namespace != typeof(InputHandler).Namespace) family = family.BaseType;
            entries[key] = entry = family.Name + "." + key.Item2.Name;
        }
        // Null for items that don't implement the interface, such as the B requests and the Wi-Fi
        // event. They are logged without a name and have no step to run.
        var recorded = zItem as IRecorded;
        string name = recorded?.Name ?? "";
        // A hard cast: a dispatcher wired in without IRecording fails here at once and doesn't go
        // missing from the log.
        var recording = (IRecording)zDispatcher;
        // GUIRequestA named "first" gives "GUIRequestProcessor.GUIRequestA:first". Without a name
        // the stored string is added as it is, which the allocation test depends on.
        recording.Log.Add(name.Length > 0 ? entry + ":" + name : entry);
        // Must follow the Add, so entries made by the step come after this one. If the step
        // throws, the entry stays and the dispatcher's step is skipped.
        recorded?.Dispatched(zDispatcher);
        recording.AfterReached?.Invoke();
    }
}

/// <summary>
/// The pattern for the A event of each family: a real event of the hub's base type, plus a step
/// that a test can set.
/// </summary>
public sealed class GuiEventA : GuiInputEventArgs, IRecorded
{
    /// <summary>
    /// Read when the event is dispatched, so one instance can be sent repeatedly and runs the same
    /// step each time.
    /// </summary>
    public Action<InputHandler>? OnHandled;
    /// <summary>
    /// The step gets the handler that was reached, as the common InputHandler, so a test can send
    /// requests through its SystemInterface whatever the family.
    /// </summary>
    void IRecorded.Dispatched(object zDispatcher) => OnHandled?.Invoke((InputHandler)zDispatcher);
    /// <summary>
    /// The parameter type ties the event to its family. The handler is passed on along with the
    /// event because the recorder names both.
    /// </summary>
    public override void PerformInputHandlerHandshake(GuiInputHandler zHandler) => Recorder.Reached(zHandler, this);
}

/// <summary>
/// The second class of the family. It keeps the interface's defaults, so it has no name and no step
/// and only its class name tells it from GuiEventA.
/// </summary>
public sealed class GuiEventB : GuiInputEventArgs, IRecorded
{
    public override void PerformInputHandlerHandshake(GuiInputHandler zHandler) => Recorder.Reached(zHandler, this);
}

/// <summary>
/// Adds only the log to the hub's handler. The base class stays in use, so SystemInterface works
/// for a step that runs on this handler.
/// </summary>
public sealed class RecordingGuiInputHandler(List<string> zLog) : GuiInputHandler, IRecording
{
    public List<string> Log => zLog;
}

/// <summary>
/// Logged as "ConsoleConnectivityInputHandler.ConsoleConnectivityEventA": the handler's name comes
/// from the climb to its hub class, and the event keeps its own class name.
/// </summary>
public sealed class ConsoleConnectivityEventA : ConsoleConnectivityEventArgs, IRecorded
{
    public Action<InputHandler>? OnHandled;
    void IRecorded.Dispatched(object zDispatcher) => OnHandled?.Invoke((InputHandler)zDispatcher);
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zHandler) => Recorder.Reached(zHandler, this);
}

public sealed class ConsoleConnectivityEventB : ConsoleConnectivityEventArgs, IRecorded
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zHandler) => Recorder.Reached(zHandler, this);
}

public sealed class RecordingConsoleConnectivityInputHandler(List<string> zLog) : ConsoleConnectivityInputHandler, IRecording
{
    public List<string> Log => zLog;
}

/// <summary>
/// App events use a handshake named PerformHandlerHandshake, where the other event families here
/// use PerformInputHandlerHandshake.
/// </summary>
public sealed class AppEventA : AppEvent, IRecorded
{
    public Action<InputHandler>? OnHandled;
    void IRecorded.Dispatched(object zDispatcher) => OnHandled?.Invoke((InputHandler)zDispatcher);
    public override void PerformHandlerHandshake(AppInputHandler zHandler) => Recorder.Reached(zHandler, this);
}

/// <summary>
/// Has no step, so it suits a test that raises an event in the middle of a request: it adds its
/// handler entry and its report and nothing else.
/// </summary>
public sealed class AppEventB : AppEvent, IRecorded
{
    public override void PerformHandlerHandshake(AppInputHandler zHandler) => Recorder.Reached(zHandler, this);
}

public sealed class RecordingAppInputHandler(List<string> zLog) : AppInputHandler, IRecording
{
    public List<string> Log => zLog;
}

/// <summary>
/// With a step that sends a request, the log reads handler entry, the request's processor entry and
/// report, then "event TickEventA".
/// </summary>
public sealed class TickEventA : TickEventArgs, IRecorded
{
    public Action<InputHandler>? OnHandled;
    void IRecorded.Dispatched(object zDispatcher) => OnHandled?.Invoke((InputHandler)zDispatcher);
    public override void PerformInputHandlerHandshake(TickInputHandler zHandler) => Recorder.Reached(zHandler, this);
}

public sealed class TickEventB : TickEventArgs, IRecorded
{
    public override void PerformInputHandlerHandshake(TickInputHandler zHandler) => Recorder.Reached(zHandler, this);
}

public sealed class RecordingTickInputHandler(List<string> zLog) : TickInputHandler, IRecording
{
    public List<string> Log => zLog;
}

public sealed class SocialShareEventA : SocialShareEventArgs, IRecorded
{
    public Action<InputHandler>? OnHandled;
    void IRecorded.Dispatched(object zDispatcher) => OnHandled?.Invoke((InputHandler)zDispatcher);
    public override void PerformInputHandlerHandshake(SocialShareInputHandler zHandler) => Recorder.Reached(zHandler, this);
}

public sealed class SocialShareEventB : SocialShareEventArgs, IRecorded
{
    public override void PerformInputHandlerHandshake(SocialShareInputHandler zHandler) => Recorder.Reached(zHandler, this);
}

public sealed class RecordingSocialShareInputHandler(List<string> zLog) : SocialShareInputHandler, IRecording
{
    public List<string> Log => zLog;
}

public sealed class PartyGameConnectionEventA : PartyGameConnectionEventArgs, IRecorded
{
    public Action<InputHandler>? OnHandled;
    void IRecorded.Dispatched(object zDispatcher) => OnHandled?.Invoke((InputHandler)zDispatcher);
    public override void PerformInputHandlerHandshake(PartyGameConnectionInputHandler zHandler) => Recorder.Reached(zHandler, this);
}

public sealed class PartyGameConnectionEventB : PartyGameConnectionEventArgs, IRecorded
{
    public override void PerformInputHandlerHandshake(PartyGameConnectionInputHandler zHandler) => Recorder.Reached(zHandler, this);
}

public sealed class RecordingPartyGameConnectionInputHandler(List<string> zLog) : PartyGameConnectionInputHandler, IRecording
{
    public List<string> Log => zLog;
}

/// <summary>
/// A step that throws here leaves "PermissionsInputHandler.PermissionsEventA" as the last entry,
/// since the hub doesn't get as far as its report.
/// </summary>
public sealed class PermissionsEventA : PermissionsEventArgs, IRecorded
{
    public Action<InputHandler>? OnHandled;
    void IRecorded.Dispatched(object zDispatcher) => OnHandled?.Invoke((InputHandler)zDispatcher);
    public override void PerformInputHandlerHandshake(PermissionsInputHandler zHandler) => Recorder.Reached(zHandler, this);
}

public sealed class PermissionsEventB : PermissionsEventArgs, IRecorded
{
    public override void PerformInputHandlerHandshake(PermissionsInputHandler zHandler) => Recorder.Reached(zHandler, this);
}

public sealed class RecordingPermissionsInputHandler(List<string> zLog) : PermissionsInputHandler, IRecording
{
    public List<string> Log => zLog;
}

/// <summary>
/// Records in its own HandleEvent override, because the event is the hub's class and its handshake
/// can't be made to call the recorder. There is no A and B pair for this family.
/// </summary>
public sealed class RecordingWifiConnectivityInputHandler(List<string> zLog) : WifiConnectivityInputHandler, IRecording
{
    public List<string> Log => zLog;
    public override void HandleEvent(WifiConnectivityOverlayEventArgs zE) => Recorder.Reached(this, zE);
}

/// <summary>
/// The pattern for the A request of each family: it carries a name, so several requests of one
/// class can be told apart in the log. It has no step of its own; the step for requests sits on the
/// processor.
/// </summary>
public sealed class CameraRequestA(string zName = "") : CameraRequest, IRecorded
{
    /// <summary>
    /// This public property also fulfils IRecorded.Name in place of the empty default.
    /// </summary>
    public string Name { get; } = zName;
    public override void PerformProcessorHandshake(CameraRequestProcessor zProcessor) => Recorder.Reached(zProcessor, this);
}

/// <summary>
/// Leaves out IRecorded altogether, so the recorder logs the bare entry
/// "CameraRequestProcessor.CameraRequestB".
/// </summary>
public sealed class CameraRequestB : CameraRequest
{
    public override void PerformProcessorHandshake(CameraRequestProcessor zProcessor) => Recorder.Reached(zProcessor, this);
}

/// <summary>
/// Unlike the event handlers, a request processor carries a step, which runs for each request that
/// reaches it, whatever its class.
/// </summary>
public sealed class RecordingCameraRequestProcessor(List<string> zLog) : CameraRequestProcessor, IRecording
{
    public List<string> Log => zLog;
    public Action? OnProcessed;
    /// <summary>
    /// Hands over the field's current value on each request, so a test can set the step after the
    /// fixture has been built. It runs after the entry is logged and before the hub's report.
    /// </summary>
    Action? IRecording.AfterReached => OnProcessed;
}

/// <summary>
/// A name is added after a colon: "x" would give
/// "ConsoleConnectivityRequestProcessor.ConsoleConnectivityRequestA:x".
/// </summary>
public sealed class ConsoleConnectivityRequestA(string zName = "") : ConsoleConnectivityRequest, IRecorded
{
    public string Name { get; } = zName;
    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zProcessor) => Recorder.Reached(zProcessor, this);
}

public sealed class ConsoleConnectivityRequestB : ConsoleConnectivityRequest
{
    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zProcessor) => Recorder.Reached(zProcessor, this);
}

public sealed class RecordingConsoleConnectivityRequestProcessor(List<string> zLog) : ConsoleConnectivityRequestProcessor, IRecording
{
    public List<string> Log => zLog;
    public Action? OnProcessed;
    Action? IRecording.AfterReached => OnProcessed;
}

/// <summary>
/// Inside a wrapped request it is dispatched without a report, so its processor entry is the only
/// trace it leaves.
/// </summary>
public sealed class PartyGameRequestA(string zName = "") : PartyGameRequest, IRecorded
{
    public string Name { get; } = zName;
    public override void PerformProcessorHandshake(PartyGameRequestProcessor zProcessor) => Recorder.Reached(zProcessor, this);
}

public sealed class PartyGameRequestB : PartyGameRequest
{
    public override void PerformProcessorHandshake(PartyGameRequestProcessor zProcessor) => Recorder.Reached(zProcessor, this);
}

public sealed class RecordingPartyGameRequestProcessor(List<string> zLog) : PartyGameRequestProcessor, IRecording
{
    public List<string> Log => zLog;
    public Action? OnProcessed;
    Action? IRecording.AfterReached => OnProcessed;
}

/// <summary>
/// A family apart from PartyGameRequest, with its own processor type. The compiler refuses a
/// handshake with the wrong one.
/// </summary>
public sealed class PassPlayGameRequestA(string zName = "") : PassPlayGameRequest, IRecorded
{
    public string Name { get; } = zName;
    public override void PerformProcessorHandshake(PassPlayGameRequestProcessor zProcessor) => Recorder.Reached(zProcessor, this);
}

public sealed class PassPlayGameRequestB : PassPlayGameRequest
{
    public override void PerformProcessorHandshake(PassPlayGameRequestProcessor zProcessor) => Recorder.Reached(zProcessor, this);
}

public sealed class RecordingPassPlayGameRequestProcessor(List<string> zLog) : PassPlayGameRequestProcessor, IRecording
{
    public List<string> Log => zLog;
    public Action? OnProcessed;
    Action? IRecording.AfterReached => OnProcessed;
}

public sealed class ActivityRequestA(string zName = "") : ActivityRequest, IRecorded
{
    public string Name { get; } = zName;
    public override void PerformProcessorHandshake(ActivityRequestProcessor zProcessor) => Recorder.Reached(zProcessor, this);
}

public sealed class ActivityRequestB : ActivityRequest
{
    public override void PerformProcessorHandshake(ActivityRequestProcessor zProcessor) => Recorder.Reached(zProcessor, this);
}

public sealed class RecordingActivityRequestProcessor(List<string> zLog) : ActivityRequestProcessor, IRecording
{
    public List<string> Log => zLog;
    public Action? OnProcessed;
    Action? IRecording.AfterReached => OnProcessed;
}

/// <summary>
/// The family name is in capitals here, GUIRequest, but mixed in GuiInputEventArgs on the event
/// side. Expected log texts must follow the class names exactly.
/// </summary>
public sealed class GUIRequestA(string zName = "") : GUIRequest, IRecorded
{
    public string Name { get; } = zName;
    public override void PerformProcessorHandshake(GUIRequestProcessor zProcessor) => Recorder.Reached(zProcessor, this);
}

public sealed class GUIRequestB : GUIRequest
{
    public override void PerformProcessorHandshake(GUIRequestProcessor zProcessor) => Recorder.Reached(zProcessor, this);
}

public sealed class RecordingGUIRequestProcessor(List<string> zLog) : GUIRequestProcessor, IRecording
{
    public List<string> Log => zLog;
    public Action? OnProcessed;
    Action? IRecording.AfterReached => OnProcessed;
}

/// <summary>
/// Its handshake is PerformProcessorHandshake, as for the other request families; only the event
/// side of App differs.
/// </summary>
public sealed class AppRequestA(string zName = "") : AppRequest, IRecorded
{
    public string Name { get; } = zName;
    public override void PerformProcessorHandshake(AppRequestProcessor zProcessor) => Recorder.Reached(zProcessor, this);
}

public sealed class AppRequestB : AppRequest
{
    public override void PerformProcessorHandshake(AppRequestProcessor zProcessor) => Recorder.Reached(zProcessor, this);
}

public sealed class RecordingAppRequestProcessor(List<string> zLog) : AppRequestProcessor, IRecording
{
    public List<string> Log => zLog;
    public Action? OnProcessed;
    Action? IRecording.AfterReached => OnProcessed;
}

public sealed class SoundRequestA(string zName = "") : SoundRequest, IRecorded
{
    public string Name { get; } = zName;
    public override void PerformProcessorHandshake(SoundRequestProcessor zProcessor) => Recorder.Reached(zProcessor, this);
}

public sealed class SoundRequestB : SoundRequest
{
    public override void PerformProcessorHandshake(SoundRequestProcessor zProcessor) => Recorder.Reached(zProcessor, this);
}

public sealed class RecordingSoundRequestProcessor(List<string> zLog) : SoundRequestProcessor, IRecording
{
    public List<string> Log => zLog;
    public Action? OnProcessed;
    Action? IRecording.AfterReached => OnProcessed;
}

/// <summary>
/// Left unnamed in the allocation test, because a name would make the recorder join a new string on
/// each pass.
/// </summary>
public sealed class DebugRequestA(string zName = "") : DebugRequest, IRecorded
{
    public string Name { get; } = zName;
    public override void PerformProcessorHandshake(DebugRequestProcessor zProcessor) => Recorder.Reached(zProcessor, this);
}

public sealed class DebugRequestB : DebugRequest
{
    public override void PerformProcessorHandshake(DebugRequestProcessor zProcessor) => Recorder.Reached(zProcessor, this);
}

public sealed class RecordingDebugRequestProcessor(List<string> zLog) : DebugRequestProcessor, IRecording
{
    public List<string> Log => zLog;
    public Action? OnProcessed;
    Action? IRecording.AfterReached => OnProcessed;
}

public sealed class PermissionsRequestA(string zName = "") : PermissionsRequest, IRecorded
{
    public string Name { get; } = zName;
    public override void PerformProcessorHandshake(PermissionsRequestProcessor zProcessor) => Recorder.Reached(zProcessor, this);
}

public sealed class PermissionsRequestB : PermissionsRequest
{
    public override void PerformProcessorHandshake(PermissionsRequestProcessor zProcessor) => Recorder.Reached(zProcessor, this);
}

/// <summary>
/// The last of the ten request processors. A new family needs a class like this, its A and B
/// requests, and a place in the fixture's constructor call.
/// </summary>
public sealed class RecordingPermissionsRequestProcessor(List<string> zLog) : PermissionsRequestProcessor, IRecording
{
    public List<string> Log => zLog;
    public Action? OnProcessed;
    Action? IRecording.AfterReached => OnProcessed;
}

/// <summary>A hub wired to recording dispatchers, with its observers writing to the same log.</summary>
public sealed class HubFixture
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the list exists when the dispatchers
    /// are given it.
    /// </summary>
    public readonly List<string> Log = new();
    /// <summary>
    /// Made directly, with no scene object or world, so nothing is dispatched except what a test
    /// sends.
    /// </summary>
    public readonly EventProcessorSystem Hub = new();
    public readonly InputHandlerSystem Handlers;
    public readonly RequestProcessorSystem Processors;
    /// <summary>
    /// Kept under its recording type so a test can set OnProcessed on it.
    /// </summary>
    public readonly RecordingCameraRequestProcessor CameraProcessor;

    /// <summary>
    /// Pass false to leave out the observers when a test counts allocations or needs only the
    /// dispatchers' entries.
    /// </summary>
    public HubFixture(bool zObserve = true)
    {
        // The same list goes to each handler, which gives one order across families. The arguments
        // are matched by position, and their separate types stop two from being swapped.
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
        // Comes after both systems are complete and before any test can send an event or request,
        // since the hub finds its dispatchers through them.
        Hub.Wire(Processors, Handlers);
        if (!zObserve) return;
        // The lower-case prefixes "event" and "request" set a report apart from a dispatcher's
        // entry. The report gives only the class, so two requests of one class with different
        // names have the same report line.
        Hub.OnEventRegistered.RegisterListener(zE => Log.Add("event " + zE.GetType().Name));
        Hub.OnRequestRegistered.RegisterListener(zR => Log.Add("request " + zR.GetType().Name));
    }
}
