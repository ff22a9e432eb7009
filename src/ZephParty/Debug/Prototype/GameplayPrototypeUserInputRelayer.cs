using ZephParty.Gui.Framework;

namespace ZephParty.Debug.Prototype;

/// <summary>Relays the party game input raised by any prototype view as the screen's user input.</summary>
public class GameplayPrototypeUserInputRelayer : GuiUserInputRelayer<GameplayPrototypeScreenDeviceSpecificUserInputs, GameplayPrototypeScreenSharedUserInputs>
{
    protected override void RegisterInputListeners() => SharedInputs?.screen?.OnPrototypeEvent.RegisterListener(Relay);
}
