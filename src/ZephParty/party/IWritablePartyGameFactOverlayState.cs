/*
 * Adds a replaceable fact mode to the writable transitioning overlay state.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Party;

public interface IWritablePartyGameFactOverlayState : IWritableTransitioningGuiOverlayState
{
    ePartyGameFactMode Mode { get; set; }
}
