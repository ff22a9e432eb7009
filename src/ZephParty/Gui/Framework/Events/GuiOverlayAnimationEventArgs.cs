using ZephParty.Core.Hub;

namespace ZephParty.Gui.Framework.Events;

/// <summary>Base of the events by which an overlay view reports the end of its intro or outro.</summary>
public abstract class GuiOverlayAnimationEventArgs : GuiInputEventArgs
{
    protected GuiOverlayAnimationEventArgs(eGuiOverlayType zOverlayType)
    {
        OverlayType = zOverlayType;
    }

    public eGuiOverlayType OverlayType { get; set; }

    public sealed override void PerformInputHandlerHandshake(GuiInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(GuiOverlayInputHandler zHandler);
}
