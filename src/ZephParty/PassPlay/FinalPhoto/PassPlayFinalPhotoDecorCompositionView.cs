/*
 * Fills the avatars, scores and optional title around the photos. SetCharacters and SetScores do
 * not depend on each other, and each skips the widgets the layout lacks.
 */
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Party;

namespace ZephParty.PassPlay.FinalPhoto;

/// <summary>The decor around the two photos: the winner and loser avatars, their scores and, when the layout has
/// one, the winner title in the winner's dark sunburst colour.</summary>
public class PassPlayFinalPhotoDecorCompositionView : Component
{
    public SlottedDynamicLocalisedLabel? titleLabel;
    public AvatarImageDisplay? winnerCharacterDisplay;
    public AvatarImageDisplay? loserCharacterDisplay;
    public Sprite? winnerScore;
    public Sprite? loserScore;

    public void SetActive(bool zActive) => SceneObject.SetActive(zActive);

    public void SetCharacters(ePlayerAvatarType zWinner, ePlayerAvatarType zLoser)
    {
        Show(winnerCharacterDisplay, zWinner);
        Show(loserCharacterDisplay, zLoser);
        // Both avatars are set before this exit, so a layout without a title still gets them.
        if (titleLabel == null) return;
        DisplayTextHelper.SetPassPlayWinnerTitleIntoLabel(titleLabel, zWinner);
        // Without a colour provider, or a Label on the title's own object, the title keeps its
        // colour.
        if (PassPlayAvatarColorProvider.Instance is { } colours && titleLabel.SceneObject.GetComponent<Label>() is { } label)
            label.Color = colours.GetSunburstDarkColour(zWinner);
    }

    public void SetScores(int zWinnerScore, int zLoserScore)
    {
        // The flag gives the side: true for the winner's score, false for the loser's.
        if (winnerScore != null) PassPlayGameConstants.SetScoreSprite(winnerScore, true, zWinnerScore);
        if (loserScore != null) PassPlayGameConstants.SetScoreSprite(loserScore, false, zLoserScore);
    }

    private static void Show(AvatarImageDisplay? zDisplay, ePlayerAvatarType zCharacter)
    {
        if (zDisplay == null) return;
        zDisplay.SetCharacter(zCharacter);
        // An avatar hidden in the layout comes on as soon as it is given a character.
        if (!zDisplay.SceneObject.ActiveSelf) zDisplay.SceneObject.SetActive(true);
    }
}
