/*
 * Adds a readable and writable fact mode to the transitioning overlay state.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Party.Overlays;

public interface IWritablePartyGameFactOverlayState : IWritableTransitioningGuiOverlayState
{
    ePartyGameFactMode Mode { get; set; }
}
