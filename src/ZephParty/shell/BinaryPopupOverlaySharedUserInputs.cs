/*
 * Gives the binary popup's shared inputs a type that carries no data.
 */
namespace ZephParty.Shell;

public class BinaryPopupOverlaySharedUserInputs
{
}
