/*
 * The write side of the look-at-TV screen's title, used by its controller.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Party.Screens;

public interface IWritableLookAtTvHoldingScreenState : IWritableTransitioningGuiScreenState
{
    string TitleInstruction { get; set; }
}
