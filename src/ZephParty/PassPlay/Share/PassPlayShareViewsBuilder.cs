/*
 * Builds two separate things in code: the share screen, made when it is first shown, and the share
 * image layout, made at once and kept hidden. Build starts both; BuildShareScreen returns the
 * wired view, BuildShareImage the generator that later switches the layout on and captures it.
 * Both place their widgets through Photo, Decor and SlottedText, and the result is filled in later
 * by the views. The badge texture is drawn pixel by pixel once and then kept in a static field.
 */
using System.Numerics;
using ZephParty.Core.Infrastructure;
using ZephParty.Core.Localisation;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Looks;
using ZephParty.Gui.Visuals;
using ZephParty.Gui.Widgets;
using ZephParty.Party;
using ZephParty.PassPlay.FinalPhoto;
using ZephParty.Shell;
using static ZephParty.Gui.Looks.ShellLook;

namespace ZephParty.PassPlay.Share;

/// <summary>The share screen, and the hidden share image layout with its off-screen camera and generator.</summary>
public static class PassPlayShareViewsBuilder
{
    /// <summary>The Exit button's plate: dark enough that its white text reads at 4.5:1 or more over any sunburst
    /// colour, even the lightest.</summary>
    public static readonly Color EXIT_PLATE = INDIGO.WithAlpha(0.85f);

    /// <summary>The share image layout's own layer: the screen cameras never draw it.</summary>
    public const int SHARE_IMAGE_LAYER = 10;

    /// <summary>Far from the screens, so nothing of it is ever under a touch.</summary>
    public static readonly Vector3 SHARE_IMAGE_POSITION = new(-100000f, 0f, 0f);

    private static Texture2D? circle;

    /// <summary>
    /// Drawn on first use and then shared, so a change to its pixels shows wherever it is used.
    /// </summary>
    private static Texture2D Circle => circle ??= BuildCircle();

    /// <summary>
    /// The layout is measured here and captured, so the screen uses these sizes even though it is
    /// built later. Without a main screen container the share image is still built.
    /// </summary>
    public static void Build(GuiView zGui)
    {
        var layout = ShellLayout.Current();
        zGui.mainScreenContainer?.BuildWhenFirstShown(eGuiScreenType.PASS_PLAY_SHARE, zP => BuildShareScreen(zP, layout));
        BuildShareImage(zGui.SceneObject.World);
    }

    public static PassPlayShareScreenView BuildShareScreen(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<PassPlayShareScreenView>(zParent, "PassPlayShareScreen", ShellViewsBuilder.SCREEN_DEPTH);
        var o = view.SceneObject;
        view.sunburst = ShellBackdrop.Build(o, ShellLayout.WIDTH, zLayout.Height, 0).sunburstView;
        var c = ContentOf(o);
        view.winnerTitleLabel = SlottedText(c, "WinnerTitle", 0f, zLayout.TitleY + 120f, TITLE_SIZE, 1800f, 30);
        var winnerTitle = Plated(Shadowed(view.winnerTitleLabel.SceneObject.GetComponent<Label>()!, 8f));
        // One line, shrinking when long: a second line's plate ran into the photos on the tablet.
        FitLabel(winnerTitle, 1800f, TITLE_SIZE * 1.3f).MaxLineCount = 1;

        // Photos are 3 wide to 4 high. At 780 wide they are 1040 high and centred at 430 either
        // side; the frame is 820 wide, so its inner edge lies at 20 and the two frames stand 40
        // apart. The short layout keeps the same gap: 340 - 320 = 20.
        float photoW = zLayout.IsShort ? 600f : 780f, photoH = photoW * 4f / 3f, photoX = photoW * 0.5f + 40f;
        float photoY = zLayout.IsShort ? 300f : 320f;
        // Depths run from back to front: backdrop 0, frames 10, photos 11, avatars 20, scores 22,
        // title 30, buttons 40. A new widget needs a depth that fits this order.
        Fill(Child(c, "WinnerFrame", -photoX, photoY), "Frame", photoW + 40f, photoH + 40f, Color.White, 10);
        Fill(Child(c, "LoserFrame", photoX, photoY), "Frame", photoW + 40f, photoH + 40f, Color.White, 10);
        view.winnerPhoto = Photo(c, "WinnerPhoto", -photoX, photoY, photoW, photoH, 11);
        view.loserPhoto = Photo(c, "LoserPhoto", photoX, photoY, photoW, photoH, 11);
        float avatarSize = zLayout.IsShort ? 380f : 460f;
        // On the taller layout the avatars' centre is at 320 - 520 - 115 = -315, so they overlap
        // the photos' lower edge at -200.
        view.decorView = Decor(c, photoX, photoY - photoH * 0.5f - avatarSize * 0.25f, avatarSize, 20, avatarSize * 0.55f);

        // Counted up from the bottom: the unlock box is centred at 140, play again at one button
        // height plus 180, and share a button height and 60 above that.
        float width = zLayout.ButtonWidth, y = zLayout.Bottom + BUTTON_HEIGHT * 2f + 240f;
        var shareButton = Button<PopoverRectButtonView>(c, "ShareButton", "PassPlayShareButtonLabel", 0f, y, width, BUTTON_HEIGHT, CORAL, Color.White, 40);
        // The button's own sprite is the source of the rectangle that goes with the click to the
        // sharing request.
        shareButton.widgetToSourceRectFrom = shareButton.SceneObject.GetComponentInChildren<Sprite>();
        var playAgain = Button<GuiSimpleButtonView>(c, "PlayAgainButton", "PassPlayPlayAgainButtonLabel", 0f, y - BUTTON_HEIGHT - 60f, width, BUTTON_HEIGHT, AMBER, Color.White, 40);
        // Centred 260 in from the side and 420 wide, which leaves a margin of 50.
        var exit = Button<GuiSimpleButtonView>(c, "ExitButton", "PassPlayExitButtonLabel", -ShellLayout.WIDTH * 0.5f + 260f, zLayout.Top - 200f, 420f, 200f,
            EXIT_PLATE, Color.White, 40, BODY_SIZE);
        FitLabelToButton(exit, 420f, 200f);
        // The way out stands where a back button does: right to left, on the right, clear of the options button.
        exit.SceneObject.AddComponent<Gui.Layout.RightToLeftSide>();
        // The back key leaves as Exit does.
        AndroidBackButtonView.AddTo(exit);
        // Only play again is listed, so it alone takes the winner's colour when the view starts;
        // share keeps its coral.
        view.buttonLabelBackgrounds = new Widget[] { playAgain.SceneObject.GetComponentInChildren<Sprite>()! };

        var unlock = Child(c, "ShareUnlockButton", 0f, zLayout.Bottom + 140f);
        var unlockBox = Box(unlock, "Box", 0f, 0f, width, 140f, new Color(0.2f, 0.2f, 0.2f, 0.8f), 40);
        var unlockLabel = Text(unlock, "Label", 0f, 0f, SMALL_SIZE, Color.White, 41, width - 60f);
        // This button is put together by hand rather than through Button, so it needs its own
        // collider, of the same size as its box.
        unlock.AddComponent<BoxCollider>().Size = new Vector3(width, 140f, 0f);
        view.shareUnlockButton = (DebugSocialShareLockButtonView)unlock.AddComponent(new DebugSocialShareLockButtonView
        {
            label = unlockLabel, background = unlockBox, unlockedBgColor = CORAL,
        });
        // Hidden until PassPlayShareScreenView.RefreshView finds that it should be shown.
        unlock.SetActive(false);

        var relayer = Relayer<PassPlayShareScreenUserInputRelayer>(o);
        relayer.sharedInputs = new PassPlayShareScreenSharedUserInputs
        {
            shareButton = shareButton, playAgainButton = playAgain, shareUnlockButton = view.shareUnlockButton,
        };
        // Tablet and mobile share one object, so both get the same exit button.
        relayer.tabletInputs = relayer.mobileInputs = new PassPlayShareScreenDeviceSpecificUserInputs { exitButton = exit };
        ShellTransitions.AddScreenTransitions(view, c, eGuiScreenTransitionType.STANDARD_VANILLA);
        return view;
    }

    /// <summary>The share image layout, 630 by 630 world units seen by its own camera; hidden until a share.</summary>
    public static PassPlayShareImageGenerator BuildShareImage(EngineWorld? zWorld)
    {
        // The picture is square, so one side serves for width and height.
        float side = PassPlayShareImageGenerator.IMAGE_HEIGHT;
        var root = new SceneObject("ShareImage", zWorld);
        root.Transform.LocalPosition = SHARE_IMAGE_POSITION;
        var view = root.AddComponent<SocialSharePassPlayPhotoView>();
        var camera = Child(root, "CaptureCamera").AddComponent<GuiCamera>();
        // Orthographic size is half the visible height: 315 for the 630 units of the layout.
        camera.OrthographicSize = side * 0.5f;
        // A mask with only bit 10 set, so this camera draws nothing but the share image's layer.
        camera.CullingMask = 1 << SHARE_IMAGE_LAYER;
        camera.EventReceiverMask = 0;
        camera.ClearTarget = true;
        camera.BackgroundColor = Color.Black;
        camera.UseMouse = camera.UseTouch = false;
        // Kept off so that it does not draw by itself; the view gets it as cameraForCapture.
        camera.Enabled = false;
        view.cameraForCapture = camera;

        var display = Child(root, "Display");
        AddPanel(display, 0);
        view.displayOwner = display;
        var rays = Child(display, "Sunburst").AddComponent<TextureWidget>();
        // At 945 units a side the rays reach past the picture's diagonal of about 891, so the
        // corners are covered.
        rays.SetDimensions(side * 1.5f, side * 1.5f);
        rays.Depth = 0;
        rays.Material = SunburstBackdrop.CreateMaterial(Color.White, Color.Grey);
        var sunburst = rays.SceneObject.AddComponent<GuiAdjustableSunburstVoptView>();
        sunburst.widget = rays;
        sunburst.speed = 0f;
        view.sunburst = sunburst;
        // The title keeps to the band above the photo frames, a two-line one too (shrinking when it would not
        // fit), so it never touches them; the photos sit low enough to leave that band.
        float photoW = 250f, photoH = photoW * 4f / 3f, photoX = photoW * 0.5f + 14f, photoY = 0f;
        // With these numbers the frame ends at about 173.7, the title band starts 14 above it at
        // 187.7 and stops at 307, 8 below the picture's edge. That leaves about 119 units of
        // height for the title.
        float frameTop = photoY + photoH * 0.5f + 7f, titleBottom = frameTop + 14f, titleTop = side * 0.5f - 8f;
        view.winnerTitleLabel = SlottedText(display, "WinnerTitle", 0f, (titleTop + titleBottom) * 0.5f, 46, 600f, 30);
        FitLabel(Shadowed(view.winnerTitleLabel.SceneObject.GetComponent<Label>()!, 3f), 600f, titleTop - titleBottom);

        Fill(Child(display, "WinnerFrame", -photoX, photoY), "Frame", photoW + 14f, photoH + 14f, Color.White, 10);
        Fill(Child(display, "LoserFrame", photoX, photoY), "Frame", photoW + 14f, photoH + 14f, Color.White, 10);
        view.winnerTextureDisplay = Photo(display, "WinnerPhoto", -photoX, photoY, photoW, photoH, 11);
        view.loserTextureDisplay = Photo(display, "LoserPhoto", photoX, photoY, photoW, photoH, 11);
        // Centred at x 0 and 84 wide, it covers the 14 units between the frames and lies above
        // both photos.
        var circle = Child(display, "DividingCircle", 0f, photoY).AddComponent<TextureWidget>();
        circle.MainTexture = Circle;
        circle.SetDimensions(84f, 84f);
        circle.Depth = 15;
        var sharp = circle.SceneObject.AddComponent<GuiSharpCircleView>();
        sharp.widget = circle;
        view.dividingSharpCircle = sharp;
        view.decorView = Decor(display, photoX, photoY - photoH * 0.5f - 30f, 150f, 20, 84f);
        // Must follow the last child: the camera sees only this layer, and a child added
        // afterwards is not reached by this call.
        root.SetLayerRecursively(SHARE_IMAGE_LAYER);

        // The generator has an object of its own because root is switched off below;
        // PrepareToCaptureResultImage switches root on again.
        var generator = new SceneObject("ShareImageGenerator", zWorld).AddComponent<PassPlayShareImageGenerator>();
        generator.view = view;
        display.SetActive(false);
        root.SetActive(false);
        return generator;
    }

    /// <summary>
    /// Leaves the widget without a texture; the photo is set once a result is known.
    /// </summary>
    internal static TextureWidget Photo(SceneObject zParent, string zName, float zX, float zY, float zWidth, float zHeight, int zDepth)
    {
        var w = Child(zParent, zName, zX, zY).AddComponent<TextureWidget>();
        w.SetDimensions(zWidth, zHeight);
        w.Depth = zDepth;
        return w;
    }

    /// <summary>The two avatars below the photos' outer corners, each with its score.</summary>
    internal static PassPlayFinalPhotoDecorCompositionView Decor(SceneObject zParent, float zX, float zY, float zAvatarSize, int zDepth, float zScoreSize)
    {
        var decor = Child(zParent, "Decor").AddComponent<PassPlayFinalPhotoDecorCompositionView>();
        // The avatars face each other. With a size of 460 and zX of 430 the winner's centre is at
        // -430 - 161 = -591 and its score at -430 + 230 = -200; the loser's side mirrors this.
        decor.winnerCharacterDisplay = Avatar(decor.SceneObject, "WinnerAvatar", -zX - zAvatarSize * 0.35f, zY, zAvatarSize, zDepth, eAvatarFacingDirection.RIGHT);
        decor.loserCharacterDisplay = Avatar(decor.SceneObject, "LoserAvatar", zX + zAvatarSize * 0.35f, zY, zAvatarSize, zDepth, eAvatarFacingDirection.LEFT);
        decor.winnerScore = Score(decor.SceneObject, "WinnerScore", -zX + zAvatarSize * 0.5f, zY, zScoreSize, zDepth + 2, true);
        decor.loserScore = Score(decor.SceneObject, "LoserScore", zX - zAvatarSize * 0.5f, zY, zScoreSize, zDepth + 2, false);
        return decor;
    }

    /// <summary>A score badge from the pass-and-play score art.</summary>
    private static Sprite Score(SceneObject zParent, string zName, float zX, float zY, float zSize, int zDepth, bool zWinner)
    {
        var s = Child(zParent, zName, zX, zY).AddComponent<Sprite>();
        s.Atlas = PassPlayScoreLook.Atlas;
        // Starts with the art for 0; the decor view is given the real scores later through
        // SetScores.
        s.SpriteName = PassPlayScoreLook.SpriteName(zWinner, 0);
        s.SetDimensions(zSize, zSize);
        s.Depth = zDepth;
        return s;
    }

    private static AvatarImageDisplay Avatar(SceneObject zParent, string zName, float zX, float zY, float zSize, int zDepth, eAvatarFacingDirection zFacing)
    {
        var texture = Child(zParent, zName, zX, zY).AddComponent<GuiTexture>();
        // The size is cut to a whole number, so a fraction is lost rather than rounded.
        texture.Width = texture.Height = (int)zSize;
        texture.Depth = zDepth;
        // The image type is set before the component is attached, so it is already in place when
        // the component starts.
        var display = (AvatarImageDisplay)texture.SceneObject.AddComponent(new AvatarImageDisplay { imageType = eAvatarImageType.WITH_OUTLINE });
        display.SetDirection(zFacing);
        return display;
    }

    /// <summary>
    /// Fit only for the winner title, since the string id is fixed. The component sits on the
    /// label's own object, which is why callers can fetch the Label from it.
    /// </summary>
    internal static SlottedDynamicLocalisedLabel SlottedText(SceneObject zParent, string zName, float zX, float zY, int zSize, float zWidth, int zDepth)
    {
        var l = Text(zParent, zName, zX, zY, zSize, Color.White, zDepth, zWidth);
        return (SlottedDynamicLocalisedLabel)l.SceneObject.AddComponent(new SlottedDynamicLocalisedLabel { initialStringId = DisplayTextConstants.PASSPLAY_WINNER_FORMAT });
    }

    // The bolt of the badge between the photos, in a unit box with y down.
    private static readonly Vector2[] BOLT =
    {
        new(0.60f, 0.13f), new(0.31f, 0.55f), new(0.48f, 0.55f), new(0.39f, 0.88f), new(0.71f, 0.44f), new(0.53f, 0.44f), new(0.65f, 0.13f),
    };

    /// <summary>The badge where the two photos meet: a white rim around an indigo disc with an amber bolt, so the
    /// seam between winner and loser reads as a clash, not a hole.</summary>
    internal static Texture2D BuildCircle()
    {
        // Each pixel is tested at 4 by 4 points, and the share of hits gives smooth edges.
        const int SIZE = 160, SAMPLES = 4;
        var t = new Texture2D(SIZE, SIZE, TextureFormat.RGBA32, false) { Name = "ShareDividingCircle" };
        var px = new Color[SIZE * SIZE];
        float half = SIZE * 0.5f;
        for (int y = 0; y < SIZE; y++)
            for (int x = 0; x < SIZE; x++)
            {
                // The three shapes are nested: a bolt hit is also a disc hit, and a disc hit also
                // a rim hit, so the ratios below stay within 0 and 1.
                float rim = 0f, disc = 0f, bolt = 0f;
                for (int sy = 0; sy < SAMPLES; sy++)
                    for (int sx = 0; sx < SAMPLES; sx++)
                    {
                        float fx = x + (sx + 0.5f) / SAMPLES, fy = y + (sy + 0.5f) / SAMPLES;
                        // Distance from the centre as a part of the radius: 1 is the outer edge,
                        // and the disc ends at 0.84, which leaves a rim of 12.8 pixels.
                        float r = Vector2.Distance(new Vector2(fx, fy), new Vector2(half, half)) / half;
                        if (r <= 1f) rim++;
                        if (r <= 0.84f) disc++;
                        // Texture rows run bottom to top; the bolt is drawn top down.
                        if (r <= 0.84f && Inside(BOLT, new Vector2(fx / SIZE, 1f - fy / SIZE))) bolt++;
                    }
                float n = SAMPLES * SAMPLES;
                // Alpha comes from the rim count alone: 4 hits of 16 give white at 0.25, and
                // pixels outside are white at 0.
                var c = Color.White.WithAlpha(rim / n);
                // Weighed against the rim count, not all 16 points, because alpha already accounts
                // for the outer edge. With 16 rim and 8 disc hits the pixel is half white, half
                // indigo.
                if (disc > 0f) c = Mix(c, INDIGO, disc / Math.Max(rim, 1f));
                // The bolt's corners stay within about 0.40 of the centre and the disc reaches
                // 0.42, so a pixel touched by the bolt lies wholly in the disc. A corner moved
                // past the disc would be cut off there.
                if (bolt > 0f) c = Mix(c, AMBER, bolt / Math.Max(disc, 1f));
                px[y * SIZE + x] = c;
            }
        t.SetPixels(px);
        t.Apply();
        return t;
    }

    /// <summary>
    /// Blends the colour channels by zK and keeps the alpha of zUnder, so the badge's outline is
    /// not changed by what is painted on it.
    /// </summary>
    private static Color Mix(Color zUnder, Color zOver, float zK)
        => new(zUnder.r + (zOver.r - zUnder.r) * zK, zUnder.g + (zOver.g - zUnder.g) * zK, zUnder.b + (zOver.b - zUnder.b) * zK, zUnder.a);

    /// <summary>
    /// Counts the edges crossed by a ray going right from the point; an odd count means inside. For
    /// (0.5, 0.5) in BOLT, edges cross that height at about 0.34 and 0.67; only the second lies to
    /// the right, so the point is inside.
    /// </summary>
    private static bool Inside(Vector2[] zPolygon, Vector2 zP)
    {
        bool inside = false;
        // j trails i by one and starts at the last corner, which closes the polygon without
        // repeating its first point.
        for (int i = 0, j = zPolygon.Length - 1; i < zPolygon.Length; j = i++)
        {
            var a = zPolygon[i];
            var b = zPolygon[j];
            // The two comparisons differ only when the edge spans the point's height, so level
            // edges are skipped and the division never meets a zero difference.
            if ((a.Y > zP.Y) != (b.Y > zP.Y) && zP.X < (b.X - a.X) * (zP.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }
}
