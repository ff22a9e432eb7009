/*
 * Holds the two views whose events the relayer listens to.
 */
namespace ZephParty.Activities.Link;

public class LinkingScreenUserInputRelayerSharedUserInputs
{
    public LinkingScreenLinkerView? linkerView;
    public LinkingScreenAnswerContainer? answerContainer;
}
