using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Raylib;
using ZephParty.Engine.Raylib.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Gui.Visuals;

/// <summary>A window of a few frames drawn by the toolkit's renderer, its scene built once the window is open, and
/// its last frame read back as a picture.</summary>
internal static class WindowScreenshot
{
    /// <summary>Runs the window for zFrames frames; gives the host's exit status, the renderer and the last frame
    /// (null when none was written).</summary>
    public static (int Status, GuiRenderer Renderer, Texture2D? Shot) Run(int zFrames, Action<EngineWorld> zBuild)
    {
        var file = Path.Combine(Path.GetTempPath(), "window-" + Guid.NewGuid().ToString("N") + ".png");
        var world = new EngineWorld();
        EngineWorld.Current = world;
        var host = new RaylibHost(world, new RaylibHostOptions { Frames = zFrames, ScreenshotPath = file, Audio = false });
        var renderer = new GuiRenderer();
        host.Renderers.Add(renderer);
        host.WindowOpened += _ => zBuild(world);
        try
        {
            int status = host.Run();
            var shot = new Texture2D(1, 1);
            return (status, renderer, File.Exists(file) && shot.LoadImage(File.ReadAllBytes(file)) ? shot : null);
        }
        finally
        {
            GuiFont.AtlasBuilder = null;
            File.Delete(file);
        }
    }

    /// <summary>A pixel of the picture counted from its top row, as the window shows it.</summary>
    public static Color32 At(Texture2D zShot, int zX, int zYFromTop) => zShot.GetPixel32(zX, zShot.Height - 1 - zYFromTop);
}
