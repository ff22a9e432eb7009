using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Visuals;

/// <summary>Widget utilities shared by the visual components.</summary>
public static class WidgetHelper
{
    /// <summary>The toolkit draws each batch with its own copy of the widget's material, so a change to the
    /// widget's material shows only once copied over; the batch keeps its render queue.</summary>
    public static void CopyTextureMaterialPropertiesToDrawCall(Widget? zWidget)
    {
        if (zWidget?.Material is not { } material) return;
        if (zWidget.DrawCall?.DynamicMaterial is not { } dynamic) return;
        int queue = dynamic.RenderQueue;
        dynamic.CopyPropertiesFrom(material);
        dynamic.RenderQueue = queue;
        if (dynamic.MainTexture != zWidget.MainTexture) dynamic.MainTexture = zWidget.MainTexture;
    }
}
