/*
 * Write access to the status that OverruleScreenState exposes publicly as read-only.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Activities.Overrule;

public interface IWritableOverruleScreenState : IWritableTransitioningGuiScreenState
{
    eOverruleStatus LastStatus { get; set; }
}
