/*
 * Keeps the join button's look in step with the link by comparing ShouldbeFadedOut with isFadedOut
 * and playing a fade when they differ. BeforeFirstRefresh must come first, to settle the starting
 * look; after that BeginTimeline starts a fade and UpdateTimeline, called each frame, moves it on.
 * A non-null currentSequence is what marks a fade as running.
 */
using ZephParty.Core.State;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Widgets;
using static ZephParty.Link.DebugConsoleConnectionState;

namespace ZephParty.Link.Screens;

/// <summary>The main menu's join button: it fades out while the link searches, tries or is connected, and a running
/// fade blocks taps.</summary>
public class ConsoleConnectButtonView : GuiSimpleButtonView
{
    public TimelineController? fadeInSequence;
    public TimelineController? fadeOutSequence;
    public TimelineController? currentSequence;
    /// <summary>
    /// The look last aimed for, set when a fade starts and not when it ends.
    /// </summary>
    public bool isFadedOut;

    public override bool IsInteractionAllowed => base.IsInteractionAllowed && currentSequence == null;

    public void BeforeFirstRefresh()
    {
        // Takes the link's present state as the starting point and completes the sequence at once,
        // so the menu opens without a visible fade.
        isFadedOut = ShouldbeFadedOut();
        currentSequence = null;
        if (isFadedOut && fadeOutSequence != null)
        {
            fadeOutSequence.Initialise();
            fadeOutSequence.ForceComplete();
        }
        else if (fadeInSequence != null)
        {
            fadeInSequence.Initialise();
            fadeInSequence.ForceComplete();
        }
    }

    /// <summary>Nothing calls this; the container runs the timeline itself.</summary>
    public void RefreshView(bool zIsScreenTransitioning) { }

    public static bool ShouldbeFadedOut()
    {
        var state = StateManager.Instance?.ConsoleConnectivityState;
        if (state == null) return false;
        if (state.IsSearchingOrTryingToConnect() || state.IsConnected()) return true;
        var record = state.ConnectionState;
        // a manual-address attempt keeps the button away until the user leaves it
        if (record != null && record.ConnectionFrom == eStartedConnection.MANUAL_IP_ENTRY) return record.Status != eConnectionStatus.DISCONNECTING;
        return false;
    }

    public void BeginTimeline()
    {
        bool faded = ShouldbeFadedOut();
        // Starts a fade only on a change; without this check the sequence would restart on each
        // call and never finish.
        if (faded == isFadedOut) return;
        isFadedOut = faded;
        StartTimeline(faded ? fadeOutSequence : fadeInSequence);
    }

    public void StartTimeline(TimelineController? zSequenceToRun)
    {
        // Replaces a fade still under way; a null sequence means no fade, and taps aren't held
        // back.
        currentSequence = zSequenceToRun;
        currentSequence?.Initialise();
        UpdateTimeline();
    }

    public void UpdateTimeline()
    {
        if (currentSequence == null) return;
        // With no current world the step is 0, so the fade stands still.
        currentSequence.UpdateTransition(EngineWorld.Current?.Time.DeltaTime ?? 0f);
        // Dropping the finished sequence lets IsInteractionAllowed be true again.
        if (currentSequence.Timeline.HasFinished) currentSequence = null;
    }

    /// <summary>Nothing calls this.</summary>
    public void EndTimeline() => currentSequence = null;
}
