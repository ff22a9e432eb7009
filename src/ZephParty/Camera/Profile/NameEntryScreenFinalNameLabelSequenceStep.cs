using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Timelines.Steps;
using ZephParty.Party;

namespace ZephParty.Camera.Profile;

/// <summary>A step of the name entry's sequences that shows the stored name on a label.</summary>
public class NameEntryScreenFinalNameLabelSequenceStep : InstantEventSequenceStep
{
    public Label? nameLabel;

    public override string GenerateInspectorDisplayMessage() => "SetName On : " + (nameLabel?.SceneObject.Name ?? "");

    protected override void Trigger()
    {
        if (nameLabel != null) RTLHelper.SetPlainLabelText(PartyStateObtainer.GetLocalPlayerState(false)?.Name ?? "", nameLabel);
    }
}
