using ZephParty.Gui.Framework;

namespace ZephParty.PassPlay.Pass;

/// <summary>The pass screen takes no input.</summary>
public class PassPlayPassScreenUserInputRelayer : GuiUserInputRelayer<object, object>
{
    protected override void RegisterInputListeners()
    {
    }
}
