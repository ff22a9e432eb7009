/*
 * Holds the door list whose taps the relayer listens to.
 */
namespace ZephParty.Activities.Category;

public class CategorySelectScreenUserInputRelayerSharedUserInputs
{
    public CategorySelectDoorButtonListView? doorButtons;
}
