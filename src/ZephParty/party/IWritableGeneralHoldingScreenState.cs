/*
 * Gives writers the holding message and whether it is a string id.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Party;

public interface IWritableGeneralHoldingScreenState : IWritableTransitioningGuiScreenState
{
    string? Message { get; set; }

    bool IsMessageStringId { get; set; }
}
