using ZephParty.Activities.PowerPlays;
using ZephParty.Party.Messages;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Scenes;

namespace ZephParty.PassPlay.Prototype;

/// <summary>One power play aimed at the previewed question: its icon name and its name.</summary>
public class PrototypePassPlayGameQuestionPreviewPowerPlayView : Component
{
    public DynamicLocalisedLabel? nameLabel;
    private string powerplayIcon = "";

    public string PowerplayIcon => powerplayIcon;

    public void Populate(PowerPlay.PowerType zPowerType)
    {
        powerplayIcon = PartyGameAbilitiesHelper.GetSpriteNameForAbility(zPowerType);
        nameLabel?.SetText(PartyGameAbilitiesHelper.GetNameStringIdForAbility(zPowerType));
    }
}
