using System.Numerics;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Widgets;

namespace ZephParty.Gui.Looks;

/// <summary>The app shell's shared look: colours, the rounded-box atlas, and the builders of its backdrop, labels,
/// buttons and dialogue cards, so every screen and popup looks alike.</summary>
public static class ShellLook
{
    public static readonly Color INDIGO = Hex(0x1B1446), VIOLET = Hex(0x3A1C71), CORAL = Hex(0xFF5A5F), AMBER = Hex(0xFFB400),
        TEAL = Hex(0x00A699), SKY = Hex(0x1FA2FF), LIME = Hex(0x8CE071);

    /// <summary>A field's hint text on its white box: lighter than typed text, still readable (over 4.5:1 on white).</summary>
    public static readonly Color HINT = Hex(0x716C94);

    /// <summary>The plate behind a text that stands on a question's or a team's sunburst: white on it over pure
    /// white still reads at 7.6:1, so over any colour a sunburst takes.</summary>
    public static readonly Color TEXT_PLATE = INDIGO.WithAlpha(0.75f);

    public const int TITLE_SIZE = 110, BODY_SIZE = 64, SMALL_SIZE = 44;
    public const string ROUNDED = "rounded", WHITE = "white";

    private static GuiAtlas? atlas;
    private static Texture2D? gradient, white;

    public static Color Hex(int zRgb) => new(((zRgb >> 16) & 255) / 255f, ((zRgb >> 8) & 255) / 255f, (zRgb & 255) / 255f, 1f);

    public static Color Darker(Color zColour, float zFactor) => new(zColour.r * zFactor, zColour.g * zFactor, zColour.b * zFactor, zColour.a);

    /// <summary>The colour, darkened in small steps only as far as an ink laid on it needs to read at the contrast
    /// (a white icon on a light question colour); a colour dark enough already comes back as it is.</summary>
    public static Color DeepenedUnder(Color zColour, Color zInk, float zMinContrast)
    {
        var c = zColour;
        for (int i = 0; i < 40 && BackdropContrastText.ContrastRatio(zInk, c) < zMinContrast; i++) c = Darker(c, 0.95f);
        return c;
    }

    /// <summary>Built once: a white square and a rounded box sliced by its 48-pixel border.</summary>
    public static GuiAtlas Atlas => atlas ??= GuiAtlas.Pack("shell", new[]
    {
        (WHITE, Solid(8, 8), 0),
        (ROUNDED, RoundedBox(128, 48), 48),
    });

    public static Texture2D Solid(int zWidth, int zHeight)
    {
        var t = new Texture2D(zWidth, zHeight);
        var px = new Color32[zWidth * zHeight];
        Array.Fill(px, new Color32(255, 255, 255, 255));
        t.SetPixels32(px);
        t.Apply();
        return t;
    }

    public static Texture2D RoundedBox(int zSize, float zRadius)
    {
        var t = new Texture2D(zSize, zSize);
        for (int y = 0; y < zSize; y++)
            for (int x = 0; x < zSize; x++)
            {
                float cx = Math.Clamp(x + 0.5f, zRadius, zSize - zRadius), cy = Math.Clamp(y + 0.5f, zRadius, zSize - zRadius);
                float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(cx, cy));
                t.SetPixel(x, y, new Color(1f, 1f, 1f, Math.Clamp(zRadius - d + 0.5f, 0f, 1f)));
            }
        t.Apply();
        return t;
    }

    /// <summary>Indigo at the top to violet at the bottom.</summary>
    public static Texture2D Gradient => gradient ??= BuildGradient();

    private static Texture2D BuildGradient()
    {
        var t = new Texture2D(4, 64);
        for (int y = 0; y < 64; y++)
        {
            float k = y / 63f;
            var c = new Color(VIOLET.r + (INDIGO.r - VIOLET.r) * k, VIOLET.g + (INDIGO.g - VIOLET.g) * k, VIOLET.b + (INDIGO.b - VIOLET.b) * k, 1f);
            for (int x = 0; x < 4; x++) t.SetPixel(x, y, c);
        }
        t.Apply();
        return t;
    }

    public static SceneObject Child(SceneObject zParent, string zName, float zX = 0f, float zY = 0f)
    {
        var o = new SceneObject(zName, zParent.World);
        o.SetParent(zParent, false);
        o.Transform.LocalPosition = new Vector3(zX, zY, 0f);
        return o;
    }

    /// <summary>A view's own object under the parent, drawn by its own panel at the depth.</summary>
    public static T View<T>(SceneObject zParent, string zName, int zDepth) where T : Component, new()
    {
        var o = Child(zParent, zName);
        AddPanel(o, zDepth);
        return o.AddComponent<T>();
    }

    /// <summary>The part of a screen that moves in its transitions; the backdrop stays.</summary>
    public static SceneObject ContentOf(SceneObject zView)
    {
        var c = Child(zView, "Content");
        c.AddComponent<ShellContentReset>();
        return c;
    }

    /// <summary>The screen's input relayer on its own child.</summary>
    public static R Relayer<R>(SceneObject zView) where R : Component, new() => Child(zView, "Inputs").AddComponent<R>();

    public static Panel AddPanel(SceneObject zObject, int zDepth)
    {
        var panel = zObject.AddComponent<Panel>();
        panel.Depth = zDepth;
        return panel;
    }

    public static Sprite Box(SceneObject zParent, string zName, float zX, float zY, float zWidth, float zHeight, Color zColour, int zDepth)
    {
        var s = Child(zParent, zName, zX, zY).AddComponent<Sprite>();
        s.Atlas = Atlas;
        s.SpriteName = ROUNDED;
        s.Type = SpriteType.Sliced;
        s.SetDimensions(zWidth, zHeight);
        s.Color = zColour;
        s.Depth = zDepth;
        return s;
    }

    /// <summary>A flat colour (a dimmer under a popup); a plain texture, so its edges stay sharp however far it stretches.</summary>
    public static TextureWidget Fill(SceneObject zParent, string zName, float zWidth, float zHeight, Color zColour, int zDepth)
    {
        var s = Child(zParent, zName).AddComponent<TextureWidget>();
        s.MainTexture = white ??= Solid(4, 4);
        s.SetDimensions(zWidth, zHeight);
        s.Color = zColour;
        s.Depth = zDepth;
        return s;
    }

    public static Label Text(SceneObject zParent, string zName, float zX, float zY, int zSize, Color zColour, int zDepth, float zWidth = 0f)
    {
        var l = Child(zParent, zName, zX, zY).AddComponent<Label>();
        l.FontSize = zSize;
        l.Color = zColour;
        l.Depth = zDepth;
        l.Alignment = TextAlignment.Center;
        if (zWidth > 0f)
        {
            l.Overflow = LabelOverflow.ResizeHeight;
            l.SetDimensions(zWidth, zSize);
        }
        else l.Overflow = LabelOverflow.ResizeFreely;
        return l;
    }

    /// <summary>A drop shadow under the label's text, down and to the right by the distance.</summary>
    public static Label Shadowed(Label zLabel, float zDistance)
    {
        zLabel.Effect = LabelEffect.Shadow;
        zLabel.EffectDistance = new Vector2(zDistance, -zDistance);
        return zLabel;
    }

    public static Label Shadowed(DynamicLocalisedLabel zLabel, float zDistance) => Shadowed(zLabel.SceneObject.GetComponent<Label>()!, zDistance);

    /// <summary>A dark plate under the label's text, sized to it as the text changes: straight on the middle
    /// question colours (pink, teal, the sorting blue) white text reads at under 2.5:1.</summary>
    public static Label Plated(Label zLabel)
    {
        var plate = Box(zLabel.SceneObject, "Plate", 0f, 0f, 1f, 1f, TEXT_PLATE, zLabel.Depth - 1);
        zLabel.SceneObject.AddComponent(new TextPlate { label = zLabel, plate = plate });
        return zLabel;
    }

    public static Label Plated(DynamicLocalisedLabel zLabel) => Plated(zLabel.SceneObject.GetComponent<Label>()!);

    /// <summary>The product's logo in the current locale's picture, a width wide (the pictures are twice as wide as high).</summary>
    public static LocalisedLogoImage Logo(SceneObject zParent, string zName, LocalisedLogoImage.eType zType, float zX, float zY, float zWidth, int zDepth)
    {
        var o = Child(zParent, zName, zX, zY);
        var image = o.AddComponent<TextureWidget>();
        image.SetDimensions(zWidth, zWidth / 2f);
        image.Depth = zDepth;
        return (LocalisedLogoImage)o.AddComponent(new LocalisedLogoImage { logoType = zType, imageDisplay = image });
    }

    /// <summary>A label showing a localised string id.</summary>
    public static DynamicLocalisedLabel LocalisedText(SceneObject zParent, string zName, string zStringId, float zX, float zY, int zSize,
        Color zColour, int zDepth, float zWidth = 0f)
    {
        var l = Text(zParent, zName, zX, zY, zSize, zColour, zDepth, zWidth);
        var localised = new DynamicLocalisedLabel { initialStringId = zStringId };
        l.SceneObject.AddComponent(localised);
        return localised;
    }

    /// <summary>A rounded button with a localised label: a collider the size of the box and the pressed look.</summary>
    public static T Button<T>(SceneObject zParent, string zName, string zLabelId, float zX, float zY, float zWidth, float zHeight,
        Color zColour, Color zTextColour, int zDepth, int zTextSize = BODY_SIZE) where T : GuiAbstractButtonView, new()
    {
        var o = Child(zParent, zName, zX, zY);
        var box = Box(o, "Box", 0f, 0f, zWidth, zHeight, zColour, zDepth);
        LocalisedText(o, "Label", zLabelId, 0f, 0f, zTextSize, ReadableOn(zColour, zTextColour), zDepth + 1, zWidth - 80f);
        o.AddComponent<BoxCollider>().Size = new Vector3(zWidth, zHeight, 0f);
        var button = o.AddComponent<T>();
        AddPressLook(o, box);
        return button;
    }

    /// <summary>The text colour asked for when it reads at 4.5:1 or more on the box; otherwise white or the dark ink,
    /// whichever reads better (white on the bright accent colours falls under 3:1).</summary>
    public static Color ReadableOn(Color zBox, Color zText)
    {
        const float MIN_TEXT_CONTRAST = 4.5f;
        // A see-through box takes its look from what is behind it; only a solid one is judged here.
        if (zBox.a < 0.95f || BackdropContrastText.ContrastRatio(zText, zBox) >= MIN_TEXT_CONTRAST) return zText;
        var ink = BackdropContrastText.ContrastRatio(INDIGO, zBox) >= BackdropContrastText.ContrastRatio(Color.White, zBox) ? INDIGO : Color.White;
        return ink.WithAlpha(zText.a);
    }

    /// <summary>Gives a built button's box another colour and picks its label's ink again for it (white where that
    /// reads), since the ink was picked for the colour the box was built with. A mid-tone where neither ink reaches
    /// 4.5:1 is deepened, in its own hue, until white does.</summary>
    public static void TintButtonBox(Widget zBox, Color zColour)
    {
        const float MIN_TEXT_CONTRAST = 4.5f;
        var box = zColour;
        for (int i = 0; i < 12 && BackdropContrastText.ContrastRatio(Color.White, box) < MIN_TEXT_CONTRAST
            && BackdropContrastText.ContrastRatio(INDIGO, box) < MIN_TEXT_CONTRAST; i++)
            box = new Color(box.r * 0.94f, box.g * 0.94f, box.b * 0.94f, box.a);
        zBox.Color = box;
        if (zBox.SceneObject.Parent?.GetComponentInChildren<Label>(true) is { } label) label.Color = ReadableOn(box, Color.White);
    }

    /// <summary>For short buttons: a long translation gets smaller type inside the box instead of a second line
    /// spilling over its edges.</summary>
    public static void FitLabelToButton(Component zButton, float zWidth, float zHeight)
    {
        var label = zButton.SceneObject.GetComponentInChildren<Label>();
        if (label != null) FitLabel(label, zWidth - 80f, zHeight - 30f);
    }

    /// <summary>The label's text shrinks until it fits the given region.</summary>
    public static Label FitLabel(Label zLabel, float zWidth, float zHeight)
    {
        zLabel.Overflow = LabelOverflow.ShrinkContent;
        zLabel.SetDimensions(zWidth, zHeight);
        return zLabel;
    }

    /// <summary>The text of a white entry field: one line that shrinks to stay inside the box, so a long hint or a
    /// long typed text never runs past the box's sides; the hint in the lighter hint colour.</summary>
    public static Label FieldText(SceneObject zField, InputField zInput, float zWidth, float zHeight, int zSize, int zDepth)
    {
        var label = Text(zField, "Text", 0f, 0f, zSize, INDIGO, zDepth);
        FitLabel(label, zWidth - 80f, zHeight - 40f);
        label.MaxLineCount = 1;
        zInput.Label = label;
        zInput.PlaceholderColor = HINT;
        return label;
    }

    /// <summary>The packaged press profile on a button: while it is held the button eases smaller and a shade over
    /// its box darkens it, and both ease back on release. The shade lies just above the box.</summary>
    public static ButtonInteractionView AddPressLook(SceneObject zButton, Sprite zBox)
    {
        var p = zBox.Transform.LocalPosition;
        var shade = Box(zButton, "PressShade", p.X, p.Y, zBox.Width, zBox.Height, new Color(0f, 0f, 0f, 0f), zBox.Depth + 1);
        // The shade takes the box's own shape (a disc stays a disc).
        shade.Atlas = zBox.Atlas;
        shade.SpriteName = zBox.SpriteName;
        shade.Type = zBox.Type;
        var view = zButton.AddComponent<ButtonInteractionView>();
        // The body is the whole button; the shade's size stands in for its own, so the body's colour is never touched.
        view.TargetObjectManager.CreateTargetObject(PRESS_BODY_TARGET, zButton, "body").SetWidget(shade);
        view.TargetObjectManager.CreateTargetObject(PRESS_SHADE_TARGET, shade.SceneObject, "shade");
        return view;
    }

    /// <summary>The press profile's target ids.</summary>
    public const int PRESS_BODY_TARGET = 0, PRESS_SHADE_TARGET = 1;

    /// <summary>The button height of the look: at least 12% of the screen width on phones.</summary>
    public const float BUTTON_HEIGHT = 260f;

    /// <summary>A timeline controller of that length on its own child, its actors to be added by the caller.</summary>
    public static TimelineController Timeline(SceneObject zParent, string zName, float zSeconds)
    {
        var t = Child(zParent, zName).AddComponent<TimelineController>();
        t.timeline.duration = zSeconds;
        return t;
    }

    /// <summary>Quick at first, settling gently: the curve of the views' intros.</summary>
    public static AnimationCurve EaseOutCurve() => new(new Keyframe(0f, 0f, 2f, 2f), new Keyframe(1f, 1f, 0f, 0f));

    public const float DIALOGUE_CARD_WIDTH = 1760f;

    /// <summary>A dialogue's dimmer over the whole screen and its white card, whose object is returned.</summary>
    public static SceneObject Dialogue(SceneObject zView, ShellLayout zLayout, float zCardHeight)
    {
        Fill(zView, "Dimmer", ShellLayout.WIDTH + 8f, zLayout.Height + 8f, Darker(INDIGO, 0.4f).WithAlpha(0.7f), 0);
        var card = Child(zView, "Card");
        Box(card, "Back", 0f, 0f, DIALOGUE_CARD_WIDTH, zCardHeight, Color.White, 1);
        return card;
    }
}
