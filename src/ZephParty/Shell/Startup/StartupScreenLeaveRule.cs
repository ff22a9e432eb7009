using ZephParty.Camera;
using ZephParty.Gui.Framework;

namespace ZephParty.Shell.Startup;

/// <summary>When the start screen may count towards its wait: the screen is settled, a usable camera has started
/// (or cannot start), and the intro slides are closed or on their way out.</summary>
public static class StartupScreenLeaveRule
{
    /// <summary>Slides that have no view to show them could never be closed, so they hold nothing until they do.</summary>
    public static bool MayCountTime(StartupScreenState zState, GuiOverlayStateContainer zOverlays, bool zIntroSlidesCanShow)
    {
        bool canUse = WebCamManager.Instance?.CanUseWebcam() ?? false;
        return MayCountTime(zState.IsMidTransition, canUse, canUse ? CameraManager.Instance.State : CameraManager.eState.NO_CAMERAS_INVALID,
            zIntroSlidesCanShow && zOverlays.IsOverlayOpen(eGuiOverlayType.INTRO_SLIDES));
    }

    public static bool MayCountTime(bool zMidTransition, bool zCanUseWebcam, CameraManager.eState zCameraState, bool zIntroSlidesOpen)
    {
        if (zMidTransition) return false;
        if (zCanUseWebcam && zCameraState < CameraManager.eState.PLAYING) return false;
        return !zIntroSlidesOpen;
    }

    /// <summary>True while every screen the app has shown is the start screen.</summary>
    public static bool IsFirstVisit(IReadOnlyList<eGuiScreenType> zHistory)
    {
        for (int i = 0; i < zHistory.Count; i++)
            if (zHistory[i] != eGuiScreenType.STARTUP) return false;
        return true;
    }
}
