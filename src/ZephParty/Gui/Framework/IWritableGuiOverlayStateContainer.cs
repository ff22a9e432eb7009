/*
 * Lets writers add an overlay's state and find or remove it by overlay type.
 */
namespace ZephParty.Gui.Framework;

public interface IWritableGuiOverlayStateContainer
{
    void AddOverlayState(GuiOverlayState zNewOverlayState);
    void RemoveOverlayStatesOfType(eGuiOverlayType zOverlayType);
    GuiOverlayState? GetOverlayState(eGuiOverlayType zOverlayType);
}
