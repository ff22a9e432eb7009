namespace ZephParty.Engine.Gui;

/// <summary>Told after the release of a touch that pressed the object and did not drag past the threshold.</summary>
public interface IGuiClickHandler
{
    void OnClick();
}
