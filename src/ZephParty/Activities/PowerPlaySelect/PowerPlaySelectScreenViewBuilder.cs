using System.Numerics;
using ZephParty.Activities.Category;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Looks;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Actors;
using ZephParty.Gui.Visuals;
using ZephParty.Gui.Widgets;
using ZephParty.Party.Screens;
using static ZephParty.Gui.Looks.ShellLook;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>Builds the power play choice screen: three slot cards under the top bar, the chosen power play's
/// description, and the ring with the other players' portraits on an arc below it, or the group button that stands
/// for them all.</summary>
public static class PowerPlaySelectScreenViewBuilder
{
    public const int MAX_TARGETS = 7;
    public const float SLOT_WIDTH = 600f, SLOT_HEIGHT = 760f, SLOT_SPACING = 660f, ICON_SIZE = 300f;
    public const float RING_SIZE = 640f, TARGET_SIZE = 250f, PHOTO_SIZE = 210f;
    public const float NAME_Y = -TARGET_SIZE / 2f - 50f, AWAY_Y = NAME_Y - 80f;
    // The spin holds every slot untappable, so it is kept short.
    public const float SPIN_SECONDS = 1.0f, SPIN_DELAY = 0.09f, STAGE_SECONDS = 0.35f;

    private static Engine.Media.Material? roundPhoto;

    /// <summary>The group buttons' portraits, cut to the disc of their round frames; one material serves them all.</summary>
    private static Engine.Media.Material RoundPhoto => roundPhoto ??= GuiShaderCatalogue.CreateRoundPictureMaterial("GroupPhoto");

    /// <summary>A slot's card, behind its icon and texts.</summary>
    public static readonly Color CARD = INDIGO.WithAlpha(0.8f);

    private static readonly float[] ANGLES = { 0f, 56f, 48f, 40f, 30f, 26f, 22f };

    public static PowerPlaySelectScreenView Build(SceneObject zParent, ShellLayout zLayout, int zDepth)
    {
        var view = View<PowerPlaySelectScreenView>(zParent, "PowerPlaySelectScreen", zDepth);
        var o = view.SceneObject;
        PartyScreenViewsBuilder.Sunburst(o, zLayout);
        // Cards and targets are tapped as soon as they show: they stand in their places from the first frame.
        var content = PartyScreenViewsBuilder.IntroContent(o, true);
        float slotsY = zLayout.Top - (zLayout.IsShort ? 700f : 760f);
        float ringY = zLayout.IsShort ? -260f : -330f;

        var slots = Child(content, "Slots", 0f, slotsY).AddComponent<PowerPlaySelectSlotContainer>();
        for (int i = 0; i < 3; i++) slots.slots.Add(BuildSlot(slots.SceneObject, i));
        view.slotContainer = slots;

        var summary = LocalisedText(content, "Summary", "", 0f, slotsY - SLOT_HEIGHT / 2f - 150f, BODY_SIZE, Color.White, 10, 1800f);
        Plated(Shadowed(summary, 4f));
        view.summaryText = summary;

        var targetArea = Child(content, "TargetArea", 0f, ringY);
        var ringObject = Child(targetArea, "SlotCircle");
        var plain = ringObject.AddComponent<TextureWidget>();
        plain.SetDimensions(RING_SIZE, RING_SIZE);
        plain.Depth = 5;
        plain.MainTexture = PowerPlaySelectLook.Ring;
        plain.Color = VIOLET;
        // The rainbow picture has its own object, shown only in rainbow mode.
        var rainbowObject = Child(ringObject, "Rainbow");
        var rainbow = rainbowObject.AddComponent<TextureWidget>();
        rainbow.SetDimensions(RING_SIZE, RING_SIZE);
        rainbow.Depth = 6;
        var circle = (PowerPlaySelectScreenSlotCircleView)rainbowObject.AddComponent(new PowerPlaySelectScreenSlotCircleView
        {
            uiTextureRef = rainbow, basicTex = PowerPlaySelectLook.Ring, basicWidget = plain,
        });
        rainbowObject.SetActive(false);
        var ringWidget = plain;
        view.slotCircle = circle;

        var targeting = targetArea.AddComponent<PowerPlaySelectTargetingView>();
        var list = BuildTargetList(targetArea, ringWidget);
        targeting.targets = list;
        var all = BuildGroupArea<PowerPlaySelectTargetAllView, PowerPlaySelectAllTargetsButtonView>(targetArea, "AllTargets", SKY, false);
        var flash = BuildGroupArea<PowerPlaySelectFlashpointsVisualView, PowerPlaySelectFlashpointTargetButtonView>(targetArea, "Flashpoints", Hex(0xFF7A1F), true);
        targeting.targetAllView = all;
        targeting.flashpointsView = flash;
        view.targeting = targeting;

        // The arc widens when a slot is chosen and closes again without one; the summary keeps its last text, so it
        // shows only with a slot, or the last round's power play would be described before anything is chosen.
        var summaryLabel = summary.SceneObject.GetComponent<Label>()!;
        view.selectedPowerPlayTimeline = ArcTimeline(o, "SelectedTimeline", list, false, summaryLabel);
        view.deselectedPowerPlayTimeline = ArcTimeline(o, "DeselectedTimeline", list, true, summaryLabel);

        view.topBarView = PartyScreenViewsBuilder.TopBar(o, zLayout);
        // The last target is picked with the finger on it: the screen leaves without moving under it.
        CategorySelectScreenViewBuilder.AddOutro(o, content.Transform, STAGE_SECONDS, CategorySelectScreenViewBuilder.OUTRO_SECONDS, true);

        var relayer = Relayer<PowerPlaySelectScreenUserInputRelayer>(o);
        relayer.sharedInputs = new PowerPlaySelectScreenUserInputRelayerSharedUserInputs
        {
            slotContainer = slots, targetingView = targeting, targetFlashpointsView = flash, targetAllView = all,
        };
        relayer.tabletInputs = relayer.mobileInputs = new PowerPlaySelectScreenUserInputRelayerDeviceSpecificUserInputs();
        view.CollectTransitions();
        return view;
    }

    private static TimelineController ArcTimeline(SceneObject zParent, string zName, PowerPlaySelectTargetListView zList, bool zFlipped, Label zSummary)
    {
        var t = Timeline(zParent, zName, STAGE_SECONDS);
        PartyScreenViewsBuilder.Add(t, new PowerPlaySelectTargetsScaleTimelineActor { powerPlaySelectTargetListView = zList, flipped = zFlipped }, 0f, STAGE_SECONDS);
        Color shown = Color.White, hidden = new(1f, 1f, 1f, 0f);
        PartyScreenViewsBuilder.Add(t, new WidgetColourTimelineActor
        {
            sprite = zSummary, colourFrom = zFlipped ? shown : hidden, colourTo = zFlipped ? hidden : shown, switchOffWhenInvisible = true,
        }, 0f, STAGE_SECONDS);
        return t;
    }

    private static PowerPlaySelectSlotView BuildSlot(SceneObject zParent, int zIndex)
    {
        var root = Child(zParent, "Slot" + zIndex, (zIndex - 1) * SLOT_SPACING, 0f);
        var slot = root.AddComponent<PowerPlaySelectSlotView>();
        var visuals = Child(root, "SlotVisuals");
        var chosenRing = Box(visuals, "ChosenRing", 0f, 0f, SLOT_WIDTH + 40f, SLOT_HEIGHT + 40f, AMBER, 3).SceneObject;
        // A light rim keeps the card's edge visible over the dark rays of the backdrop, so the card reads as
        // framing its icon and text wherever the rays fall.
        Box(visuals, "Rim", 0f, 0f, SLOT_WIDTH + 12f, SLOT_HEIGHT + 12f, new Color(1f, 1f, 1f, 0.35f), 2);
        var card = Box(visuals, "Card", 0f, 0f, SLOT_WIDTH, SLOT_HEIGHT, CARD, 4);
        var icon = Child(visuals, "Icon", 0f, 170f).AddComponent<Sprite>();
        icon.Atlas = PowerPlaySelectLook.Atlas;
        icon.SpriteName = "PowerPlayIcon_Invalid";
        icon.SetDimensions(ICON_SIZE, ICON_SIZE);
        icon.Depth = 6;
        var name = LocalisedText(visuals, "Name", "", 0f, -60f, 66, Color.White, 7, SLOT_WIDTH - 60f);
        var description = LocalisedText(visuals, "Description", "", 0f, -230f, SMALL_SIZE, new Color(1f, 1f, 1f, 0.85f), 7, SLOT_WIDTH - 60f);
        var empty = Child(root, "EmptyVisuals");
        Box(empty, "Card", 0f, 0f, SLOT_WIDTH, SLOT_HEIGHT, new Color(1f, 1f, 1f, 0.1f), 8);
        // Round, as the icons that spin over it are.
        PartyScreenViewsBuilder.Disc(empty, "Hole", 0f, 170f, ICON_SIZE, new Color(0f, 0f, 0f, 0.25f), 9);
        empty.SetActive(false);

        visuals.AddComponent<BoxCollider>().Size = new Vector3(SLOT_WIDTH, SLOT_HEIGHT, 0f);
        var button = visuals.AddComponent<GuiSimpleButtonView>();
        visuals.AddComponent(new ShellButtonPressLook { box = card });
        var toggle = visuals.AddComponent<ButtonInteractionToggleView>();
        visuals.AddComponent(new ToggleVisualsLook { toggle = toggle, onVisuals = { chosenRing } });
        chosenRing.SetActive(false);

        var sequences = root.AddComponent<PowerPlaySelectSlotSequenceContainer>();
        var t = visuals.Transform;
        // The chosen card is marked by its ring and the others by their dimming; none changes size, so no card's
        // edge moves under the finger.
        var grown = Vector3.One;
        var small = Vector3.One;
        sequences.selectedTimeline = Timeline(root, "Selected", 0.2f);
        PartyScreenViewsBuilder.Add(sequences.selectedTimeline, new ObjectScaleTimelineActor { target = t, fromScale = small, toScale = grown, curve = EaseOutCurve() }, 0f, 0.2f);
        sequences.deselectedTimeline = Timeline(root, "Deselected", 0.2f);
        PartyScreenViewsBuilder.Add(sequences.deselectedTimeline, new ObjectScaleTimelineActor { target = t, fromScale = grown, toScale = small, curve = EaseOutCurve() }, 0f, 0.2f);

        var from = Child(root, "FromAbilitySelect").AddComponent<PowerPlaySelectSlotSelectedTimelineController>();
        from.timeline.duration = STAGE_SECONDS;
        from.selectedTimelineCondition = ConditionedScale(from, t, Vector3.One, grown);
        from.deselectedTimelineCondition = ConditionedScale(from, t, Vector3.One, small);
        sequences.fromAbilitySelectStageTimeline = from;

        var spin = Timeline(root, "NewPowerPlay", SPIN_SECONDS);
        PartyScreenViewsBuilder.Add(spin, new PowerPlaySlotNewRandomTimelineActor { spriteTarget = icon, delay = SPIN_DELAY }, 0f, SPIN_SECONDS - 0.3f);
        PartyScreenViewsBuilder.Add(spin, new PowerPlaySlotSetIconTimelineActor { sprite = icon, slotNumber = zIndex }, SPIN_SECONDS - 0.3f, SPIN_SECONDS);
        PartyScreenViewsBuilder.Add(spin, new ObjectScaleTimelineActor { target = icon.Transform, fromScale = new Vector3(1.25f, 1.25f, 1f), toScale = Vector3.One, curve = EaseOutCurve() },
            SPIN_SECONDS - 0.3f, SPIN_SECONDS);
        sequences.newPowerPlayTimeline = spin;

        sequences.nonInteractiveTimeline = Timeline(root, "NonInteractive", 0.15f);
        PartyScreenViewsBuilder.Add(sequences.nonInteractiveTimeline, new WidgetColourTimelineActor { sprite = card, colourFrom = CARD, colourTo = INDIGO.WithAlpha(0.55f) }, 0f, 0.15f);
        sequences.interactiveTimeline = Timeline(root, "Interactive", 0.15f);
        PartyScreenViewsBuilder.Add(sequences.interactiveTimeline, new WidgetColourTimelineActor { sprite = card, colourFrom = INDIGO.WithAlpha(0.55f), colourTo = CARD }, 0f, 0.15f);

        slot.nameLabel = name;
        slot.descriptionLabel = description;
        slot.iconSprite = icon;
        slot.buttonToggleView = toggle;
        slot.button = button;
        slot.sequenceContainer = sequences;
        slot.emptySlotVisuals = empty;
        slot.slotVisuals = visuals;
        slot.slotIndex = zIndex;
        return slot;
    }

    /// <summary>A scale actor that plays only while its own condition allows.</summary>
    private static PowerPlaySelectSlotTimelineActorCondition ConditionedScale(TimelineController zController, Transform zTarget, Vector3 zFrom, Vector3 zTo)
    {
        var holder = Child(zController.SceneObject, "Conditioned" + zController.timeline.Entries.Count);
        // The condition comes first: the actor gathers the conditions on its object when it is created.
        var condition = holder.AddComponent<PowerPlaySelectSlotTimelineActorCondition>();
        var actor = (ObjectScaleTimelineActor)holder.AddComponent(new ObjectScaleTimelineActor { target = zTarget, fromScale = zFrom, toScale = zTo, curve = EaseOutCurve() });
        zController.timeline.AddEntry(actor, 0f, STAGE_SECONDS);
        return condition;
    }

    private static PowerPlaySelectTargetListView BuildTargetList(SceneObject zArea, Widget zRing)
    {
        var list = Child(zArea, "Targets").AddComponent<PowerPlaySelectTargetListView>();
        list.slotCircle = zRing;
        // The arc stands open from the first frame, with or without a card: a target never moves under the finger.
        float open = 230f + (200f - 230f) * PowerPlaySelectTargetListView.AspectBlend();
        for (int n = 1; n <= MAX_TARGETS; n++)
        {
            // More players sit further out and a little smaller, so neighbours keep clear of each other.
            float further = n >= 5 ? 110f : 0f, scale = n >= 5 ? 0.85f : 1f;
            var size = new Vector3(scale, scale, 1f);
            list.visuals.Add(new PowerPlaySelectTargetListView.TargetVisualDetails
            {
                deselectedAngle = ANGLES[n - 1], selectedAngle = ANGLES[n - 1], deselectedRadiusOffset = open + further, selectedRadiusOffsetWide = open + further,
                selectedRadiusOffsetTall = open + further, deselectedScale = size, selectedScale = size,
            });
        }
        var segments = Child(list.SceneObject, "Segments").AddComponent<PowerPlaySelectTargetSegmentListView>();
        segments.segmentTemplate = BuildSegment(segments.SceneObject, "Segment", new Color(1f, 1f, 1f, 0.3f));
        segments.altSegmentTemplate = BuildSegment(segments.SceneObject, "AltSegment", new Color(1f, 1f, 1f, 0.18f));
        list.segmentView = segments;
        list.templateToClone = BuildTargetButton(list.SceneObject);
        return list;
    }

    private static PowerPlaySelectTargetSegmentView BuildSegment(SceneObject zParent, string zName, Color zColour)
    {
        var o = Child(zParent, zName);
        var bar = o.AddComponent<Sprite>();
        bar.Atlas = PowerPlaySelectLook.Atlas;
        bar.SpriteName = PowerPlaySelectLook.SPOKE;
        bar.Pivot = Pivot.Bottom;
        bar.SetDimensions(110f, RING_SIZE / 2f + 330f);
        bar.Depth = 4;
        bar.Color = zColour;
        var view = o.AddComponent<PowerPlaySelectTargetSegmentView>();
        view.segment = bar;
        TimelineController Look(string zLook, Color zTo)
        {
            var t = Timeline(o, zLook, 0.25f);
            PartyScreenViewsBuilder.Add(t, new WidgetColourTimelineActor { sprite = bar, colourFrom = zColour, colourTo = zTo }, 0f, 0.25f);
            return t;
        }
        view.preAbilitySelected = Look("PreAbility", zColour.WithAlpha(zColour.a * 0.5f));
        view.abilitySelected = Look("Ability", zColour);
        view.targetSelected = Look("TargetSelected", AMBER);
        view.otherTargetSelected = Look("OtherTargetSelected", zColour.WithAlpha(zColour.a * 0.4f));
        o.SetActive(false);
        return view;
    }

    private static PowerPlaySelectTargetButtonView BuildTargetButton(SceneObject zParent)
    {
        var root = Child(zParent, "Target");
        root.AddComponent<Widget>().SetDimensions(TARGET_SIZE, TARGET_SIZE);
        var view = root.AddComponent<PowerPlaySelectTargetButtonView>();
        var unlocked = Child(root, "Unlocked");
        PartyScreenViewsBuilder.Disc(unlocked, "Frame", 0f, 0f, TARGET_SIZE, Color.White, 10);
        var disabled = Child(root, "Disabled");
        // Solid, as the portrait it frames: a see-through frame and veil made the arc look like a ghost of itself.
        PartyScreenViewsBuilder.Disc(disabled, "Frame", 0f, 0f, TARGET_SIZE, Hex(0x6A5C9A), 10);
        var chosen = PartyScreenViewsBuilder.Disc(root, "Chosen", 0f, 0f, TARGET_SIZE + 50f, AMBER, 9).SceneObject;
        var photo = Child(root, "Photo").AddComponent<TextureWidget>();
        photo.SetDimensions(PHOTO_SIZE, PHOTO_SIZE);
        photo.Depth = 11;
        var grey = photo.SceneObject.AddComponent<GuiGrayscaleMaskView>();
        // The name and the away tag sit above every portrait of the arc, whose depths rise by their index, so a
        // neighbour's portrait never covers them while the arc scales.
        var name = Text(root, "Name", 0f, NAME_Y, SMALL_SIZE + 4, Color.White, 28, TARGET_SIZE + 90f);
        Plated(Shadowed(name, 3f));
        // Under the name, on the side away from the ring, so the ring never covers it.
        var away = Child(root, "Away", 0f, AWAY_Y);
        // Slate, not the indigo of the backdrop's dark rays, so the tag shows wherever it falls.
        Box(away, "Back", 0f, 0f, 210f, 70f, Hex(0x4A4F7A), 30);
        // One line inside its tag in every language: a long word ("Нет на месте") gets smaller type, not a second line.
        var awayLabel = FitLabel(LocalisedText(away, "Label", "PowerPlaySelectAwayLabel", 0f, 0f, 40, Color.White, 31, 190f).SceneObject.GetComponent<Label>()!, 190f, 64f);
        awayLabel.MaxLineCount = 1;
        root.AddComponent<BoxCollider>().Size = new Vector3(TARGET_SIZE, TARGET_SIZE, 0f);
        var button = root.AddComponent<GuiSimpleButtonView>();
        root.AddComponent(new ShellButtonPressLook());
        var toggle = root.AddComponent<ButtonInteractionToggleView>();
        root.AddComponent(new ToggleVisualsLook { toggle = toggle, onVisuals = { chosen } });
        chosen.SetActive(false);
        var sequences = root.AddComponent<PowerPlaySelectTargetSequenceContainer>();
        sequences.noTargetSelectedTimeline = Timeline(root, "NoTargetSelected", 0.2f);
        PartyScreenViewsBuilder.Add(sequences.noTargetSelectedTimeline, new ObjectScaleTimelineActor { target = photo.Transform, fromScale = Vector3.One, toScale = Vector3.One }, 0f, 0.2f);
        sequences.thisTargetSelectedTimeline = Timeline(root, "ThisTargetSelected", 0.3f);
        PartyScreenViewsBuilder.Add(sequences.thisTargetSelectedTimeline,
            new ObjectScaleTimelineActor { target = photo.Transform, fromScale = new Vector3(1.2f, 1.2f, 1f), toScale = Vector3.One, curve = EaseOutCurve() }, 0f, 0.3f);
        sequences.otherTargetSelectedTimeline = Timeline(root, "OtherTargetSelected", 0.3f);
        PartyScreenViewsBuilder.Add(sequences.otherTargetSelectedTimeline,
            new ObjectScaleTimelineActor { target = photo.Transform, fromScale = Vector3.One, toScale = new Vector3(0.85f, 0.85f, 1f), curve = EaseOutCurve() }, 0f, 0.3f);

        view.button = button;
        view.buttonToggleView = toggle;
        view.photoDisplay = photo;
        view.photoMaterialView = grey;
        view.nameLabel = name;
        view.awayLabel = away;
        view.awayTintColor = new Color(0.75f, 0.75f, 0.85f, 1f);
        view.lockedTintColor = new Color(0.7f, 0.7f, 0.78f, 1f);
        view.unlockedVisuals = unlocked;
        view.disabledVisuals = disabled;
        view.specificSequenceContainer = sequences;
        root.SetActive(false);
        return view;
    }

    /// <summary>A group area: for every number of players a button with their photos, under the ring.</summary>
    private static TArea BuildGroupArea<TArea, TButton>(SceneObject zArea, string zName, Color zColour, bool zWithLocal)
        where TArea : PowerPlaySelectGroupAreaView, new() where TButton : PowerPlaySelectGroupAreaTargetsButtonView, new()
    {
        float y = -RING_SIZE / 2f - 260f;
        var o = Child(zArea, zName, 0f, y);
        var area = o.AddComponent<TArea>();
        var body = Child(o, "Body");
        body.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1f);
        var main = Child(body, "Highlight").AddComponent<PowerPlaySelectGroupAreaMainSegementView>();
        var glow = Box(main.SceneObject, "Glow", 0f, 0f, 1720f, 380f, AMBER.WithAlpha(0f), 1);
        main.segment = glow;
        main.targetSelected = Timeline(main.SceneObject, "TargetSelected", 0.3f);
        PartyScreenViewsBuilder.Add(main.targetSelected, new WidgetColourTimelineActor { sprite = glow, colourFrom = AMBER.WithAlpha(0f), colourTo = AMBER }, 0f, 0.3f);
        area.selectVisualSegments.Add(main);
        var back = Child(body, "Back").AddComponent<PowerPlaySelectGroupAreaSegmentView>();
        back.segment = Box(back.SceneObject, "Box", 0f, 0f, 1660f, 320f, zColour, 2);
        back.colourValue = 0.8f;
        area.segments.Add(back);
        int minPlayers = zWithLocal ? 2 : 1;
        for (int n = minPlayers; n <= MAX_TARGETS + (zWithLocal ? 1 : 0); n++)
        {
            var bo = Child(body, "Button" + n);
            var widget = bo.AddComponent<Widget>();
            widget.SetDimensions(1660f, 320f);
            bo.AddComponent<BoxCollider>().Size = new Vector3(1660f, 320f, 0f);
            var groupButton = bo.AddComponent<TButton>();
            groupButton.numPlayers = n;
            groupButton.widget = widget;
            float size = Math.Min(200f, 1560f / n - 16f);
            for (int i = 0; i < n; i++)
            {
                float x = (i - (n - 1) / 2f) * (size + 16f);
                PartyScreenViewsBuilder.Disc(bo, "Frame" + i, x, 0f, size + 16f, Color.White, 3);
                var p = Child(bo, "Photo" + i, x, 0f).AddComponent<TextureWidget>();
                p.SetDimensions(size, size);
                p.Depth = 4;
                p.Material = RoundPhoto;
                groupButton.photoDisplays.Add(p);
            }
            if (groupButton is PowerPlaySelectFlashpointTargetButtonView f) f.localPlayerPhotoIndex = (n - 1) / 2;
            groupButton.selected = Timeline(bo, "Selected", 0.3f);
            PartyScreenViewsBuilder.Add(groupButton.selected, new ObjectScaleTimelineActor { target = bo.Transform, fromScale = new Vector3(1.08f, 1.08f, 1f), toScale = Vector3.One, curve = EaseOutCurve() }, 0f, 0.3f);
            bo.AddComponent(new ShellButtonPressLook());
            area.buttons.Add(groupButton);
        }
        var shown = Vector3.One;
        var hidden = new Vector3(0.01f, 0.01f, 1f);
        TimelineController Move(string zMove, Vector3 zFrom, Vector3 zTo)
        {
            var t = Timeline(o, zMove, 0.3f);
            PartyScreenViewsBuilder.Add(t, new ObjectScaleTimelineActor { target = body.Transform, fromScale = zFrom, toScale = zTo, curve = EaseOutCurve() }, 0f, 0.3f);
            return t;
        }
        area.introTimeline = Move("Intro", hidden, shown);
        area.fromGroupAreaIntroTimeline = Move("FromGroupIntro", hidden, shown);
        area.outroTimeline = Move("Outro", shown, hidden);
        area.groupAreaToOtherGroupOutroTimeline = Move("ToOtherGroupOutro", shown, hidden);
        return area;
    }
}
