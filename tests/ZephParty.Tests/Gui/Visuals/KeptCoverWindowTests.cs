using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Visuals;

namespace ZephParty.Tests.Gui.Visuals;

/// <summary>Window tests of a scratch panel's cover, which the renderer keeps drawn in a target of its own and
/// copies: they run only where a display exists and are skipped elsewhere.</summary>
public class KeptCoverWindowTests
{
    private const int WIPE_FRAME = 6, FRAMES = 12;

    /// <summary>Wipes the middle of the cover once, at a set frame.</summary>
    private sealed class Wiper : Component
    {
        public GuiScratchPanelView? Panel;
        public int Frames;

        protected override void Update()
        {
            if (++Frames != WIPE_FRAME || Panel == null) return;
            for (float u = 0.3f; u <= 0.7f; u += 0.05f) Panel.ClearAtUV(new Vector2(u, 0.5f), new Vector2(0.15f, 0.15f));
            Panel.EndCurrentScratch();
            Panel.WriteMaskIfNeeded();
        }
    }

    private static Texture2D Plain(Color32 zColour)
    {
        var t = new Texture2D(4, 4, TextureFormat.RGBA32, false);
        var pixels = new Color32[16];
        Array.Fill(pixels, zColour);
        t.SetPixels32(pixels);
        t.Apply();
        return t;
    }

    [DisplayFact]
    public void AnUnchangedCoverIsDrawnOnceAndAWipeShowsThePictureUnderItAgain()
    {
        var (status, renderer, shot) = WindowScreenshot.Run(FRAMES, zWorld =>
        {
            var (root, _) = OptionScene.CreateGuiRoot();
            var panelObject = new SceneObject("Panel", zWorld);
            panelObject.SetParent(root, false);
            panelObject.AddComponent<Panel>();
            TextureWidget Picture(string zName, Color32 zColour, int zWidth, int zHeight, int zDepth)
            {
                var o = new SceneObject(zName, zWorld);
                o.SetParent(panelObject, false);
                var picture = o.AddComponent<TextureWidget>();
                picture.MainTexture = Plain(zColour);
                picture.SetDimensions(zWidth, zHeight);
                picture.Depth = zDepth;
                return picture;
            }
            // A red picture, and over it a blue cover that hides it whole until wiped.
            Picture("Under", new Color32(220, 30, 30, 255), 1200, 800, 1);
            var cover = Picture("Cover", new Color32(30, 30, 220, 255), 1400, 1000, 2);
            var scratch = cover.SceneObject.AddComponent<GuiScratchPanelView>();
            scratch.Configure(GuiShaderCatalogue.CreateMaterial(GuiShaderCatalogue.SCRATCH_PANEL, "Cover"), cover);
            scratch.CreatePanel();
            var wiper = new SceneObject("Wiper", zWorld).AddComponent<Wiper>();
            wiper.Panel = scratch;
        });
        Assert.Equal(0, status);
        // Drawn when it first showed and again after the wipe, not in the frames between.
        Assert.Equal(2, renderer.Materials.KeptRedrawCount);
        Assert.NotNull(shot);
        Color32 At(int zX, int zYFromTop) => WindowScreenshot.At(shot!, zX, zYFromTop);
        int cx = shot!.Width / 2, cy = shot.Height / 2;
        var wiped = At(cx, cy);
        Assert.True(wiped.r > 150 && wiped.b < 100, $"wiped middle {wiped}");
        // Left of the wipe, still on the red picture: the cover, drawn over it.
        var covered = At(cx - shot.Width / 3, cy);
        Assert.True(covered.b > 150 && covered.r < 100, $"covered {covered}");
    }
}
