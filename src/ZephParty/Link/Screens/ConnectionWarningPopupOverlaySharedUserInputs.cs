/*
 * Declares no inputs; it fills the relayer's shared-inputs type parameter.
 */
namespace ZephParty.Link.Screens;

public class ConnectionWarningPopupOverlaySharedUserInputs
{
}
