/*
 * Hands the relayer its input sources; the builder fills these references, and the relayer skips a
 * null container.
 */
using ZephParty.Activities.PowerPlays;

namespace ZephParty.Activities.Trivia;

public class TriviaAnswerScreenUserInputRelayerSharedUserInputs
{
    public TriviaAnswerScreenView? triviaAnswerScreenView;
    public TriviaAnswerScreenAnswerContainer? buttonContainer;
    public TriviaAnswerScreenGlobalPowerPlayViewContainer? globalPowerPlayContainer;
}
