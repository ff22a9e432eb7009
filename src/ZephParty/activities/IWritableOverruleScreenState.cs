/*
 * Adds the last overrule status, readable and writable, to a transitioning screen's state.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Activities;

public interface IWritableOverruleScreenState : IWritableTransitioningGuiScreenState
{
    eOverruleStatus LastStatus { get; set; }
}
