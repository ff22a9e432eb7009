namespace ZephParty.Gui.Framework;

/// <summary>Base of every overlay state. States without a phase (the debug displays) exist or they do not.</summary>
public class GuiOverlayState
{
    private readonly eGuiOverlayType overlayType;

    public GuiOverlayState(eGuiOverlayType zOverlayType)
    {
        overlayType = zOverlayType;
    }

    public eGuiOverlayType OverlayType => overlayType;
}
