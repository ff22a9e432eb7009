/*
 * Builds the whole guesstimate screen in code and wires its parts into the view and the input
 * relayer. Build works out the vertical positions, with the question hung from the top edge and
 * the rest stacked up from the bottom edge, so the picture frame takes the height left between
 * them. The private builders each make one part around its own origin and return its view, which
 * Build stores in the screen view. Short layouts use tighter distances and leave out the hint.
 */
using System.Numerics;
using ZephParty.Activities.Guess.Visuals;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Layout;
using ZephParty.Gui.Looks;
using ZephParty.Gui.Widgets;
using ZephParty.Party.Screens;
using static ZephParty.Gui.Looks.ShellLook;

namespace ZephParty.Activities.Guess;

/// <summary>Builds the guesstimate screen: the question on its card at the top, the picture in a clipped frame, the
/// chosen value in an amber box with its unit beside it, the slider with the two ends of the range under it, and
/// the confirm button at the bottom.</summary>
public static class GuesstimateScreenViewBuilder
{
    public const float FRAME_WIDTH = 1800f, PICTURE_DESIGN_HEIGHT = 1600f, TRACK_LENGTH = 1560f, HANDLE_SIZE = 230f;
    public const int MAJOR_DIGITS_SIZE = 170, DECIMALS_SIZE = 110, UNITS_SIZE = 96, VALUE_BOX_HEIGHT = 250, UNITS_BOX_HEIGHT = 190;
    // The value and unit widths this screen allows, wider than the views' own defaults.
    public const int VALUE_MAX_WIDTH = 1000, UNITS_MAX_WIDTH = 560;
    public const int PICTURE_PANEL_DEPTH = 2;
    public const string CONFIRM_LABEL = "GuesstimateConfirmButtonLabel", SLIDER_HINT = "GuesstimateSliderHint";

    public static GuesstimateScreenView Build(SceneObject zParent, ShellLayout zLayout, int zDepth)
    {
        var view = View<GuesstimateScreenView>(zParent, "GuesstimateScreen", zDepth);
        var o = view.SceneObject;
        var content = ContentOf(o);
        bool tight = zLayout.IsShort;

        // Under the options button in the top corner.
        float cardHeight = tight ? 340f : 420f;
        // Half the card's height is taken off because boxes are placed by their middle: on a short
        // layout the card's top edge is at Top - 330 and its middle at Top - 500.
        float questionY = zLayout.Top - (tight ? 330f : 290f) - cardHeight / 2f;
        Box(content, "QuestionCard", 0f, questionY, FRAME_WIDTH + 60f, cardHeight, INDIGO.WithAlpha(0.7f), 1);
        var question = Shadowed(Text(content, "Question", 0f, questionY, tight ? 84 : 92, Color.White, 3, FRAME_WIDTH - 80f), 4f);
        question.Overflow = LabelOverflow.ShrinkContent;
        // The text area is smaller than the card, 280 high in a card of 340, and longer questions
        // shrink to fit it.
        question.SetDimensions(FRAME_WIDTH - 80f, cardHeight - 60f);
        // Tablet and mobile share one object here and below, so the view finds the same part on
        // either device.
        view.questionLabel.mobile = view.questionLabel.tablet = question;

        float frameTop = questionY - cardHeight / 2f - (tight ? 30f : 50f);
        float frameBottom = zLayout.Bottom + (tight ? 1115f : 1370f);
        // The frame takes what is left: on a short layout it runs from Top - 700 down to Bottom +
        // 1115, so its height is the layout's height less 1815; on a tall one, less 2130.
        float frameHeight = frameTop - frameBottom;
        view.visualView = BuildPicture(content, (frameTop + frameBottom) / 2f, frameHeight);

        float valueY = frameBottom - (tight ? 170f : 200f);
        // Value and unit both sit at this row's origin, so the value box's right edge can be used
        // directly as the unit's X. Moving either one alone would break that.
        var valueRow = Child(content, "ValueRow", 0f, valueY);
        var measurement = BuildMeasurement(valueRow);
        var units = BuildUnits(valueRow);
        view.measurementView.mobile = view.measurementView.tablet = measurement;
        view.unitsView.mobile = view.unitsView.tablet = units;

        // Counted from the bottom, a tall layout puts the value at 1170, the slider at 790 and the
        // confirm button at 300; a short one puts them at 945, 645 and 230.
        float sliderY = valueY - (tight ? 300f : 380f);
        var slider = BuildSlider(content, sliderY, out var ends);
        view.slider.mobile = view.slider.tablet = slider;
        view.unitsValuesView.mobile = view.unitsValuesView.tablet = ends;

        float confirmY = zLayout.Bottom + (tight ? 230f : 300f);
        // Body-sized white on its own dark plate: it reads at well over 4.5:1 over any backdrop colour.
        if (!tight)
            Plated(LocalisedText(content, "Hint", SLIDER_HINT, 0f, (sliderY + confirmY) / 2f - 40f, BODY_SIZE, Color.White, 3, FRAME_WIDTH));
        var confirm = Button<GuiSimpleButtonView>(content, "ConfirmButton", CONFIRM_LABEL, 0f, confirmY, zLayout.ButtonWidth, BUTTON_HEIGHT, LIME, INDIGO, 10, 96);

        var relayer = Relayer<GuesstimateScreenUserInputRelayer>(o);
        relayer.sharedInputs = new GuesstimateScreenUserInputRelayerSharedUserInputs();
        // The relayer gets the same slider object as the view, so the handle the view positions is
        // the one whose moves are reported.
        relayer.tabletInputs = relayer.mobileInputs = new GuesstimateScreenUserInputRelayerDeviceSpecificUserInputs { confirmButton = confirm, slider = slider };

        ShellTransitions.AddScreenTransitions(view, content, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_FADE_SUNBURST);
        return view;
    }

    /// <summary>The frame, clipped, with the picture's origin at the middle of its floor; and the object templates.</summary>
    private static GuesstimateVisualView BuildPicture(SceneObject zParent, float zY, float zHeight)
    {
        var holder = Child(zParent, "Picture", 0f, zY);
        var frame = Box(holder, "Frame", 0f, 0f, FRAME_WIDTH, zHeight, new Color(1f, 1f, 1f, 0.1f), 1);
        var clip = Child(holder, "Clip");
        var panel = AddPanel(clip, PICTURE_PANEL_DEPTH);
        panel.Clipping = Clipping.SoftClip;
        // The clip region is 24 smaller than the frame in both directions, which keeps the picture
        // off the frame's edge.
        panel.BaseClipRegion = new Vector4(0f, 0f, FRAME_WIDTH - 24f, zHeight - 24f);
        panel.ClipSoftness = new Vector2(8f, 8f);
        var inner = Child(clip, "Inner", 0f, -zHeight / 2f + 40f).AddComponent<Widget>();
        // With its pivot at the bottom the container grows upward from a floor 40 above the
        // frame's lower edge. Its design size stays fixed whatever height the frame gets.
        inner.Pivot = Pivot.Bottom;
        inner.SetDimensions(FRAME_WIDTH, PICTURE_DESIGN_HEIGHT);

        var view = clip.AddComponent<GuesstimateVisualView>();
        view.thisContainer = frame;
        view.innerContainer = inner;

        var templates = Child(clip, "Templates");
        var imageObject = Child(templates, "ImageObject");
        var image = imageObject.AddComponent<GuesstimateVisualImageView>();
        image.childTexture = Child(imageObject, "Image").AddComponent<TextureWidget>();
        image.childTexture.SetDimensions(GuesstimateVisualImageView.MISSING_IMAGE_SIZE, GuesstimateVisualImageView.MISSING_IMAGE_SIZE);
        view.imageTemplate = image;

        var counterObject = Child(templates, "CounterObject");
        var counter = counterObject.AddComponent<GuesstimateVisualCounterView>();
        var grid = Child(counterObject, "Grid").AddComponent<GuesstimateScreenInternalCounterView>();
        grid.spaceBetweenElements = 6f;
        grid.spaceBetweenGridGroups = 6f;
        var item = Child(grid.SceneObject, "Item");
        var element = item.AddComponent<GuesstimateScreenInternalCounterElementView>();
        element.texture = item.AddComponent<TextureWidget>();
        element.texture.SetDimensions(GuesstimateVisualImageView.MISSING_IMAGE_SIZE, GuesstimateVisualImageView.MISSING_IMAGE_SIZE);
        // The item is only the pattern the grid clones, so it is switched off itself.
        item.SetActive(false);
        grid.templateToClone = element;
        counter.childCounter = grid;
        view.counterTemplate = counter;
        // Switches off the image and counter patterns together; the visual view holds references
        // to them.
        templates.SetActive(false);
        return view;
    }

    /// <summary>The amber value box: the whole part and, smaller, the decimals, side by side on one baseline.</summary>
    private static GuesstimateScreenMeasurementView BuildMeasurement(SceneObject zRow)
    {
        var o = Child(zRow, "Value");
        // The width of 400 is provisional: the view resizes the box to the value each time it
        // displays one.
        var box = Box(o, "Box", 0f, 0f, 400f, VALUE_BOX_HEIGHT, AMBER, 4);
        var layoutObject = Child(o, "Digits");
        var list = layoutObject.AddComponent<GuiAutomaticLayoutList>();
        list.layoutType = GuiAutomaticLayoutList.eType.HORIZONTAL;
        var major = Text(layoutObject, "Major", 0f, 0f, MAJOR_DIGITS_SIZE, INDIGO, 6);
        major.Pivot = Pivot.Left;
        var decimals = Text(layoutObject, "Decimals", 0f, 0f, DECIMALS_SIZE, INDIGO, 6);
        decimals.Pivot = Pivot.Left;
        // Registration order is reading order: the whole part first, then the decimals.
        list.RegisterChildElement(major.SceneObject.AddComponent<LabelLayoutElement>());
        list.RegisterChildElement(decimals.SceneObject.AddComponent<LabelLayoutElement>());
        var view = o.AddComponent<GuesstimateScreenMeasurementView>();
        view.majorDigitsLabel = major;
        view.decimalsLabel = decimals;
        view.valueLayoutElement = list;
        view.myWidget = box;
        // With the view's own padding of 50 on each side, the box can grow to 1100.
        view.valueMaxWidth = VALUE_MAX_WIDTH;
        return view;
    }

    /// <summary>The unit's box, starting at the value box's right edge.</summary>
    private static GuesstimateScreenUnitsView BuildUnits(SceneObject zRow)
    {
        var o = Child(zRow, "Units");
        var box = Box(o, "Box", 0f, 0f, 100f, UNITS_BOX_HEIGHT, INDIGO.WithAlpha(0.85f), 3);
        // The left pivot makes the box grow to the right only, so its left edge stays against the
        // value box.
        box.Pivot = Pivot.Left;
        var label = Text(o, "Label", 0f, 0f, UNITS_SIZE, Color.White, 5);
        label.Pivot = Pivot.Left;
        var element = label.SceneObject.AddComponent<LabelLayoutElement>();
        var view = o.AddComponent<GuesstimateScreenUnitsView>();
        view.unitsLabel = label;
        view.unitsLayoutElement = element;
        view.myWidget = box;
        view.unitsMaxWidth = UNITS_MAX_WIDTH;
        view.boxPadding = 70;
        // Half the padding goes before the text and the other half is left after it: 35 and 35 of
        // the 70.
        label.Transform.LocalPosition = new Vector3(view.boxPadding / 2f, 0f, 0f);
        return view;
    }

    private static GuiSliderView BuildSlider(SceneObject zParent, float zY, out GuesstimateScreenStaticValuesView zEnds)
    {
        var o = Child(zParent, "Slider", 0f, zY);
        Box(o, "Track", 0f, 0f, TRACK_LENGTH + 60f, 56f, INDIGO.WithAlpha(0.85f), 4);
        Box(o, "TrackLight", 0f, 0f, TRACK_LENGTH + 30f, 24f, new Color(1f, 1f, 1f, 0.35f), 5);
        // Longer than the track by one handle, 1790 in all, so the handle's whole face is covered
        // even at either end.
        o.AddComponent<BoxCollider>().Size = new Vector3(TRACK_LENGTH + HANDLE_SIZE, HANDLE_SIZE, 0f);
        var handle = Child(o, "Handle");
        PartyScreenViewsBuilder.Disc(handle, "Shadow", 0f, -12f, HANDLE_SIZE, new Color(0f, 0f, 0f, 0.3f), 6);
        PartyScreenViewsBuilder.Disc(handle, "Face", 0f, 0f, HANDLE_SIZE, CORAL, 7);
        PartyScreenViewsBuilder.Disc(handle, "Dot", 0f, 0f, HANDLE_SIZE * 0.36f, Color.White, 8);
        // The touch area is 299 square, larger than the 230 disc, to make the handle easier to
        // grab.
        handle.AddComponent<BoxCollider>().Size = new Vector3(HANDLE_SIZE * 1.3f, HANDLE_SIZE * 1.3f, 0f);
        var slider = o.AddComponent<GuiSliderView>();
        slider.handle = handle.Transform;
        slider.handleCollider = handle.GetComponent<BoxCollider>();
        slider.sliderCollider = o.GetComponent<BoxCollider>();
        // Half the track, as the handle travels this far to each side of the middle: 780 left and
        // 780 right.
        slider.movementRange = TRACK_LENGTH / 2f;
        slider.movementAxis = new Vector2(1f, 0f);
        slider.allowStartOutsideHandle = true;
        // Only a default; the screen replaces it with the chosen answer's proportion before its
        // first refresh.
        slider.startingValue = 0.5f;

        zEnds = o.AddComponent<GuesstimateScreenStaticValuesView>();
        // The end labels stand at X -780 and 780, right below the handle's two extreme positions.
        zEnds.minimumValueLabel = Text(o, "Minimum", -TRACK_LENGTH / 2f, -HANDLE_SIZE / 2f - 70f, BODY_SIZE, Color.White, 5);
        zEnds.maximumLabel = Text(o, "Maximum", TRACK_LENGTH / 2f, -HANDLE_SIZE / 2f - 70f, BODY_SIZE, Color.White, 5);
        return slider;
    }
}
