/*
 * Forwards the door list's merged tap event to the base class's Relay; without shared inputs or a
 * door list nothing is registered.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Activities.Category;

/// <summary>Relays every door's tap as the screen's input.</summary>
public class CategorySelectScreenUserInputRelayer
    : GuiUserInputRelayer<CategorySelectScreenUserInputRelayerDeviceSpecificUserInputs, CategorySelectScreenUserInputRelayerSharedUserInputs>
{
    protected override void RegisterInputListeners() => SharedInputs?.doorButtons?.CategoryClickedEvent.RegisterListener(Relay);
}
