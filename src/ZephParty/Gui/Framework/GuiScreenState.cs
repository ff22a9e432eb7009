namespace ZephParty.Gui.Framework;

/// <summary>Base of every screen state: which screen it is and whether it shows the shared background.</summary>
public class GuiScreenState
{
    private eGuiScreenType screenType;
    private readonly bool usingSharedBackground;

    public GuiScreenState(eGuiScreenType zScreenType, bool zUsingSharedBackground)
    {
        screenType = zScreenType;
        usingSharedBackground = zUsingSharedBackground;
    }

    public eGuiScreenType ScreenType => screenType;

    public bool UsingSharedBackground => usingSharedBackground;

    public virtual void Clone(GuiScreenState zState)
    {
        zState.screenType = screenType;
    }
}
