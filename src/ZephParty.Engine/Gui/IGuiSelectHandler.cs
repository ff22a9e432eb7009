namespace ZephParty.Engine.Gui;

/// <summary>Told when the object becomes the selected object (a press on it) and when it stops being selected.</summary>
public interface IGuiSelectHandler
{
    void OnSelect(bool zSelected);
}
