/*
 * Copies the screen mode into a new configuration, so the shared static ones stay unchanged.
 */
namespace ZephParty.Party.Screens;

public static class PartyContinueScreenInitialConfigrationExtensions
{
    public static PartyContinueScreenInitialConfiguration Clone(this PartyContinueScreenInitialConfiguration zConfig)
        => new() { screenMode = zConfig.ScreenMode };
}
