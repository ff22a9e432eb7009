/*
 * Empty, yet needed as the relayer's shared-inputs type argument.
 */
namespace ZephParty.Link.Screens;

public class ChooseZoltScreenSharedUserInputs
{
}
