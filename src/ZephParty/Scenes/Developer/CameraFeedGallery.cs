/*
 * Builds a test scene of four camera tiles and keeps them fed. TryLoad hands Build to OptionScene
 * under the scene's option; Build lays out the tiles and registers each with the Driver. The
 * Driver opens a front and a rear virtual camera over the same source in Start, and in Update it
 * advances both and gives each tile the current picture with the crop and mirroring for its usage.
 * The status line reports both cameras' states.
 */
using System.Numerics;
using ZephParty.Camera;
using ZephParty.Camera.Capture;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Visuals;
using ZephParty.Gui.Widgets;
using ZephParty.Engine.Hosting;

namespace ZephParty.Scenes.Developer;

/// <summary>
/// A scene that shows the camera feed as the app's materials show it: the front camera cropped for each feed usage
/// and mirrored, and the rear camera unmirrored, with the placeholder picture while a preview starts. It plays the
/// virtual camera's packaged video unless the command line names another source. Reached only by its option.
/// </summary>
public static class CameraFeedGallery
{
    public const string SCENE = "Camera-Feed-Gallery";
    public const string OPTION = "--camera-feeds";
    public static readonly ProgramOption PROGRAM_OPTION = ProgramOption.Switch(OPTION,
        "show the camera feed as the app's materials crop and mirror it (virtual camera)");
    /// <summary>
    /// Length of a tile's longer side, before the whole layout is scaled to fit.
    /// </summary>
    public const float TILE = 860f;

    public static bool TryLoad(EngineWorld zWorld, IReadOnlyList<string> zArgs) => OptionScene.TryLoad(zWorld, zArgs, OPTION, SCENE, Build);

    /// <summary>Feeds the gallery's tiles from the two devices every frame.</summary>
    private sealed class Driver : Component
    {
        /// <summary>
        /// Filled by Build; a tile's material must be set before the first Update, which uses it
        /// without a null check.
        /// </summary>
        public readonly List<(TextureWidget Widget, eCameraFXFeedUsage Usage, bool Front)> tiles = new();
        public Label? status;
        private CameraManager? front, rear;

        protected override void Start()
        {
            base.Start();
            // A source named on the command line wins. Otherwise the packaged video is used, with
            // its full path when the resources lie in a folder and its bare name when they do not.
            string source = CameraCapturePackages.ReadCommandLine(PlatformServices.CommandLineArgs)
                ?? (PlatformServices.Resources is FolderPackagedResources folder
                    ? Path.Combine(folder.Root, CameraCapturePackages.PACKAGED_VIDEO)
                    : CameraCapturePackages.PACKAGED_VIDEO);
            // Two managers over two packages, so both devices play at once.
            front = new CameraManager(VirtualCameraCapturePackage.FromPath(source));
            rear = new CameraManager(VirtualCameraCapturePackage.FromPath(source));
            front.SelectCamera(true);
            rear.SelectCamera(false);
        }

        protected override void Update()
        {
            base.Update();
            // The managers exist only once Start has run.
            if (front == null || rear == null) return;
            float now = World?.Time.UnscaledTime ?? 0f;
            // Both cameras advance once per frame before the tiles are drawn, so the three front
            // tiles share one step of the same camera.
            front.Update(now);
            rear.Update(now);
            foreach (var (widget, usage, isFront) in tiles)
            {
                var manager = isFront ? front : rear;
                var texture = manager.GetPreviewTexture();
                var material = widget.Material!;
                // The order matters: the texture and its correction go onto the material first,
                // and the copy below then carries the finished values to the widget's draw call.
                material.MainTexture = texture;
                CameraFeedMaterialManager.ApplyCorrectionToMaterial(texture, false, isFront, material, usage);
                // The crop follows the picture's size: the placeholder's at first, then the live frame's.
                WidgetHelper.CopyTextureMaterialPropertiesToDrawCall(widget);
            }
            // A null camera list and an empty one both give the no-source text.
            if (status != null)
                status.Text = front.Cameras is { Count: > 0 }
                    ? "front: " + front.State + "   rear: " + rear.State
                    : "no virtual camera source";
        }
    }

    public static void Build(Scene zScene)
    {
        var (root, rootWidget) = OptionScene.CreateGuiRoot();
        root.CreateNewChild("Panel").AddComponent<Panel>();
        var back = root.CreateNewChild("Background").AddComponent<GuiTexture>();
        back.MainTexture = GuiShaderCatalogue.White;
        // The background hangs from the root, outside the scaled Main object, so it keeps its full
        // size when the tiles shrink.
        back.Width = 2048;
        back.Height = (int)rootWidget.Height;
        back.Color = new Color(0x1B / 255f, 0x14 / 255f, 0x46 / 255f, 1f);
        back.Depth = -10;
        var driver = root.AddComponent<Driver>();
        // Shrinks the layout on short screens but does not enlarge it: a height of 2720 gives 0.8,
        // and 3400 or more gives 1.
        float fit = MathF.Min(1f, rootWidget.Height / 3400f);
        var main = root.CreateNewChild("Main");
        main.Transform.LocalScale = new Vector3(fit, fit, 1f);
        // Caption, usage, front or rear, then the tile's centre. Columns 920 apart leave 60
        // between tiles that are 860 wide.
        var rows = new[]
        {
            ("front, 3:4 crop, mirrored", eCameraFXFeedUsage.FOUR_THREE_ASPECT, true, -460f, 1000f),
            ("front, square, mirrored", eCameraFXFeedUsage.SQUARE_IN_CENTER, true, 460f, 1000f),
            ("front, whole feed, mirrored", eCameraFXFeedUsage.FULL_FEED, true, -460f, -400f),
            ("rear, whole feed", eCameraFXFeedUsage.FULL_FEED, false, 460f, -400f),
        };
        foreach (var (caption, usage, isFront, x, y) in rows)
        {
            var tile = main.CreateNewChild(caption);
            tile.Transform.LocalPosition = new Vector3(x, y, 0f);
            var widget = tile.AddComponent<TextureWidget>();
            // Width over height of the picture each usage shows. The float cast keeps the
            // whole-feed ratio from being cut to a whole number.
            float aspect = usage switch { eCameraFXFeedUsage.FOUR_THREE_ASPECT => 0.75f, eCameraFXFeedUsage.SQUARE_IN_CENTER => 1f, _ => (float)MatTextureCopier.FRAME_ASPECT_WIDTH / MatTextureCopier.FRAME_ASPECT_HEIGHT };
            // The longer side is TILE and the other follows the aspect: 0.75 gives 645 by 860, and
            // 1 gives 860 by 860.
            widget.SetDimensions(aspect >= 1f ? TILE : TILE * aspect, aspect >= 1f ? TILE / aspect : TILE);
            // Each tile needs a material of its own, since the texture and the correction for its
            // usage are written to it every frame.
            widget.Material = new Material(CameraFeedMaterialManager.FEED_SHADER) { Name = "GalleryFeed" };
            widget.Depth = 1;
            driver.tiles.Add((widget, usage, isFront));
            var label = tile.CreateNewChild("Caption").AddComponent<Label>();
            // Puts the caption 80 below the bottom edge of a full-height tile, at -510 from its
            // centre; a lower tile leaves a wider gap.
            label.Transform.LocalPosition = new Vector3(0f, -TILE * 0.5f - 80f, 0f);
            label.Overflow = LabelOverflow.ResizeFreely;
            label.FontSize = 48;
            label.Depth = 2;
            label.Text = caption;
        }
        var status = main.CreateNewChild("Status").AddComponent<Label>();
        status.Transform.LocalPosition = new Vector3(0f, -1200f, 0f);
        status.Overflow = LabelOverflow.ResizeFreely;
        status.FontSize = 56;
        status.Depth = 2;
        driver.status = status;
    }
}
