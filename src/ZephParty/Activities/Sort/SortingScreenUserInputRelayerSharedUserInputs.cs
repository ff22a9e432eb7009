/*
 * Holds the card container whose events the relayer listens to.
 */
namespace ZephParty.Activities.Sort;

public class SortingScreenUserInputRelayerSharedUserInputs
{
    public SortingScreenAnswerContainerView? answerContainerView;
}
