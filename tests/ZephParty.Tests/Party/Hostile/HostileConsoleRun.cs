using System.Text.Json.Nodes;
using ZephParty.Engine.Platform;
using ZephParty.Harness.Setup;
using ZephParty.Link;
using ZephParty.Tests.Harness.Game;

namespace ZephParty.Tests.Party.Hostile;

/// <summary>
/// An in-app game on the app's master scene in which some of the game server's texts are followed, between frames,
/// by hostile copies: mutated, repeated, replayed out of order or relabelled as another kind. Every log line of the
/// run is kept, with the exceptions the frame loop caught.
/// </summary>
internal sealed class HostileConsoleRun : IDisposable
{
    private readonly Random rng;
    private readonly List<string> seen = new();
    private readonly Queue<string> pending = new();
    private readonly double rate;

    public readonly InAppGameRun Game = new();
    public readonly List<(string Message, string Stack, LogType Type)> Lines = new();
    public readonly List<string> Injected = new();
    public readonly List<string> Thrown = new();

    private const int JOINING_TEXTS = 8;
    private readonly bool replace;

    public HostileConsoleRun(int zSeed, double zRate, bool zReplace = false)
    {
        replace = zReplace;
        rng = new Random(zSeed);
        rate = zRate;
        EngineLog.MessageReceived += OnLog;
        wasDebugBuild = ZephParty.Core.Logging.Dbg.IsDebugBuild;
        // the receiver's drop lines are written only in a debug build
        ZephParty.Core.Logging.Dbg.SetDebugBuildForTests(true);
    }

    private readonly bool wasDebugBuild;

    private void OnLog(string zMessage, string zStack, LogType zType)
    {
        lock (Lines) Lines.Add((zMessage, zStack, zType));
    }

    public void Dispose()
    {
        EngineLog.MessageReceived -= OnLog;
        Game.Dispose();
        ZephParty.Core.Logging.Dbg.SetDebugBuildForTests(wasDebugBuild);
    }

    private ConsoleConnectivitySenderReceiver Link => Game.App.World.FindFirst<ConsoleConnectivitySenderReceiver>()!;

    /// <summary>Starts the game; the server's texts are watched from now on.</summary>
    public void Start(DebugConsoleConnectivityConfig zConfig)
    {
        Game.App.Host.Step(5);
        Game.App.StartStandaloneGame(zConfig);
        var sender = Link.standaloneServerSender!;
        if (replace) sender.JSONMessageSent.RemoveListener(Link.OnReceivedDebugServerMessage);
        sender.JSONMessageSent.RegisterListener(OnServerText);
    }

    private void OnServerText(string zText)
    {
        seen.Add(zText);
        if (replace)
        {
            // the joining texts pass as they are, or the game would mostly end before it began
            bool joined = seen.Count > JOINING_TEXTS;
            string text = joined && rng.NextDouble() < rate ? HostileText.Mutate(rng, zText) : zText;
            if (!ReferenceEquals(text, zText)) Injected.Add(text);
            Deliver(text);
            return;
        }
        for (int i = 0; i < 3; i++)
        {
            if (rng.NextDouble() < rate) pending.Enqueue(HostileText.Make(rng, zText, seen));
        }
    }

    /// <summary>One frame, then the hostile texts queued during it.</summary>
    public void Step()
    {
        Game.Step();
        while (pending.Count > 0)
        {
            string text = pending.Dequeue();
            Injected.Add(text);
            Deliver(text);
        }
    }

    /// <summary>On the app's own receiving path, which drops a text its handler fails on.</summary>
    private void Deliver(string zText)
    {
        try { Link.JSONReceive!.HandleJSON(zText); }
        catch (Exception e) { Thrown.Add(e.GetType().Name + ": " + e.Message + "\nTEXT " + (zText.Length > 600 ? zText[..600] : zText) + "\n" + FirstFrames(e.StackTrace ?? "")); }
    }

    /// <summary>What escaped the receiving path, and every component failure the frame loop caught.</summary>
    public List<string> Failures()
    {
        lock (Lines)
        {
            return Thrown.Concat(Lines.Where(zL => zL.Type == LogType.Exception).Select(zL => zL.Message + "\n" + FirstFrames(zL.Stack)))
                .Distinct().ToList();
        }
    }

    private static string FirstFrames(string zStack) => string.Join("\n", zStack.Split('\n').Take(8));
}

/// <summary>The hostile copies of a received text.</summary>
internal static class HostileText
{
    private static readonly string[] WILD_TEXTS =
    {
        "", "../../../../etc/passwd", "..\\..\\x", "/tmp/x", "[u]{0}[/u][FF0000]{n}", "\u0000\u0001\u001b[2J\u202e\ufeff",
        new string('W', 70000), "\ud800", "NaN", "-1", "kUnknown",
    };

    private static readonly double[] WILD_NUMBERS =
    {
        -1, 0, 1, 2, 3, 4, 5, 7, 99, 255, 256, -2147483648, 2147483647, 2147483648, 9.2e18, 1e300, -1e300, 0.5, -0.0, 1e-300,
    };

    public static string Make(Random zRng, string zText, List<string> zSeen)
    {
        switch (zRng.Next(10))
        {
            case 0: // repeated
                return zText;
            case 1: // replayed from earlier in the game
                return zSeen[zRng.Next(zSeen.Count)];
            case 2: // cut short
                return zText[..zRng.Next(zText.Length)];
            case 3: // another kind's label on this body
            {
                var other = JsonNode.Parse(zSeen[zRng.Next(zSeen.Count)])!["TypeString"]!.GetValue<string>();
                var node = JsonNode.Parse(zText)!.AsObject();
                node["TypeString"] = other;
                return node.ToJsonString();
            }
            default:
                return Mutate(zRng, zText);
        }
    }

    /// <summary>One to three fields changed, removed, duplicated or multiplied.</summary>
    public static string Mutate(Random zRng, string zText)
    {
        var node = JsonNode.Parse(zText)!;
        for (int n = zRng.Next(1, 4); n > 0; n--) MutateOne(zRng, node);
        return node.ToJsonString();
    }

    private static void MutateOne(Random zRng, JsonNode zRoot)
    {
        var places = new List<(JsonNode Parent, string? Key, int Index)>();
        Collect(zRoot, places);
        if (places.Count == 0) return;
        var (parent, key, index) = places[zRng.Next(places.Count)];
        JsonNode? current = key != null ? parent[key] : parent[index];
        if (key == "TypeString") return;
        JsonNode? replacement = Wild(zRng, current);
        if (parent is JsonObject o)
        {
            if (zRng.Next(8) == 0) o.Remove(key!);
            else o[key!] = replacement;
        }
        else if (parent is JsonArray a)
        {
            int what = zRng.Next(4);
            if (what == 0) a.RemoveAt(index);
            else if (what == 1) a.Insert(index, current?.DeepClone()); // a duplicate
            else if (what == 2)
            {
                for (int i = 0; i < 300; i++) a.Add(current?.DeepClone());
            }
            else a[index] = replacement;
        }
    }

    private static JsonNode? Wild(Random zRng, JsonNode? zCurrent)
    {
        switch (zRng.Next(7))
        {
            case 0: return null;
            case 1: return JsonValue.Create(WILD_TEXTS[zRng.Next(WILD_TEXTS.Length)]);
            case 2: return JsonValue.Create(zRng.Next(2) == 0);
            case 3: return new JsonArray();
            case 4: return new JsonObject();
            default:
            {
                double d = WILD_NUMBERS[zRng.Next(WILD_NUMBERS.Length)];
                return d == Math.Floor(d) && Math.Abs(d) < 9e15 ? JsonValue.Create((long)d) : JsonValue.Create(d);
            }
        }
    }

    private static void Collect(JsonNode? zNode, List<(JsonNode, string?, int)> zPlaces)
    {
        if (zNode is JsonObject o)
        {
            foreach (var (k, v) in o.ToList())
            {
                zPlaces.Add((o, k, -1));
                Collect(v, zPlaces);
            }
        }
        else if (zNode is JsonArray a)
        {
            for (int i = 0; i < a.Count; i++)
            {
                zPlaces.Add((a, null, i));
                Collect(a[i], zPlaces);
            }
        }
    }
}
