using ZephParty.Activities.Guess.Visuals;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Debug.Guesstimate;

/// <summary>Holds the preview's picture, slider, value label and marker overlay; its frame hook is empty.</summary>
public class GuesstimateToolPreview : Component
{
    public GuesstimateVisualView? visual;
    public GuiSliderView? slider;
    public Label? valueTextField;
    public GuesstimateToolPreviewDebugOverlay? debugOverlay;

    protected override void Update() { }
}
