using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Guesstimate;

/// <summary>Wires the tool's panels together; it has no behaviour of its own.</summary>
public class GuesstimateToolGuiOverseer : Component
{
    public GuesstimateToolMenu? menu;
    public GuesstimateToolControls? controls;
    public GuesstimateToolSliderGui? sliderGui;
}
