using System.Numerics;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Background;

/// <summary>Builds the shared background on an object under the GUI root: a panel drawn behind every screen,
/// the background manager with the packaged data file, and the texture display as wide as the GUI.</summary>
public static class SharedBackgroundBuilder
{
    public const int PANEL_DEPTH = -100;

    public static GuiBackgroundView Build(SceneObject zBackground)
    {
        zBackground.AddComponent<Panel>().Depth = PANEL_DEPTH;
        zBackground.AddComponent(new BackgroundManager { backgroundDataFile = TextAsset.Load(BackgroundManager.DATA_RESOURCE_PATH) });
        var display = zBackground.CreateNewChild("Display").AddComponent<TextureWidget>();
        display.Pivot = Pivot.Center;
        display.Width = GuiConstants.SCREEN_WIDTH_IN_GUI_UNITS;
        display.Height = GuiConstants.GuiScreenHeight;
        display.Transform.LocalPosition = Vector3.Zero;
        var view = zBackground.AddComponent<GuiBackgroundView>();
        view.backgroundDisplay = display;
        return view;
    }
}
