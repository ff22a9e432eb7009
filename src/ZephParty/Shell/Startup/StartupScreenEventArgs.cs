using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Shell.Startup;

/// <summary>The start screen's only event: LEAVE once the screen may hand over to the main menu.</summary>
public class StartupScreenEventArgs : GuiScreenUserInputEventArgs
{
    public enum eType
    {
        NONE = 0,
        LEAVE = 1,
    }

    public StartupScreenEventArgs(eType zType, bool zPlayIntroAnimation)
    {
        Type = zType;
        PlayIntroAnimation = zPlayIntroAnimation;
    }

    public eType Type { get; }

    /// <summary>True while the app has not yet left the start screen since launch.</summary>
    public bool PlayIntroAnimation { get; }

    public override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
