/*
 * Joins the sound list to its controls and owns the current selection. A tapped row changes
 * currentSound through SoundSelected, and each Update pushes that value to the list and then to
 * the controls. Page buttons travel the other way, from the controls through OnPageChange to the
 * list.
 */
using ZephParty.Core.State;
using ZephParty.Engine.Scenes;
using ZephParty.Shell.Sound;

namespace ZephParty.Debug.Tools;

/// <summary>The sound browser's open panel: the paged list of sound events and the controls for the chosen one.</summary>
public class DebugAudioPlaySoundToolView : Component
{
    public DebugAudioPlaySoundScrollContainer? scrollContainer;
    public DebugAudioPlaySoundControls? controls;
    public SoundEvent.eSoundEvent currentSound;

    protected override void Awake()
    {
        scrollContainer?.SoundSelected.RegisterListener(zSound => currentSound = zSound);
        controls?.PageChangeEvent.RegisterListener(OnPageChange);
        controls?.BeforeFirstRefresh();
    }

    private void OnPageChange(DebugAudioPlaySoundControls.ePageChangeDirection zDirection)
    {
        if (scrollContainer == null) return;
        // INVALID matches neither branch and leaves the page as it is.
        if (zDirection == DebugAudioPlaySoundControls.ePageChangeDirection.PREVIOUS) scrollContainer.MoveToPreviousPage();
        else if (zDirection == DebugAudioPlaySoundControls.ePageChangeDirection.NEXT) scrollContainer.MoveToNextPage();
    }

    protected override void Update()
    {
        if (scrollContainer == null) return;
        // The list is refreshed first, so the page numbers read on the next line belong to the
        // refreshed list.
        scrollContainer.Refresh(currentSound);
        controls?.RefreshView(currentSound, scrollContainer.CurrentPage, scrollContainer.TotalNumPages);
    }

    public void OnPlayButtonClicked() => StateManager.FindHub()?.ProcessRequest(new SoundPlayRequest(currentSound, 0f, 0f, false));
}
