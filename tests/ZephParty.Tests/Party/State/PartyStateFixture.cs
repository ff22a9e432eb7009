/*
 * Installs a fresh world and state owner in their static slots, then builds the party records on
 * request. The steps nest: StartActivity calls EnterPlaying, which starts a game if there is none,
 * which in turn starts a session if there is none. A test can therefore call just the deepest step
 * it needs. Dispose must run at the end so that the static slots do not carry this state into
 * later tests.
 */
using ZephParty.Core.State;
using ZephParty.Engine.Scenes;
using ZephParty.Party;

namespace ZephParty.Tests.Party.State;

/// <summary>A world with one state owner, and shortcuts that move the party state along through its write views
/// the way the flow does.</summary>
internal sealed class PartyStateFixture : IDisposable
{
    /// <summary>
    /// The world that was current before this fixture, possibly null, kept so that Dispose can put
    /// it back.
    /// </summary>
    private readonly EngineWorld? previous;

    public PartyStateFixture()
    {
        previous = EngineWorld.Current;
        World = new EngineWorld();
        EngineWorld.Current = World;
        State = new SceneObject("state", World).AddComponent<StateManager>();
        StateManager.Instance = State;
    }

    public EngineWorld World { get; }
    public StateManager State { get; }

    public IWritablePartySessionStateContainer Container => State.AppState.WritablePartySessionContainer;

    public IWritablePartySessionState StartSession(int zSessionId = 77)
    {
        Container.Session = new PartySessionState(zSessionId);
        return Container.WritableSessionState!;
    }

    /// <summary>A session in IN_GAME with a fresh game.</summary>
    public IWritablePartyGameState StartGame()
    {
        // An existing session is kept, with its id, but its game is always replaced by a new one.
        var session = Container.WritableSessionState ?? StartSession();
        session.CurrentStage = ePartySessionStage.IN_GAME;
        session.GameState = new PartyGameState();
        return session.GameState;
    }

    public IWritablePlayingPartyGameStageState EnterPlaying()
    {
        // An existing game is reused, but its stage record is overwritten below, so calling this
        // again discards any running activity.
        var game = Container.WritableSessionState?.GameState ?? StartGame();
        game.CurrentStage = ePartyGameStage.PLAYING;
        var playing = new PlayingPartyGameStageState();
        game.CurrentStageState = playing;
        return playing;
    }

    public IWritablePlayingPartyGameStageState StartActivity(PartyActivityState zActivity)
    {
        var playing = EnterPlaying();
        playing.CurrentPlayingStage = ePartyGamePlayingStage.IN_ACTIVITY;
        playing.CurrentActivity = zActivity;
        return playing;
    }

    public void Dispose()
    {
        StateManager.Instance = null;
        EngineWorld.Current = previous;
    }
}
