/*
 * Creates a fresh state object for each of the ten pass-and-play screen types. Seven of them take
 * no configuration, while the results, final photo and share screens get theirs cast to their own
 * type. A screen type from elsewhere yields null, so the caller can tell that it is not a
 * pass-and-play screen.
 */
using ZephParty.PassPlay.ChoosePowerplay;
using ZephParty.PassPlay.FinalPhoto;
using ZephParty.PassPlay.Initial;
using ZephParty.PassPlay.Pass;
using ZephParty.PassPlay.QuestionPreview;
using ZephParty.PassPlay.Results;
using ZephParty.PassPlay.RevealCountdown;
using ZephParty.PassPlay.Share;
using ZephParty.PassPlay.TeamReady;
using ZephParty.PassPlay.TeamSelect;

namespace ZephParty.Gui.Framework;

// The pass-and-play screens' states.
public static partial class GuiScreenStateFactory
{
    private static partial GuiScreenState? BuildPassPlayScreen(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zInitialConfiguration)
    {
        var cfg = zInitialConfiguration;
        switch (zScreenType)
        {
            case eGuiScreenType.PASS_PLAY_INITIAL: return new PassPlayInitialScreenState();
            case eGuiScreenType.PASS_PLAY_TEAM_SELECT: return new PassPlayTeamSelectScreenState();
            case eGuiScreenType.PASS_PLAY_TEAM_READY: return new PassPlayTeamReadyScreenState();
            case eGuiScreenType.PASS_PLAY_QUESTION_PREVIEW: return new PassPlayQuestionPreviewScreenState();
            case eGuiScreenType.PASS_PLAY_CHOOSE_POWERPLAY: return new PassPlayChoosePowerplayScreenState();
            case eGuiScreenType.PASS_PLAY_PASS: return new PassPlayPassScreenState();
            case eGuiScreenType.PASS_PLAY_REVEAL_COUNTDOWN: return new PassPlayRevealCountdownScreenState();
            // The "as" cast gives null both for a missing configuration and for one of another
            // type, without an exception, so these three constructors must be ready to receive
            // null.
            case eGuiScreenType.PASS_PLAY_RESULTS: return new PassPlayResultsScreenState(cfg as PassPlayResultsScreenInitialConfiguration);
            case eGuiScreenType.PASS_PLAY_FINAL_PHOTO: return new PassPlayFinalPhotoScreenState(cfg as PassPlayFinalPhotoScreenInitialConfiguration);
            case eGuiScreenType.PASS_PLAY_SHARE: return new PassPlayShareScreenState(cfg as PassPlayShareScreenInitialConfiguration);
            default: return null;
        }
    }
}
