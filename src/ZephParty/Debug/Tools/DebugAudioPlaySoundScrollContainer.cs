/*
 * Lists the sound events in pages and reports which row was tapped. Awake fills soundEnums once,
 * Refresh stores the selection and hands the base list the count, and OnRefreshView turns a row's
 * index back into an event and its data. A tap travels from the row through a forwarding delegate
 * to SoundSelected. The static helpers give the rows and the controls the same answer about
 * missing data and random folders.
 */
using ZephParty.Core.Util;
using ZephParty.Gui.Layout;
using ZephParty.Shell.Sound;

namespace ZephParty.Debug.Tools;

/// <summary>The paged list of every sound event, each row with the file path of its sound data.</summary>
public class DebugAudioPlaySoundScrollContainer : GuiSpawningPagingLayoutList<DebugAudioPlaySoundScrollSound>
{
    public const string NO_FILE_PATH = "No File Path Available";

    private readonly WrappedEvent<SoundEvent.eSoundEvent> soundSelected = new();
    /// <summary>
    /// Keeps the delegate registered on each row, so that OnViewDestroyed can remove that same one.
    /// </summary>
    private readonly Dictionary<DebugAudioPlaySoundScrollSound, Action<SoundEvent.eSoundEvent>> forwarders = new();
    public SoundEvent.eSoundEvent[] soundEnums = Array.Empty<SoundEvent.eSoundEvent>();
    public SoundEvent.eSoundEvent currentlySelected;

    public IListenableEvent<SoundEvent.eSoundEvent> SoundSelected => soundSelected;

    protected override void Awake()
    {
        base.Awake();
        // Enum.GetValues orders by unsigned value, which puts negative members last; sorting by
        // int puts them first. The position in this array is the row index.
        soundEnums = Enum.GetValues<SoundEvent.eSoundEvent>().OrderBy(zE => (int)zE).ToArray();
    }

    public void Refresh(SoundEvent.eSoundEvent zCurrentlySelected)
    {
        currentlySelected = zCurrentlySelected;
        RefreshView(soundEnums.Length);
    }

    /// <summary>The event's sound data, or a stand-in record of the event with no file path.</summary>
    public static SoundData SoundDataOrStandIn(SoundEvent.eSoundEvent zSound)
        => SoundDataManager.Instance?.GetSoundData(zSound) ?? new SoundData(zSound, default, 0, NO_FILE_PATH);

    /// <summary>
    /// The placeholder path is ruled out before the manager is asked, and without a manager no
    /// sound counts as a random folder.
    /// </summary>
    public static bool IsRandomFolder(SoundData zData)
        => zData.SoundPath != NO_FILE_PATH && SoundDataManager.Instance is { } manager && manager.IsRandomSound(zData.SoundPath);

    protected override void OnViewBuilt(DebugAudioPlaySoundScrollSound zView)
    {
        base.OnViewBuilt(zView);
        zView.BeforeFirstRefresh();
        Action<SoundEvent.eSoundEvent> forward = soundSelected.Trigger;
        forwarders[zView] = forward;
        zView.ButtonClickedEvent.RegisterListener(forward);
    }

    /// <summary>
    /// A row with no stored forwarder is skipped, and removing the entry also stops the dictionary
    /// from holding on to a destroyed row.
    /// </summary>
    protected override void OnViewDestroyed(DebugAudioPlaySoundScrollSound zView)
    {
        if (forwarders.Remove(zView, out var forward)) zView.ButtonClickedEvent.RemoveListener(forward);
        base.OnViewDestroyed(zView);
    }

    protected override void OnRefreshView(DebugAudioPlaySoundScrollSound zView, int zIndex)
    {
        // An index outside the array leaves the row's content as it was.
        if (zIndex < 0 || zIndex >= soundEnums.Length) return;
        var sound = soundEnums[zIndex];
        zView.OnRefreshView(SoundDataOrStandIn(sound), sound == currentlySelected);
    }
}
