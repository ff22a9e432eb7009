/*
 * Exposes the options overlay's mode for both reading and writing.
 */
namespace ZephParty.Shell;

public interface IWritableOptionsOverlayState
{
    OptionsOverlayState.eMode Mode { get; set; }
}
