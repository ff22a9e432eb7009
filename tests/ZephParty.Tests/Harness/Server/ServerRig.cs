/*
 * Provides an in-app game server on a headless host for tests, together with small activities that
 * end at once or on their time-out. A test creates a ServerRig, adds modules to it, calls Start
 * with a configuration and then steps frames, reading the sender's recorded texts and events or
 * the server's play list. The server state comes from the StateManager singleton, and it is only
 * there once Start has created it.
 */
using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Harness;
using ZephParty.Harness.Setup;
using ZephParty.Harness.Standalone;
using ZephParty.Link;

namespace ZephParty.Tests.Harness.Server;

/// <summary>Finishes as soon as it starts and counts its runs.</summary>
public class InstantActivity : StandaloneActivity
{
    /// <summary>
    /// Tells instances apart in the play list, where their type alone would not.
    /// </summary>
    public string Label = "";
    public int Starts;

    public override void OnStart(StandalonePartyGameServerState? zState)
    {
        // The base start runs first, so the activity is started before Finish ends it within the
        // same call.
        base.OnStart(zState);
        Starts++;
        Finish();
    }
}

/// <summary>A continue step that finishes as soon as it starts.</summary>
public class InstantContinueActivity : StandaloneContinueActivity
{
    public int Starts;

    public override void OnStart(StandalonePartyGameServerState? zState)
    {
        base.OnStart(zState);
        Starts++;
        Finish();
    }
}

/// <summary>A timed step that waits for its time-out.</summary>
public class WaitingTimedActivity : StandaloneTimerBaseActivity
{
    /// <summary>
    /// Nothing else here ends the step, so it stays current until its timer runs out.
    /// </summary>
    public override void TimerFinish() => Finish();
}

/// <summary>An in-app server on a headless host, with module templates built in code and its sender's texts recorded.</summary>
internal sealed class ServerRig : IDisposable
{
    public const float FRAME = 0.05f;

    public readonly HeadlessHost Host = new(null, FRAME);
    public readonly StandalonePartyGameServer Server;
    public readonly StandaloneServerMessageSender Sender;
    public readonly List<string> Texts = new();
    public readonly List<ConsoleConnectivityEventArgs> Events = new();

    /// <summary>
    /// The StateManager is created first because Start and State go through its Instance. The
    /// listeners are registered before the server exists, so no text or event of the server can be
    /// missed.
    /// </summary>
    public ServerRig()
    {
        new SceneObject("State", Host.World).AddComponent<StateManager>();
        var senderObject = new SceneObject("Sender", Host.World);
        Sender = senderObject.AddComponent<StandaloneServerMessageSender>();
        Sender.JSONMessageSent.RegisterListener(Texts.Add);
        Sender.DebugConsoleConnectivityEvent.RegisterListener(Events.Add);
        Server = new SceneObject("Server", Host.World).AddComponent<StandalonePartyGameServer>();
    }

    /// <summary>
    /// The null marks only silence the compiler: before Start this gives null, and using the result
    /// would throw.
    /// </summary>
    public StandalonePartyGameServerState State => StateManager.Instance!.StandalonePartyGameServerState!;

    /// <summary>
    /// Builds the tree server, module, one child per activity, in the order of the arguments. A
    /// module without activities is allowed and simply has no children.
    /// </summary>
    public StandaloneActivityModule AddModule(eStandaloneModuleType zType, params StandaloneActivity[] zActivities)
    {
        var obj = new SceneObject(zType.ToString(), Host.World);
        obj.SetParent(Server.SceneObject, false);
        var module = (StandaloneActivityModule)obj.AddComponent(new StandaloneActivityModule { moduleType = zType });
        foreach (var activity in zActivities)
        {
            var child = new SceneObject("activity", Host.World);
            child.SetParent(obj, false);
            child.AddComponent(activity);
        }
        return module;
    }

    /// <summary>Greeting, profile, start and continue, each one instant activity, and an instant trivia module.</summary>
    public void AddUsualModules()
    {
        AddModule(eStandaloneModuleType.PLAYER_CONNECTED, new InstantActivity { Label = "greeting" });
        AddModule(eStandaloneModuleType.PROFILE_CREATION, new InstantActivity { Label = "profile" });
        AddModule(eStandaloneModuleType.START, new InstantActivity { Label = "start" });
        AddModule(eStandaloneModuleType.CONTINUE, new InstantContinueActivity());
        AddModule(eStandaloneModuleType.TRIVIA, new InstantActivity { Label = "trivia" });
    }

    /// <summary>
    /// All questions are TRIVIA and the players are numbered from zero: Config(2, 3) gives two
    /// questions and the names name0, name1 and name2. A count of zero gives an empty list.
    /// </summary>
    public static DebugConsoleConnectivityConfig Config(int zQuestions, int zRemotePlayers = 1)
        => new()
        {
            RemotePlayers = Enumerable.Range(0, zRemotePlayers).Select(zI => "name" + zI).ToList(),
            Questions = Enumerable.Range(0, zQuestions).Select(_ => new DebugConsoleConnectivityQuestionConfig { QuestionType = eStandalonePartyQuestionType.TRIVIA }).ToList(),
        };

    /// <summary>
    /// The order matters: the state has to exist and the standalone server has to be the active one
    /// before the server is initialised with its sender, and connecting comes last.
    /// </summary>
    public void Start(DebugConsoleConnectivityConfig zConfig)
    {
        StateManager.Instance!.CreateStandalonePartyGameServerState();
        StateManager.Instance.ConsoleConnectivityState.activeServer = DebugConsoleConnectivityState.GameServer.STANDALONE_SERVER;
        Server.Initialise(zConfig, Sender);
        Server.Connect();
    }

    /// <summary>The labels of the play list as it stands.</summary>
    public List<string> PlayList() => Server.Activities.Select(Label).ToList();

    /// <summary>
    /// InstantContinueActivity does not derive from InstantActivity, so it falls to the second arm
    /// and shows as "continue". A type without an arm shows its class name, such as
    /// "WaitingTimedActivity".
    /// </summary>
    public static string Label(StandaloneActivity zActivity) => zActivity switch
    {
        InstantActivity a => a.Label,
        StandaloneContinueActivity => "continue",
        _ => zActivity.GetType().Name,
    };

    public void Step(int zFrames = 1)
    {
        for (int i = 0; i < zFrames; i++) Host.Step();
    }

    /// <summary>
    /// Picks by plain text search, quotes included, so a text counts as a command when it holds the
    /// "action" key. The order of sending is kept.
    /// </summary>
    public List<string> Commands() => Texts.Where(zT => zT.Contains("\"action\"")).ToList();

    public void Dispose() => Host.World.Quit();
}
