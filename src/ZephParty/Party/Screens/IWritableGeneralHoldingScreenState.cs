/*
 * The write side of the general holding screen's state, used by its request processor.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Party.Screens;

public interface IWritableGeneralHoldingScreenState : IWritableTransitioningGuiScreenState
{
    string? Message { get; set; }

    bool IsMessageStringId { get; set; }
}
