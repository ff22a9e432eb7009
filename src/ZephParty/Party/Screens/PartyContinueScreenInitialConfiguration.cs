/*
 * Carries the mode that decides which button the continue screen shows, with one shared instance
 * for each button.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Party.Screens;

/// <summary>Which button the continue screen shows.</summary>
public class PartyContinueScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    public static readonly PartyContinueScreenInitialConfiguration ContinueGame = new() { screenMode = ePartyContinueScreenMode.SHOWING_CONTINUE_BUTTON };
    public static readonly PartyContinueScreenInitialConfiguration StartGame = new() { screenMode = ePartyContinueScreenMode.SHOWING_START_BUTTON };

    /// <summary>
    /// Writable, so change it on a clone: the static instances are shared by all their users.
    /// </summary>
    public ePartyContinueScreenMode screenMode;

    public ePartyContinueScreenMode ScreenMode => screenMode;
}
