/*
 * Runs the developer tools scene in a real window for four frames and checks what the tools made
 * of it. The scene is loaded when the window opens, a handler at the end of each frame collects
 * the tools and the current figures, and the assertions run after host.Run() has returned.
 */
using ZephParty.Debug.Tools;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Raylib;
using ZephParty.Engine.Raylib.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Scenes.Developer;

namespace ZephParty.Tests.Debug;

/// <summary>Window test: it runs only where a display exists (CI runs it under Xvfb) and is skipped elsewhere.</summary>
public class DeveloperToolsWindowTests
{
    [DisplayFact]
    public void TheToolsSceneBoxesEveryGlyphOfTheShownTextureAndUnloadsTheHiddenSlides()
    {
        var world = new EngineWorld();
        EngineWorld.Current = world;
        var host = new RaylibHost(world, new RaylibHostOptions { Frames = 4, Audio = false });
        host.Renderers.Add(new GuiRenderer());
        GormFontTestDrawing? drawing = null;
        TestTextureLoadUnload? slides = null;
        string sizeText = "", expectedSize = "";
        int glyphCount = 0;
        host.WindowOpened += _ => Assert.True(DeveloperToolsGallery.TryLoad(world, new[] { DeveloperToolsGallery.OPTION }));
        // The figures are overwritten every frame, so the checks see those of the last one, while
        // the two tools are looked up until found.
        world.EndOfFrameStep += () =>
        {
            drawing ??= world.FindFirst<GormFontTestDrawing>();
            slides ??= world.FindFirst<TestTextureLoadUnload>();
            var atlas = GuiFont.Default.GetAtlas(DeveloperToolsGallery.GLYPH_PIXEL_SIZE);
            expectedSize = atlas == null ? "" : atlas.Texture.Width + " x " + atlas.Texture.Height;
            glyphCount = atlas?.Glyphs.Count ?? 0;
            sizeText = world.FindObject("TextureSize")?.GetComponent<Label>()?.Text ?? "";
        };
        try
        {
            Assert.Equal(0, host.Run());
            Assert.NotNull(drawing);
            Assert.Equal(glyphCount, drawing!.numChars);
            Assert.True(drawing.numChars > 100);
            Assert.Equal(drawing.numChars, drawing.cubes.Count(zC => zC.ActiveSelf));
            Assert.Equal(expectedSize, sizeText);
            // Three slides are recorded and their textures are out, as for a target hidden from
            // the start.
            Assert.Equal((3, false), (slides!.dictionary.Count, slides.texturesIn));
            Assert.All(slides.dictionary.Keys, zW => Assert.Null(zW.MainTexture));
        }
        finally
        {
            // The builder is static and would otherwise stay set for later tests.
            GuiFont.AtlasBuilder = null;
        }
    }
}
