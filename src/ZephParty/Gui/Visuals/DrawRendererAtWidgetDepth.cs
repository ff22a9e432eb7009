using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Visuals;

/// <summary>Draws a renderer from outside the widget toolkit right after one widget's batch.</summary>
public class DrawRendererAtWidgetDepth : Component
{
    public Widget? widgetToDrawAbove;
    /// <summary>The material of the mesh or particle renderer to order.</summary>
    public Material? targetRenderer;

    protected override void LateUpdate() => Apply();

    public void Apply()
    {
        var drawCall = widgetToDrawAbove?.DrawCall;
        if (targetRenderer == null || drawCall?.DynamicMaterial == null) return;
        targetRenderer.RenderQueue = drawCall.DynamicMaterial.RenderQueue + 1;
    }
}
