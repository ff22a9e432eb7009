/*
 * Holds the overrule screen's configuration and closing status, which starts as INVALID to mean
 * not yet written.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Activities.Overrule;

/// <summary>The overrule screen: the status when the window closed, first write only.</summary>
public class OverruleScreenState : TransitioningGuiScreenState, IWritableOverruleScreenState
{
    private readonly OverruleScreenInitialConfiguration? initialConfiguration;
    private eOverruleStatus lastStatus = eOverruleStatus.INVALID;

    public OverruleScreenState(OverruleScreenInitialConfiguration? zInitialConfiguration) : base(eGuiScreenType.OVERRULE, false)
    {
        initialConfiguration = zInitialConfiguration;
    }

    public OverruleScreenInitialConfiguration? InitialConfiguration => initialConfiguration;

    public eOverruleStatus LastStatus => lastStatus;

    /// <summary>
    /// This setter overwrites unconditionally; the first-write rule is kept by
    /// OverruleScreenController.SetLastStatus, which checks for INVALID before it writes.
    /// </summary>
    eOverruleStatus IWritableOverruleScreenState.LastStatus { get => lastStatus; set => lastStatus = value; }
}
