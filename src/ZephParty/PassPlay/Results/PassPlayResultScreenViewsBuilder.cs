/*
 * Assembles the power play choice screen in code when it is first shown, and wires its views,
 * timelines and button inputs together. The result half and the attack half are separate trees
 * under one content object. One timeline ends the turn on the result half, while the other lifts
 * that half away as the attack half rises from below. Both halves are built first, because the
 * timelines, the outro and the input relayer hold references to their objects. Several labels are
 * created empty, and nothing here starts a timeline.
 */
using System.Numerics;
using ZephParty.Activities.PowerPlaySelect;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Layout;
using ZephParty.Gui.Looks;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Actors;
using ZephParty.Gui.Timelines.Steps;
using ZephParty.Gui.Visuals;
using ZephParty.Gui.Widgets;
using ZephParty.Party.Screens;
using ZephParty.PassPlay.ChoosePowerplay;
using ZephParty.Shell;
using static ZephParty.Gui.Looks.ShellLook;

namespace ZephParty.PassPlay.Results;

/// <summary>Builds the pass-and-play screens after a turn: the power play choice.</summary>
public static class PassPlayResultScreenViewsBuilder
{
    public const string TOP_BAR_FORMAT = "PassPlayChoosePowerplayTopBarFormat";
    /// <summary>
    /// The slide waits 0.5 seconds and lasts 0.6, so the power play timeline ends at 1.1 seconds.
    /// </summary>
    public const float CONTINUE_SHOW_SECONDS = 0.6f, SLIDE_START = 0.5f, SLIDE_SECONDS = 0.6f;
    public const float CHOICE_WIDTH = 440f, CHOICE_HEIGHT = 620f, CHOICE_ICON = 220f;
    public const int CHOICE_TITLE_SIZE = 66, CHOICE_DESCRIPTION_SIZE = 34;
    /// <summary>The headline's plate starts this far below the top edge: below the menu button with a gap.</summary>
    public const float HEADLINE_TOP_BELOW_TOP = OverlayViewsBuilder.COG_INSET + OverlayViewsBuilder.COG_SIZE / 2f + 40f;
    public const float HEADLINE_WIDTH = 1800f, HEADLINE_GAP = 30f;
    /// <summary>The target's character and its bubble: on a tablet's shorter screen smaller and higher, so the cards
    /// below keep clear of it.</summary>
    public const float TARGET_SCALE_SHORT = 0.85f, TARGET_Y_SHORT = 190f, TARGET_Y = 180f;

    public static void Build(GuiView zGui)
    {
        // Read when Build runs and captured by the callback, so the screen built later uses the
        // layout of this moment.
        var layout = ShellLayout.Current();
        zGui.mainScreenContainer?.BuildWhenFirstShown(eGuiScreenType.PASS_PLAY_CHOOSE_POWERPLAY, zP => BuildChoosePowerplay(zP, layout));
    }

    /// <summary>
    /// Positions are worked out once from zLayout, so the built screen does not follow a later
    /// change of height.
    /// </summary>
    public static PassPlayChoosePowerplayScreenView BuildChoosePowerplay(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<PassPlayChoosePowerplayScreenView>(zParent, "PassPlayChoosePowerplayScreen", ShellViewsBuilder.SCREEN_DEPTH);
        var o = view.SceneObject;
        var inputs = new PassPlayChoosePowerplayScreenUserInputRelayerSharedUserInputs();
        var content = PartyScreenViewsBuilder.IntroContent(o);
        float h = zLayout.Height;

        // The result half fills the screen first; with power plays it rises away and the attack half comes up.
        var top = Child(content, "Top").AddComponent<PassPlayChoosePowerplayTopContainerView>();
        // Only what hangs under this child rises away. The continue button is attached to the top
        // object itself, so it stays in place when the slide leaves.
        var topSlide = Child(top.SceneObject, "Slide");
        top.clipBackground = Fill(topSlide, "Backdrop", ShellLayout.WIDTH + 8f, h + 8f, INDIGO, -110);
        top.sunburst = Gui.Visuals.SunburstBackdrop.Build(topSlide, Diagonal(zLayout), Color.White, Color.Grey).sunburstView;
        // The headline may take two lines: its box starts below the menu button, shrinks a longer text to two lines
        // and ends above the answer time's plate.
        top.amazingLabel = LocalisedText(topSlide, "Amazing", "", 0f, 0f, TITLE_SIZE, Color.White, 10, HEADLINE_WIDTH);
        // The label is created at 0, 0 and moved below, because its box height depends on the line
        // height of the font it was given.
        var headline = Plated(Shadowed(top.amazingLabel, 5f));
        float headlineHeight = 2f * headline.Font.GetLineHeight(TITLE_SIZE);
        // The plate reaches above the text by a margin that grows with the font size. Subtracting
        // it puts the plate's edge, not the text's, at HEADLINE_TOP_BELOW_TOP.
        float headlineTop = zLayout.Top - HEADLINE_TOP_BELOW_TOP - TextPlate.TOP_MARGIN * TITLE_SIZE;
        FitLabel(headline, HEADLINE_WIDTH, headlineHeight).MaxLineCount = 2;
        headline.Transform.LocalPosition = new Vector3(0f, headlineTop - headlineHeight / 2f, 0f);
        float timeSize = BODY_SIZE + 10;
        // Walks down from the headline box: the headline plate's lower margin, the gap of 30, the
        // time plate's upper margin, then half a line to reach the label's centre.
        float timeY = headlineTop - headlineHeight - TextPlate.TOP_MARGIN * TITLE_SIZE - HEADLINE_GAP - TextPlate.TOP_MARGIN * timeSize
            - headline.Font.GetLineHeight(timeSize) / 2f;
        var time = Text(topSlide, "AnswerTime", 0f, timeY, (int)timeSize, Color.White, 10, 1800f);
        // Sits on the same object as the text label, so the slotted text drives that label. This
        // AddComponent overload takes a ready instance, hence the cast.
        top.answerTimeLabel = (SlottedDynamicLocalisedLabel)time.SceneObject.AddComponent(new SlottedDynamicLocalisedLabel());
        Plated(Shadowed(time, 4f));
        top.avatarSideView = SideView(topSlide, -120f, zLayout.IsShort ? 640f : 760f);
        var continueHolder = Child(top.SceneObject, "Continue", 0f, zLayout.Bottom + 280f);
        inputs.continueButton = Button<GuiSimpleButtonView>(continueHolder, "ContinueButton", "PartyContinueButtonLabel", 0f, 0f, 1100f, 260f, CORAL, Color.White, 40);
        top.continueButton = inputs.continueButton.SceneObject.AddComponent<ButtonInteractionToggleView>();
        top.continueButtonContainer = continueHolder;

        var bottom = Child(content, "Bottom").AddComponent<PassPlayChoosePowerplayBottomContainerView>();
        // Drawn behind the result half, so its rays never show over it while this half waits below.
        Fill(bottom.SceneObject, "Backdrop", ShellLayout.WIDTH + 8f, h + 8f, VIOLET, -130);
        // Depth -120 keeps the rays in front of this half's backdrop at -130 and behind the result
        // half's backdrop at -110.
        bottom.sunburst = Gui.Visuals.SunburstBackdrop.Build(bottom.SceneObject, Diagonal(zLayout), Color.White, Color.Grey, zDepth: -120).sunburstView;
        bottom.topBarView = PartyScreenViewsBuilder.TopBar(bottom.SceneObject, zLayout);
        // The round pips stay over this screen: the bar sits just below them.
        float barHeight = bottom.topBarView.GetComponent<Widget>()?.Height ?? TopBarViewTemplateBuilder.DEFAULT_HEIGHT;
        float barY = zLayout.Top - PassPlayScreenViewsBuilder.PipsBottomBelowTop - 30f - barHeight / 2f;
        bottom.topBarView.Transform.LocalPosition = new Vector3(0f, barY, 0f);
        // The same centre again, as a distance down from the top edge: the pips' bottom plus 30
        // plus half the bar. Change it together with the local position above.
        bottom.topBarView.centreBelowScreenTop = zLayout.Top - barY;
        bottom.topBarView.instructionLabelStringId = TOP_BAR_FORMAT;
        bottom.topBarView.SceneObject.AddComponent<TopBarViewSlottedTextComponent>();
        bottom.otherTeamQuestionLabel = LocalisedText(bottom.SceneObject, "OtherTeamQuestion", "", 0f, barY - 300f, BODY_SIZE, Color.White, 10, 1800f);
        Plated(Shadowed(bottom.otherTeamQuestionLabel, 4f));
        // On a short screen the whole selection shrinks, so the 620 character becomes 527 and its
        // 700 highlight 595.
        float avatarY = zLayout.IsShort ? TARGET_Y_SHORT : TARGET_Y, avatarScale = zLayout.IsShort ? TARGET_SCALE_SHORT : 1f;
        bottom.leftAvatarView = AvatarSelection(bottom.SceneObject, "Left", PassPlayPlayerState.ePlayerID.ONE, -ShellLayout.WIDTH / 4f, avatarY, avatarScale);
        bottom.rightAvatarView = AvatarSelection(bottom.SceneObject, "Right", PassPlayPlayerState.ePlayerID.TWO, ShellLayout.WIDTH / 4f, avatarY, avatarScale);
        // A card 620 high centred here spans 690 to 1310 above the bottom edge, or 510 to 1130 on
        // a short screen.
        var powerPlays = Child(bottom.SceneObject, "PowerPlays", 0f, zLayout.Bottom + (zLayout.IsShort ? 820f : 1000f));
        bottom.powerPlaysContainer = powerPlays;
        // One list serves three holders: the bottom container, its layout element and the shared
        // inputs. Replacing it means updating all three.
        bottom.powerplayButtonList = ChoiceList(powerPlays);
        bottom.buttonListLayoutElement = bottom.powerplayButtonList;
        inputs.buttonsList = bottom.powerplayButtonList;

        view.topContainer = top;
        view.bottomContainer = bottom;
        view.timeToContinueTimeline = Timeline(o, "TimeToContinue", CONTINUE_SHOW_SECONDS);
        // The view lives on from turn to turn: a turn without power plays puts back the result half that a turn
        // with them slid away.
        Add(view.timeToContinueTimeline, new ObjectSlideTimelineActor { targetTransform = topSlide.Transform, posFrom = Vector3.Zero, posTo = Vector3.Zero }, 0f, 0.01f);
        // Activation falls in the last 0.05 seconds, from 0.55 to 0.6, so the button appears only
        // as the timeline ends.
        Add(view.timeToContinueTimeline, new ObjectActivityTimelineActor { target = continueHolder, activate = true }, CONTINUE_SHOW_SECONDS - 0.05f, CONTINUE_SHOW_SECONDS);
        float end = SLIDE_START + SLIDE_SECONDS;
        view.timeToPowerplayTimeline = Timeline(o, "TimeToPowerplay", end);
        // The rays' size is the screen diagonal D, and a square of side D turned 45 degrees
        // reaches 0.707 D from its centre. Rising by half the height plus 0.71 D clears the top
        // edge at any angle: for D = 2000 the corner reaches 1414 and the allowance is 1420.
        Add(view.timeToPowerplayTimeline, new ObjectSlideTimelineActor
        {
            targetTransform = topSlide.Transform, posFrom = Vector3.Zero, posTo = new Vector3(0f, h / 2f + Diagonal(zLayout) * 0.71f, 0f), transitionCurve = TimelineActorCurves.EaseInOut(),
        }, SLIDE_START, end);
        // Shares its start, end and curve with the slide above, so both halves move together. It
        // ends at zero, the position the bottom half was built in.
        Add(view.timeToPowerplayTimeline, new ObjectSlideTimelineActor
        {
            targetTransform = bottom.Transform, posFrom = new Vector3(0f, -PassPlayChoosePowerplayBottomContainerView.OffscreenDistance, 0f), posTo = Vector3.Zero, transitionCurve = TimelineActorCurves.EaseInOut(),
        }, SLIDE_START, end);
        // The same actor is kept by the top container and played by the timeline, so colours set
        // through the container's field reach the animation. No colours are set here.
        var darken = new GuiSpiralColourChangeTimelineActor { rayView = top.sunburst };
        top.sunburstTimeToPowerplayColorChange = darken;
        Add(view.timeToPowerplayTimeline, darken, 0f, SLIDE_START);
        Add(view.timeToPowerplayTimeline, new ObjectActivityTimelineActor { target = continueHolder, activate = true }, end - 0.05f, end);
        // The bar's entrance overlaps the last 0.3 seconds of the slide, from 0.8 to 1.1.
        Add(view.timeToPowerplayTimeline, new TopBarViewTemplateTimelineActor { topBarViewInstance = bottom.topBarView, type = eTimelineTransitionType.IN }, end - 0.3f, end);

        // A spent power play leaves with the target's own outro; continue leaves with the standard one.
        var outroHolder = Child(o, "OutroSelect");
        // This step lasts 0.5 seconds, the same as the Outro timeline of each avatar selection.
        // Change the lengths together, or one will end before the other.
        var step = Child(outroHolder, "Target").AddComponent<TimelineControllerSequenceStep>();
        step.timeline.duration = 0.5f;
        // No timeline is assigned to this actor here. The view keeps the reference, since the
        // target may be either team's character.
        view.outroTimelineControlActor = (TimelineControlTimelineActor)Child(step.SceneObject, "Control").AddComponent(new TimelineControlTimelineActor());
        step.timeline.AddEntry(view.outroTimelineControlActor, 0f, 0.5f);
        var lighten = new GuiSpiralColourChangeTimelineActor { rayView = top.sunburst };
        top.sunburstPowerplayToOutroColorChange = lighten;
        Child(step.SceneObject, "Lighten").AddComponent(lighten);
        step.timeline.AddEntry(lighten, 0f, 0.5f);
        var transition = outroHolder.AddComponent<GuiScreenTransition>();
        // Type and phase together mark this sequence as the way out after a power play is picked,
        // apart from the standard exit.
        transition.transitionType = eGuiScreenTransitionType.PASS_PLAY_POWERPLAY_SELECT;
        transition.transitionState = eTransitionPhase.TRANSITIONING_OUT;
        transition.sequence = outroHolder.AddComponent<Sequence>();

        var relayer = Relayer<PassPlayChoosePowerplayScreenUserInputRelayer>(o);
        relayer.sharedInputs = inputs;
        // Tablet and mobile share one empty set, because the continue button and the card list are
        // both in the shared inputs.
        relayer.tabletInputs = relayer.mobileInputs = new PassPlayChoosePowerplayScreenUserInputRelayerDeviceSpecificUserInputs();
        // Comes after the outro transition is attached; collecting earlier would run before it
        // exists.
        view.CollectTransitions();
        return view;
    }

    /// <summary>
    /// A square this wide covers the screen's corners however it is turned, with 16 units to spare.
    /// Sides of 3000 and 4000 would give 5016.
    /// </summary>
    private static float Diagonal(ShellLayout zLayout) => MathF.Sqrt(ShellLayout.WIDTH * ShellLayout.WIDTH + zLayout.Height * zLayout.Height) + 16f;

    /// <summary>
    /// Gives each timeline its own child object, so several controllers can live under one screen
    /// and run with separate durations.
    /// </summary>
    private static TimelineController Timeline(SceneObject zParent, string zName, float zSeconds)
    {
        var t = Child(zParent, zName).AddComponent<TimelineController>();
        t.timeline.duration = zSeconds;
        return t;
    }

    private static void Add(TimelineController zTimeline, TimelineActor zActor, float zStart, float zEnd)
        => PartyScreenViewsBuilder.Add(zTimeline, zActor, zStart, zEnd);

    /// <summary>
    /// Builds a single character under the left container. The right container starts empty, as the
    /// mirrored position at a quarter of the width.
    /// </summary>
    private static PassPlayAvatarSideView SideView(SceneObject zParent, float zY, float zSize)
    {
        var o = Child(zParent, "Avatar");
        var side = o.AddComponent<PassPlayAvatarSideView>();
        side.leftContainer = Child(o, "Left", -ShellLayout.WIDTH / 4f, zY);
        side.rightContainer = Child(o, "Right", ShellLayout.WIDTH / 4f, zY);
        side.avatarDisplay = PassPlayScreenViewsBuilder.Avatar(side.leftContainer, "Character", 0f, 0f, zSize, 8);
        return side;
    }

    /// <summary>
    /// The highlight, character and bubble all hang under one scaled object, so zScale changes
    /// their sizes and offsets alike.
    /// </summary>
    private static PassPlayChoosePowerplayAvatarSelectionView AvatarSelection(SceneObject zParent, string zName, PassPlayPlayerState.ePlayerID zTeam, float zX, float zY, float zScale)
    {
        var o = Child(zParent, zName, zX, zY);
        o.Transform.LocalScale = new Vector3(zScale, zScale, 1f);
        var view = o.AddComponent<PassPlayChoosePowerplayAvatarSelectionView>();
        view.playerID = zTeam;
        view.highlightTexture = PartyScreenViewsBuilder.Disc(o, "Highlight", 0f, 0f, 700f, AMBER.WithAlpha(0.5f), 6).SceneObject;
        view.avatarDisplay = PassPlayScreenViewsBuilder.Avatar(o, "Character", 0f, 0f, 620f, 8);
        view.avatarDisplay.direction = zTeam == PassPlayPlayerState.ePlayerID.ONE ? eAvatarFacingDirection.RIGHT : eAvatarFacingDirection.LEFT;
        // The bubble sits on the side towards the screen's centre, the way the character faces:
        // right of team ONE, left of team TWO.
        float bubbleX = zTeam == PassPlayPlayerState.ePlayerID.ONE ? 380f : -380f;
        PartyScreenViewsBuilder.Disc(o, "Bubble", bubbleX, 260f, 220f, Color.White, 9);
        view.punctuationLabel = Text(o, "Punctuation", bubbleX, 260f, TITLE_SIZE + 20, INDIGO, 10);
        view.outroTimeline = Timeline(o, "Outro", 0.5f);
        // Scales the character alone, leaving highlight and bubble as they are. It multiplies with
        // the parent's scale, so a short screen ends at 0.85 * 1.25 = 1.0625.
        Add(view.outroTimeline, new ObjectScaleTimelineActor
        {
            target = view.avatarDisplay.Transform, fromScale = Vector3.One, toScale = new Vector3(1.25f, 1.25f, 1f), curve = EaseOutCurve(),
        }, 0f, 0.5f);
        return view;
    }

    /// <summary>
    /// Lays the cards out in a widget 100 units narrower than the screen. Set out flat, three cards
    /// and two gaps would take 3 * 440 + 2 * 30 = 1380 units.
    /// </summary>
    private static PassPlayChoosePowerplayRadialChoiceButtonListView ChoiceList(SceneObject zParent)
    {
        var o = Child(zParent, "List");
        o.AddComponent<Widget>().SetDimensions((int)ShellLayout.WIDTH - 100, (int)CHOICE_HEIGHT);
        var list = o.AddComponent<PassPlayChoosePowerplayRadialChoiceButtonListView>();
        list.layoutType = GuiAutomaticLayoutRadialList.eType.HORIZONTAL;
        list.centerElements = true;
        list.useWidgetCenter = true;
        list.canRotateChildren = true;
        list.spaceBetweenElements = 30f;
        list.radialAngle = 40;
        list.templateToClone = ChoiceButton(o);
        return list;
    }

    /// <summary>
    /// Makes the template the list clones. It holds two sibling looks of equal size, Visuals and
    /// Used, so swapping them does not shift the card.
    /// </summary>
    private static PassPlayChoosePowerplayChoiceButtonView ChoiceButton(SceneObject zParent)
    {
        var root = Child(zParent, "Choice");
        root.AddComponent<Widget>().SetDimensions((int)CHOICE_WIDTH, (int)CHOICE_HEIGHT);
        var view = root.AddComponent<PassPlayChoosePowerplayChoiceButtonView>();
        var visuals = Child(root, "Visuals");
        // Thirty units larger than the card and one depth behind it, so it shows as a 15 unit
        // amber rim.
        var chosen = Box(visuals, "Chosen", 0f, 0f, CHOICE_WIDTH + 30f, CHOICE_HEIGHT + 30f, AMBER, 20).SceneObject;
        var card = Box(visuals, "Card", 0f, 0f, CHOICE_WIDTH, CHOICE_HEIGHT, INDIGO.WithAlpha(0.85f), 21);
        var icon = Child(visuals, "Icon", 0f, 150f).AddComponent<Sprite>();
        icon.Atlas = PowerPlaySelectLook.Atlas;
        icon.SpriteName = "PowerPlayIcon_Invalid";
        icon.SetDimensions(CHOICE_ICON, CHOICE_ICON);
        icon.Depth = 22;
        // The title stays above the size right-to-left text lifts small type to (60 on a phone), so it keeps larger
        // than its description in every language; a long one shrinks to two lines.
        var name = LocalisedText(visuals, "Name", "", 0f, -20f, CHOICE_TITLE_SIZE, Color.White, 23, CHOICE_WIDTH - 40f);
        var nameLabel = name.SceneObject.GetComponent<Label>()!;
        FitLabel(nameLabel, CHOICE_WIDTH - 40f, 2f * nameLabel.Font.GetLineHeight(CHOICE_TITLE_SIZE)).MaxLineCount = 2;
        var description = LocalisedText(visuals, "Description", "", 0f, -170f, CHOICE_DESCRIPTION_SIZE, new Color(1f, 1f, 1f, 0.85f), 23, CHOICE_WIDTH - 40f);
        var used = Child(root, "Used");
        Box(used, "Card", 0f, 0f, CHOICE_WIDTH, CHOICE_HEIGHT, new Color(1f, 1f, 1f, 0.12f), 21);
        // Matches the icon's place and size, leaving a dark square where the icon was.
        Box(used, "Hole", 0f, 150f, CHOICE_ICON, CHOICE_ICON, new Color(0f, 0f, 0f, 0.3f), 22);
        used.SetActive(false);
        // On the root, so the touch area is the same whichever look is shown. It covers the card
        // but not the 15 unit rim.
        root.AddComponent<BoxCollider>().Size = new Vector3(CHOICE_WIDTH, CHOICE_HEIGHT, 0f);
        var button = root.AddComponent<GuiSimpleButtonView>();
        root.AddComponent(new ShellButtonPressLook { box = card });
        var toggle = root.AddComponent<ButtonInteractionToggleView>();
        // Ties the amber rim to the toggle's on state; it is hidden just below so that a card
        // starts unchosen.
        root.AddComponent(new ToggleVisualsLook { toggle = toggle, onVisuals = { chosen } });
        chosen.SetActive(false);
        view.button = button;
        view.toggleView = toggle;
        view.iconSprite = icon;
        view.buttonVisuals = visuals;
        view.usedPowerPlay = used;
        view.nameLabel = name;
        view.descriptionLabel = description;
        // The template stays hidden, so it does not show as an extra card beside its clones.
        root.SetActive(false);
        return view;
    }
}
