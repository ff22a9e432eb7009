/*
 * Adds the console link's state to the state manager; BuildLinkState must run before either
 * property is read, as both return null until then.
 */
using ZephParty.Link;

namespace ZephParty.Core.State;

// The console link's state, always new.
public partial class StateManager
{
    private DebugConsoleConnectivityState? consoleConnectivityState;

    /// <summary>
    /// Both properties return the same object, so a write through the writable one shows here at
    /// once.
    /// </summary>
    public DebugConsoleConnectivityState ConsoleConnectivityState => consoleConnectivityState!;
    public IWritableDebugConsoleConnectivityState WritableConsoleConnectivityState => consoleConnectivityState!;

    partial void BuildLinkState() => consoleConnectivityState = new DebugConsoleConnectivityState();
}
