/*
 * Builds a separate configuration with the source's screen mode, so changing the copy's mode
 * leaves the source alone.
 */
namespace ZephParty.Party;

public static class PartyContinueScreenInitialConfigrationExtensions
{
    public static PartyContinueScreenInitialConfiguration Clone(this PartyContinueScreenInitialConfiguration zConfig)
        => new() { screenMode = zConfig.ScreenMode };
}
