/*
 * Selects the two-button popup's message and what confirming does.
 */
namespace ZephParty.Shell.Popups;

public enum eBinaryPopupIntent
{
    NONE = 0,
    DISCONNECT = 3,
    QUIT_PASS_PLAY = 4,
    QUIT_APP = 13,
}
