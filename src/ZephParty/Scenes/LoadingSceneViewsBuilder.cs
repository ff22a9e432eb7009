using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Looks;
using ZephParty.Shell;

namespace ZephParty.Scenes;

/// <summary>The loading scene's look: the backdrop and one display, the publisher's image for the player's
/// language, shown for the second before the worker starts loading the main scene.</summary>
public static class LoadingSceneViewsBuilder
{
    public const float PUBLISHER_SHOWN_SECONDS = 1.0f;

    public static void Build(LoadingScreenWorker zWorker)
    {
        var world = zWorker.SceneObject.World!;
        var root = new SceneObject("LoadingGui", world);
        root.AddComponent<GuiRoot>();
        var camera = root.AddComponent<GuiCamera>();
        ShellLook.AddPanel(root, 0);
        var layout = ShellLayout.Current();
        ShellBackdrop.Build(root, ShellLayout.WIDTH, layout.Height, 0);

        var display = ShellLook.Child(root, "PublisherDisplay");
        // Camera space: the screen is two units high.
        var space = ShellLook.Child(display, "CameraSpace", 0f, layout.Height * 0.04f);
        space.Transform.LocalScale = new Vector3(layout.Height / 2f, layout.Height / 2f, 1f);
        var quad = ShellLook.Child(space, "Quad").AddComponent<TextureWidget>();
        quad.SetDimensions(1, 1);
        quad.Depth = 5;
        display.AddComponent(new LoadingScreenVelmarResizer { quadTransform = quad.Transform, mainCamera = camera });
        display.AddComponent(new LoadingScreenDisplay { velmarPresentsRenderer = quad });
        ShellLook.LocalisedText(display, "Presents", "LoadingScreenPresentsLabel", 0f, -ShellLayout.WIDTH * 0.5f, ShellLook.BODY_SIZE,
            new Color(1f, 1f, 1f, 0.85f), 6);
        zWorker.displays.Add(new LoadingScreenDisplayData { display = display, shownDuration = PUBLISHER_SHOWN_SECONDS });
    }
}
