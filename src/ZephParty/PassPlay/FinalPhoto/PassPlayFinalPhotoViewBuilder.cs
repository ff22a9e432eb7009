/*
 * Builds the scene objects of the final photo screen in code and wires them to its views,
 * timelines and input relayer. Build only registers a factory; BuildFinalPhotoScreen does the work
 * when the screen is first shown. The order inside matters: the decor is placed from the photo
 * size, the title from the exit button, and the timelines and relayer need the parts made before
 * them. The private helpers make the animated buttons, the flashes and the hidden composition.
 * Steps, texts and colours are set later by the view, not here.
 */
using System.Numerics;
using ZephParty.Activities.Trivia;
using ZephParty.Camera;
using ZephParty.Camera.Profile;
using ZephParty.Core.Infrastructure;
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
using ZephParty.Party.Screens;
using ZephParty.PassPlay.Share;
using ZephParty.Shell;
using static ZephParty.Gui.Looks.ShellLook;

namespace ZephParty.PassPlay.FinalPhoto;

/// <summary>The final photo screen: two photo slots, the decor, the photo buttons and the exit button.</summary>
public static class PassPlayFinalPhotoViewBuilder
{
    public const float FLASH_SECONDS = 0.5f;
    /// <summary>
    /// The button's switch-off takes the last 0.01 seconds of its out move, so BUTTON_OUT_SECONDS
    /// must stay above that.
    /// </summary>
    public const float BUTTON_IN_SECONDS = 0.35f, BUTTON_OUT_SECONDS = 0.2f, BOUNCE_SECONDS = 0.35f;
    public const float TITLE_PLATE_WIDTH = 1380f, TITLE_PLATE_HEIGHT = 190f, TITLE_PLATE_PADDING = 24f;

    /// <summary>Far from the screens and from the share image layout.</summary>
    public static readonly Vector3 COMPOSITION_POSITION = new(-100000f, 100000f, 0f);

    public static void Build(GuiView zGui)
    {
        // The layout is read when Build runs and captured by the factory, so a change of layout
        // before the first showing is not picked up.
        var layout = ShellLayout.Current();
        zGui.mainScreenContainer?.BuildWhenFirstShown(eGuiScreenType.PASS_PLAY_FINAL_PHOTO, zP => BuildFinalPhotoScreen(zP, layout));
    }

    public static PassPlayFinalPhotoScreenView BuildFinalPhotoScreen(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<PassPlayFinalPhotoScreenView>(zParent, "PassPlayFinalPhotoScreen", ShellViewsBuilder.SCREEN_DEPTH);
        var o = view.SceneObject;
        view.sunburst = ShellBackdrop.Build(o, ShellLayout.WIDTH, zLayout.Height, 0).sunburstView;
        var c = ContentOf(o);
        view.topBarView = PartyScreenViewsBuilder.TopBar(c, zLayout);
        view.topBarView.instructionLabelStringId = PassPlayFinalPhotoScreenView.WINNER_INSTRUCTION;
        // The instruction keeps clear of the options button in the bar's corner (either corner, right to left).
        var labelSize = new Vector2(ShellLayout.WIDTH - 2f * TriviaAnswerScreenViewBuilder.QUESTION_LABEL_INSET, TopBarViewTemplateBuilder.DEFAULT_HEIGHT - 40f);
        view.topBarView.SceneObject.AddComponent(new TopBarViewLabelSizeComponent { mobileSize = labelSize, tabletSize = labelSize });

        // Slots are 3:4 portraits set 40 units either side of the middle. The tall layout gives
        // 780 by 1040 with centres at 430 to each side; the short one gives 600 by 800 at 340.
        float photoW = zLayout.IsShort ? 600f : 780f, photoH = photoW * 4f / 3f, photoX = photoW * 0.5f + 40f;
        float photoY = zLayout.IsShort ? 300f : 320f;
        var feed = Child(c, "Feed", 0f, photoY).AddComponent<PassPlayFinalPhotoFeedCompositionView>();
        feed.liveMaterial = new Material(CameraFeedMaterialManager.FEED_SHADER) { Name = "FinalPhotoFeed" };
        // The field keeps the parent of the filled frame, so switching it takes the whole block
        // along. Depth sets the stacking: block 9, white frame 10, photo 11, flash 12. The block
        // shows 35 units around the photo and the white frame covers the inner 20, leaving a 15
        // unit amber rim; the two blocks end 10 units apart in the middle.
        feed.winnerBlock = Fill(Child(feed.SceneObject, "WinnerBlock", -photoX), "Frame", photoW + 70f, photoH + 70f, AMBER, 9).SceneObject.Parent;
        feed.loserBlock = Fill(Child(feed.SceneObject, "LoserBlock", photoX), "Frame", photoW + 70f, photoH + 70f, AMBER, 9).SceneObject.Parent;
        feed.loserHighlight = Fill(Child(feed.SceneObject, "LoserHighlight", photoX), "Frame", photoW + 70f, photoH + 70f, AMBER, 9).SceneObject.Parent;
        feed.loserHighlight!.SetActive(false);
        Fill(Child(feed.SceneObject, "WinnerFrame", -photoX), "Frame", photoW + 40f, photoH + 40f, Color.White, 10);
        Fill(Child(feed.SceneObject, "LoserFrame", photoX), "Frame", photoW + 40f, photoH + 40f, Color.White, 10);
        feed.winnerTexture = PassPlayShareViewsBuilder.Photo(feed.SceneObject, "WinnerPhoto", -photoX, 0f, photoW, photoH, 11);
        feed.loserTexture = PassPlayShareViewsBuilder.Photo(feed.SceneObject, "LoserPhoto", photoX, 0f, photoW, photoH, 11);
        // The losers' slot waits in their colour with a camera on it until their turn.
        var waiting = Child(feed.SceneObject, "LoserWaiting", photoX);
        feed.loserWaiting = waiting;
        // Grey is only the starting colour; before the first refresh the view passes the losers'
        // own colour to the feed, or grey again if it has none.
        feed.loserWaitingFill = Fill(waiting, "Fill", photoW, photoH, Color.Grey, 11);
        var camera = Child(waiting, "Camera").AddComponent<Sprite>();
        camera.Atlas = ProfileArt.Atlas;
        camera.SpriteName = ProfileArt.ICON_CAMERA;
        camera.SetDimensions(photoW * 0.4f, photoW * 0.4f);
        camera.Color = new Color(1f, 1f, 1f, 0.9f);
        camera.Depth = 12;
        feed.winnerFlashEffect = Flash(feed.SceneObject, "WinnerFlash", -photoX, 0f, photoW, photoH);
        feed.loserFlashEffect = Flash(feed.SceneObject, "LoserFlash", photoX, 0f, photoW, photoH);
        view.feedCompositionView = feed;
        float avatarSize = zLayout.IsShort ? 380f : 460f;
        // The height is the photo's bottom edge less a quarter of the avatar size: 320 - 520 - 115
        // = -315 on the tall layout and 300 - 400 - 95 = -195 on the short one.
        view.decorCompositionView = PassPlayShareViewsBuilder.Decor(c, photoX, photoY - photoH * 0.5f - avatarSize * 0.25f, avatarSize, 20, avatarSize * 0.55f);

        // Half is the width of a small button, so that two of them and a gap of 60 match the large
        // button above. With a width of 1000, half is 470 and the centres lie at 265 to each side,
        // covering 30 to 500.
        float width = zLayout.ButtonWidth, y = zLayout.Bottom + BUTTON_HEIGHT * 2f + 240f, half = (width - 60f) * 0.5f;
        var buttons = Child(c, "Buttons").AddComponent<PassPlayFinalPhotoButtonsView>();
        var b = buttons.SceneObject;
        // Take and confirm are built on the same spot with the same size, so only one of the two
        // should be active at rest.
        buttons.takePhotoButton = PhotoButton<PassPlayFinalPhotoBounceButtonView>(b, "TakePhotoButton", "PassPlayFinalPhotoTakePhotoButtonLabel", 0f, y, width, BUTTON_HEIGHT, CORAL);
        // Dark ink on the light amber, as on the results screen's photo button; white would wash out.
        buttons.confirmButton = PhotoButton<PassPlayFinalPhotoBounceButtonView>(b, "ConfirmButton", "PassPlayFinalPhotoConfirmButtonLabel", 0f, y, width, BUTTON_HEIGHT, AMBER, INDIGO);
        // The small buttons are 40 units lower in height, so stepping down by a full button height
        // and 60 leaves a gap of 80 between the rows.
        float smallY = y - BUTTON_HEIGHT - 60f;
        buttons.retakePhotoButton = PhotoButton<PassPlayFinalPhotoButtonView>(b, "RetakeButton", "PassPlayFinalPhotoRetakeButtonLabel", -(half + 60f) * 0.5f, smallY, half, BUTTON_HEIGHT - 40f, SKY);
        buttons.swapCameraButton = PhotoButton<PassPlayFinalPhotoButtonView>(b, "SwapCameraButton", "PassPlayFinalPhotoFlipButtonLabel", (half + 60f) * 0.5f, smallY, half, BUTTON_HEIGHT - 40f, SKY);
        // Only the two large buttons have a bounce; the small ones are plain button views without
        // that field.
        foreach (var bounced in new[] { buttons.takePhotoButton, buttons.confirmButton }) bounced.bounce = Bounce(bounced.SceneObject);
        // Right to left the pair reads from the right: retake first.
        buttons.retakePhotoButton.SceneObject.AddComponent<RightToLeftSide>();
        buttons.swapCameraButton.SceneObject.AddComponent<RightToLeftSide>();
        // The lookup takes a sprite found under the button, so adding another sprite to these
        // buttons may change which one the field holds.
        buttons.retakePhotoBaseSprite = buttons.retakePhotoButton.SceneObject.GetComponentInChildren<Sprite>();
        buttons.swapCameraBaseSprite = buttons.swapCameraButton.SceneObject.GetComponentInChildren<Sprite>();
        // Under the top bar, clear of the options button at the other corner.
        var quit = Button<GuiSimpleButtonView>(c, "QuitButton", "PassPlayExitButtonLabel", -ShellLayout.WIDTH * 0.5f + 260f,
            zLayout.Top - TopBarViewTemplateBuilder.DEFAULT_HEIGHT - 240f, 420f, 180f, PassPlayShareViewsBuilder.EXIT_PLATE, Color.White, 40, BODY_SIZE);
        FitLabelToButton(quit, 420f, 180f);
        quit.SceneObject.AddComponent<RightToLeftSide>();
        // Both device variants point to the same button, just as the relayer below gets one input
        // object for mobile and tablet.
        buttons.quitButton = new GuiSimpleButtonViewTabMo { mobile = quit, tablet = quit };
        // The winner's name beside Exit, in the winner's dark colour on a light plate so it reads over the rays.
        var titleY = quit.Transform.LocalPosition.Y;
        // The plate takes its height from the exit button, so moving that button moves the title
        // along with it. Depth 28 puts it under the title text at 30.
        var plate = Box(view.decorCompositionView.SceneObject, "TitlePlate", 180f, titleY, TITLE_PLATE_WIDTH, TITLE_PLATE_HEIGHT, new Color(1f, 1f, 1f, 0.92f), 28);
        view.decorCompositionView.titleLabel = PassPlayShareViewsBuilder.SlottedText(view.decorCompositionView.SceneObject, "Title", 180f, titleY, TITLE_SIZE - 20, 1300f, 30);
        // A name that takes two lines gets smaller type and keeps a margin inside the plate.
        FitLabel(view.decorCompositionView.titleLabel.SceneObject.GetComponent<Label>()!, TITLE_PLATE_WIDTH - 80f, TITLE_PLATE_HEIGHT - 2f * TITLE_PLATE_PADDING);
        // Beside the way out, on whichever side that stands.
        plate.SceneObject.AddComponent<RightToLeftSide>();
        view.decorCompositionView.titleLabel.SceneObject.AddComponent<RightToLeftSide>();
        // The screen opens on the winner's photo, with nothing yet to confirm or retake. Both
        // buttons start inactive, and their in move switches them on.
        buttons.confirmButton.SceneObject.SetActive(false);
        buttons.retakePhotoButton.SceneObject.SetActive(false);
        view.buttonsView = buttons;

        // Played when the second photo completes the pair; the view starts it on the COMPLETE step
        // and advances it at each refresh. The last two arguments of Add are start and end times,
        // so the feed swells from 0 to 0.4 seconds and the avatars follow from 0.1 to 0.5, which
        // is the full duration.
        view.loserToConfirmTimeline = Timeline(o, "LoserToConfirm", 0.5f);
        PartyScreenViewsBuilder.Add(view.loserToConfirmTimeline, Pop(feed.Transform, 1.04f), 0f, 0.4f);
        PartyScreenViewsBuilder.Add(view.loserToConfirmTimeline, Pop(view.decorCompositionView.winnerCharacterDisplay!.Transform, 1.12f), 0.1f, 0.5f);
        PartyScreenViewsBuilder.Add(view.loserToConfirmTimeline, Pop(view.decorCompositionView.loserCharacterDisplay!.Transform, 1.12f), 0.1f, 0.5f);
        // Played when a retake leads back from COMPLETE to the losers' photo. It scales the same
        // feed object as the timeline above, but the view advances only the one that belongs to
        // the current step. It ends at full scale, so a swell cut short by a quick retake is
        // settled as well.
        view.confirmToLoserTimeline = Timeline(o, "ConfirmToLoser", 0.3f);
        PartyScreenViewsBuilder.Add(view.confirmToLoserTimeline, new ObjectScaleTimelineActor
        {
            target = feed.Transform, fromScale = new Vector3(0.96f, 0.96f, 1f), toScale = Vector3.One, curve = EaseOut(),
        }, 0f, 0.3f);
        view.composer = BuildComposition(o.World);

        var relayer = Relayer<PassPlayFinalPhotoScreenUserInputRelayer>(o);
        // The confirm button feeds the validate input, whose event opens the share screen. Inputs
        // must be set here, since the relayer registers no listener for a null button.
        relayer.sharedInputs = new PassPlayFinalPhotoScreenSharedUserInputs
        {
            takePhotoButton = buttons.takePhotoButton, validateButton = buttons.confirmButton,
            retakePhotoButton = buttons.retakePhotoButton, swapCameraButton = buttons.swapCameraButton,
        };
        relayer.tabletInputs = relayer.mobileInputs = new PassPlayFinalPhotoScreenDeviceSpecificUserInputs { quitButton = quit };
        ShellTransitions.AddScreenTransitions(view, c, eGuiScreenTransitionType.STANDARD_VANILLA);
        return view;
    }

    /// <summary>A photo button with its in (grow from nothing, eased out) and out (shrink away, quicker) moves.</summary>
    private static T PhotoButton<T>(SceneObject zParent, string zName, string zLabelId, float zX, float zY, float zWidth, float zHeight, Color zColour,
        Color? zTextColour = null)
        where T : PassPlayFinalPhotoButtonView, new()
    {
        var button = Button<T>(zParent, zName, zLabelId, zX, zY, zWidth, zHeight, zColour, zTextColour ?? Color.White, 40);
        var o = button.SceneObject;
        button.transitionIn = Timeline(o, "TransitionIn", BUTTON_IN_SECONDS);
        // The button may be inactive when its in move starts, so it is switched on within the
        // first 0.01 seconds, while its scale is still close to nothing.
        PartyScreenViewsBuilder.Add(button.transitionIn, new ObjectActivityTimelineActor { target = o, activate = true }, 0f, 0.01f);
        PartyScreenViewsBuilder.Add(button.transitionIn, new ObjectScaleTimelineActor
        {
            target = o.Transform, fromScale = new Vector3(0f, 0f, 1f), toScale = Vector3.One, curve = EaseOut(),
        }, 0f, BUTTON_IN_SECONDS);
        button.transitionOut = Timeline(o, "TransitionOut", BUTTON_OUT_SECONDS);
        PartyScreenViewsBuilder.Add(button.transitionOut, new ObjectScaleTimelineActor
        {
            target = o.Transform, fromScale = Vector3.One, toScale = new Vector3(0f, 0f, 1f), curve = TimelineActorCurves.EaseInOut(),
        }, 0f, BUTTON_OUT_SECONDS);
        // Switching off waits for the last 0.01 seconds, 0.19 to 0.2, because an inactive button
        // would hide the shrinking. The scale is left at zero, and the next in move brings it back
        // to one.
        PartyScreenViewsBuilder.Add(button.transitionOut, new ObjectActivityTimelineActor { target = o, activate = false }, BUTTON_OUT_SECONDS - 0.01f, BUTTON_OUT_SECONDS);
        return button;
    }

    private static TimelineController Bounce(SceneObject zButton)
    {
        // Swells to 1.12 and returns to one; the peak comes at 40% of the time, 0.14 of 0.35
        // seconds. It scales the same transform as the in and out moves, so they would overwrite
        // each other if run together.
        var t = Timeline(zButton, "Bounce", BOUNCE_SECONDS);
        PartyScreenViewsBuilder.Add(t, Pop(zButton.Transform, 1.12f), 0f, BOUNCE_SECONDS);
        return t;
    }

    /// <summary>Swells a target to the scale and back.</summary>
    private static ObjectScaleTimelineActor Pop(Transform zTarget, float zScale) => new()
    {
        target = zTarget, fromScale = Vector3.One, toScale = new Vector3(zScale, zScale, 1f),
        curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.4f, 1f), new Keyframe(1f, 0f)),
    };

    /// <summary>
    /// Starts steep and arrives flat, so a move is quick at first and settles without a jolt.
    /// </summary>
    private static AnimationCurve EaseOut() => new(new Keyframe(0f, 0f, 2f, 2f), new Keyframe(1f, 1f, 0f, 0f));

    /// <summary>
    /// The controller sits on a child object of its own, which lets one parent carry several
    /// timelines. The duration is not derived from the actors, so it must cover the latest end time
    /// that callers add.
    /// </summary>
    private static TimelineController Timeline(SceneObject zParent, string zName, float zSeconds)
    {
        var t = Child(zParent, zName).AddComponent<TimelineController>();
        t.timeline.duration = zSeconds;
        return t;
    }

    /// <summary>The composition of both photos in one square, on the off-screen layer and hidden: nothing in the
    /// game composes with it.</summary>
    private static PassPlayFinalPhotoComposition BuildComposition(EngineWorld? zWorld)
    {
        // The root has no parent, so it takes part in neither the screen's layout nor its
        // transitions.
        var root = new SceneObject("FinalPhotoComposition", zWorld);
        root.Transform.LocalPosition = COMPOSITION_POSITION;
        float side = PassPlayFinalPhotoComposition.COMPOSITION_SIZE;
        var camera = Child(root, "CompositionCamera").AddComponent<GuiCamera>();
        // An orthographic size is half the visible height, so half the side shows exactly the
        // square.
        camera.OrthographicSize = side * 0.5f;
        // The mask is one bit, so the camera draws only the share image layer, and the empty
        // receiver mask keeps it out of input handling.
        camera.CullingMask = 1 << PassPlayShareViewsBuilder.SHARE_IMAGE_LAYER;
        camera.EventReceiverMask = 0;
        camera.ClearTarget = true;
        camera.UseMouse = camera.UseTouch = false;
        camera.Enabled = false;
        AddPanel(root, 0);
        var preview = Child(root, "Preview").AddComponent<TextureWidget>();
        // Each photo is half the side wide and two thirds high, which keeps the 3:4 shape of the
        // slots. Centred a quarter to each side, the two fill the width and leave a sixth of the
        // side free above and below.
        var win = PassPlayShareViewsBuilder.Photo(root, "Winner", -side * 0.25f, 0f, side * 0.5f, side * 2f / 3f, 1);
        var lose = PassPlayShareViewsBuilder.Photo(root, "Loser", side * 0.25f, 0f, side * 0.5f, side * 2f / 3f, 1);
        root.AddComponent<Widget>();
        // The component is created with its textures already set and then attached, so it is never
        // on the object without them.
        var composition = (PassPlayFinalPhotoComposition)root.AddComponent(new PassPlayFinalPhotoComposition
        {
            m_textureWin = win, m_textureLose = lose, m_texturePreview = preview,
        });
        preview.SceneObject.SetActive(false);
        // Set after the last child is added, because a child added later would not get the layer
        // and the camera would not draw it. The root is switched off last.
        root.SetLayerRecursively(PassPlayShareViewsBuilder.SHARE_IMAGE_LAYER);
        root.SetActive(false);
        return composition;
    }

    private static PhotoFlashEffect Flash(SceneObject zParent, string zName, float zX, float zY, float zWidth, float zHeight)
    {
        var o = Child(zParent, zName, zX, zY);
        // Depth 12 lays the white sheet over the photo at 11, with the same size as the slot so
        // that the frame stays visible.
        var white = Fill(o, "White", zWidth, zHeight, Color.White, 12);
        var flash = o.AddComponent<PhotoFlashEffect>();
        flash.flashOwner = white;
        // The value given to speed is a length in seconds.
        flash.speed = FLASH_SECONDS;
        // Stays hidden until a flash is wanted; otherwise the white sheet would cover the photo
        // from the start.
        o.SetActive(false);
        return flash;
    }
}
