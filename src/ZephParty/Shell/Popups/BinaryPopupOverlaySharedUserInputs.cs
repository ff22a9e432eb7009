/*
 * Fills the relayer's shared-inputs type parameter; this popup has none.
 */
namespace ZephParty.Shell.Popups;

public class BinaryPopupOverlaySharedUserInputs
{
}
