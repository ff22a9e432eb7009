/*
 * Drives the button and label side of the sound browser around one shared field, currentSound.
 * BeforeFirstRefresh wires the buttons once, then RefreshView is called repeatedly to store the
 * chosen sound and rewrite the labels. Play sends a request to the hub for the stored sound, while
 * the page buttons only raise PageChangeEvent and leave the paging to whoever listens. Whether a
 * sound is a random folder, and what stands in for missing sound data, is decided by
 * DebugAudioPlaySoundScrollContainer.
 */
using System.Globalization;
using ZephParty.Core.State;
using ZephParty.Core.Logging;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;
using ZephParty.Shell.Sound;
using ZephParty.Core.Util;

namespace ZephParty.Debug.Tools;

/// <summary>The sound browser's controls: play, page buttons, the chosen sound's name and file path.</summary>
public class DebugAudioPlaySoundControls : Component
{
    public enum ePageChangeDirection
    {
        INVALID = -1,
        NEXT = 0,
        PREVIOUS = 1,
    }

    private readonly WrappedEvent<ePageChangeDirection> pageChangeEvent = new();
    public GuiSimpleButtonView? playButton;
    public GuiSimpleButtonView? prevButton;
    public GuiSimpleButtonView? nextButton;
    public GuiSimpleButtonView? openStreamingFolderButton;
    public Label? soundLabel;
    public Label? pageCountLabel;
    public Label? pageTotalLabel;
    public Label? filePath;
    public SceneObject? folderShuffled;
    public SoundEvent.eSoundEvent currentSound;

    public IListenableEvent<ePageChangeDirection> PageChangeEvent => pageChangeEvent;

    /// <summary>
    /// Call this once: each call registers another set of listeners, so a second call would make
    /// one tap play twice or turn two pages.
    /// </summary>
    public void BeforeFirstRefresh()
    {
        openStreamingFolderButton?.SceneObject.SetActive(false);
        // The listener reads currentSound when the button is tapped, not when it is registered, so
        // it plays whatever the last RefreshView stored. Without a hub the tap does nothing.
        playButton?.ButtonClickedEvent.RegisterListener(
            () => StateManager.FindHub()?.ProcessRequest(new SoundPlayRequest(currentSound, 0f, 0f, false)));
        prevButton?.ButtonClickedEvent.RegisterListener(() => pageChangeEvent.Trigger(ePageChangeDirection.PREVIOUS));
        nextButton?.ButtonClickedEvent.RegisterListener(() => pageChangeEvent.Trigger(ePageChangeDirection.NEXT));
        if (soundLabel != null) soundLabel.Text = currentSound.ToString();
    }

    /// <summary>
    /// Page numbers are shown exactly as given, so 2 of 7 reads "2" and "/7" on the two labels.
    /// </summary>
    public void RefreshView(SoundEvent.eSoundEvent zCurrentSound, int zCurrentPageNum, int zTotalPageNum)
    {
        currentSound = zCurrentSound;
        if (pageCountLabel != null) pageCountLabel.Text = zCurrentPageNum.ToString(CultureInfo.InvariantCulture);
        if (pageTotalLabel != null) pageTotalLabel.Text = "/" + zTotalPageNum.ToString(CultureInfo.InvariantCulture);
        if (soundLabel != null) soundLabel.Text = zCurrentSound.ToString();
        var data = DebugAudioPlaySoundScrollContainer.SoundDataOrStandIn(zCurrentSound);
        if (filePath != null) filePath.Text = data.SoundPath;
        folderShuffled?.SetActive(DebugAudioPlaySoundScrollContainer.IsRandomFolder(data));
    }

    /// <summary>Opens the folder the chosen sound would be streamed from, creating it first. Its button is hidden.</summary>
    public void OnOpenStreamingFolderClicked()
    {
        var data = SoundDataManager.Instance?.GetSoundData(currentSound);
        if (data == null) return;
        var folder = BuildStreamingFolderPath(PlatformServices.PersistentDataPath, data.SoundPath,
            DebugAudioPlaySoundScrollContainer.IsRandomFolder(data));
        if (folder == null)
        {
            Dbg.LogWarning("Sound browser: refusing the sound path " + data.SoundPath);
            return;
        }
        Directory.CreateDirectory(folder);
        PlatformServices.App.OpenUrl(folder);
    }

    /// <summary>The streaming folder of a sound: a data folder ending in "Assets" loses that word, then
    /// "AudioAssets/Audio/Sounds/" and the sound's folder. A sound path that climbs out (..) gives none.</summary>
    public static string? BuildStreamingFolderPath(string zDataFolder, string zSoundPath, bool zIsRandomFolder)
    {
        // Both separators are split on, so "a\..\b" is refused as well as "a/../b". Only a whole
        // ".." segment counts; "a..b" passes.
        if (zSoundPath.Split('/', '\\').Contains("..") || Path.IsPathRooted(zSoundPath)) return null;
        // A random folder's path is already a folder. For a single sound the last segment is cut
        // off: "UI/Tap" gives "UI", and "Tap" with no slash gives an empty folder, which leaves
        // the root of the sounds.
        var soundFolder = zIsRandomFolder ? zSoundPath
            : zSoundPath.Contains('/') ? zSoundPath.Substring(0, zSoundPath.LastIndexOf('/')) : "";
        return zDataFolder.TrimEnd('A', 's', 'e', 't') + SoundDataManager.OVERRIDE_PATH + SoundDataManager.PATH + soundFolder;
    }
}
