/*
 * Empty, because the category screen has no device-specific inputs to relay.
 */
namespace ZephParty.Activities.Category;

public class CategorySelectScreenUserInputRelayerDeviceSpecificUserInputs
{
}
