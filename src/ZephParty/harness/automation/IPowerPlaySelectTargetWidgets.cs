using ZephParty.Activities;
using ZephParty.Engine.Gui;

namespace ZephParty.Harness.Automation;

/// <summary>Seam: what the power play target spoofs need of the power play select screen's targeting view, the target
/// widgets of a slot; the view implements it once that screen exists.</summary>
public interface IPowerPlaySelectTargetWidgets
{
    IReadOnlyList<Widget> GetTargetWidgets(AbilityDeploySlot zSlot);
}
