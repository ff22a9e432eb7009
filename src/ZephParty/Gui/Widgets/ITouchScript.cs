namespace ZephParty.Gui.Widgets;

/// <summary>A script run on the touch source's clock once a frame (the harness's scripted touches); the toolkit
/// knows it only by this.</summary>
public interface ITouchScript
{
    void Advance(float zDeltaSeconds);
}
