/*
 * Declares a type with no state or behaviour of its own.
 */
namespace ZephParty.Link;

public class ChooseZoltScreenSharedUserInputs
{
}
