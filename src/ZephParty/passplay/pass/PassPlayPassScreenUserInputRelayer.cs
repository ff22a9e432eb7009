using ZephParty.Gui.Framework;

namespace ZephParty.Passplay.Pass;

/// <summary>The pass screen takes no input.</summary>
public class PassPlayPassScreenUserInputRelayer : GuiUserInputRelayer<object, object>
{
    protected override void RegisterInputListeners()
    {
    }
}
