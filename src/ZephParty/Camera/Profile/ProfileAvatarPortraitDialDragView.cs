using ZephParty.Gui.Widgets;

namespace ZephParty.Camera.Profile;

/// <summary>A surface that turns the character dial when dragged.</summary>
public class ProfileAvatarPortraitDialDragView : GuiAbstractDraggableElementView
{
}
