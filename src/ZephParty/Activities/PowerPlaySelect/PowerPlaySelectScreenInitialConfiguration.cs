/*
 * Carries the players the choice screen starts with. They are kept in an array of its own without
 * the null entries, so later changes to the caller's list do not show, and a null list counts as
 * empty.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>The players of the power play phase, for the screen to show.</summary>
public class PowerPlaySelectScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    private readonly IReadOnlyList<AbilityDeployTarget> deployTargets;

    public PowerPlaySelectScreenInitialConfiguration() : this(Array.Empty<AbilityDeployTarget>())
    {
    }

    public PowerPlaySelectScreenInitialConfiguration(IReadOnlyList<AbilityDeployTarget?> zDeployTargets)
    {
        deployTargets = zDeployTargets?.Where(zT => zT != null).Select(zT => zT!).ToArray() ?? Array.Empty<AbilityDeployTarget>();
    }

    public IReadOnlyList<AbilityDeployTarget> DeployTargets => deployTargets;
}
