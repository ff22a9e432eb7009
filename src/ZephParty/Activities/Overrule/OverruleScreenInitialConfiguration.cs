using ZephParty.Gui.Framework;

namespace ZephParty.Activities.Overrule;

/// <summary>The overrule screen needs nothing from its opener.</summary>
public class OverruleScreenInitialConfiguration : GuiScreenInitialConfiguration
{
}
