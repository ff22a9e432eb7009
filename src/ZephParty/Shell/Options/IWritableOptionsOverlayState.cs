/*
 * Gives OptionsOverlayController write access to the options overlay's mode.
 */
namespace ZephParty.Shell.Options;

public interface IWritableOptionsOverlayState
{
    OptionsOverlayState.eMode Mode { get; set; }
}
