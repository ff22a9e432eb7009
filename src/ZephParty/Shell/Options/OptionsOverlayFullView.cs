/*
 * Shows or hides the cog menu's buttons by asking OptionsOverlayVisiblityHelper, and mirrors the
 * mute state from StateManager on the sound button. BeforeFirstRefresh sets a starting look;
 * RefreshView then updates the connection indicator, the buttons and the layout, in that order.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Core.Localisation;
using ZephParty.Core.State;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Layout;
using ZephParty.Gui.Widgets;

namespace ZephParty.Shell.Options;

/// <summary>The open cog menu: the buttons the current screen and game allow, and the connection indicator.</summary>
public class OptionsOverlayFullView : Component
{
    public SceneObject? muteButtonOwner;
    public SceneObject? leaveButtonOwner;
    public SceneObject? connectionHelpButtonOwner;
    public SceneObject? viewIntroButtonOwner;
    public SceneObject? legalInfoButtonOwner;
    public SceneObject? privacyButtonOwner;
    public SceneObject? navigationList;
    public ButtonInteractionToggleView? muteButton;
    public DynamicLocalisedLabel? disconnectLabel;
    public GuiLayoutElement? centralLayoutArea;
    public OptionsOverlayConnectionStatusView? connectionView;

    public void BeforeFirstRefresh()
    {
        RefreshMuteButton();
        // Starts from the good look until a refresh brings a different status.
        connectionView?.ShowGood();
        RefreshPrivacyButton();
    }

    public void RefreshView()
    {
        connectionView?.RefreshView();
        RefreshButtonVisuals();
        // The layout comes last so that it works from the active flags just set.
        RefreshButtonLayout();
    }

    public void RefreshButtonVisuals()
    {
        RefreshMuteButton();
        bool leave = OptionsOverlayVisiblityHelper.ShouldLeaveButtonShow(out string labelId);
        leaveButtonOwner?.EnsureActive(leave);
        RefreshPrivacyButton();
        // The label is set only while the leave button shows and its id differs, which avoids
        // setting the same text on each refresh.
        if (leave && disconnectLabel != null && disconnectLabel.StringId != labelId) disconnectLabel.SetText(labelId);
        bool help = OptionsOverlayVisiblityHelper.ShouldConnectionHelpButtonShow();
        bool intro = OptionsOverlayVisiblityHelper.ShouldIntroSlidesButtonShow();
        bool legal = OptionsOverlayVisiblityHelper.ShouldLegalInfoButtonShow();
        connectionHelpButtonOwner?.EnsureActive(help);
        viewIntroButtonOwner?.EnsureActive(intro);
        legalInfoButtonOwner?.EnsureActive(legal);
        // The list that groups these three buttons is hidden when none of them shows, and one is
        // enough to keep it.
        navigationList?.EnsureActive(help || intro || legal);
    }

    public void RefreshMuteButton()
    {
        // With no StateManager or no app state, the sound counts as not muted.
        bool muted = StateManager.Instance?.AppState?.SoundState.Muted ?? false;
        // The toggle stands for sound on, so the flag is inverted: muted true gives toggle false.
        muteButton?.RefreshToggleState(!muted);
        muteButtonOwner?.EnsureActive(true);
    }

    public void RefreshPrivacyButton() => privacyButtonOwner?.EnsureActive(OptionsOverlayVisiblityHelper.ShouldPrivacyButtonShow());

    public void RefreshButtonLayout() => centralLayoutArea?.RefreshLayout(true);
}
