/*
 * Assembles the whole bar hierarchy and returns its template component, already wired. Build
 * creates an inactive root, then a slider child holding the bar, the optional fill and the label,
 * and stores each in the template's fields. Slide and Fade then add the four timelines as further
 * children of the root, each with one actor aimed at the slider or the label. The root is
 * activated last. The white texture and atlas are created on first need and shared by later
 * builds.
 */
using System.Numerics;
using ZephParty.Core.Infrastructure;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Actors;

namespace ZephParty.Gui.Visuals;

/// <summary>Builds the shared top bar template in code: a bar sprite with one line of instruction text that
/// slides down from above the screen and back, and fades its text in and out.</summary>
public static class TopBarViewTemplateBuilder
{
    public const int DEFAULT_HEIGHT = 220;
    public const int FONT_SIZE = 64;
    public const float SLIDE_IN_SECONDS = 0.3f;
    public const float SLIDE_OUT_SECONDS = 0.2f;
    public const float TEXT_FADE_SECONDS = 0.2f;

    /// <summary>A template under the container's object (build it before the container component wakes). Without
    /// an atlas the bar is drawn from a small white one.</summary>
    public static TopBarViewTemplate Build(SceneObject zContainer, bool zSplit = false, GuiAtlas? zAtlas = null,
        string zSpriteName = "white", int zWidth = 2048, int zHeight = DEFAULT_HEIGHT)
    {
        var world = zContainer.World;
        var root = new SceneObject(zSplit ? "SplitTopBar" : "TopBar", world);
        // Inactive while it is assembled, and activated only once the widgets and timelines are in
        // place; keep new setup steps before that activation.
        root.SetActive(false);
        root.SetParent(zContainer, false);
        // The split template derives from the plain one, so the rest of the method fills the
        // shared fields of both through one variable.
        var template = zSplit ? root.AddComponent<TopBarViewSplitBarTemplate>() : root.AddComponent<TopBarViewTemplate>();
        template.containerWidget = root.AddComponent<Widget>();
        template.containerWidget.SetDimensions(zWidth, zHeight);

        // The slides move this inner object, so the anchored container keeps its rectangle.
        var slider = root.CreateNewChild("Slider");
        var bar = slider.CreateNewChild("Bar").AddComponent<Sprite>();
        // The fallback atlas holds a single sprite named "white", matching the default
        // zSpriteName; a caller that passes another sprite name must also pass the atlas that has
        // it.
        bar.Atlas = zAtlas ?? WhiteAtlas();
        bar.SpriteName = zSpriteName;
        // Sliced, so the stretched edges come from the sprite's own pixels and stay crisp.
        bar.Type = SpriteType.Sliced;
        bar.SetDimensions(zWidth, zHeight);
        bar.Depth = 10;
        // Both device variants point at the same sprite, so the bar looks the same whichever is
        // chosen. The fill and label below do likewise.
        template.bar = new GuiSpriteTabMo { mobile = bar, tablet = bar };
        // The bar sprite doubles as the size container, so SetSize and BarHeight act on it and not
        // on containerWidget.
        template.barContainer = new GuiWidgetTabMo { mobile = bar, tablet = bar };

        if (template is TopBarViewSplitBarTemplate split)
        {
            var fill = slider.CreateNewChild("Fill").AddComponent<TextureWidget>();
            fill.MainTexture = WhiteTexture();
            fill.SetDimensions(zWidth, zHeight);
            fill.Type = SpriteType.Filled;
            fill.FillDirection = FillDirection.Horizontal;
            // Starts empty; SetFillAmount on the split template raises it.
            fill.FillAmount = 0f;
            // Between the bar's 10 and the label's 12, so the fill covers the bar but not the
            // text.
            fill.Depth = 11;
            split.fillableBar = new GuiTextureTabMo { mobile = fill, tablet = fill };
        }

        var labelObject = slider.CreateNewChild("Instruction");
        var label = labelObject.AddComponent<Label>();
        label.FontSize = FONT_SIZE;
        label.Overflow = LabelOverflow.ShrinkContent;
        label.Alignment = TextAlignment.Center;
        // Leaves a margin inside the bar: at the default 2048 by 220 the label is 1888 by 180.
        // Text too long for that shrinks to fit.
        label.SetDimensions(zWidth - 160, zHeight - 40);
        label.Color = Color.White;
        label.Depth = 12;
        var localised = labelObject.AddComponent<SlottedDynamicLocalisedLabel>();
        template.instructionLabel = new SlottedDynamicLocalisedLabelTabMo { mobile = localised, tablet = localised };

        // One bar height up, 220 by default, is the pose the bar enters from and leaves to.
        // SetSlideDistance can replace it later.
        var above = new Vector3(0f, zHeight, 0f);
        template.slideIn = Slide(root, "SlideIn", slider.Transform, above, Vector3.Zero, SLIDE_IN_SECONDS, EaseOut());
        template.slideOut = Slide(root, "SlideOut", slider.Transform, Vector3.Zero, above, SLIDE_OUT_SECONDS, TimelineActorCurves.EaseInOut());
        // Both fades stay white and change only alpha, so the text does not darken as it
        // disappears.
        template.fadeInText = Fade(root, "FadeInText", label, Color.White.WithAlpha(0f), Color.White);
        template.fadeOutText = Fade(root, "FadeOutText", label, Color.White, Color.White.WithAlpha(0f));
        root.SetActive(true);
        return template;
    }

    /// <summary>
    /// Leaves the first key with slope 2 and reaches the last with slope 0, so the bar starts fast
    /// and settles gently into its resting place.
    /// </summary>
    private static AnimationCurve EaseOut() => new(new Keyframe(0f, 0f, 2f, 2f), new Keyframe(1f, 1f, 0f, 0f));

    /// <summary>
    /// The controller hangs from the root, not from the slider it moves. Its actor is a child of
    /// the controller, which is where SetSlideDistance looks for it. The one entry spans the full
    /// duration, so both must be given the same zSeconds.
    /// </summary>
    private static TimelineController Slide(SceneObject zRoot, string zName, Transform zTarget, Vector3 zFrom, Vector3 zTo,
        float zSeconds, AnimationCurve zCurve)
    {
        var controller = zRoot.CreateNewChild(zName).AddComponent<TimelineController>();
        controller.timeline.duration = zSeconds;
        var actor = controller.SceneObject.CreateNewChild("Slide").AddComponent<ObjectSlideTimelineActor>();
        actor.targetTransform = zTarget;
        actor.posFrom = zFrom;
        actor.posTo = zTo;
        actor.transitionCurve = zCurve;
        controller.timeline.AddEntry(actor, 0f, zSeconds);
        return controller;
    }

    /// <summary>
    /// Has the same shape as Slide, but the actor drives the label's colour, and both fades share
    /// TEXT_FADE_SECONDS.
    /// </summary>
    private static TimelineController Fade(SceneObject zRoot, string zName, Widget zLabel, Color zFrom, Color zTo)
    {
        var controller = zRoot.CreateNewChild(zName).AddComponent<TimelineController>();
        controller.timeline.duration = TEXT_FADE_SECONDS;
        var actor = controller.SceneObject.CreateNewChild("Fade").AddComponent<WidgetColourTimelineActor>();
        actor.sprite = zLabel;
        actor.colourFrom = zFrom;
        actor.colourTo = zTo;
        controller.timeline.AddEntry(actor, 0f, TEXT_FADE_SECONDS);
        return controller;
    }

    /// <summary>
    /// Static, so these are shared by the bars built here; changing the texture's pixels would
    /// affect every bar that uses it.
    /// </summary>
    private static Texture2D? whiteTexture;
    private static GuiAtlas? whiteAtlas;

    private static Texture2D WhiteTexture()
    {
        if (whiteTexture != null) return whiteTexture;
        whiteTexture = new Texture2D(8, 8);
        // One entry per pixel of the 8 by 8 texture; change both sizes together.
        var px = new Color32[64];
        Array.Fill(px, new Color32(255, 255, 255, 255));
        whiteTexture.SetPixels32(px);
        whiteTexture.Apply();
        return whiteTexture;
    }

    private static GuiAtlas WhiteAtlas() => whiteAtlas ??= GuiAtlas.Pack("top-bar", new[] { ("white", WhiteTexture(), 3) });
}
