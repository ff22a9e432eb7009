using ZephParty.Gui.Widgets;

namespace ZephParty.Camera;

/// <summary>A surface that turns the character dial when dragged.</summary>
public class ProfileAvatarPortraitDialDragView : GuiAbstractDraggableElementView
{
}
