/*
 * Builds a demonstration scene in code, with its textures computed pixel by pixel rather than
 * loaded. TryLoad is the way in: when the option is present it registers Build under the scene's
 * name and then loads that scene. Build sets up the GUI root and camera, packs the atlas, and lays
 * out rows of widgets downwards from the top edge, handing the scrolling list to BuildList. Child
 * makes the scene objects below the root, and positions are local to the parent, with y growing
 * upwards from the centre. The motion and press feedback come from GalleryFillCycler and
 * GalleryPressTint, which look up the sprite on their own object.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;
using Texture2D = ZephParty.Engine.Media.Texture2D;
using ZephParty.Engine.Hosting;

namespace ZephParty.Engine.Raylib.Gui;

/// <summary>
/// A scene that shows the toolkit's widgets (sprites of each type, labels with markup and effects, a texture, a
/// scroll list, an input field) for a person to look at. Reached only by the desktop program's gallery option.
/// </summary>
public static class GuiGallery
{
    public const string SCENE = "Toolkit-Gallery";
    public const string OPTION = "--gallery";
    public static readonly ProgramOption PROGRAM_OPTION = ProgramOption.Switch(OPTION, "show the GUI toolkit's widget gallery instead of the app");

    private static readonly Color INDIGO = Hex(0x1B1446), VIOLET = Hex(0x3A1C71), CORAL = Hex(0xFF5A5F),
        AMBER = Hex(0xFFB400), TEAL = Hex(0x00A699), SKY = Hex(0x1FA2FF), LIME = Hex(0x8CE071);

    /// <summary>Whether the command line asks for the gallery.</summary>
    public static bool IsRequested(IReadOnlyList<string> zArgs) => zArgs.Contains(OPTION);

    /// <summary>Registers and loads the gallery when the command line asks for it; true when it did.</summary>
    public static bool TryLoad(EngineWorld zWorld, IReadOnlyList<string> zArgs)
    {
        // Only a whole argument equal to the option counts, case included; otherwise the world is
        // left untouched.
        if (!IsRequested(zArgs)) return false;
        // Registration has to come first, since the load finds the scene by this name.
        zWorld.RegisterScene(SCENE, Build);
        zWorld.LoadScene(SCENE);
        return true;
    }

    /// <summary>
    /// Takes 0xRRGGBB and gives an opaque colour; 0xFFB400 becomes 255/255, 180/255 and 0/255,
    /// about (1, 0.71, 0). Bits above the low 24 are masked away.
    /// </summary>
    public static Color Hex(int zRgb) => new(((zRgb >> 16) & 255) / 255f, ((zRgb >> 8) & 255) / 255f, (zRgb & 255) / 255f, 1f);

    /// <summary>The gallery's atlas: a white square, a rounded box (sliced by its 24-pixel border) and a disc.</summary>
    public static GuiAtlas BuildAtlas()
    {
        var white = new Texture2D(8, 8);
        var px = new Color32[64];
        Array.Fill(px, new Color32(255, 255, 255, 255));
        white.SetPixels32(px);
        // The names are the keys that SpriteName uses in Build. The rounded box's border equals
        // its corner radius, so slicing keeps the curved parts out of the stretched middle.
        return GuiAtlas.Pack("gallery", new[]
        {
            ("white", white, 0),
            ("rounded", RoundedBox(64, 24), 24),
            ("disc", RoundedBox(128, 64), 0),
        });
    }

    /// <summary>A white square with corners rounded by a radius, anti-aliased over one pixel.</summary>
    public static Texture2D RoundedBox(int zSize, float zRadius)
    {
        var t = new Texture2D(zSize, zSize);
        for (int y = 0; y < zSize; y++)
            for (int x = 0; x < zSize; x++)
            {
                // Finds the nearest point of the inner rectangle that lies a radius in from each
                // edge. For size 64 and radius 24 it spans 24 to 40; for 128 and 64 it shrinks to
                // the centre point, which makes a disc. The radius must not exceed half the size,
                // or Math.Clamp throws because its minimum passes its maximum.
                float cx = Math.Clamp(x + 0.5f, zRadius, zSize - zRadius), cy = Math.Clamp(y + 0.5f, zRadius, zSize - zRadius);
                float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(cx, cy));
                // Coverage falls from 1 to 0 over the pixel astride the radius. With radius 24,
                // the corner pixel is about 33.2 away and gets 0, while a pixel at mid-edge is
                // 23.5 away and gets 1.
                float a = Math.Clamp(zRadius - d + 0.5f, 0f, 1f);
                t.SetPixel(x, y, new Color(1f, 1f, 1f, a));
            }
        t.Apply();
        return t;
    }

    public static void Build(Scene zScene)
    {
        var root = new SceneObject("GuiRoot");
        root.AddComponent<GuiRoot>();
        root.AddComponent<GuiCamera>();
        var atlas = BuildAtlas();
        var back = Child(root, "Background");
        // The low depth draws the backdrop's panel before the list's panel, which has depth 1.
        back.AddComponent<Panel>().Depth = -10;
        var main = Child(root, "Main");
        main.AddComponent<Panel>();
        var rootWidget = root.AddComponent<Widget>();
        // The layout is 2048 units wide on any window and its height follows the window's shape:
        // 1080 by 1920 gives about 3641. Math.Max keeps a zero width from dividing by zero.
        rootWidget.SetDimensions(2048, 2048f * GuiScreen.Height / Math.Max(1, GuiScreen.Width));

        var bg = Child(back, "Gradient").AddComponent<TextureWidget>();
        bg.MainTexture = Gradient(INDIGO, VIOLET);
        bg.SetAnchor(root);

        // The origin is the centre, so this is the upper edge, and minus this is the lower one.
        float top = rootWidget.Height * 0.5f;
        var title = Child(main, "Title").AddComponent<Label>();
        title.Transform.LocalPosition = new Vector3(0f, top - 140f, 0f);
        title.Overflow = LabelOverflow.ResizeFreely;
        title.FontSize = 110;
        title.Text = "Toolkit [FFB400]gallery[-]";
        title.Effect = LabelEffect.Shadow;
        title.EffectDistance = new Vector2(4f, 4f);

        // Buttons: sliced rounded boxes in the accent colours, pressed state darker.
        var colors = new[] { CORAL, AMBER, TEAL, SKY };
        for (int i = 0; i < colors.Length; i++)
        {
            var b = Child(main, "Button" + i);
            // Centres fall at -768, -256, 256 and 768; at 440 wide the buttons stand 72 units
            // apart and stay within the 2048.
            b.Transform.LocalPosition = new Vector3(-768f + i * 512f, top - 400f, 0f);
            var s = b.AddComponent<Sprite>();
            s.Atlas = atlas;
            s.SpriteName = "rounded";
            s.Type = SpriteType.Sliced;
            s.SetDimensions(440, 250);
            s.Color = colors[i];
            s.Depth = 1;
            // The collider repeats the sprite's size by hand, so change both together.
            b.AddComponent<BoxCollider>().Size = new Vector3(440f, 250f, 0f);
            b.AddComponent<GalleryPressTint>();
            var l = Child(b, "Label").AddComponent<Label>();
            l.Overflow = LabelOverflow.ResizeFreely;
            l.FontSize = 64;
            l.Depth = 2;
            // Needs one caption for each entry in colors; a fifth colour alone would index past
            // the end.
            l.Text = new[] { "Play", "Join", "[u]Help[/u]", "Ok" }[i];
            // Dark text on the amber button, white on the others.
            l.Color = i == 1 ? INDIGO : Color.White;
        }

        // Filled discs: radial, horizontal, vertical.
        for (int i = 0; i < 3; i++)
        {
            var d = Child(main, "Fill" + i).AddComponent<Sprite>();
            d.Transform.LocalPosition = new Vector3(-600f + i * 600f, top - 800f, 0f);
            d.Atlas = atlas;
            // Only the radial fill uses the disc; the two straight fills use the rounded box.
            d.SpriteName = i == 0 ? "disc" : "rounded";
            d.Type = SpriteType.Filled;
            d.FillDirection = i switch { 0 => FillDirection.Radial360, 1 => FillDirection.Horizontal, _ => FillDirection.Vertical };
            // Matches the cycler's value at time zero, 0.5 + 0.5 * sin(0.4115), or about 0.7, so
            // the fill does not jump when updates begin.
            d.FillAmount = 0.7f;
            d.SetDimensions(360, 360);
            d.Color = new[] { LIME, SKY, CORAL }[i];
            d.SceneObject.AddComponent<GalleryFillCycler>();
        }

        var body = Child(main, "Body").AddComponent<Label>();
        body.Transform.LocalPosition = new Vector3(0f, top - 1200f, 0f);
        // The width stays at 1800 for wrapping, while the height of 100 is only a start that grows
        // with the text.
        body.Overflow = LabelOverflow.ResizeHeight;
        body.SetDimensions(1800, 100);
        body.FontSize = 64;
        body.Alignment = TextAlignment.Center;
        body.Text = "Labels wrap by words, show [FF5A5F]colour[-] and [u]underline[/u] markup, and cover "
            + "Ελληνικά, Кириллица and ﻣﺮﺣﺒﺎ.";

        // The lower rows keep their share of the height, so a tablet's shorter GUI still fits them.
        float listY = top - MathF.Max(1695f, 0.563f * rootWidget.Height);
        // Below a height of about 3011 the fixed 1695 wins, keeping the list clear of the body
        // text; above it the share does. A height of 3641 puts this row at about 1820 - 2050 =
        // -230.
        BuildList(root, atlas, new Vector3(-480f, listY, 0f));

        var pic = Child(main, "Texture").AddComponent<TextureWidget>();
        pic.Transform.LocalPosition = new Vector3(520f, listY, 0f);
        pic.MainTexture = Checker();
        // Two repeats across a 700 by 350 widget give each a 350-unit square, so the checks stay
        // square. This relies on the texture's Repeat wrapping.
        pic.UVRect = new Rect(0f, 0f, 2f, 1f);
        pic.SetDimensions(700, 350);

        var field = Child(main, "Field");
        field.Transform.LocalPosition = new Vector3(0f, listY - 650f, 0f);
        // The box is a sibling of the text: a child widget would take on the box's faint alpha.
        var box = Child(field, "Box").AddComponent<Sprite>();
        box.Atlas = atlas;
        box.SpriteName = "rounded";
        box.Type = SpriteType.Sliced;
        box.SetDimensions(1600, 180);
        box.Color = new Color(1f, 1f, 1f, 0.15f);
        field.AddComponent<BoxCollider>().Size = new Vector3(1600f, 180f, 0f);
        var text = Child(field, "Text").AddComponent<Label>();
        text.SetDimensions(1520, 120);
        text.Overflow = LabelOverflow.ClampContent;
        text.MaxLineCount = 1;
        text.Pivot = Pivot.Left;
        // With a left pivot the 1520-wide text runs from -760 to 760, leaving 40 units inside each
        // end of the box.
        text.Transform.LocalPosition = new Vector3(-760f, 0f, 0f);
        text.FontSize = 64;
        text.Depth = 1;
        // The input field shares its object with the collider, and the label it works on is a
        // child handed to it.
        var input = field.AddComponent<InputField>();
        input.Label = text;
        input.DefaultText = "Type your name";
        input.CharacterLimit = 24;

        var small = Child(main, "Small").AddComponent<Label>();
        small.Transform.LocalPosition = new Vector3(0f, -top + 120f, 0f);
        small.Overflow = LabelOverflow.ResizeFreely;
        small.FontSize = 44;
        small.Color = new Color(1f, 1f, 1f, 0.7f);
        small.Text = "Tap a button: it darkens while pressed";
    }

    /// <summary>A clipped list of rows the finger scrolls, with momentum and a spring at the ends.</summary>
    private static void BuildList(SceneObject zRoot, GuiAtlas zAtlas, Vector3 zPosition)
    {
        var list = Child(zRoot, "List");
        list.Transform.LocalPosition = zPosition;
        var panel = list.AddComponent<Panel>();
        panel.Depth = 1;
        panel.Clipping = Clipping.SoftClip;
        // The region is 760 high about the list's centre, from 380 down to -380, which shows five
        // whole rows at rest.
        panel.BaseClipRegion = new Vector4(0f, 0f, 860f, 760f);
        var scroll = list.AddComponent<ScrollView>();
        scroll.Movement = ScrollMovement.Vertical;
        var colors = new[] { CORAL, AMBER, TEAL, SKY, LIME };
        for (int i = 0; i < 10; i++)
        {
            var row = Child(list, "Row" + i);
            // Rows are 130 high at a step of 150, leaving gaps of 20. The first spans 365 to 235
            // and the fifth ends at -365; the sixth starts at -385, just outside the clip, so half
            // the rows need scrolling.
            row.Transform.LocalPosition = new Vector3(0f, 300f - i * 150f, 0f);
            var s = row.AddComponent<Sprite>();
            s.Atlas = zAtlas;
            s.SpriteName = "rounded";
            s.Type = SpriteType.Sliced;
            s.SetDimensions(820, 130);
            s.Color = colors[i % colors.Length];
            row.AddComponent<BoxCollider>().Size = new Vector3(820f, 130f, 0f);
            // Each row carries its own collider and drag component, so a drag can begin on any
            // row.
            row.AddComponent<DragScrollView>();
            var l = Child(row, "Label").AddComponent<Label>();
            l.Overflow = LabelOverflow.ResizeFreely;
            l.FontSize = 56;
            l.Depth = 1;
            // Remainders 1 and 4 are amber and lime, the light colours that need dark text.
            l.Color = i % colors.Length == 1 || i % colors.Length == 4 ? INDIGO : Color.White;
            l.Text = "Row " + (i + 1);
        }
    }

    private static SceneObject Child(SceneObject zParent, string zName)
    {
        var o = new SceneObject(zName);
        // Parenting comes before callers set LocalPosition, so their offsets are relative to this
        // parent.
        o.SetParent(zParent, false);
        return o;
    }

    private static Texture2D Gradient(Color zTop, Color zBottom)
    {
        // One texel of width is enough because the colour varies only with height. Clamp stops
        // filtering at the top and bottom edges from mixing in the opposite end.
        var t = new Texture2D(1, 64) { WrapMode = TextureWrapMode.Clamp };
        // Row 0 is the bottom of the picture. Dividing by 63 rather than 64 lets the last row
        // reach zTop exactly.
        for (int y = 0; y < 64; y++) t.SetPixel(0, y, Color.Lerp(zBottom, zTop, y / 63f));
        t.Apply();
        return t;
    }

    private static Texture2D Checker()
    {
        // Point filtering keeps the checks' edges hard when the 8 texels are enlarged.
        var t = new Texture2D(8, 8) { FilterMode = FilterMode.Point, WrapMode = TextureWrapMode.Repeat };
        for (int y = 0; y < 8; y++)
            for (int x = 0; x < 8; x++)
                t.SetPixel(x, y, ((x / 2 + y / 2) & 1) == 0 ? TEAL : Color.White);
        t.Apply();
        return t;
    }
}
