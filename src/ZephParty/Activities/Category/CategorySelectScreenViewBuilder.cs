using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Layout;
using ZephParty.Gui.Looks;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Actors;
using ZephParty.Gui.Timelines.Steps;
using ZephParty.Gui.Widgets;
using ZephParty.Party.Screens;
using static ZephParty.Gui.Looks.ShellLook;

namespace ZephParty.Activities.Category;

/// <summary>Builds the category screen: the top bar with the instruction, and a centred row of doors, each with its
/// category's name under it. The chosen door grows inside its glitter frame; the others step back.</summary>
public static class CategorySelectScreenViewBuilder
{
    /// <summary>The names of the doors not chosen fade only this far, so they still read on their strips.</summary>
    public const float DIMMED_NAME_ALPHA = 0.8f;
    public const float DOOR_WIDTH = 440f, DOOR_HEIGHT = 690f, DOOR_GAP = 36f, LABEL_GAP = 60f, LABEL_HEIGHT = 200f;
    public const float GLITTER_WIDTH = DOOR_WIDTH * 304f / 256f, GLITTER_HEIGHT = DOOR_HEIGHT * 448f / 400f;
    public const int LABEL_SIZE = 68;
    public const float NAME_STRIP_WIDTH = DOOR_WIDTH + DOOR_GAP - 10f;
    /// <summary>The strip under a door's name.</summary>
    public static readonly Color NAME_STRIP = INDIGO.WithAlpha(0.75f);
    public const float CHOSEN_SECONDS = 0.45f;

    public static CategorySelectScreenView Build(SceneObject zParent, ShellLayout zLayout, int zDepth)
    {
        var view = View<CategorySelectScreenView>(zParent, "CategorySelectScreen", zDepth);
        var o = view.SceneObject;
        view.sunburstView = PartyScreenViewsBuilder.Sunburst(o, zLayout);
        var content = PartyScreenViewsBuilder.IntroContent(o);

        var root = Child(content, "Doors", 0f, zLayout.IsShort ? -80f : -40f).AddComponent<LayoutCentralisingElement>();
        var list = Child(root.SceneObject, "DoorList").AddComponent<CategorySelectDoorButtonListView>();
        list.layoutType = GuiAutomaticLayoutList.eType.HORIZONTAL;
        list.spaceBetweenElements = DOOR_GAP;
        list.templateToClone = BuildDoorTemplate(list.SceneObject);
        root.child = list;
        view.rootLayoutElement = root;
        view.doorButtonList = list;

        view.topBarView = PartyScreenViewsBuilder.TopBar(o, zLayout);

        AddOutro(o, content.Transform, CHOSEN_SECONDS, OUTRO_SECONDS);

        var relayer = Relayer<CategorySelectScreenUserInputRelayer>(o);
        relayer.sharedInputs = new CategorySelectScreenUserInputRelayerSharedUserInputs { doorButtons = list };
        relayer.tabletInputs = relayer.mobileInputs = new CategorySelectScreenUserInputRelayerDeviceSpecificUserInputs();
        view.CollectTransitions();
        return view;
    }

    private static CategorySelectButtonView BuildDoorTemplate(SceneObject zParent)
    {
        var door = Child(zParent, "Door");
        float height = DOOR_HEIGHT + LABEL_GAP + LABEL_HEIGHT;
        door.AddComponent<Widget>().SetDimensions(DOOR_WIDTH, height);
        float doorY = height / 2f - DOOR_HEIGHT / 2f;
        var picture = Child(door, "Picture", 0f, doorY);

        var glitter = Picture(picture, "Glitter", GLITTER_WIDTH, GLITTER_HEIGHT, 9, out var glitterDisplay);
        glitter.Color = new Color(1f, 1f, 1f, 0f);
        var baseImage = Picture(picture, "Base", DOOR_WIDTH, DOOR_HEIGHT, 10, out var baseDisplay);
        var overlay = Picture(picture, "Overlay", DOOR_WIDTH, DOOR_HEIGHT, 11, out var overlayDisplay);
        overlay.Color = new Color(1f, 1f, 1f, 0f);

        // The name sits on a dark strip of its own: straight on the sunburst no ink reads at 4.5:1 over both stripes
        // of the middle question colours (pink, teal, the sorting blue).
        float labelY = -height / 2f + LABEL_HEIGHT / 2f;
        Box(door, "NameStrip", 0f, labelY, NAME_STRIP_WIDTH, LABEL_HEIGHT, NAME_STRIP, 11);
        var label = Text(door, "CategoryText", 0f, labelY, LABEL_SIZE, Color.White, 12, NAME_STRIP_WIDTH - 40f);
        // A name keeps to its strip under the door, shrinking when it is long, so no name runs down the screen.
        label.Overflow = LabelOverflow.ShrinkContent;
        label.SetDimensions(NAME_STRIP_WIDTH - 40f, LABEL_HEIGHT - 20f);
        Shadowed(label, 4f);

        door.AddComponent<BoxCollider>().Size = new Vector3(DOOR_WIDTH, height, 0f);
        var button = door.AddComponent<GuiSimpleButtonView>();
        door.AddComponent(new ShellButtonPressLook());
        var chooser = Child(door, "Sparkles").AddComponent<CategorySelectScreenDoorParticleMeshChooser>();

        var chosen = Child(door, "ChosenTimeline").AddComponent<TimelineController>();
        chosen.timeline.duration = CHOSEN_SECONDS;
        var ease = EaseOutCurve();
        PartyScreenViewsBuilder.Add(chosen, new ObjectScaleTimelineActor { target = picture.Transform, fromScale = Vector3.One, toScale = new Vector3(1.1f, 1.1f, 1f), curve = ease }, 0f, 0.3f);
        PartyScreenViewsBuilder.Add(chosen, new WidgetColourTimelineActor { sprite = glitter, colourFrom = new Color(1f, 1f, 1f, 0f), colourTo = Color.White }, 0f, 0.25f);
        PartyScreenViewsBuilder.Add(chosen, new WidgetColourTimelineActor { sprite = overlay, colourFrom = new Color(1f, 1f, 1f, 0.7f), colourTo = new Color(1f, 1f, 1f, 0f) }, 0.05f, CHOSEN_SECONDS);
        // The chosen name keeps its white (amber would not read); the door's growth and glitter mark the choice.
        var labelHighlight = new WidgetColourTimelineActor { sprite = label, colourFrom = Color.White, colourTo = Color.White };
        PartyScreenViewsBuilder.Add(chosen, labelHighlight, 0f, 0.25f);

        var other = Child(door, "OtherChosenTimeline").AddComponent<TimelineController>();
        other.timeline.duration = CHOSEN_SECONDS;
        var dim = new Color(0.45f, 0.45f, 0.55f, 1f);
        PartyScreenViewsBuilder.Add(other, new ObjectScaleTimelineActor { target = picture.Transform, fromScale = Vector3.One, toScale = new Vector3(0.88f, 0.88f, 1f), curve = ease }, 0f, 0.3f);
        PartyScreenViewsBuilder.Add(other, new WidgetColourTimelineActor { sprite = baseImage, colourFrom = Color.White, colourTo = dim }, 0f, 0.3f);
        var labelDim = new WidgetColourTimelineActor { sprite = label, colourFrom = Color.White, colourTo = new Color(1f, 1f, 1f, DIMMED_NAME_ALPHA) };
        PartyScreenViewsBuilder.Add(other, labelDim, 0f, 0.3f);

        var view = door.AddComponent<CategorySelectButtonView>();
        view.categoryLabel = label;
        view.doorBaseDisplay = baseDisplay;
        view.doorBorderDisplay = glitterDisplay;
        view.doorOverlayDisplay = overlayDisplay;
        view.buttonView = button;
        view.chosenTimeline = chosen;
        view.otherChosenTimeline = other;
        view.particleMeshChooser = chooser;
        door.SetActive(false);
        return view;
    }

    public const float OUTRO_SECONDS = 0.2f, OUTRO_DROP = 320f;

    /// <summary>The screen leaves after a hold, so the player sees which door was taken; then the doors drop away.
    /// Content left while the finger may still be on it stays in place for the same time instead.</summary>
    public static void AddOutro(SceneObject zView, Transform zContent, float zHoldSeconds, float zDropSeconds, bool zInPlace = false)
    {
        var holder = Child(zView, "OutroTransition");
        var step = Child(holder, "Drop").AddComponent<TimelineControllerSequenceStep>();
        float end = zHoldSeconds + zDropSeconds;
        step.timeline.duration = end;
        var slide = Child(step.SceneObject, "Slide").AddComponent<ObjectSlideTimelineActor>();
        slide.targetTransform = zContent;
        slide.posFrom = Vector3.Zero;
        slide.posTo = zInPlace ? Vector3.Zero : new Vector3(0f, -OUTRO_DROP, 0f);
        slide.transitionCurve = TimelineActorCurves.EaseInOut();
        step.timeline.AddEntry(slide, zHoldSeconds, end);
        var shrink = Child(step.SceneObject, "Shrink").AddComponent<ObjectScaleTimelineActor>();
        shrink.target = zContent;
        shrink.fromScale = Vector3.One;
        shrink.toScale = zInPlace ? Vector3.One : new Vector3(0.9f, 0.9f, 1f);
        step.timeline.AddEntry(shrink, zHoldSeconds, end);
        var transition = holder.AddComponent<GuiScreenTransition>();
        transition.transitionType = eGuiScreenTransitionType.STANDARD_VANILLA;
        transition.transitionState = eTransitionPhase.TRANSITIONING_OUT;
        transition.sequence = holder.AddComponent<Sequence>();
    }

    private static TextureWidget Picture(SceneObject zParent, string zName, float zWidth, float zHeight, int zDepth, out CategoryDoorImageDisplay zDisplay)
    {
        var o = Child(zParent, zName);
        var t = o.AddComponent<TextureWidget>();
        t.SetDimensions(zWidth, zHeight);
        t.Depth = zDepth;
        zDisplay = (CategoryDoorImageDisplay)o.AddComponent(new CategoryDoorImageDisplay { uiTextureRef = t });
        return t;
    }

}
