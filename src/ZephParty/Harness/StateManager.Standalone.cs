/*
 * Keeps the standalone game's state and hands out one object as both a read view and a writable
 * view, each null before creation and after destruction.
 */
using ZephParty.Harness;

namespace ZephParty.Core.State;

// The in-app server's state, there only while the in-app server runs.
public partial class StateManager
{
    private StandalonePartyGameServerState? standalonePartyGameServerState;

    public StandalonePartyGameServerState? StandalonePartyGameServerState => standalonePartyGameServerState;
    public IWritableStandalonePartyGameServerState? WritableStandalonePartyGameServerState => standalonePartyGameServerState;

    /// <summary>
    /// Calling this again drops the current state and starts from defaults.
    /// </summary>
    public void CreateStandalonePartyGameServerState() => standalonePartyGameServerState = new StandalonePartyGameServerState();

    public void DestroyStandalonePartyGameServerState() => standalonePartyGameServerState = null;
}
