/*
 * Opens either the share screen or the final photo screen of pass-and-play without a game having
 * been played. AddIfRequested looks for the two switches and records in the photo field which
 * screen is wanted; the base class later calls Show once. For the share screen, Show draws two
 * pictures, stores them under fixed ids and passes those ids with made-up scores to the screen's
 * configuration. The photo screen gets only a new session.
 */
using ZephParty.Core.Hub;
using ZephParty.Core.Textures;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.PassPlay;
using ZephParty.Engine.Hosting;
using ZephParty.Gui.Framework.Requests;
using ZephParty.PassPlay.FinalPhoto;
using ZephParty.PassPlay.Requests;
using ZephParty.PassPlay.Share;

namespace ZephParty.Scenes.Developer;

/// <summary>Shows the pass-and-play share screen with a made-up result and two drawn photos, for looking at it
/// without playing a game: <c>--pass-play-share</c>; <c>--pass-play-photo</c> opens the final photo screen for a
/// session without a game instead.</summary>
public class PassPlaySharePreview : ScreensPreview
{
    public const string OPTION = "--pass-play-share";
    public const string PHOTO_OPTION = "--pass-play-photo";
    public static readonly ProgramOption PHOTO_PROGRAM_OPTION = ProgramOption.Switch(PHOTO_OPTION,
        "open the pass-and-play final photo screen (with --virtual-camera)");
    public static readonly ProgramOption SHARE_PROGRAM_OPTION = ProgramOption.Switch(OPTION,
        "open the pass-and-play share screen with a made-up result and two drawn photos");
    /// <summary>
    /// The id is both the key the drawn picture is stored under and the reference handed to the
    /// configuration, so the two uses must match.
    /// </summary>
    public const string WINNER_PHOTO_ID = "PreviewWinnerPhoto";
    public const string LOSER_PHOTO_ID = "PreviewLoserPhoto";

    /// <summary>
    /// True opens the final photo screen, false the share screen. The inherited screen name is not
    /// used here.
    /// </summary>
    public bool photo;

    public static void AddIfRequested(SceneObject zParent)
    {
        var args = PlatformServices.CommandLineArgs;
        // Arguments must equal a switch exactly. If both are given the final photo screen wins.
        if (args.Contains(OPTION) || args.Contains(PHOTO_OPTION)) zParent.AddComponent(new PassPlaySharePreview { photo = args.Contains(PHOTO_OPTION) });
    }

    protected override void Show(EventProcessorSystem zHub)
    {
        Core.Logging.Dbg.Log("Showing the pass-and-play share screen preview");
        if (photo)
        {
            zHub.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.INTRO_SLIDES));
            zHub.ProcessRequest(new PassPlayStartSessionRequest());
            // The configuration takes the session state, so the session has to be started first.
            zHub.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.PASS_PLAY_FINAL_PHOTO, eGuiScreenTransitionType.STANDARD_VANILLA,
                eGuiScreenTransitionType.STANDARD_VANILLA, new PassPlayFinalPhotoScreenInitialConfiguration(PassPlayStateObtainer.ObtainSessionState(true)),
                GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
            return;
        }
        // Without a texture provider the pictures are not stored, but the screen still opens with
        // their ids.
        var store = DebugTextureProvider.Instance;
        store?.StoreTexture(new BitmapTextureHolder(DrawPhoto(new Color(0.95f, 0.75f, 0.2f, 1f)), WINNER_PHOTO_ID), WINNER_PHOTO_ID, false);
        store?.StoreTexture(new BitmapTextureHolder(DrawPhoto(new Color(0.3f, 0.55f, 0.95f, 1f)), LOSER_PHOTO_ID), LOSER_PHOTO_ID, false);
        zHub.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.INTRO_SLIDES));
        zHub.ProcessRequest(new PassPlayStartSessionRequest());
        var configuration = new PassPlayShareScreenInitialConfiguration();
        // The scores, 4 against 1, are simply given; no rounds stand behind them.
        configuration.SetWinnerData(ePlayerAvatarType.WIZARD, 4, WINNER_PHOTO_ID);
        configuration.SetLoserData(ePlayerAvatarType.HOTDOG, 1, LOSER_PHOTO_ID);
        zHub.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.PASS_PLAY_SHARE, eGuiScreenTransitionType.STANDARD_VANILLA,
            eGuiScreenTransitionType.STANDARD_VANILLA, configuration, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
    }

    /// <summary>A 3:4 picture: a pale face shape on a coloured ground.</summary>
    private static Texture2D DrawPhoto(Color zGround)
    {
        // 240 by 320 is the 3:4 shape, and the circle colour stays the same so that only the
        // ground tells winner and loser apart.
        var t = new Texture2D(240, 320, TextureFormat.RGB24, false) { Name = "PreviewPhoto" };
        t.FillWithCircle(new Color(1f, 0.86f, 0.72f, 1f), zGround);
        return t;
    }
}
