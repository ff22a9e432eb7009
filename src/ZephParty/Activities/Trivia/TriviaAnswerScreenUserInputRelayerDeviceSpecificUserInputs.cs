/*
 * Carries no fields, because the relayer registers only shared inputs.
 */
namespace ZephParty.Activities.Trivia;

public class TriviaAnswerScreenUserInputRelayerDeviceSpecificUserInputs
{
}
