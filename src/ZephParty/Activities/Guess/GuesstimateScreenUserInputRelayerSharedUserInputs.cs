/*
 * Fills the relayer's shared inputs type parameter and holds nothing.
 */
namespace ZephParty.Activities.Guess;

public class GuesstimateScreenUserInputRelayerSharedUserInputs
{
}
