/*
 * Shows one sound event as a row and reports taps on it. BeforeFirstRefresh connects the button
 * once, and OnRefreshView may then fill the same row again with different data. The event held in
 * soundType ties the two together: refreshing sets it, and a tap sends it on.
 */
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Gui.Layout;
using ZephParty.Gui.Widgets;
using ZephParty.Shell.Sound;

namespace ZephParty.Debug.Tools;

/// <summary>One row of the sound browser: the event's name and file path; a tap selects it.</summary>
public class DebugAudioPlaySoundScrollSound : LayoutPagingElement
{
    private readonly WrappedEvent<SoundEvent.eSoundEvent> buttonClickedEvent = new();
    public Label? soundName;
    public GuiTextScroll? filePath;
    public GuiSimpleButtonView? buttonView;
    public ButtonInteractionToggleView? toggleView;
    public Sprite? separator;
    public Color isRandomFolderColour = Color.Cyan;
    public SoundEvent.eSoundEvent soundType;

    public IListenableEvent<SoundEvent.eSoundEvent> ButtonClickedEvent => buttonClickedEvent;

    public void BeforeFirstRefresh()
    {
        // soundType is read at the time of the tap, so a row refilled for another event reports
        // the new one without registering again.
        buttonView?.ButtonClickedEvent.RegisterListener(() => buttonClickedEvent.Trigger(soundType));
        toggleView?.BeforeFirstRefresh();
    }

    public void OnRefreshView(SoundData zData, bool zIsSelected)
    {
        soundType = zData.SoundEvent;
        if (soundName != null) soundName.Text = soundType.ToString();
        filePath?.RefreshView(zData.SoundPath, zIsSelected);
        // The toggle's state is set before its view is refreshed, so that the refresh can draw the
        // new selection.
        toggleView?.RefreshToggleState(zIsSelected);
        toggleView?.RefreshView();
        // White is set explicitly because a reused row may still carry the random folder colour.
        if (separator != null)
            separator.Color = DebugAudioPlaySoundScrollContainer.IsRandomFolder(zData) ? isRandomFolderColour : Color.White;
    }
}
