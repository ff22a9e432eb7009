/*
 * Polls the toggle in LateUpdate and brings the label and the box colour into line with it, so
 * code that flips the toggle need not notify this component.
 */
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Looks;
using ZephParty.Gui.Widgets;

namespace ZephParty.Shell;

/// <summary>The sound button's look follows its toggle: "Sound on" in teal, "Sound off" greyed.</summary>
public class MuteButtonLook : Component
{
    /// <summary>
    /// These are localisation ids handed to the label, not the text shown.
    /// </summary>
    public const string SOUND_ON_LABEL_ID = "CogMenuSoundOnButtonLabel";
    public const string SOUND_OFF_LABEL_ID = "CogMenuSoundOffButtonLabel";

    public ButtonInteractionToggleView? toggle;
    public DynamicLocalisedLabel? label;
    public Sprite? box;

    protected override void LateUpdate()
    {
        if (toggle == null) return;
        bool on = toggle.IsToggled;
        string id = on ? SOUND_ON_LABEL_ID : SOUND_OFF_LABEL_ID;
        // The id is compared first so that the text is set only on a change, not on every update.
        if (label != null && label.StringId != id) label.SetText(id);
        if (box != null) box.Color = on ? ShellLook.TEAL : new Color(1f, 1f, 1f, 0.14f);
    }
}
