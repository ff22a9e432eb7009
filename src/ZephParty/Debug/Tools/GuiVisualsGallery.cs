/*
 * Builds one static screen of sample widgets, each made by small factory helpers that add a child
 * object, a GUI component and its settings. TryLoad hands Build to OptionScene along with the
 * option and scene name, and Build then creates a GUI root, a full-size background and a scaled
 * "Main" container. Everything on show hangs under Main at coordinates measured from the centre,
 * row by row from the top edge down to the avatars. After Build returns, the only code here that
 * still runs is the scratch panel's listener, which rewrites the percentage label.
 */
using System.Globalization;
using System.Numerics;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Visuals;
using ZephParty.Party;
using ZephParty.Engine.Hosting;

namespace ZephParty.Debug.Tools;

/// <summary>
/// A scene that shows the app's sprite types, material effects, scratch panel and avatar pictures for a person to
/// look at. Reached only by the desktop program's visuals option.
/// </summary>
public static class GuiVisualsGallery
{
    public const string SCENE = "Visuals-Gallery";
    public const string OPTION = "--visuals";
    /// <summary>
    /// Takes its switch text from OPTION, the constant that IsRequested and TryLoad also use, so a
    /// rename stays in step.
    /// </summary>
    public static readonly ProgramOption PROGRAM_OPTION = ProgramOption.Switch(OPTION,
        "show the app's sprite types, material effects, scratch panel and avatars");

    private static readonly Color CORAL = Hex(0xFF5A5F), AMBER = Hex(0xFFB400), TEAL = Hex(0x00A699), SKY = Hex(0x1FA2FF),
        LIME = Hex(0x8CE071), INDIGO = Hex(0x1B1446);

    /// <summary>
    /// Matches a whole argument, case included: "--visuals" counts, while "--Visuals" or
    /// "--visuals=1" does not.
    /// </summary>
    public static bool IsRequested(IReadOnlyList<string> zArgs) => zArgs.Contains(OPTION);

    /// <summary>Registers and loads the scene when the command line asks for it; true when it did.</summary>
    public static bool TryLoad(EngineWorld zWorld, IReadOnlyList<string> zArgs) => OptionScene.TryLoad(zWorld, zArgs, OPTION, SCENE, Build);

    /// <summary>
    /// Unpacks red, green and blue from the high, middle and low bytes and scales each to 0..1 with
    /// full alpha. 0xFF5A5F gives 255, 90 and 95, so about 1, 0.35 and 0.37.
    /// </summary>
    private static Color Hex(int zRgb) => new(((zRgb >> 16) & 255) / 255f, ((zRgb >> 8) & 255) / 255f, (zRgb & 255) / 255f, 1f);

    /// <summary>
    /// The offset is local to the parent, so anything placed under Main shrinks and moves with
    /// Main's scale.
    /// </summary>
    private static SceneObject Child(SceneObject zParent, string zName, float zX = 0f, float zY = 0f)
    {
        var o = zParent.CreateNewChild(zName);
        o.Transform.LocalPosition = new Vector3(zX, zY, 0f);
        return o;
    }

    /// <summary>
    /// A null texture is accepted for pictures whose image is requested afterwards through a
    /// ControlledImageDisplay on the same object.
    /// </summary>
    private static GuiTexture Picture(SceneObject zParent, string zName, float zX, float zY, int zW, int zH, Texture? zTexture, Color zColour, int zDepth = 1)
    {
        var t = Child(zParent, zName, zX, zY).AddComponent<GuiTexture>();
        t.MainTexture = zTexture;
        t.Width = zW;
        t.Height = zH;
        t.Color = zColour;
        t.Depth = zDepth;
        return t;
    }

    /// <summary>
    /// Places text at x = 0; a caller wanting another column moves the label afterwards, as the
    /// scratch readout does. Depth 5 exceeds the 1 and 2 used for the pictures in Main, so a
    /// caption can sit over its button.
    /// </summary>
    private static Label Text(SceneObject zParent, float zY, string zText, int zSize)
    {
        var l = Child(zParent, "Label", 0f, zY).AddComponent<Label>();
        l.Overflow = LabelOverflow.ResizeFreely;
        l.FontSize = zSize;
        l.Depth = 5;
        l.Text = zText;
        return l;
    }

    /// <summary>A soft vertical gradient, so UV mapping shows on plain shapes.</summary>
    private static Texture2D Shade()
    {
        var t = new Texture2D(4, 64, TextureFormat.RGBA32, false) { Name = "shade", WrapMode = TextureWrapMode.Clamp };
        // Brightness climbs from 0.72 at y = 0 to exactly 1 at y = 63; dividing by 63, not 64, is
        // what makes the last row reach full white.
        for (int y = 0; y < 64; y++)
            for (int x = 0; x < 4; x++) t.SetPixel(x, y, new Color(0.72f + 0.28f * y / 63f, 0.72f + 0.28f * y / 63f, 0.72f + 0.28f * y / 63f, 1f));
        t.Apply();
        return t;
    }

    /// <summary>Diagonal paint stripes for the scratch cover.</summary>
    private static Texture2D Paint()
    {
        // Integer division groups x + y into bands of 16: a sum of 15 gives band 0, the lighter
        // pink, and 16 gives band 1, the darker. The pattern repeats every 32 pixels, which
        // divides 128 evenly, so opposite edges line up.
        var t = new Texture2D(128, 128, TextureFormat.RGBA32, false) { Name = "paint" };
        for (int y = 0; y < 128; y++)
            for (int x = 0; x < 128; x++)
                t.SetPixel(x, y, ((x + y) / 16) % 2 == 0 ? new Color(0.95f, 0.35f, 0.55f, 1f) : new Color(0.85f, 0.2f, 0.45f, 1f));
        t.Apply();
        return t;
    }

    public static void Build(Scene zScene)
    {
        var (root, rootWidget) = OptionScene.CreateGuiRoot();
        // Added to the root before any display below is asked for an avatar image; keep it ahead
        // of the DisplayImage calls.
        root.AddComponent<ControlledImageResourceManager>();
        var backPanel = Child(root, "Back");
        backPanel.AddComponent<Panel>().Depth = -10;
        // Hangs beside Main rather than inside it, so the fit scale below does not shrink the
        // background away from the screen edges.
        var back = Picture(backPanel, "Background", 0f, 0f, 2048, rootWidget.Height, GuiShaderCatalogue.White, INDIGO, -10);
        back.SetAnchor(root);
        // Laid out for a phone's tall GUI; a shorter one (a tablet's) shows it all, smaller.
        const float DESIGN_HEIGHT = 3641f;
        // The upper edge in design units, 1820.5 above the centre; each row's y is taken down from
        // it.
        float top = DESIGN_HEIGHT * 0.5f;
        var main = Child(root, "Main");
        main.AddComponent<Panel>();
        // Capped at 1, so a taller GUI leaves the layout at its own size. A root 2048 high gives
        // about 0.56, applied to both axes to keep circles round.
        float fit = MathF.Min(1f, rootWidget.Height / DESIGN_HEIGHT);
        main.Transform.LocalScale = new Vector3(fit, fit, 1f);
        var shade = Shade();

        Text(main, top - 110f, "Rounded and ring sprites", 96);

        // Rounded rectangles at several sizes and radii, one sliced from a bordered texture.
        var sizes = new (float X, int W, int H, int R, int F, Color C)[]
        {
            (-850f, 160, 110, 16, 3, LIME), (-560f, 300, 180, 30, 4, CORAL), (-90f, 500, 240, 60, 6, AMBER), (620f, 760, 300, 120, 12, TEAL),
        };
        foreach (var s in sizes)
        {
            var r = Picture(main, "Rounded", s.X, top - 420f, s.W, s.H, shade, s.C);
            r.Type = GuiSpriteType.ROUNDED;
            r.RoundedCornerRadius = s.R;
            r.RoundedCornerFidelity = s.F;
        }
        var button = Picture(main, "RoundedButton", 0f, top - 750f, 900, 200, shade, SKY);
        button.Type = GuiSpriteType.ROUNDED;
        // Half of the 200 height, so the corner arcs meet and both ends become half circles.
        button.RoundedCornerRadius = 100;
        button.RoundedCornerFidelity = 10;
        Text(main, top - 750f, "Rounded button", 72);

        // Rings: thin to thick, few to many sides, and one showing a picture through its band.
        var rings = new (float X, int D, int N, float Inner, Color C)[] { (-800f, 180, 12, 0.55f, CORAL), (-430f, 360, 32, 0.7f, AMBER), (170f, 560, 64, 0.84f, TEAL) };
        // With the outer radius at 1, inner radii of 0.55, 0.7 and 0.84 leave bands of 0.45, 0.3
        // and 0.16, while the sides rise from 12 to 64.
        foreach (var ring in rings)
        {
            var r = Picture(main, "Ring", ring.X, top - 1150f, ring.D, ring.D, shade, ring.C);
            r.Type = GuiSpriteType.RING;
            r.RingNumSides = ring.N;
            r.RingInnerRadius = ring.Inner;
            r.RingOuterRadius = 1f;
        }
        // Built by hand instead of through Picture, because its texture comes from the avatar
        // image and it keeps the component's own colour and outer radius.
        var pictureRing = Child(main, "PictureRing", 720f, top - 1150f);
        var pr = pictureRing.AddComponent<GuiTexture>();
        pr.Width = pr.Height = 420;
        pr.Depth = 1;
        pr.Type = GuiSpriteType.RING;
        pr.RingNumSides = 48;
        pr.RingInnerRadius = 0.3f;
        pictureRing.AddComponent<ControlledImageDisplay>().DisplayImage(AvatarImageDisplay.BuildPathForAvatarImage(eAvatarImageType.NO_OUTLINE, ePlayerAvatarType.SPACEMAN));

        // Material effects: sunburst rays, a sharp circle, a greyscale photo and a circle-masked photo.
        Text(main, top - 1560f, "Materials", 72);
        var sun = Picture(main, "Sunburst", -720f, top - 1900f, 480, 480, GuiShaderCatalogue.White, Color.White);
        sun.Material = GuiShaderCatalogue.CreateMaterial(GuiShaderCatalogue.SUNBURST, "Sunburst");
        // The sunburst uses the same view class as the sharp circle beside it; only the material
        // differs. In both cases the material is assigned before Attach.
        sun.SceneObject.AddComponent<GuiSharpCircleView>().Attach(sun);
        var circle = Picture(main, "SharpCircle", -210f, top - 1900f, 380, 380, GuiShaderCatalogue.White, LIME);
        circle.Material = GuiShaderCatalogue.CreateMaterial(GuiShaderCatalogue.SHARP_CIRCLE, "Circle");
        circle.SceneObject.AddComponent<GuiSharpCircleView>().Attach(circle);
        var grey = Picture(main, "Greyscale", 260f, top - 1900f, 400, 400, null, Color.White);
        grey.Material = GuiShaderCatalogue.CreateMaterial(GuiShaderCatalogue.GRAYSCALE_MASK, "Grey");
        grey.SceneObject.AddComponent<ControlledImageDisplay>().DisplayImage(AvatarImageDisplay.BuildPathForAvatarImage(eAvatarImageType.NO_OUTLINE, ePlayerAvatarType.PRINCESS));
        var greyView = grey.SceneObject.AddComponent<GuiGrayscaleMaskView>();
        greyView.Attach(grey);
        // Set after Attach, once the view has its widget; 0.1 is the saturation passed, so a
        // little colour is asked for rather than none.
        greyView.SetSaturationLevel(0.1f);
        var masked = Picture(main, "CircleMask", 740f, top - 1900f, 400, 400, null, Color.White);
        masked.Material = GuiShaderCatalogue.CreateMaterial(GuiShaderCatalogue.CIRCLE_MASK, "CircleMask");
        masked.SceneObject.AddComponent<ControlledImageDisplay>().DisplayImage(AvatarImageDisplay.BuildPathForAvatarImage(eAvatarImageType.NO_OUTLINE, ePlayerAvatarType.SCIENTIST));
        masked.SceneObject.AddComponent<GuiCircleMaskView>().display = masked;

        // The scratch panel: paint over a picture, wiped with the mouse.
        float scratchY = top - 2620f;
        // Picture and cover share one centre and one 760 square, with the cover a depth higher, so
        // wiping the paint uncovers the matching part of the picture. Move or resize them
        // together.
        var under = Picture(main, "UnderPaint", -300f, scratchY, 760, 760, null, Color.White, 1);
        under.SceneObject.AddComponent<ControlledImageDisplay>().DisplayImage(AvatarImageDisplay.BuildPathForAvatarImage(eAvatarImageType.WITH_OUTLINE, ePlayerAvatarType.HOTDOG));
        var cover = Picture(main, "Cover", -300f, scratchY, 760, 760, Paint(), Color.White, 2);
        var scratch = cover.SceneObject.AddComponent<GuiScratchPanelView>();
        scratch.Configure(GuiShaderCatalogue.CreateMaterial(GuiShaderCatalogue.SCRATCH_PANEL, "Paint"), cover);
        var readout = Text(main, scratchY, "Cleared 0%", 64);
        readout.Transform.LocalPosition = new Vector3(620f, scratchY, 0f);
        // The event's value is a fraction: 0.256 becomes 25.6 and is shown as "Cleared 26%". The
        // label must exist before this listener, which captures it.
        scratch.ClearanceChangedEvent.RegisterListener(zP => readout.Text = "Cleared " + (zP * 100f).ToString("0", CultureInfo.InvariantCulture) + "%");
        Text(main, scratchY - 480f, "Scratch the paint with the mouse", 56);

        // Every character's picture, all turned to face left.
        float avatarY = -top + 300f;
        // Centres are 250 apart and pictures 240 wide, leaving gaps of 10. Eight characters run
        // evenly from -875 to 875; a ninth would centre on 1125, so a longer list needs a smaller
        // step or a second row.
        int i = 0;
        foreach (var c in PartyGameCharacterHelper.Characters)
        {
            var o = Child(main, "Avatar" + c.Character, -875f + i * 250f, avatarY);
            var t = o.AddComponent<GuiTexture>();
            t.Width = t.Height = 240;
            t.Depth = 1;
            var avatar = o.AddComponent<AvatarImageDisplay>();
            avatar.character = c.Character;
            avatar.imageType = eAvatarImageType.WITH_OUTLINE;
            avatar.direction = eAvatarFacingDirection.LEFT;
            i++;
        }
    }
}
