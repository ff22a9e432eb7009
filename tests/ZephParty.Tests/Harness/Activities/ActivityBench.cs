/*
 * Supplies the setup shared by the activity tests: an isolated world, a message sender, a server
 * state and a manual frame loop. A test adds an activity, calls Frame to start and then update it,
 * and reads what it sent as raw text or typed messages. The current world, and on request the
 * state manager, are replaced globally for the life of the bench. It must therefore be disposed,
 * and benches that overlap must be disposed in reverse order.
 */
using System.Text.Json;
using ZephParty.Core.State;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Harness;
using ZephParty.Harness.Standalone;
using ZephParty.Party.Messages;

namespace ZephParty.Tests.Harness.Activities;

/// <summary>A world with the in-app server's sender and a hand-driven current activity, as the server's scheduler
/// would drive it each frame; records every message sent by its JSON type name.</summary>
public sealed class ActivityBench : IDisposable
{
    private readonly EngineWorld? previous;
    private readonly StateManager? previousStates;
    private readonly bool ownsStates;

    public ActivityBench(bool zWithStateManager = false)
    {
        previous = EngineWorld.Current;
        World = new EngineWorld();
        EngineWorld.Current = World;
        Host = new HeadlessHost(World, FRAME);
        Sender = new SceneObject("sender", World).AddComponent<StandaloneServerMessageSender>();
        Sender.JSONMessageSent.RegisterListener(zText => Sent.Add(zText));
        // Looks up OnSent at each send, so a test can set or replace the callback after
        // construction.
        Sender.JSONMessageSent.RegisterListener(zText => OnSent?.Invoke(zText));
        if (zWithStateManager)
        {
            previousStates = StateManager.Instance;
            var states = new SceneObject("state", World).AddComponent<StateManager>();
            // Activities that go through the global manager then see the same state object that
            // the bench exposes as State.
            StateManager.Instance = states;
            states.CreateStandalonePartyGameServerState();
            State = states.StandalonePartyGameServerState!;
            // Without this flag Dispose would overwrite the global manager with null on a bench
            // that never replaced it.
            ownsStates = true;
        }
        else State = new StandalonePartyGameServerState();
    }

    /// <summary>
    /// A quarter is exact in binary, so four frames add up to exactly 1 without rounding error.
    /// </summary>
    public const float FRAME = 0.25f;

    public EngineWorld World { get; }
    public HeadlessHost Host { get; }
    public StandaloneServerMessageSender Sender { get; }
    public StandalonePartyGameServerState State { get; }
    public IWritableStandalonePartyGameServerState Writable => State;
    public List<string> Sent { get; } = new();
    public Action<string>? OnSent { get; set; }

    public T Add<T>() where T : StandaloneActivity, new()
    {
        var activity = new SceneObject(typeof(T).Name, World).AddComponent<T>();
        activity.Initialise(Sender);
        return activity;
    }

    /// <summary>One frame of the scheduler for the activity.</summary>
    public void Frame(StandaloneActivity zActivity)
    {
        Host.Step();
        // Starting and updating exclude each other within a frame, so the first update comes one
        // frame after the start.
        if (zActivity.IsActivityWaitingToRun) zActivity.OnStartActivity(State);
        else if (zActivity.IsActivityRunning) zActivity.OnUpdate(State);
    }

    public void Frames(StandaloneActivity zActivity, int zCount)
    {
        for (int i = 0; i < zCount; i++) Frame(zActivity);
    }

    /// <summary>The sent messages read back as the phone would.</summary>
    public List<object?> Messages => Sent.Select(Read).ToList();

    /// <summary>The message object of a text, by its type string.</summary>
    public static object? Read(string zText)
    {
        var root = Parse(zText);
        // Text without a type string, or with an unregistered one, gives null instead of failing
        // the test.
        if (!root.TryGetProperty("TypeString", out var typeString)
            || !JSONMessageRegistry.TryGetMessageType(typeString.GetString(), out var type) || type == null) return null;
        // The message type is known only at run time, so the generic method is closed by
        // reflection. Looking it up by name alone requires a single public overload.
        var populate = typeof(JSONConvertor).GetMethod(nameof(JSONConvertor.DeserialiseObject))!.MakeGenericMethod(type);
        return populate.Invoke(null, new object[] { zText });
    }

    /// <summary>
    /// OfType also drops the nulls left by unreadable messages. Each call parses the texts again
    /// and returns new objects.
    /// </summary>
    public List<T> MessagesOf<T>() => Messages.OfType<T>().ToList();

    public static JsonElement Parse(string zJson)
    {
        using var doc = JsonDocument.Parse(zJson);
        // The clone stays valid after the document is disposed on return; the root element itself
        // would not.
        return doc.RootElement.Clone();
    }

    public void Dispose()
    {
        if (ownsStates) StateManager.Instance = previousStates;
        EngineWorld.Current = previous;
    }
}
