using ZephParty.Party.Messages;

namespace ZephParty.PassPlay.ChoosePowerplay;

/// <summary>A power play button touched (PRESS) or tapped (CLICK); the index is the button's power play type.</summary>
public sealed class PassPlayChoosePowerplaySelectPowerPlayEventArgs : PassPlayChoosePowerplayScreenUserInputEventArgs
{
    public enum eSelectionType
    {
        INVALID = 0,
        PRESS = 1,
        CLICK = 2,
    }

    public PassPlayChoosePowerplaySelectPowerPlayEventArgs(PowerPlay.PowerType zPowerPlayIndex, eSelectionType zSelectionType)
    {
        PowerPlayIndex = zPowerPlayIndex;
        SelectionType = zSelectionType;
    }

    public PowerPlay.PowerType PowerPlayIndex { get; }

    public eSelectionType SelectionType { get; }

    public override void PerformInputHandlerHandshake(PassPlayChoosePowerplayScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
