/*
 * Gives each AppState one DebugAppState, created with it and never replaced.
 */
using ZephParty.Debug;

namespace ZephParty.Core.State;

// The debug tools' state.
public partial class AppState
{
    private readonly DebugAppState debugState = new();

    public DebugAppState DebugAppState => debugState;
}
