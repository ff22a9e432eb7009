using ZephParty.Party;

namespace ZephParty.Core.Localisation;

// The pass-and-play texts.
public static partial class DisplayTextHelper
{
    /// <summary>The pass-and-play question tables hold the correct answer under this id.</summary>
    public static string GeneratePassPlayCorrectAnswerStringId(string zQuestionId) => zQuestionId + DisplayTextConstants.PASS_PLAY_CORRECT_ANSWER_TAG;

    /// <summary>The results title: the winner format with the winning team's name in slot 0.</summary>
    public static void SetPassPlayWinnerTitleIntoLabel(SlottedDynamicLocalisedLabel? zLabel, ePlayerAvatarType zWinnerAvatar)
    {
        if (zLabel == null) return;
        zLabel.SetText(DisplayTextConstants.PASSPLAY_WINNER_FORMAT);
        var teamName = LocalisationManager.Instance?.GetLocalisedText(PartyGameCharacterHelper.GetPassPlayTeamNameStringId(zWinnerAvatar)) ?? "";
        zLabel.SetSlotContent(0, teamName);
    }
}
