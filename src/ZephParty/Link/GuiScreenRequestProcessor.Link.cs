namespace ZephParty.Gui.Framework;

// The console link hears which screen was asked for.
public partial class GuiScreenRequestProcessor
{
    partial void TellLinkOfScreen(eGuiScreenType zScreenType) => SystemInterface.ConsoleConnectivityWorker?.ScreenChanged(zScreenType);
}
