/*
 * Gives writers of the look-at-TV screen's state its title instruction.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Party;

public interface IWritableLookAtTvHoldingScreenState : IWritableTransitioningGuiScreenState
{
    string TitleInstruction { get; set; }
}
