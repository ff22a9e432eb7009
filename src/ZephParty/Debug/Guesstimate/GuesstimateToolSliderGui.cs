using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Guesstimate;

/// <summary>Marks where the preview slider's settings go; it has no behaviour of its own.</summary>
public class GuesstimateToolSliderGui : Component
{
    public const float MIN_SLIDER_VALUE = -9999.0f;
    public const float MAX_SLIDER_VALUE = 9999.0f;

    public Widget? guiArea;
}
