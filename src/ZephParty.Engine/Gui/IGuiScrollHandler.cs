namespace ZephParty.Engine.Gui;

/// <summary>Told of mouse wheel steps while the mouse is over the object.</summary>
public interface IGuiScrollHandler
{
    void OnScroll(float zDelta);
}
