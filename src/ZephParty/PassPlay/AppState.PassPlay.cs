/*
 * Creates one pass-and-play container with each AppState and exposes that same object through a
 * reading property and a writing interface.
 */
using ZephParty.PassPlay;

namespace ZephParty.Core.State;

// The pass-and-play session's state.
public partial class AppState
{
    private readonly PassPlaySessionStateContainer passPlaySessionStateContainer = new();

    public PassPlaySessionStateContainer PassPlay => passPlaySessionStateContainer;
    public IWritablePassPlaySessionStateContainer WritablePassPlaySessionContainer => passPlaySessionStateContainer;
}
