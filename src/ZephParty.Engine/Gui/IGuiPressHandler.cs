namespace ZephParty.Engine.Gui;

/// <summary>Told when a touch goes down on the object's collider (true) and when that touch lifts (false).
/// <see cref="GuiCamera.CurrentTouchId"/> names the touch.</summary>
public interface IGuiPressHandler
{
    void OnPress(bool zPressed);
}
