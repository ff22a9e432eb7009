/*
 * Draws small scenes in a real window and checks the pixels that come out. RunWindow makes a world
 * and a host, lets the test build its scene once the window has opened, and runs a fixed number of
 * frames. Pixels are read during the run, by a Probe or an EndOfFrameStep handler, or afterwards
 * from a screenshot file; the asserts follow once the host has returned. Pixel arrays start at the
 * bottom row, so the pixel at x, y is at y * width + x.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Raylib;
using ZephParty.Engine.Raylib.Gui;
using ZephParty.Engine.Rendering;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Tests.Gui;

/// <summary>Window tests: they run only where a display exists (CI runs them under Xvfb) and are skipped
/// elsewhere.</summary>
public class GuiRendererTests
{
    /// <summary>Reads a render texture in the frame after the one that drew it.</summary>
    private sealed class Probe : Component
    {
        /// <summary>
        /// Set by the test while it builds the scene; with no target the probe reads nothing and
        /// Pixels stays null.
        /// </summary>
        public RenderTexture? Target;
        public Color32[]? Pixels;
        /// <summary>
        /// Runs in the first Update, well before the read in the third, so a change made here has
        /// time to show in Pixels.
        /// </summary>
        public Action? OnFirstFrame;
        private int frames;

        protected internal override void Update()
        {
            // Counts from 1. The read comes in the third Update, when earlier frames have drawn
            // the target, so a run that uses the probe needs at least three frames.
            frames++;
            if (frames == 1) OnFirstFrame?.Invoke();
            if (frames == 3 && Target != null) Pixels = Target.ReadPixels32();
        }
    }

    /// <summary>
    /// Returns the host's exit status, which the tests compare with 0 before they look at any
    /// pixels. The frame count has to reach the frame in which the test reads, or its pixel array
    /// is still null when the asserts use it.
    /// </summary>
    private static int RunWindow(Action<EngineWorld, GuiRenderer> zBuild, int zFrames, string? zScreenshot = null)
    {
        var world = new EngineWorld();
        // Static state: each run replaces the current world with its own, so nothing built for an
        // earlier test is found through it.
        EngineWorld.Current = world;
        var host = new RaylibHost(world, new RaylibHostOptions { Frames = zFrames, ScreenshotPath = zScreenshot, Audio = false });
        var renderer = new GuiRenderer();
        host.Renderers.Add(renderer);
        // The scene is built from the event, not before Run, so the builder works with a window
        // that is already open.
        host.WindowOpened += _ => zBuild(world, renderer);
        try
        {
            return host.Run();
        }
        finally
        {
            // Headless tests measure without a rasteriser.
            GuiFont.AtlasBuilder = null;
        }
    }

    /// <summary>An orthographic camera one unit high over the target, clearing to blue, that sees one layer.</summary>
    private static SceneCamera UnitCamera(EngineWorld zWorld, string zName, RenderTexture zTarget, int zLayer)
    {
        // The size is half the view's height, so 0.5 shows y from -0.5 to 0.5. On a square target
        // a world position plus 0.5 is then the viewport position, which the tests use to work out
        // pixels.
        var camera = new SceneObject(zName, zWorld).AddComponent<SceneCamera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 0.5f;
        camera.TargetTexture = zTarget;
        camera.BackgroundColor = new Color(0f, 0f, 1f, 1f);
        // The mask has one bit per layer: layer 5 gives 1 << 5 = 32. Several cameras can so share
        // a world without drawing each other's objects.
        camera.CullingMask = 1 << zLayer;
        return camera;
    }

    /// <summary>A GUI camera drawing into the target over a blue clear, and a panel under it.</summary>
    private static (SceneObject Root, SceneObject Panel) PanelOverBlue(EngineWorld zWorld, RenderTexture zTarget, float zViewSize)
    {
        // There is no GuiRoot here, so nothing scales the panel. The view size is half the height
        // in units: 16 over a target 32 pixels high makes one unit one pixel, with x = 0 between
        // columns 31 and 32 of a 64 pixel width.
        var root = new SceneObject("root", zWorld);
        var cam = root.AddComponent<GuiCamera>();
        cam.OrthographicSize = zViewSize;
        cam.TargetTexture = zTarget;
        cam.ClearTarget = true;
        cam.BackgroundColor = new Color(0f, 0f, 1f, 1f);
        var panel = new SceneObject("panel", zWorld);
        panel.SetParent(root, false);
        panel.AddComponent<Panel>();
        return (root, panel);
    }

    [DisplayFact]
    public void ACameraDrawsIntoARenderTextureThatReadsBack()
    {
        var target = new RenderTexture(64, 32);
        Probe? probe = null;
        int uploadsAfterFirst = -1, uploadsLater = -1;
        GuiRenderer? r = null;
        var texture = new Engine.Media.Texture2D(2, 2) { FilterMode = FilterMode.Point };
        texture.SetPixels32(Enumerable.Repeat(new Color32(255, 0, 0, 255), 4).ToArray());
        texture.Apply();
        int status = RunWindow((zWorld, zRenderer) =>
        {
            // Kept outside the callback because the upload count is read again after the run.
            r = zRenderer;
            var root = new SceneObject("root", zWorld);
            // No root scaling: with half the target's height as the view size, one world unit is one pixel.
            var cam = root.AddComponent<GuiCamera>();
            cam.OrthographicSize = 16f;
            cam.TargetTexture = target;
            cam.ClearTarget = true;
            cam.BackgroundColor = new Color(0f, 0f, 1f, 1f);
            var panel = new SceneObject("panel", zWorld);
            panel.SetParent(root, false);
            panel.AddComponent<Panel>();
            var pic = new SceneObject("pic", zWorld);
            pic.SetParent(panel, false);
            var t = pic.AddComponent<TextureWidget>();
            t.MainTexture = texture;
            t.SetDimensions(32, 16);
            probe = root.AddComponent<Probe>();
            probe.Target = target;
            probe.OnFirstFrame = () =>
            {
                // The count is noted before the texel is changed, so that the later count can be
                // compared with it. Texel 0, 0 is the bottom left one of the 2 by 2 picture.
                uploadsAfterFirst = zRenderer.Textures.UploadCount;
                texture.SetPixel(0, 0, new Color32(0, 255, 0, 255));
                texture.Apply();
            };
        }, 4);
        Assert.Equal(0, status);
        var px = probe!.Pixels!;
        Assert.Equal(64 * 32, px.Length);
        // The widget covers the middle half of the target: the corners keep the clear colour.
        Assert.Equal(new Color32(0, 0, 255, 255), px[0]);
        // The 32 by 16 widget covers columns 16 to 47 and rows 8 to 23, and each texel fills 16 by
        // 8 pixels. Row 16, column 40 is in the upper right texel, which stays red, while column
        // 50 in the same row is already outside and blue.
        var centre = px[16 * 64 + 40];
        Assert.Equal(new Color32(0, 0, 255, 255), px[16 * 64 + 50]);
        Assert.True(centre.r > 200 && centre.b < 50, $"centre {centre}");
        // Row 9, column 17 is just inside the widget's lower left corner, in the texel that turned
        // green. It shows both that the change was drawn and that texel row 0 is at the bottom.
        var bottomLeftOfPicture = px[9 * 64 + 17];
        Assert.True(bottomLeftOfPicture.g > 200 && bottomLeftOfPicture.r < 50, $"changed pixel {bottomLeftOfPicture}");
        uploadsLater = r!.Textures.UploadCount;
        Assert.True(uploadsLater > uploadsAfterFirst, "an applied change is uploaded again");
    }

    /// <summary>
    /// A picture of one colour throughout, so filtering and texture coordinates cannot change what
    /// is drawn and only the colour's alpha decides whether it blends.
    /// </summary>
    private static Engine.Media.Texture2D Plain(Color32 zColour)
    {
        var texture = new Engine.Media.Texture2D(2, 2) { FilterMode = FilterMode.Point };
        texture.SetPixels32(Enumerable.Repeat(zColour, 4).ToArray());
        texture.Apply();
        return texture;
    }

    [DisplayFact]
    public void OpaqueWidgetsCoverWhatIsBelowAndTranslucentOnesStillBlendAfterThem()
    {
        var target = new RenderTexture(64, 32);
        Probe? probe = null;
        int status = RunWindow((zWorld, _) =>
        {
            // With a view size of 16 over 32 rows, one unit is one pixel and column = x + 32. The
            // positions below can be turned into columns that way.
            var (root, panel) = PanelOverBlue(zWorld, target, 16f);
            // Left: an opaque red picture; right: the same, then a half-transparent green one over both halves' middle.
            TextureWidget Picture(string zName, Engine.Media.Texture2D zTexture, float zX, float zWidth, int zDepth)
            {
                var o = new SceneObject(zName, zWorld);
                o.SetParent(panel, false);
                o.Transform.LocalPosition = new Vector3(zX, 0f, 0f);
                var t = o.AddComponent<TextureWidget>();
                t.MainTexture = zTexture;
                t.SetDimensions(zWidth, 32);
                t.Depth = zDepth;
                return t;
            }
            // Covers columns 0 to 47, from -8 - 24 + 32 to -8 + 24 + 32. Its lowest depth puts it
            // under the glass.
            Picture("opaque", Plain(new Color32(255, 0, 0, 255)), -8f, 48f, 1);
            // The texture itself is opaque; only the widget's colour halves the alpha. Choosing
            // blending by the texture alone would draw this one solid. It fills columns 48 to 63,
            // directly over the blue clear.
            Picture("faded", Plain(new Color32(255, 0, 0, 255)), 24f, 16f, 2).Color = new Color(1f, 1f, 1f, 0.5f);
            // Here the alpha is in the texture instead. The picture covers columns 32 to 47,
            // wholly on top of the opaque one, so the blend is between green and red.
            Picture("glass", Plain(new Color32(0, 255, 0, 128)), 8f, 16f, 3);
            probe = root.AddComponent<Probe>();
            probe.Target = target;
        }, 4);
        Assert.Equal(0, status);
        var px = probe!.Pixels!;
        // Samples row 16, through the middle: column 4 is only the opaque red, 60 the faded red
        // over blue, and 36 the glass over red. A half blend gives about 128 in both channels, and
        // the range of 101 to 159 leaves room for rounding.
        Color32 At(int zX) => px[16 * 64 + zX];
        Assert.Equal(new Color32(255, 0, 0, 255), At(4));
        // Half-transparent colour over the blue clear: blended, not drawn as it is.
        var faded = At(60);
        Assert.True(faded.r is > 100 and < 160 && faded.b is > 100 and < 160, $"faded {faded}");
        // A translucent picture drawn after the opaque one still blends with it.
        var glass = At(36);
        Assert.True(glass.r is > 100 and < 160 && glass.g is > 100 and < 160, $"glass {glass}");
    }

    [DisplayFact]
    public void ALargeQuadOverAnOpaquePartOfAPictureCoversAndOneWhoseFilteringReachesAClearTexelStillBlends()
    {
        // With a view size of 32 below, one unit is again one pixel. The two 64 pixel parts fill
        // the target side by side: columns 0 to 63 and 64 to 127.
        var target = new RenderTexture(128, 64);
        // Left half opaque green, right half clear: the picture as a whole is not opaque.
        var picture = new Engine.Media.Texture2D(8, 8) { WrapMode = TextureWrapMode.Clamp };
        // Clamping matters at the left edge of both parts: with a repeating texture, filtering at
        // u = 0 would mix in column 7, which is clear, and the edge would no longer be solid
        // green.
        var colours = new Color32[64];
        // i % 8 is the texel's column, so columns 0 to 3 are green in every row and 4 to 7 are
        // clear.
        for (int i = 0; i < 64; i++) colours[i] = i % 8 < 4 ? new Color32(0, 255, 0, 255) : new Color32(0, 0, 0, 0);
        picture.SetPixels32(colours);
        picture.Apply();
        Probe? probe = null;
        int status = RunWindow((zWorld, _) =>
        {
            var (root, panel) = PanelOverBlue(zWorld, target, 32f);
            void Part(float zX, Rect zUv)
            {
                var o = new SceneObject("part", zWorld);
                o.SetParent(panel, false);
                o.Transform.LocalPosition = new Vector3(zX, 0f, 0f);
                var t = o.AddComponent<TextureWidget>();
                t.MainTexture = picture;
                t.UVRect = zUv;
                t.SetDimensions(64, 64);
            }
            // Left: the whole green half, whose right edge the filtering mixes with the clear texels next to it;
            // right: the left quarter, green with the texels around it.
            Part(-32f, new Rect(0f, 0f, 0.5f, 1f));
            // A quarter of the width is texel columns 0 and 1. Filtering at its right edge reaches
            // column 2 at most, which is still green, so this part can be treated as opaque.
            Part(32f, new Rect(0f, 0f, 0.25f, 1f));
            probe = root.AddComponent<Probe>();
            probe.Target = target;
        }, 4);
        Assert.Equal(0, status);
        var px = probe!.Pixels!;
        Color32 At(int zX) => px[32 * 128 + zX];
        // Both columns are far from a clear texel, so the green must be exact, with no blue coming
        // through.
        Assert.Equal(new Color32(0, 255, 0, 255), At(10));
        Assert.Equal(new Color32(0, 255, 0, 255), At(100));
        // The last column of the left part. Four texels over 64 pixels put its centre at texel
        // position 63.5 / 16 = 3.97, almost midway between the centres of green column 3 and clear
        // column 4. About half the blue below must show, which drawing the quad without blending
        // would lose.
        var edge = At(63);
        Assert.True(edge.b > 20 && edge.g > 20, $"the half-clear edge blends with the blue below: {edge}");
    }

    [DisplayFact]
    public void AWindowFillingBackdropShowsTheRightWayUpAndItsChangesWhileAPictureOverItBlends()
    {
        using var temp = new TempFolder();
        var file = temp.File("backdrop.png");
        // Top half red, bottom half blue (the picture's first row is its bottom).
        var backdrop = new Engine.Media.Texture2D(2, 2) { FilterMode = FilterMode.Point };
        var blue = new Color32(0, 0, 255, 255);
        // Rows go from the bottom up: texels 0 and 1 are the blue row, 2 and 3 the red one. A
        // picture drawn upside down would swap the colours in the checks below.
        backdrop.SetPixels32(new[] { blue, blue, new Color32(255, 0, 0, 255), new Color32(255, 0, 0, 255) });
        backdrop.Apply();
        int status = RunWindow((zWorld, _) =>
        {
            var root = new SceneObject("root", zWorld);
            var cam = root.AddComponent<GuiCamera>();
            // Half of the window's 1280 rows, so one unit is one pixel here too.
            cam.OrthographicSize = 640f;
            var panel = new SceneObject("panel", zWorld);
            panel.SetParent(root, false);
            panel.AddComponent<Panel>();
            var back = new SceneObject("back", zWorld);
            back.SetParent(panel, false);
            var b = back.AddComponent<TextureWidget>();
            b.MainTexture = backdrop;
            // Larger than the window, as a backdrop kept to its aspect is.
            b.SetDimensions(760, 1400);
            var glass = new SceneObject("glass", zWorld);
            glass.SetParent(panel, false);
            var g = glass.AddComponent<TextureWidget>();
            g.MainTexture = Plain(new Color32(0, 255, 0, 128));
            g.SetDimensions(100, 100);
            g.Depth = 1;
            // Drawn from the copy from the second frame on; the third shows the backdrop changed.
            int frame = 0;
            zWorld.EndOfFrameStep += () =>
            {
                // Changes the lower left texel once, at the end of the second frame. The run has
                // three, so the screenshot shows the new texel only if the last frame picks the
                // change up.
                if (++frame != 2) return;
                backdrop.SetPixel(0, 0, new Color32(255, 255, 255, 255));
                backdrop.Apply();
            };
        }, 3, file);
        Assert.Equal(0, status);
        var shot = new Engine.Media.Texture2D(1, 1);
        Assert.True(shot.LoadImage(File.ReadAllBytes(file)));
        Assert.Equal((720, 1280), (shot.Width, shot.Height));
        // Rows count from the bottom, so 1270 is near the top of the window. The upper corners
        // must be red and the lower right blue, while the lower left has turned white.
        Assert.Equal(new Color32(255, 0, 0, 255), shot.GetPixel32(10, 1270));
        Assert.Equal(new Color32(255, 0, 0, 255), shot.GetPixel32(700, 1270));
        Assert.Equal(blue, shot.GetPixel32(700, 10));
        Assert.Equal(new Color32(255, 255, 255, 255), shot.GetPixel32(10, 10));
        // The translucent square in the middle, over the red top and the blue bottom.
        var overRed = shot.GetPixel32(360, 680);
        Assert.True(overRed.r is > 100 and < 160 && overRed.g is > 100 and < 160 && overRed.b < 20, $"over red {overRed}");
        // The square covers columns 310 to 409 and rows 590 to 689, so row 600 is below the middle
        // and row 680 above it. Column 360 is the first one right of the split between the lower
        // texels: one column to the left the backdrop is white by now, and red would be near 128
        // instead of under 20.
        var overBlue = shot.GetPixel32(360, 600);
        Assert.True(overBlue.b is > 100 and < 160 && overBlue.g is > 100 and < 160 && overBlue.r < 20, $"over blue {overBlue}");
    }

    [DisplayFact]
    public void AMorphOverABlankOverlayAndShiftDrawsPlainAndGivesTheFullMorphsPixels()
    {
        var feed = new Engine.Media.Texture2D(8, 8);
        var colours = new Color32[64];
        // Each channel changes at its own pace from texel to texel, so a difference in sampling or
        // in levels between the two ways of drawing would show in the pixels. The values stay
        // within a byte: 63 * 4 = 252 and 255 - 63 * 3 = 66.
        for (int i = 0; i < 64; i++) colours[i] = new Color32((byte)(i * 4), (byte)(255 - i * 3), (byte)(i * 7 % 256), 255);
        feed.SetPixels32(colours);
        feed.Apply();
        var overlay = new RenderTexture(16, 16);
        var shift = new RenderTexture(16, 16);
        var output = new RenderTexture(32, 32);
        Color32[]? plain = null, full = null;
        long plainDraws = -1, plainDrawsAfter = -1;
        // One layer to a camera: the morph quad appears only in the output, and the quad added
        // later is drawn only into the overlay.
        const int OVERLAY_LAYER = 5, SHIFT_LAYER = 6, OUTPUT_LAYER = 7;
        int status = RunWindow((zWorld, zRenderer) =>
        {
            SceneCamera Camera(string zName, RenderTexture zTarget, Color zBackground, int zLayer, int zDepth)
            {
                var camera = new SceneObject(zName, zWorld).AddComponent<SceneCamera>();
                camera.Orthographic = true;
                camera.OrthographicSize = 0.5f;
                camera.TargetTexture = zTarget;
                camera.BackgroundColor = zBackground;
                camera.CullingMask = 1 << zLayer;
                camera.Depth = zDepth;
                return camera;
            }
            MeshRenderer Quad(string zName, int zLayer, Material zMaterial, Color32 zColour)
            {
                var o = new SceneObject(zName, zWorld) { Layer = zLayer };
                o.Transform.LocalPosition = new Vector3(0f, 0f, 1f);
                return (MeshRenderer)o.AddComponent(new MeshRenderer { mesh = MeshShapes.Quad(zColour), sharedMaterial = zMaterial, unlit = true });
            }
            // No object is on the overlay or shift layer at first, so these two textures hold
            // nothing but their clear colours. That is the blank state in which the morph may be
            // drawn the plain way.
            Camera("overlay", overlay, new Color(0f, 0f, 0f, 0f), OVERLAY_LAYER, 0);
            Camera("shift", shift, new Color(0.5f, 0.5f, 0f, 0f), SHIFT_LAYER, 0);
            Camera("output", output, Color.Black, OUTPUT_LAYER, 1);
            // The same material serves the whole run and is not changed after this. Between the
            // two readings only the overlay's state differs, so any difference in the pixels comes
            // from the way the morph is drawn.
            var morph = new Material("Custom/FaceTracking/Morph Relative");
            morph.SetTexture("_MainTex", feed);
            morph.SetTexture("_OverlayTex", overlay);
            morph.SetTexture("_ShiftTex", shift);
            morph.SetVector("_FeedUVBottom", new Vector4(0.1f, 0f, 0.9f, 0.05f));
            morph.SetVector("_FeedUVTop", new Vector4(0f, 1f, 1f, 0.9f));
            morph.SetVector("_DetectionUVRect", new Vector4(0f, 0f, 1f, 1f));
            morph.SetVector("_FeedLevels", new Vector4(0.1f, 0.9f, 0.05f, 0.95f));
            morph.SetFloat("_DarknessRevealer", 0.3f);
            morph.SetFloat("_MorphMultiplier", 1f);
            morph.SetFloat("_OpaqueOverlay", 0.7f);
            Quad("morph", OUTPUT_LAYER, morph, new Color32(255, 255, 255, 255));
            int frames = 0;
            zWorld.EndOfFrameStep += () =>
            {
                frames++;
                if (frames == 3)
                {
                    // The picture and the count are taken before the quad is added, while the
                    // overlay has still not been drawn on.
                    plain = output.ReadPixels32();
                    plainDraws = zRenderer.Scene.PlainDraws;
                    // A clear quad leaves the overlay's pixels as they were but it is no longer known to be blank,
                    // so the morph draws in full from here on.
                    Quad("clear", OVERLAY_LAYER, new Material(), new Color32(0, 0, 0, 0));
                }
                // Three frames after the quad was added, so the output read here was drawn with
                // the overlay no longer known to be blank.
                if (frames == 6)
                {
                    full = output.ReadPixels32();
                    plainDrawsAfter = zRenderer.Scene.PlainDraws;
                }
            };
        }, 7);
        Assert.Equal(0, status);
        Assert.True(plainDraws > 0, "the blank overlay and shift let the morph draw plain");
        // The count adds up over the run. Had the plain way gone on, frames 4 to 6 would have kept
        // raising it; the allowance of one leaves room for a single plain draw around the change.
        Assert.True(plainDrawsAfter <= plainDraws + 1, "once the overlay is drawn on, the morph draws in full");
        Assert.Equal(full!, plain!);
        // Two empty pictures would also be equal. A middling red value somewhere proves that the
        // feed was really drawn.
        Assert.Contains(plain!, zP => zP.r > 40 && zP.r < 215);
    }

    [DisplayFact]
    public void ACameraReportsWhereItDrewAndAClippedRendererLeavesThePixelsOutsideItsClipAlone()
    {
        // Three targets of the same size, each with its own camera and layer: one gets a small
        // quad, one a clipped quad, and one nothing.
        var small = new RenderTexture(32, 32);
        var clipped = new RenderTexture(32, 32);
        var empty = new RenderTexture(32, 32);
        SceneCamera? smallCamera = null, clippedCamera = null, emptyCamera = null;
        Color32[]? pixels = null;
        Rect? smallBounds = null, clippedBounds = null, emptyBounds = null;
        int status = RunWindow((zWorld, _) =>
        {
            MeshRenderer Quad(int zLayer, Vector3 zPosition, float zScale)
            {
                var o = new SceneObject("quad", zWorld) { Layer = zLayer };
                o.Transform.LocalPosition = zPosition;
                o.Transform.LocalScale = new Vector3(zScale, zScale, 1f);
                return (MeshRenderer)o.AddComponent(new MeshRenderer { mesh = MeshShapes.Quad(new Color32(255, 0, 0, 255)), sharedMaterial = new Material(), unlit = true });
            }
            smallCamera = UnitCamera(zWorld, "small", small, 5);
            clippedCamera = UnitCamera(zWorld, "clipped", clipped, 6);
            emptyCamera = UnitCamera(zWorld, "empty", empty, 7);
            // A quarter-size quad right of the middle; a whole-view quad clipped to the left half's lower half.
            Quad(5, new Vector3(0.25f, 0f, 1f), 0.25f);
            // The clip is in viewport terms, from 0 to 1 with the origin at the bottom left, so on
            // 32 pixels it keeps columns and rows 0 to 15.
            Quad(6, new Vector3(0f, 0f, 1f), 1f).ViewportClip = Rect.MinMaxRect(0f, 0f, 0.5f, 0.5f);
            int frames = 0;
            zWorld.EndOfFrameStep += () =>
            {
                if (++frames != 3) return;
                pixels = clipped.ReadPixels32();
                (smallBounds, clippedBounds, emptyBounds) = (smallCamera.DrawnViewportBounds, clippedCamera.DrawnViewportBounds, emptyCamera.DrawnViewportBounds);
            };
        }, 4);
        Assert.Equal(0, status);
        var b = smallBounds!.Value;
        // The quad is 0.25 wide around x = 0.25, so it spans 0.125 to 0.375. Adding 0.5 gives
        // 0.625 to 0.875 in the viewport, and in height -0.125 to 0.125 becomes 0.375 to 0.625.
        Assert.Equal(0.625f, b.XMin, 3);
        Assert.Equal(0.875f, b.XMax, 3);
        Assert.Equal(0.375f, b.YMin, 3);
        Assert.Equal(0.625f, b.YMax, 3);
        // The bounds cover the quad's whole extent although the clip leaves a quarter of it: they
        // can be larger than the area whose pixels changed.
        Assert.Equal(Rect.MinMaxRect(0f, 0f, 1f, 1f), clippedBounds);
        // A camera that drew nothing still reports bounds, with no width. Null would fail here.
        Assert.Equal(0f, emptyBounds!.Value.Width);
        // Read back bottom row first: red only in the lower left quarter.
        for (int y = 0; y < 32; y++)
            for (int x = 0; x < 32; x++)
                Assert.Equal(x < 16 && y < 16 ? new Color32(255, 0, 0, 255) : new Color32(0, 0, 255, 255), pixels![y * 32 + x]);
    }

    [DisplayFact]
    public void ALitTexturedMeshSharingVerticesDrawsTheSamePixelsAsTheSameTrianglesSentCornerByCorner()
    {
        // A mesh with more vertices than 16-bit indices reach is sent corner by corner; padding the sphere with unused
        // vertices makes its twin take that way, so the two pictures must agree to the pixel.
        var shared = new RenderTexture(48, 48);
        var corners = new RenderTexture(48, 48);
        Color32[]? a = null, b = null;
        var picture = new Engine.Media.Texture2D(2, 2) { FilterMode = FilterMode.Point };
        picture.SetPixels32(new[] { new Color32(255, 255, 255, 255), new Color32(255, 200, 100, 255), new Color32(120, 255, 200, 255), new Color32(200, 160, 255, 255) });
        picture.Apply();
        int status = RunWindow((zWorld, _) =>
        {
            var sphere = MeshShapes.Sphere(new Vector3(0.4f, 0.45f, 0.4f), new Color32(255, 255, 255, 255), 8, 12);
            // The remainder is taken before the sum, so red stays within 150 to 249 and green
            // within 166 to 255: neither overflows a byte. Neighbouring vertices get different
            // colours, so a mixed-up vertex order changes the picture.
            sphere.Colors32 = sphere.Vertices.Select((zV, zI) => new Color32((byte)(150 + zI * 7 % 100), (byte)(255 - zI * 3 % 90), 220, 255)).ToArray();
            // Lays the picture flat across the sphere from its x and y, moved by half so that the
            // sphere's centre falls in the picture's middle.
            sphere.Uv = sphere.Vertices.Select(zV => new Vector2(zV.X + 0.5f, zV.Y + 0.5f)).ToArray();
            // Brings the total to 70000 vertices, past the 65536 that a 16-bit index can address.
            // The triangles are taken over as they are and never refer to the added ones, so both
            // meshes describe the same surface.
            int padding = 70000 - sphere.VertexCount;
            var padded = new Mesh
            {
                Vertices = sphere.Vertices.Concat(Enumerable.Repeat(new Vector3(9f), padding)).ToArray(),
                Normals = sphere.Normals.Concat(Enumerable.Repeat(Vector3.UnitZ, padding)).ToArray(),
                Colors32 = sphere.Colors32.Concat(Enumerable.Repeat(new Color32(0, 0, 0, 255), padding)).ToArray(),
                Uv = sphere.Uv.Concat(Enumerable.Repeat(Vector2.Zero, padding)).ToArray(),
                Triangles = sphere.Triangles,
            };
            var material = new Material { Color = new Color(0.9f, 0.8f, 1f, 1f), MainTexture = picture };
            // Both passes use the same material, position, rotation and background; only the mesh,
            // the layer and the target differ. The layers keep each sphere out of the other's
            // picture.
            foreach (var (target, layer, mesh) in new[] { (shared, 5, sphere), (corners, 6, padded) })
            {
                var camera = new SceneObject("camera" + layer, zWorld).AddComponent<SceneCamera>();
                camera.TargetTexture = target;
                camera.BackgroundColor = new Color(0f, 0f, 0.3f, 1f);
                camera.CullingMask = 1 << layer;
                var o = new SceneObject("sphere" + layer, zWorld) { Layer = layer };
                o.Transform.LocalPosition = new Vector3(0.05f, -0.02f, 1.6f);
                o.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0.3f, 0.1f);
                o.AddComponent(new MeshRenderer { mesh = mesh, sharedMaterial = material });
            }
            int frames = 0;
            zWorld.EndOfFrameStep += () =>
            {
                if (++frames != 3) return;
                a = shared.ReadPixels32();
                b = corners.ReadPixels32();
            };
        }, 4);
        Assert.Equal(0, status);
        // Guards against two empty pictures agreeing: the background has no red, so a value over
        // 100 must come from the sphere.
        Assert.Contains(a!, zP => zP.r > 100);
        Assert.Equal(b!, a!);
    }

    [DisplayFact]
    public void ASceneCameraStartsFromItsBackgroundPictureOfTheSameSizeAndLeavesOutOneOfAnother()
    {
        var source = new RenderTexture(32, 32);
        var copy = new RenderTexture(32, 32);
        var other = new RenderTexture(16, 16);
        Color32[]? copied = null, plain = null;
        int status = RunWindow((zWorld, _) =>
        {
            SceneCamera Camera(string zName, RenderTexture zTarget, Color zBackground)
            {
                var camera = new SceneObject(zName, zWorld).AddComponent<SceneCamera>();
                camera.Orthographic = true;
                camera.TargetTexture = zTarget;
                camera.BackgroundColor = zBackground;
                return camera;
            }
            // Drawn in this order every frame: nothing on them, so each shows its clear colour or its background.
            Camera("source", source, new Color(1f, 0f, 0f, 1f));
            // Its own clear colour is blue, so red pixels in the copy can only have come from the
            // source's picture.
            Camera("copy", copy, new Color(0f, 0f, 1f, 1f)).BackgroundTexture = source;
            // At 16 by 16 this target does not match the 32 by 32 source, so the background is
            // left out and the camera clears to its own green.
            Camera("other", other, new Color(0f, 1f, 0f, 1f)).BackgroundTexture = source;
            var probe = new SceneObject("probe", zWorld).AddComponent<Probe>();
            probe.Target = copy;
            zWorld.EndOfFrameStep += () =>
            {
                // The probe fills Pixels in its third Update. The other target is read at the end
                // of that same frame, and the null check on copied keeps it to a single read.
                if (probe.Pixels != null && copied == null)
                {
                    copied = probe.Pixels;
                    plain = other.ReadPixels32();
                }
            };
        }, 5);
        Assert.Equal(0, status);
        // Every pixel is checked, so a copy that covered only part of the target would fail.
        Assert.All(copied!, zP => Assert.Equal(new Color32(255, 0, 0, 255), zP));
        Assert.All(plain!, zP => Assert.Equal(new Color32(0, 255, 0, 255), zP));
    }

    [DisplayFact]
    public void ATranslucentRendererOverACopiedOpaquePictureBlendsItsColourAndLeavesThePictureOpaque()
    {
        var source = new RenderTexture(32, 32);
        var final = new RenderTexture(32, 32);
        Color32[]? pixels = null;
        int status = RunWindow((zWorld, _) =>
        {
            UnitCamera(zWorld, "source", source, 5);
            UnitCamera(zWorld, "final", final, 6).BackgroundTexture = source;
            // A half-clear red quad over the right half of the copied blue picture.
            var o = new SceneObject("quad", zWorld) { Layer = 6 };
            // Half a unit wide around x = 0.25, the quad spans 0 to 0.5, which is columns 16 to
            // 31. The left half keeps the copied picture.
            o.Transform.LocalPosition = new Vector3(0.25f, 0f, 1f);
            o.Transform.LocalScale = new Vector3(0.5f, 1f, 1f);
            o.AddComponent(new MeshRenderer { mesh = MeshShapes.Quad(new Color32(255, 0, 0, 128)), sharedMaterial = new Material(), unlit = true });
            int frames = 0;
            zWorld.EndOfFrameStep += () =>
            {
                if (++frames == 3) pixels = final.ReadPixels32();
            };
        }, 4);
        Assert.Equal(0, status);
        // Row 16 in both cases: column 4 is well clear of the quad and column 28 well inside it.
        var left = pixels![16 * 32 + 4];
        var right = pixels[16 * 32 + 28];
        Assert.Equal(new Color32(0, 0, 255, 255), left);
        // Colour blends half and half; alpha stays full, so nothing behind the picture shows through it.
        Assert.InRange(right.r, 120, 136);
        Assert.InRange(right.b, 120, 136);
        // Blending alpha like the colours would give about 128 * 0.5 + 255 * 0.5 = 191, and the
        // picture would become partly transparent.
        Assert.Equal(255, right.a);
    }

    [DisplayFact]
    public void GalleryScreenshotShowsTheToolkitsWidgets()
    {
        using var temp = new TempFolder();
        var file = temp.File("gallery.png");
        // The load is asserted inside the builder, since a gallery that did not load would leave
        // an empty window whose wrong pixels say little about the cause.
        int status = RunWindow((zWorld, _) => Assert.True(GuiGallery.TryLoad(zWorld, new[] { GuiGallery.OPTION })), 3, file);
        Assert.Equal(0, status);
        var shot = new Engine.Media.Texture2D(1, 1);
        Assert.True(shot.LoadImage(File.ReadAllBytes(file)));
        Assert.Equal((720, 1280), (shot.Width, shot.Height));
        // The first button (coral) in the top row, the indigo background near the top left corner.
        var button = shot.GetPixel32(40, 1280 - 110);
        Assert.True(button.r > 230 && button.g < 120 && button.b < 120, $"button {button}");
        // The list clips its rows: the first shows, the sixth (below the clip region) does not.
        var firstRow = shot.GetPixel32(100, 1280 - 615);
        Assert.True(firstRow.r > 230 && firstRow.g < 120, $"first row {firstRow}");
        // Here 879 rows below the top, where the sixth row would be if the list did not clip. The
        // colour must be the dark, bluish background and not a row's own.
        var hiddenRow = shot.GetPixel32(100, 1280 - 879);
        Assert.True(hiddenRow.r < 100 && hiddenRow.b > hiddenRow.g, $"clipped row {hiddenRow}");
        var bg = shot.GetPixel32(4, 1276);
        Assert.True(bg.b > bg.g && bg.r < 80, $"background {bg}");
        // The title's text: some bright pixels in its row.
        int bright = 0;
        // Letter shapes depend on the rasteriser, so no exact pixel is tested. Of the 320 columns
        // crossed, more than 10 must be bright.
        for (int x = 200; x < 520; x++) if (shot.GetPixel32(x, 1280 - 48).r > 200) bright++;
        Assert.True(bright > 10, $"title pixels {bright}");
    }
}
