/*
 * Registers builders for three profile screens and the small camera overlay, then makes each one's
 * objects in code when it is first shown. A builder creates the view, lays out its widgets from
 * the screen layout, wires the widgets and timelines into the view's fields, and ends with the
 * input relayer and the transitions. The small helpers at the top and between the builders are
 * shared by them. Positions are measured from the parent's centre with y upwards, and a higher
 * depth is drawn in front. The order inside a builder matters where a later step reads a field set
 * earlier.
 */
using System.Numerics;
using ZephParty.Camera.SmallCamera;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Layout;
using ZephParty.Gui.Looks;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Actors;
using ZephParty.Gui.Visuals;
using ZephParty.Gui.Widgets;
using ZephParty.Party;
using ZephParty.Shell;
using static ZephParty.Gui.Looks.ShellLook;

namespace ZephParty.Camera.Profile;

/// <summary>Builds the profile screens, each the first time it is shown: the name entry, the avatar and portrait
/// screen with its character dial and selfie area, and the confirm profile screen.</summary>
public static class ProfileViewsBuilder
{
    /// <summary>The characters stand evenly round a whole ring, so at any turn of the dial every one of them is
    /// in the window.</summary>
    public const float DIAL_RADIUS = 660f, CHARACTER_SIZE = 400f;
    /// <summary>
    /// Follows the number of characters: 8 of them would stand 45 degrees apart. The dial's limits
    /// and the characters' angles are both worked out from it, so they stay in step.
    /// </summary>
    public static float DialStepDegrees => 360f / PartyGameCharacterHelper.NumberOfCharacter;
    /// <summary>How far the ring reaches from its axis, a character's box included, at its built size.</summary>
    public const float DIAL_REACH = DIAL_RADIUS + CHARACTER_SIZE * 0.5f;
    /// <summary>
    /// The photo is 3 wide to 4 high (840 by 1120), and so is the small feed (480 by 640); keep
    /// that ratio when changing a size, or the same camera picture would need a different crop in
    /// each.
    /// </summary>
    public const float PHOTO_WIDTH = 840f, PHOTO_HEIGHT = 1120f, SEQUENCE_SECONDS = 0.5f;
    public const float CAPTURE_BUTTON_SIZE = 330f;
    public const float SMALL_FEED_WIDTH = 480f, SMALL_FEED_HEIGHT = 640f;

    /// <summary>
    /// The layout is read once here and captured by the four lambdas, so the views built later
    /// share it.
    /// </summary>
    public static void Build(GuiView zGui)
    {
        var layout = ShellLayout.Current();
        zGui.overlayContainer?.BuildWhenFirstShown(eGuiOverlayType.SMALL_CAMERA, zP => BuildSmallCamera(zP, layout));
        // Without a main screen container only the overlay has been registered.
        if (zGui.mainScreenContainer is not { } screens) return;
        screens.BuildWhenFirstShown(eGuiScreenType.NAME_ENTRY, zP => BuildNameEntry(zP, layout));
        screens.BuildWhenFirstShown(eGuiScreenType.PROFILE_AVATAR_PORTRAIT, zP => BuildAvatarPortrait(zP, layout));
        screens.BuildWhenFirstShown(eGuiScreenType.CONFIRM_PROFILE, zP => BuildConfirmProfile(zP, layout));
    }

    private static ViewValueSunburstView Sunburst(SceneObject zParent, ShellLayout zLayout, float zScale = 1f)
    {
        // Reaches 4 units past each screen edge, so no gap shows at the border, and lies far
        // behind at depth -110.
        Fill(zParent, "Backdrop", ShellLayout.WIDTH + 8f, zLayout.Height + 8f, INDIGO, -110);
        // A square as wide as the screen's diagonal covers the screen however it is turned about
        // the middle. The extra 16 is a margin, and zScale enlarges the whole for the avatar
        // screen, whose sunburst is tied to the dial and not to the middle.
        float side = (MathF.Sqrt(ShellLayout.WIDTH * ShellLayout.WIDTH + zLayout.Height * zLayout.Height) + 16f) * zScale;
        return SunburstBackdrop.Build(zParent, side, INDIGO, VIOLET);
    }

    private static TopBarViewInstance TopBar(SceneObject zView, ShellLayout zLayout)
    {
        // The position is the bar's centre, so half its height is taken off; its top edge ends up
        // 60 below the layout's top.
        var bar = Child(zView, "TopBar", 0f, zLayout.Top - TopBarViewTemplateBuilder.DEFAULT_HEIGHT * 0.5f - 60f);
        bar.AddComponent<Widget>().SetDimensions((int)ShellLayout.WIDTH, TopBarViewTemplateBuilder.DEFAULT_HEIGHT);
        var instance = bar.AddComponent<TopBarViewInstance>();
        bar.AddComponent(new TopBarViewBarColourComponent { barColour = INDIGO.WithAlpha(0.85f) });
        return instance;
    }

    /// <summary>
    /// T picks the concrete follower while the return type stays the base, so a caller that needs
    /// T's own fields has to cast. A null target leaves the follower with no object to follow.
    /// </summary>
    private static GuiRayFollowObjectView Follow<T>(SceneObject zView, ViewValueSunburstView zSunburst, Transform? zTarget) where T : GuiRayFollowObjectView, new()
    {
        var follow = Child(zView, "SunburstFollow").AddComponent<T>();
        follow.objectToFollow = zTarget;
        follow.rayView = zSunburst.sunburstView;
        return follow;
    }

    /// <summary>
    /// Adds a leaving transition of the given type under the view. Only zContent is moved, 60 units
    /// down while it shrinks to 0.97, so what hangs directly from the view, such as the backdrop
    /// and the top bar, is not touched by it.
    /// </summary>
    private static void AddOutro<S>(GuiTransitioningScreenView<S> zView, SceneObject zContent, eGuiScreenTransitionType zType) where S : TransitioningGuiScreenState
    {
        var o = Child(zView.SceneObject, "Outro" + zType);
        var sequence = o.AddComponent<Sequence>();
        Child(o, "Step").AddComponent(new ShellTweenSequenceStep
        {
            target = zContent, duration = ShellTransitions.OUTRO_SECONDS, fromOffset = Vector3.Zero, toOffset = new Vector3(0f, -60f, 0f),
            fromScale = 1f, toScale = 0.97f,
        });
        // The step is a child object made just above; harvesting before it exists would leave the
        // sequence without it.
        sequence.HarvestSteps();
        o.AddComponent(new GuiScreenTransition { transitionType = zType, transitionState = eTransitionPhase.TRANSITIONING_OUT, sequence = sequence });
    }

    /// <summary>
    /// zTexture may be null: the camera feeds and portraits start without a picture and get theirs
    /// while running.
    /// </summary>
    private static TextureWidget Picture(SceneObject zParent, string zName, float zX, float zY, float zW, float zH, Texture? zTexture, Color zColour, int zDepth)
    {
        var w = Child(zParent, zName, zX, zY).AddComponent<TextureWidget>();
        w.MainTexture = zTexture;
        w.SetDimensions(zW, zH);
        w.Color = zColour;
        w.Depth = zDepth;
        return w;
    }

    /// <summary>
    /// Takes the sprite by name from the shared profile atlas and centres it on its parent; to
    /// place it elsewhere, move the parent.
    /// </summary>
    private static Sprite Icon(SceneObject zParent, string zName, string zSprite, float zSize, Color zColour, int zDepth)
    {
        var s = Child(zParent, zName).AddComponent<Sprite>();
        s.Atlas = ProfileArt.Atlas;
        s.SpriteName = zSprite;
        s.SetDimensions(zSize, zSize);
        s.Color = zColour;
        s.Depth = zDepth;
        return s;
    }

    // ---- name entry ---------------------------------------------------------------------------------------

    public static NameEntryScreenView BuildNameEntry(SceneObject zParent, ShellLayout zLayout)
    {
        // The view comes first, as the other parts hang from its object. Backdrop, top bar and
        // dialog are put on it directly, while the form goes on the content object, which the
        // transitions move.
        var view = View<NameEntryScreenView>(zParent, "NameEntryScreen", ShellViewsBuilder.SCREEN_DEPTH);
        var o = view.SceneObject;
        view.spiralView = Sunburst(o, zLayout);
        var c = ContentOf(o);
        // The field sits at 250 on a short screen and at 450 on a tall one. The hint, the prompt
        // and the confirm button are placed from it, so changing it moves them together.
        float fieldY = zLayout.IsShort ? 250f : 450f, fieldWidth = zLayout.ButtonWidth + 200f;

        // Made at its hidden place, one screen width to the left, so it does not flash up before
        // the panel first slides in. The shown place has the same height, which makes the slide
        // purely sideways.
        var hint = Child(c, "NamePanel", -ShellLayout.WIDTH, fieldY + 560f);
        Box(hint, "Card", 0f, 0f, fieldWidth, 300f, INDIGO.WithAlpha(0.8f), 8);
        view.typingHintLabel = LocalisedText(hint, "Hint", NameEntryScreenView.TYPING_HINT, 0f, 0f, BODY_SIZE, Color.White, 9, fieldWidth - 120f);
        view.namePanel = (SlidingPanelView)hint.AddComponent(new SlidingPanelView
        {
            target = hint.Transform, shownPosition = new Vector3(0f, fieldY + 560f, 0f), hiddenPosition = new Vector3(-ShellLayout.WIDTH, fieldY + 560f, 0f),
        });

        LocalisedText(c, "Prompt", "NameEntryPrompt", 0f, fieldY + 250f, BODY_SIZE, Color.White, 10, fieldWidth);
        var fieldObject = Child(c, "NameField", 0f, fieldY);
        // Larger than the white box by 24 and one depth behind it, so only a border of 12 shows on
        // each side. It starts off and is switched by the view.
        view.nameLimitFrame = Box(fieldObject, "LimitFrame", 0f, 0f, fieldWidth + 24f, BUTTON_HEIGHT + 24f, CORAL, 9);
        view.nameLimitFrame.SceneObject.SetActive(false);
        Box(fieldObject, "Box", 0f, 0f, fieldWidth, BUTTON_HEIGHT, Color.White, 10);
        // As large as the white box, so a tap anywhere on the box reaches the field, not only one
        // on the text.
        fieldObject.AddComponent<BoxCollider>().Size = new Vector3(fieldWidth, BUTTON_HEIGHT, 0f);
        fieldObject.AddComponent<GuiRemoteInteractiveElement>();
        var field = fieldObject.AddComponent<GuiInputFieldView>();
        FieldText(fieldObject, field, fieldWidth, BUTTON_HEIGHT, 96, 11);
        // The most characters the field takes.
        field.CharacterLimit = 20;
        fieldObject.AddComponent(new LocalisedInputField { defaultValueStringId = "NameEntryPlaceholder" });
        view.nameInputField = field;

        // Starts at its hidden place, one button height below the layout's bottom, the same point
        // as hiddenPosition below. Change both together.
        var area = Child(c, "ConfirmationPanel", 0f, zLayout.Bottom - BUTTON_HEIGHT);
        var confirm = Button<GuiSimpleButtonView>(area, "ConfirmButton", "NameEntryConfirmButton", 0f, 0f, zLayout.ButtonWidth, BUTTON_HEIGHT + 40f, CORAL, Color.White, 20, 80);
        // Shown 700 under the field: at -450 on a short screen (250 - 700) and at -250 on a tall
        // one.
        view.confirmationPanel = (SlidingPanelView)area.AddComponent(new SlidingPanelView
        {
            target = area.Transform, shownPosition = new Vector3(0f, fieldY - 700f, 0f), hiddenPosition = new Vector3(0f, zLayout.Bottom - BUTTON_HEIGHT, 0f),
        });

        view.topBarView = TopBar(o, zLayout);
        view.spiralFollowView = Follow<GuiRayFollowObjectView>(o, view.spiralView, null);
        var dialog = Child(o, "DisconnectDialog");
        dialog.AddComponent<NameEntryScreenDisconnectDialogView>();
        // Off until the view needs it.
        dialog.SetActive(false);
        var relayer = Relayer<NameEntryScreenUserInputRelayer>(o);
        relayer.sharedInputs = new NameEntryScreenSharedUserInputs { nameInputField = field, confirmationButton = confirm };
        // One instance serves both devices, since nothing in it differs between them.
        relayer.tabletInputs = relayer.mobileInputs = new NameEntryScreenDeviceSpecificUserInputs();
        ShellTransitions.AddScreenTransitions(view, c, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_FADE_SUNBURST);
        AddOutro(view, c, eGuiScreenTransitionType.NAME_ENTRY_OUTRO_TO_AVATAR_SELECT);
        // Comes last, once the intro and outro transitions have been added under the view.
        view.CollectTransitions();
        return view;
    }

    // ---- confirm profile ----------------------------------------------------------------------------------

    public static ConfirmProfileScreenView BuildConfirmProfile(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<ConfirmProfileScreenView>(zParent, "ConfirmProfileScreen", ShellViewsBuilder.SCREEN_DEPTH);
        var o = view.SceneObject;
        view.spiralView = Sunburst(o, zLayout);
        var c = ContentOf(o);
        // Frame and badge are shrunk by the same factor on a short screen, and their offsets are
        // multiplied by it too, so the badge overlaps the frame at the same spot in both layouts.
        float scale = zLayout.IsShort ? 0.72f : 1f;
        var polaroid = Child(c, "Polaroid", -60f * scale, zLayout.IsShort ? 140f : 260f);
        polaroid.Transform.LocalScale = new Vector3(scale, scale, 1f);
        polaroid.Transform.LocalRotation = EngineMath.Euler(0f, 0f, 3f);
        // Frame and shadow are 120 wider and 360 higher than the photo. With the photo raised by
        // 90, that leaves 90 above it and 270 below, and the name goes into the lower strip.
        Box(polaroid, "Shadow", 24f, -30f, PHOTO_WIDTH + 120f, PHOTO_HEIGHT + 360f, new Color(0f, 0f, 0f, 0.3f), 4);
        Box(polaroid, "Frame", 0f, 0f, PHOTO_WIDTH + 120f, PHOTO_HEIGHT + 360f, Color.White, 5);
        view.playerImageDisplay = Picture(polaroid, "Portrait", 0f, 90f, PHOTO_WIDTH, PHOTO_HEIGHT, null, Color.White, 6);
        Picture(polaroid, "PortraitBack", 0f, 90f, PHOTO_WIDTH, PHOTO_HEIGHT, ProfileArt.Disc, new Color(0.85f, 0.85f, 0.9f, 1f), 5)
            .SceneObject.SetActive(false);
        // The name has the frame's strip under the photo to itself, left of where the character badge overlaps the
        // frame: up to two lines, smaller type for a name that needs it.
        var (nameCentre, nameSize) = ConfirmNameArea();
        view.playerNameLabel = FitLabel(Text(polaroid, "Name", nameCentre.X, nameCentre.Y, TITLE_SIZE, INDIGO, 7), nameSize.X, nameSize.Y);
        view.playerNameLabel.MaxLineCount = 2;
        // The badge hangs from the content and not from the polaroid, so place and scale are
        // worked out by hand. On a tall screen it lands at (520, -360): -60 + 580 and 260 - 620.
        // On a short one it lands at (374.4, -306.4).
        var avatarHolder = Child(c, "Avatar", (-60f + CONFIRM_BADGE_IN_FRAME.X) * scale, (zLayout.IsShort ? 140f : 260f) + CONFIRM_BADGE_IN_FRAME.Y * scale);
        avatarHolder.Transform.LocalScale = new Vector3(scale, scale, 1f);
        // A drop shadow: the same character without its outline, tinted black at 0.45, set 18
        // right and 18 down, and one depth behind the real one.
        var silhouetteTexture = Child(avatarHolder, "Silhouette", 18f, -18f).AddComponent<GuiTexture>();
        silhouetteTexture.Width = silhouetteTexture.Height = 560;
        silhouetteTexture.Color = new Color(0f, 0f, 0f, 0.45f);
        silhouetteTexture.Depth = 8;
        view.playerAvatarSilhouette = (AvatarImageDisplay)silhouetteTexture.SceneObject.AddComponent(new AvatarImageDisplay { imageType = eAvatarImageType.NO_OUTLINE });
        var avatarTexture = Child(avatarHolder, "Character").AddComponent<GuiTexture>();
        avatarTexture.Width = avatarTexture.Height = 560;
        avatarTexture.Depth = 9;
        view.playerAvatar = (AvatarImageDisplay)avatarTexture.SceneObject.AddComponent(new AvatarImageDisplay { imageType = eAvatarImageType.WITH_OUTLINE });
        // Its centre is placed from the bottom of the layout, so the button keeps its distance to
        // the edge on short and tall screens alike.
        var confirm = Button<GuiSimpleButtonView>(c, "ConfirmButton", "ConfirmProfileConfirmButton", 0f, zLayout.Bottom + BUTTON_HEIGHT + 160f,
            zLayout.ButtonWidth, BUTTON_HEIGHT + 40f, CORAL, Color.White, 20, 80);
        view.topBarView = TopBar(o, zLayout);
        view.spiralFollowObject = Follow<GuiRayFollowObjectView>(o, view.spiralView, null);
        var relayer = Relayer<ConfirmProfileScreenUserInputRelayer>(o);
        relayer.sharedInputs = new ConfirmProfileScreenSharedUserInputs { confirmButton = confirm };
        relayer.tabletInputs = relayer.mobileInputs = new ConfirmProfileScreenDeviceSpecificUserInputs();
        ShellTransitions.AddScreenTransitions(view, c, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.CONFIRM_INTRO_FROM_AVATAR_SELECT);
        AddOutro(view, c, eGuiScreenTransitionType.CONFIRM_OUTRO_TO_GAME);
        // Needs the transitions added by the two calls above, so it stays after them.
        view.CollectTransitions();
        return view;
    }

    /// <summary>The badge's place on the confirm screen in the photo frame's own units: the frame is 960 wide,
    /// the badge 560 square, set down and right of the frame and turned with it by 3 degrees.</summary>
    public static readonly Vector2 CONFIRM_BADGE_IN_FRAME = new(580f, -620f);

    /// <summary>The name's area in the frame's units: the strip under the photo from the frame's left margin to
    /// short of the badge's left side (the frame's turn moves the badge about 35 units towards it).</summary>
    public static (Vector2 Centre, Vector2 Size) ConfirmNameArea()
    {
        // With the present sizes the left side is -480 + 30 = -450, the photo ends at 90 - 560 =
        // -470 and the frame at -740.
        float frameLeft = -(PHOTO_WIDTH + 120f) * 0.5f + 30f, photoBottom = 90f - PHOTO_HEIGHT * 0.5f, frameBottom = -(PHOTO_HEIGHT + 360f) * 0.5f;
        // The 280 is half of the badge's 560 and the 60 is spare room, more than the roughly 35
        // the turn takes up: 580 - 280 - 60 = 240. The strip runs from -485 down to -725.
        float right = CONFIRM_BADGE_IN_FRAME.X - 280f - 60f, top = photoBottom - 15f, bottom = frameBottom + 15f;
        // Gives the centre (-105, -605) and the size 690 by 240. The label's position and its
        // fitting both use this result, so a change to the frame or the badge carries through to
        // the name.
        return (new Vector2((frameLeft + right) * 0.5f, (top + bottom) * 0.5f), new Vector2(right - frameLeft, top - bottom));
    }

    // ---- avatar and portrait ------------------------------------------------------------------------------

    private static void Slide(TimelineController zTimeline, Transform zTarget, Vector3 zFrom, Vector3 zTo)
    {
        // The actor gets an object of its own under the timeline, named after its target, and runs
        // for the timeline's whole length. The duration is read now, so it has to be set before
        // this call.
        var a = Child(zTimeline.SceneObject, "Slide" + zTarget.SceneObject.Name).AddComponent<ObjectSlideTimelineActor>();
        a.targetTransform = zTarget;
        a.posFrom = zFrom;
        a.posTo = zTo;
        zTimeline.timeline.AddEntry(a, 0f, zTimeline.timeline.duration);
    }

    /// <summary>
    /// Scales x and y alike and leaves z at 1. Like the slide, it fills the timeline from start to
    /// end.
    /// </summary>
    private static void Scale(TimelineController zTimeline, Transform zTarget, float zFrom, float zTo)
    {
        var a = Child(zTimeline.SceneObject, "Scale" + zTarget.SceneObject.Name).AddComponent<ObjectScaleTimelineActor>();
        a.target = zTarget;
        a.fromScale = new Vector3(zFrom, zFrom, 1f);
        a.toScale = new Vector3(zTo, zTo, 1f);
        zTimeline.timeline.AddEntry(a, 0f, zTimeline.timeline.duration);
    }

    /// <summary>
    /// Lets a timeline switch an object on or off. Where two timelines lead to opposite states,
    /// each must name the same objects, or one of them is left over from the state before.
    /// </summary>
    private static void Activity(TimelineController zTimeline, SceneObject zTarget, bool zActivate)
    {
        var a = Child(zTimeline.SceneObject, (zActivate ? "Show" : "Hide") + zTarget.Name).AddComponent<ObjectActivityTimelineActor>();
        a.target = zTarget;
        a.activate = zActivate;
        zTimeline.timeline.AddEntry(a, 0f, zTimeline.timeline.duration);
    }

    /// <summary>The character looks per phase: a white ring before a choice, then amber for the one chosen, white
    /// for the others that are free, grey for a character another player holds.</summary>
    private static readonly (eProfileAvatarVisualPhaseType Phase, Color Ring, Color Picture)[] LOOKS =
    {
        (eProfileAvatarVisualPhaseType.ONE_FREE, Color.White, Color.White),
        (eProfileAvatarVisualPhaseType.ONE_RESERVED, new Color(0.45f, 0.45f, 0.5f, 1f), new Color(0.55f, 0.55f, 0.6f, 1f)),
        (eProfileAvatarVisualPhaseType.TWO_FREE, new Color(1f, 1f, 1f, 0.9f), Color.White),
        (eProfileAvatarVisualPhaseType.TWO_SELECTED, AMBER, Color.White),
        (eProfileAvatarVisualPhaseType.TWO_RESERVED_NOT_SELECTED, new Color(0.45f, 0.45f, 0.5f, 0.8f), new Color(0.55f, 0.55f, 0.6f, 0.8f)),
        (eProfileAvatarVisualPhaseType.TWO_RESERVED_SELECTED, CORAL, new Color(0.6f, 0.6f, 0.65f, 1f)),
    };

    private static ProfileAvatarPortraitCharacterChoiceView BuildCharacter(SceneObject zWheel, ePlayerAvatarType zCharacter, float zAngle)
    {
        // The angle is in degrees, counted anticlockwise from the right: 0 puts the character at
        // (660, 0) and 90 at (0, 660).
        float rad = zAngle * MathF.PI / 180f;
        var o = Child(zWheel, "Character" + zCharacter, DIAL_RADIUS * MathF.Cos(rad), DIAL_RADIUS * MathF.Sin(rad));
        // Round a free character while the chosen one is taken, so the player sees at once what can be picked.
        var freeGlow = Picture(o, "FreeGlow", 0f, 0f, CHARACTER_SIZE * 1.24f, CHARACTER_SIZE * 1.24f, ProfileArt.Ring, TEAL, 29).SceneObject;
        // Starts off; the choice view switches it on when a pick has been refused and this
        // character is free.
        freeGlow.SetActive(false);
        // The depths from 29 to 34 stack the parts from back to front: free ring, disc, ring,
        // picture, no-entry sign. All lie in front of the dial's drag surface at 20.
        Picture(o, "Back", 0f, 0f, CHARACTER_SIZE * 0.92f, CHARACTER_SIZE * 0.92f, ProfileArt.Disc, INDIGO.WithAlpha(0.75f), 30);
        var ring = Picture(o, "Glitter", 0f, 0f, CHARACTER_SIZE, CHARACTER_SIZE, ProfileArt.Ring, Color.White, 31);
        var picture = Child(o, "Picture").AddComponent<GuiTexture>();
        // The picture is 320 wide, inside the ring's 400, so the ring stays visible around it.
        picture.Width = picture.Height = (int)(CHARACTER_SIZE * 0.8f);
        picture.Depth = 32;
        var display = (AvatarImageDisplay)picture.SceneObject.AddComponent(new AvatarImageDisplay { imageType = eAvatarImageType.NO_OUTLINE });
        // Sits at the lower right, 128 from the centre both ways, in front of the picture. It
        // starts off and follows the reserved flag.
        var notAllowed = Picture(o, "NotAllowed", CHARACTER_SIZE * 0.32f, -CHARACTER_SIZE * 0.32f, 140f, 140f, ProfileArt.NoEntry, CORAL, 34).SceneObject;
        notAllowed.SetActive(false);
        // Button and drag surface share this collider, so a finger put on a character can either
        // tap it or turn the dial.
        o.AddComponent<BoxCollider>().Size = new Vector3(CHARACTER_SIZE, CHARACTER_SIZE, 0f);
        var button = o.AddComponent<GuiSimpleButtonView>();
        var drag = o.AddComponent<ProfileAvatarPortraitDialDragView>();
        var glitter = o.AddComponent(new ProfileAvatarPortraitCharacterSpriteVisualView { sprite = ring });
        var icon = o.AddComponent(new ProfileAvatarPortraitCharacterIconView { icon = picture });
        // Gives the ring and the picture one entry for each look. Both views take the first entry
        // that fits, so a phase should stand in LOOKS once, and a phase missing there would leave
        // the previous colours on.
        foreach (var (phase, ringColour, pictureColour) in LOOKS)
        {
            ((ProfileAvatarPortraitCharacterSpriteVisualView)glitter).phases.Add(new ProfileAvatarCharacterPhaseVisualDetail { phaseType = phase, phaseColour = ringColour });
            ((ProfileAvatarPortraitCharacterIconView)icon).phases.Add(new ProfileAvatarCharacterPhaseIconVisualDetail { phaseType = phase, phaseColour = pictureColour });
        }
        var container = (ProfileAvatarPortraitCharacterVisualContainer)o.AddComponent(new ProfileAvatarPortraitCharacterVisualContainer
        {
            glitter = (ProfileAvatarPortraitCharacterSpriteVisualView)glitter, icon = (ProfileAvatarPortraitCharacterIconView)icon,
        });
        // The fields are filled before the component is added, because the choice view's Awake
        // listens to the button only if it is there by then.
        return (ProfileAvatarPortraitCharacterChoiceView)o.AddComponent(new ProfileAvatarPortraitCharacterChoiceView
        {
            characterDisplay = display, button = button, scrollButton = drag, notAllowedVisual = notAllowed, visualContainer = container,
            character = zCharacter, freeHighlight = freeGlow,
        });
    }

    /// <summary>
    /// Hands back its face, icon and ring as well, for callers that restyle the button later; the
    /// others discard them. The parts are scaled from zSize: at 200 the ring is 244 wide and the
    /// icon 112.
    /// </summary>
    private static GuiSimpleButtonView RoundButton(SceneObject zParent, string zName, float zX, float zSize, Color zColour, string zIcon,
        out Sprite zFace, out Sprite zIconSprite, out TextureWidget zGlow)
    {
        var o = Child(zParent, zName, zX, 0f);
        zGlow = Picture(o, "Glitter", 0f, 0f, zSize * 1.22f, zSize * 1.22f, ProfileArt.Ring, Color.White, 40);
        // A true disc: the icon sits well inside it and inside the ring around it.
        zFace = Icon(o, "Face", ProfileArt.DISC, zSize, zColour, 41);
        zIconSprite = Icon(o, "Icon", zIcon, zSize * 0.56f, INDIGO, 42);
        // As large as the disc, not the ring, so the glow outside it does not take touches.
        o.AddComponent<BoxCollider>().Size = new Vector3(zSize, zSize, 0f);
        var button = o.AddComponent<GuiSimpleButtonView>();
        // Only the face is given to the press look.
        o.AddComponent(new ShellButtonPressLook { box = zFace });
        return button;
    }

    public static ProfileAvatarPortraitScreenView BuildAvatarPortrait(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<ProfileAvatarPortraitScreenView>(zParent, "ProfileAvatarPortraitScreen", ShellViewsBuilder.SCREEN_DEPTH);
        var o = view.SceneObject;
        // Enlarged 2.4 times because the follower built near the end ties the sunburst to the
        // wheel, which sits off the middle after a choice.
        view.spiralView = Sunburst(o, zLayout, 2.4f);
        var c = ContentOf(o);
        bool small = zLayout.IsShort;
        // After a choice: on a phone the photo over its buttons and the ring of characters below; on a tablet's
        // wider space the photo and the ring side by side, the buttons and notes under both.
        float nameY = zLayout.Top - (small ? 330f : 400f);
        // The photo and its frame are built at full size and scaled as a whole. The half height
        // below includes the frame's 40: 600 * 0.8 = 480 on a tall screen and 600 * 0.95 = 570 on
        // a short one.
        float photoScale = small ? 0.95f : 0.8f;
        float photoHalfHeight = (PHOTO_HEIGHT * 0.5f + 40f) * photoScale;
        float topY = nameY - (small ? 75f : 90f);
        // On a short screen the frame's left edge lies 60 from the screen's side: half the framed
        // width is 460 * 0.95 = 437, added to that margin. On a tall one the photo is centred.
        float photoX = small ? -ShellLayout.WIDTH * 0.5f + 60f + (PHOTO_WIDTH * 0.5f + 40f) * photoScale : 0f;
        float photoY = topY - photoHalfHeight;
        float phaseTwoScale = small ? 0.555f : 0.76f;
        // How far the shrunken ring reaches, characters included: 860 * 0.76 = 653.6 on a tall
        // screen and 860 * 0.555 = 477.3 on a short one.
        float ringReach = DIAL_REACH * phaseTwoScale;
        // Both places keep the whole ring on the screen: on a short one it ends 50 from the right
        // side, level with the photo; on a tall one it ends 60 above the bottom, in the middle.
        var phaseTwoPos = small
            ? new Vector3(ShellLayout.WIDTH * 0.5f - 50f - ringReach, photoY, 0f)
            : new Vector3(0f, zLayout.Bottom + 60f + ringReach, 0f);
        // The capture button's glow clears the photo's frame (and on a tablet the ring).
        float aboveButtons = small ? MathF.Min(photoY - photoHalfHeight, phaseTwoPos.Y - ringReach) : photoY - photoHalfHeight;
        // The factor 0.61 is half of the 1.22 by which RoundButton makes the ring larger than the
        // disc. For 330 that is 201.3, so the ring's top stays 40 below whatever is above it.
        float buttonsY = aboveButtons - 40f - CAPTURE_BUTTON_SIZE * 0.61f;

        view.playerName = Text(c, "PlayerName", 0f, nameY, BODY_SIZE + 8, Color.White, 10, 1800f);

        // The selfie: live feed, then the portrait taken, on a polaroid.
        var photoArea = Child(c, "PhotoArea");
        // Feed and buttons carry their own offsets inside the photo area, so the area rests at
        // zero and this upward shift moves them all out together. The slides below use the same
        // two positions.
        var photoHidden = new Vector3(0f, zLayout.Top + PHOTO_HEIGHT, 0f);
        var feedArea = Child(photoArea, "MainFeed", photoX, photoY);
        feedArea.Transform.LocalScale = new Vector3(photoScale, photoScale, 1f);
        // A separate object between the scaled feed area and the pictures: the photo sequences
        // scale it around 1 without disturbing the photo scale set above.
        var frame = Child(feedArea, "Frame");
        Box(frame, "Shadow", 20f, -26f, PHOTO_WIDTH + 80f, PHOTO_HEIGHT + 80f, new Color(0f, 0f, 0f, 0.3f), 4);
        Box(frame, "Polaroid", 0f, 0f, PHOTO_WIDTH + 80f, PHOTO_HEIGHT + 80f, Color.White, 5);
        // Feed, portrait, face guide and flash are stacked at depths 6 to 9, so a flash covers
        // them all and a portrait covers the feed.
        var feed = Picture(frame, "Feed", 0f, 0f, PHOTO_WIDTH, PHOTO_HEIGHT, null, Color.White, 6);
        var feedDisplay = feed.SceneObject.AddComponent(new CameraFeedDisplayView { textureWidgets = new[] { feed } });
        var portrait = Picture(frame, "Portrait", 0f, 0f, PHOTO_WIDTH, PHOTO_HEIGHT, null, Color.White, 7);
        // Covers the white frame as well as the picture, being 80 larger both ways.
        var flashWidget = Picture(frame, "Flash", 0f, 0f, PHOTO_WIDTH + 80f, PHOTO_HEIGHT + 80f, ShellLook.Solid(4, 4), Color.White, 9);
        var flash = flashWidget.SceneObject.AddComponent(new PhotoFlashEffect { flashOwner = flashWidget, speed = 0.6f, animationCurve = EaseOutCurve() });
        var guide = Child(frame, "FaceGuide");
        Picture(guide, "Oval", 0f, 60f, PHOTO_WIDTH * 0.78f, PHOTO_HEIGHT * 0.74f, ProfileArt.FaceGuide, Color.White.WithAlpha(0.85f), 8);
        Box(guide, "Card", 0f, -PHOTO_HEIGHT * 0.5f + 110f, PHOTO_WIDTH - 60f, 150f, INDIGO.WithAlpha(0.75f), 8);
        LocalisedText(guide, "Hint", "AvatarSelectFaceGuide", 0f, -PHOTO_HEIGHT * 0.5f + 110f, SMALL_SIZE + 6, Color.White, 9, PHOTO_WIDTH - 120f);
        // The guide leaves sideways, one and a half screen widths to the left. This sliding is
        // apart from the timelines below, which switch the whole guide on or off.
        var guidePanel = (SlidingPanelView)guide.AddComponent(new SlidingPanelView
        {
            target = guide.Transform, shownPosition = Vector3.Zero, hiddenPosition = new Vector3(-ShellLayout.WIDTH * 1.5f, 0f, 0f),
        });
        // The two timelines are exact opposites: one shows feed and guide and hides the portrait,
        // the other the reverse. Anything added to one needs its counterpart in the other.
        var showCapture = Timeline(feedArea, "ShowCapture", 0.25f);
        Activity(showCapture, feed.SceneObject, true);
        Activity(showCapture, portrait.SceneObject, false);
        Activity(showCapture, guide, true);
        var showConfirm = Timeline(feedArea, "ShowConfirm", 0.25f);
        Activity(showConfirm, feed.SceneObject, false);
        Activity(showConfirm, portrait.SceneObject, true);
        Activity(showConfirm, guide, false);
        var mainFeed = (ProfilePortraitPhotoMainFeedAreaView)feedArea.AddComponent(new ProfilePortraitPhotoMainFeedAreaView
        {
            flash = (PhotoFlashEffect)flash, polaroidTexture = portrait, faceGuide = guidePanel,
            showCaptureTimeline = showCapture, showConfirmTimeline = showConfirm,
        });

        // The buttons under it: capture (then confirm) in the middle, retake on the right, clear of the dial, which
        // after a choice arcs up the left side from the bottom.
        var buttons = Child(photoArea, "Buttons", 0f, buttonsY);
        var capture = RoundButton(buttons, "CaptureButton", 0f, CAPTURE_BUTTON_SIZE, AMBER, ProfileArt.ICON_CAMERA, out var face, out var icon, out var glow);
        // Its disc is 231 wide. With both rings counted, 560 - 201.3 - 140.9 leaves about 218
        // between it and the capture button.
        var retake = RoundButton(buttons, "RetakeButton", RETAKE_X, CAPTURE_BUTTON_SIZE * 0.7f, SKY, ProfileArt.ICON_RETAKE, out _, out _, out _);
        // Gets the face, ring and icon that RoundButton handed out, as this one button serves both
        // to capture and to confirm.
        var controls = (ProfileAvatarPortraitCaptureControlsView)capture.SceneObject.AddComponent(new ProfileAvatarPortraitCaptureControlsView
        {
            captureButton = capture, buttonSprite = face, glitter = glow, icon = icon,
        });
        var noControls = Timeline(buttons, "ShowNoControls", 0.2f);
        // Never quite zero: a collider of no size would take every touch.
        Scale(noControls, buttons.Transform, 1f, 0.01f);
        // From no controls the whole group grows back from 0.01, where the timeline above left it,
        // and the retake button is set to suit the mode: off for capture, on for confirm.
        var captureFromNone = Timeline(buttons, "ShowCaptureFromNoControls", 0.3f);
        Scale(captureFromNone, buttons.Transform, 0.01f, 1f);
        Activity(captureFromNone, retake.SceneObject, false);
        var confirmFromNone = Timeline(buttons, "ShowConfirmFromNoControls", 0.3f);
        Scale(confirmFromNone, buttons.Transform, 0.01f, 1f);
        Activity(confirmFromNone, retake.SceneObject, true);
        // Between capture and confirm the group is already at full size, so only the capture
        // button is scaled, from 0.8 back to 1, while the retake button goes or comes.
        var captureFromConfirm = Timeline(buttons, "ShowCapture", 0.2f);
        Activity(captureFromConfirm, retake.SceneObject, false);
        Scale(captureFromConfirm, capture.SceneObject.Transform, 0.8f, 1f);
        var confirmFromCapture = Timeline(buttons, "ShowConfirm", 0.2f);
        Activity(confirmFromCapture, retake.SceneObject, true);
        Scale(confirmFromCapture, capture.SceneObject.Transform, 0.8f, 1f);
        var bottom = (ProfileAvatarPortraitBottomPanelView)buttons.AddComponent(new ProfileAvatarPortraitBottomPanelView
        {
            showNoControlsTimeline = noControls, showCaptureFromNoControlsTimeline = captureFromNone, showConfirmFromNoControlsTimeline = confirmFromNone,
            showCaptureTimeline = captureFromConfirm, showConfirmTimeline = confirmFromCapture, captureButtonView = controls,
        });
        view.portraitArea = (ProfileAvatarPortraitPhotoAreaView)photoArea.AddComponent(new ProfileAvatarPortraitPhotoAreaView
        {
            mainFeedArea = mainFeed, bottomPanelArea = bottom, feedDisplay = (CameraFeedDisplayView)feedDisplay,
        });

        // The notes under the buttons, on a card of their own, shrunk to two lines at most: on a tablet on the right
        // half, where the dial never reaches; on a phone centred under the buttons, as the photo is.
        var notes = Child(photoArea, "Notes", small ? NOTE_X : 0f, buttonsY - CAPTURE_BUTTON_SIZE * 0.5f - 170f);
        // Both notes lie on the same spot, so only one should be on at a time. The screen view
        // helps by holding back the taken note while a lock is being asked for.
        Note(notes, "Requesting", "AvatarSelectRequesting", AMBER);
        var taken = Note(notes, "CharacterTaken", "AvatarSelectCharacterTaken", CORAL);
        // Found again by name, so the name has to match the one given to Note above; the ! would
        // let a null through unnoticed.
        var requesting = notes.FindChild("Requesting")!;
        view.characterTakenText = taken;

        // The dial: a ring of the characters in the middle of the screen; after a choice it moves to its place
        // by the photo, smaller, and turns the chosen character to the front (its right).
        float dialScale = small ? 1f : 1.12f;
        // Before a choice the ring fills the middle. Its reach is 860 on a short screen and 860 *
        // 1.12 = 963.2 on a tall one.
        var phaseOnePos = new Vector3(0f, small ? -100f : -150f, 0f);
        var dial = Child(c, "Dial", phaseOnePos.X, phaseOnePos.Y);
        dial.Transform.LocalScale = new Vector3(dialScale, dialScale, 1f);
        // Only the wheel turns. The follow point, the limits and the drag surface are its siblings
        // and keep their places, while scaling the dial resizes them all together.
        var wheel = Child(dial, "Wheel");
        // Marks angle 0, to the right of the axis.
        var follow = Child(dial, "Follow", GUIRadialScroll.DEFAULT_RADIUS, 0f);
        // Half the arc from the first character to the last. With 8 characters that is 7 * 45 / 2
        // = 157.5, so they stand from 157.5 down to -157.5 and the gap across the left side is
        // again 45.
        float limit = (PartyGameCharacterHelper.NumberOfCharacter - 1) * DialStepDegrees * 0.5f;
        // The two limit points mirror each other: same x, opposite y, at plus and minus that angle
        // on the scroll's radius.
        var upper = Child(dial, "UpperLimit", GUIRadialScroll.DEFAULT_RADIUS * MathF.Cos(limit * MathF.PI / 180f), GUIRadialScroll.DEFAULT_RADIUS * MathF.Sin(limit * MathF.PI / 180f));
        var lower = Child(dial, "LowerLimit", GUIRadialScroll.DEFAULT_RADIUS * MathF.Cos(limit * MathF.PI / 180f), -GUIRadialScroll.DEFAULT_RADIUS * MathF.Sin(limit * MathF.PI / 180f));
        var surface = Child(dial, "DragSurface");
        var surfaceWidget = surface.AddComponent<Widget>();
        // A square of 1720 around the whole ring, so the dial can also be turned by the gaps
        // between the characters. At depth 20 it lies behind them, and the characters keep their
        // taps.
        surfaceWidget.SetDimensions(DIAL_REACH * 2f, DIAL_REACH * 2f);
        surfaceWidget.Depth = 20;
        surface.AddComponent<BoxCollider>().Size = new Vector3(DIAL_REACH * 2f, DIAL_REACH * 2f, 0f);
        var drag = surface.AddComponent<ProfileAvatarPortraitDialDragView>();
        // Both lists are filled in the loop below and must be complete before the scroll and the
        // character area are used.
        var choices = new List<ProfileAvatarPortraitCharacterChoiceView>();
        var rotations = new List<AvatarRotation>();
        for (int i = 0; i < PartyGameCharacterHelper.NumberOfCharacter; i++)
        {
            var character = PartyGameCharacterHelper.GetCharacterFromIndex(i);
            // Goes down one step for each index, from the upper limit to the lower, so the
            // characters run clockwise.
            float angle = limit - i * DialStepDegrees;
            choices.Add(BuildCharacter(wheel, character, angle));
            // The turn that brings this character to the front is the opposite of its own angle:
            // one at 112.5 needs -112.5 to come to 0, on the right. The scroll view looks it up by
            // character while the selection sequence runs.
            rotations.Add(new AvatarRotation { avatar = character, angle = -angle });
        }
        // Takes its objects from the dial just built: the wheel is what it turns, and the other
        // points are what it measures against.
        var scroll = (ProfileAvatarPortraitCharacterScrollView)dial.AddComponent(new ProfileAvatarPortraitCharacterScrollView
        {
            rotatingObject = wheel.Transform, followingTransform = follow.Transform, upperScrollLimitObject = upper.Transform,
            lowerScrollLimitObject = lower.Transform, nature = eRotationNature.HARD, useMomentum = true, localPosXLimit = float.MinValue,
            secondStageRotations = rotations,
        });

        // Makes the same three moves as the AvatarSelected sequence below but belongs to the
        // character area. A new place or scale has to go into both.
        var selecting = Timeline(c, "SelectingAvatar", SEQUENCE_SECONDS);
        Slide(selecting, dial.Transform, phaseOnePos, phaseTwoPos);
        Scale(selecting, dial.Transform, dialScale, phaseTwoScale);
        Slide(selecting, photoArea.Transform, photoHidden, Vector3.Zero);
        // Set here because the relayer further down reads view.characterArea for its own inputs.
        view.characterArea = (ProfileAvatarPortraitCharacterAreaView)dial.AddComponent(new ProfileAvatarPortraitCharacterAreaView
        {
            characters = choices, requestingVisual = requesting, radialScroll = scroll, scrollInteractor = drag, selectingAvAnim = selecting,
        });

        // The stage sequences.
        var sequences = Child(c, "Sequences");
        // Its end is the look after a choice, with the dial by the photo and the photo area at
        // rest. The container also jumps it to its end when the screen opens in a later stage.
        var selected = Timeline(sequences, "AvatarSelected", SEQUENCE_SECONDS);
        Slide(selected, dial.Transform, phaseOnePos, phaseTwoPos);
        Scale(selected, dial.Transform, dialScale, phaseTwoScale);
        Slide(selected, photoArea.Transform, photoHidden, Vector3.Zero);
        // The exact reverse of the sequence above: each start and end is swapped. If they did not
        // match, the dial or photo would jump when one follows the other.
        var deselected = Timeline(sequences, "AvatarDeselected", SEQUENCE_SECONDS);
        Slide(deselected, dial.Transform, phaseTwoPos, phaseOnePos);
        Scale(deselected, dial.Transform, phaseTwoScale, dialScale);
        Slide(deselected, photoArea.Transform, Vector3.Zero, photoHidden);
        // Taking a photo lets the frame settle from 1.06, giving it up from 0.94. Both end at 1,
        // so the frame has its built size whichever ran last.
        var taken2 = Timeline(sequences, "PhotoTaken", 0.3f);
        Scale(taken2, frame.Transform, 1.06f, 1f);
        var cancelled = Timeline(sequences, "PhotoCancelled", 0.3f);
        Scale(cancelled, frame.Transform, 0.94f, 1f);
        view.sequenceArea = (ProfileAvatarPortraitSequencesContainer)sequences.AddComponent(new ProfileAvatarPortraitSequencesContainer
        {
            avatarSelectedSequence = selected, avatarDeselectedSequence = deselected, photoTakenSequence = taken2, photoCancelledSequence = cancelled,
        });

        view.topBarView = TopBar(o, zLayout);
        // The cast holds because Follow creates the very type it is asked for.
        var spiral = (ProfileAvatarPortraitSpiralView)Follow<ProfileAvatarPortraitSpiralView>(o, view.spiralView, wheel.Transform);
        // Given after the component was made; it has to be there by Start, which listens to the
        // scroll and does nothing if it is missing.
        spiral.radialScroll = scroll;
        view.spiralFollowView = spiral;
        var relayer = Relayer<ProfileAvatarPortraitScreenUserInputRelayer>(o);
        // Copies the references as they are now, so the character area and both buttons must have
        // been built already.
        relayer.sharedInputs = new ProfileAvatarScreenUserInputRelayerSharedUserInputs
        {
            characterView = view.characterArea, captureConfirmButton = capture, retakePhotoButton = retake,
        };
        relayer.tabletInputs = relayer.mobileInputs = new ProfileAvatarScreenUserInputRelayerDeviceSpecificUserInputs();
        ShellTransitions.AddScreenTransitions(view, c, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.AVATAR_SELECT_INTRO_FROM_NAME_ENTRY);
        AddOutro(view, c, eGuiScreenTransitionType.AVATAR_SELECT_OUTRO_TO_CONFIRM);
        // Stays after the intro and outro have been added, as in the other builders.
        view.CollectTransitions();
        return view;
    }

    /// <summary>
    /// On a short screen the note's centre lies at half its width, so the card runs from 0 to 1000
    /// and keeps to the right half. Changing NOTE_WIDTH alone would push it over the middle.
    /// </summary>
    public const float RETAKE_X = 560f, NOTE_X = 500f, NOTE_WIDTH = 1000f, NOTE_HEIGHT = 230f;

    private static SceneObject Note(SceneObject zNotes, string zName, string zStringId, Color zColour)
    {
        var note = Child(zNotes, zName);
        Box(note, "Card", 0f, 0f, NOTE_WIDTH, NOTE_HEIGHT, INDIGO.WithAlpha(0.9f), 11);
        var label = LocalisedText(note, "Label", zStringId, 0f, 0f, BODY_SIZE, zColour, 12).SceneObject.GetComponent<Label>()!;
        // Leaves 40 at each side and 20 above and below: the text gets 920 by 190 inside the card.
        FitLabel(label, NOTE_WIDTH - 80f, NOTE_HEIGHT - 40f);
        // Handed back switched off; whoever receives the note turns it on.
        note.SetActive(false);
        return note;
    }

    // ---- small camera overlay -----------------------------------------------------------------------------

    public static SmallCameraOverlayView BuildSmallCamera(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<SmallCameraOverlayView>(zParent, "SmallCameraOverlay", OverlayDepths.SMALL_CAMERA);
        var o = view.SceneObject;
        // The card sits on its own anchor: the overlay's transitions move the card about its origin.
        var anchor = Child(o, "Anchor", ShellLayout.WIDTH * 0.5f - SMALL_FEED_WIDTH * 0.5f - 90f, zLayout.Bottom + SMALL_FEED_HEIGHT * 0.5f + 330f);
        // Feed, controls and portrait preview hang from the card, so moving the card takes them
        // along while the anchor keeps the corner position. The feed ends 90 from the screen's
        // right side and 330 above the layout's bottom.
        var card = Child(anchor, "Card");
        // Set 60 lower than the feed and 320 higher than it, so it reaches 100 above the feed and
        // 220 below, where the buttons go.
        Box(card, "Back", 0f, -60f, SMALL_FEED_WIDTH + 80f, SMALL_FEED_HEIGHT + 320f, INDIGO.WithAlpha(0.92f), 1);
        var feedObject = Child(card, "Feed");
        var feed = Picture(feedObject, "Picture", 0f, 0f, SMALL_FEED_WIDTH, SMALL_FEED_HEIGHT, null, Color.White, 2);
        var display = (CameraFeedDisplayView)feed.SceneObject.AddComponent(new CameraFeedDisplayView { textureWidgets = new[] { feed } });
        // Above the shutters at 4 and the picture at 2, so a flash is seen over both.
        var flashWidget = Picture(feedObject, "Flash", 0f, 0f, SMALL_FEED_WIDTH, SMALL_FEED_HEIGHT, ShellLook.Solid(4, 4), Color.White, 6);
        var flash = (PhotoFlashEffect)flashWidget.SceneObject.AddComponent(new PhotoFlashEffect { flashOwner = flashWidget, speed = 0.6f, animationCurve = EaseOutCurve() });
        var feedView = (SmallCameraOverlayFeedView)feedObject.AddComponent(new SmallCameraOverlayFeedView { flash = flash, feedDisplay = display });

        // Two shutters over the feed, drawn apart while the camera is on.
        SimpleTransitioningElementView Shutter(string zName, float zSide)
        {
            // zSide is -1 or 1. Each panel is half the feed wide, 240, with its centre 120 from
            // the middle, so the closed pair meets in the centre and covers the feed exactly.
            var shutter = Child(feedObject, zName, zSide * SMALL_FEED_WIDTH * 0.25f, 0f);
            Picture(shutter, "Panel", 0f, 0f, SMALL_FEED_WIDTH * 0.5f, SMALL_FEED_HEIGHT, ShellLook.Solid(4, 4), VIOLET, 4);
            var open = Timeline(shutter, "Open", 0.3f);
            // Opening moves the centre from 120 to 360, where the panel spans 240 to 480 and so
            // lies just outside the feed. Closing runs the same way back.
            Slide(open, shutter.Transform, new Vector3(zSide * SMALL_FEED_WIDTH * 0.25f, 0f, 0f), new Vector3(zSide * SMALL_FEED_WIDTH * 0.75f, 0f, 0f));
            // Switches the panel on when opening, in case it was off, so that the movement can be
            // seen.
            Activity(open, shutter, true);
            var close = Timeline(shutter, "Close", 0.2f);
            Slide(close, shutter.Transform, new Vector3(zSide * SMALL_FEED_WIDTH * 0.75f, 0f, 0f), new Vector3(zSide * SMALL_FEED_WIDTH * 0.25f, 0f, 0f));
            return (SimpleTransitioningElementView)shutter.AddComponent(new SimpleTransitioningElementView { inTimeline = open, outTimeline = close });
        }
        // Left and right differ only in the sign they pass, which mirrors both the place and the
        // movement.
        view.transitioningPanelA = Shutter("ShutterLeft", -1f);
        view.transitioningPanelB = Shutter("ShutterRight", 1f);

        var controlsObject = Child(card, "Controls", 0f, -SMALL_FEED_HEIGHT * 0.5f - 140f);
        // The capture disc has a radius of 100 and the two small ones 60. At 170 from the middle
        // that leaves 10 between the areas that take touches.
        var capture = RoundButton(controlsObject, "CaptureButton", 0f, 200f, AMBER, ProfileArt.ICON_CAMERA, out _, out _, out _);
        var openButton = RoundButton(controlsObject, "OpenButton", -170f, 120f, TEAL, ProfileArt.ICON_CAMERA, out _, out _, out _);
        var closeButton = RoundButton(controlsObject, "CloseButton", 170f, 120f, CORAL, ProfileArt.ICON_RETAKE, out _, out _, out _);
        // Gets only the capture button; the open and close buttons go to the relayer below.
        var controls = (SmallCameraOverlayControlsView)controlsObject.AddComponent(new SmallCameraOverlayControlsView { captureButton = capture });

        // The portrait's polaroid, left of the feed; a new one slides in from the right over the old.
        var previewHolder = Child(card, "Preview", -SMALL_FEED_WIDTH - 120f, 0f);
        // The one polaroid built by hand, with its own timelines inside it; the sliding view
        // receives it as its right preview.
        var template = Child(previewHolder, "Polaroid");
        var frame = Box(template, "Frame", 0f, 0f, 360f, 440f, Color.White, 3);
        var picture = Picture(template, "Picture", 0f, 30f, 300f, 340f, null, Color.White, 4);
        var inTimeline = Timeline(template, "In", 0.35f);
        // Starts 600 to the right of its resting place, which is where the feed is, since the
        // holder lies 600 to the left of it. The old one leaves 700 downwards.
        Slide(inTimeline, template.Transform, new Vector3(SMALL_FEED_WIDTH + 120f, 0f, 0f), Vector3.Zero);
        var outTimeline = Timeline(template, "Out", 0.3f);
        Slide(outTimeline, template.Transform, Vector3.Zero, new Vector3(0f, -700f, 0f));
        // The outDepth of 2 is below the frame's 3, so a leaving polaroid lies behind an arriving
        // one.
        template.AddComponent(new SlidingPolaroidTransitioningElementView { widget = frame, textureWidget = picture, inTimeline = inTimeline, outTimeline = outTimeline, outDepth = 2 });
        var polaroid = (SlidingPolaroidView)previewHolder.AddComponent(new SlidingPolaroidView
        {
            rightPreview = template.GetComponent<SlidingPolaroidTransitioningElementView>(),
        });
        var previewView = (SmallCameraOverlayPreviewView)previewHolder.AddComponent(new SmallCameraOverlayPreviewView { slidingPolaroid = polaroid });

        // Phone and tablet share the same objects, so a change made for one shows on the other.
        view.feed.mobile = view.feed.tablet = feedView;
        view.controls.mobile = view.controls.tablet = controls;
        view.preview.mobile = view.preview.tablet = previewView;
        var relayer = Relayer<SmallCameraOverlayUserInputRelayer>(o);
        relayer.sharedInputs = new SmallCameraOverlaySharedUserInputs { captureButton = capture, openPanelButton = openButton, closePanelButton = closeButton };
        relayer.tabletInputs = relayer.mobileInputs = new SmallCameraOverlayDeviceSpecificUserInputs();
        // Acts on the card and not on the anchor, so the overlay comes back to its corner.
        ShellTransitions.AddOverlayTransitions(view, card);
        return view;
    }
}
