using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Visuals;

/// <summary>What the scenes a desktop option shows instead of the app share: loading by their option, and a GUI root
/// the size of the screen.</summary>
public static class OptionScene
{
    /// <summary>Registers and loads the scene when the command line holds its option; true when it did.</summary>
    public static bool TryLoad(EngineWorld zWorld, IReadOnlyList<string> zArgs, string zOption, string zScene, Action<Scene> zBuild)
    {
        if (!zArgs.Contains(zOption)) return false;
        zWorld.RegisterScene(zScene, zBuild);
        zWorld.LoadScene(zScene);
        return true;
    }

    /// <summary>A GUI root with its camera and a widget covering the screen, 2048 units wide.</summary>
    public static (SceneObject Root, Widget RootWidget) CreateGuiRoot()
    {
        var root = new SceneObject("GuiRoot");
        root.AddComponent<GuiRoot>();
        root.AddComponent<GuiCamera>();
        var rootWidget = root.AddComponent<Widget>();
        rootWidget.SetDimensions(2048, 2048f * GuiScreen.Height / Math.Max(1, GuiScreen.Width));
        return (root, rootWidget);
    }
}
