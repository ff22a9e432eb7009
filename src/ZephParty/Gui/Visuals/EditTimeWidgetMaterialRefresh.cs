using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Visuals;

/// <summary>Refreshes a widget's material while a scene is authored; it does nothing in the app.</summary>
public class EditTimeWidgetMaterialRefresh : Component
{
    public Widget? widget;
}
