using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Visuals;
using ZephParty.Party;

namespace ZephParty.Passplay;

/// <summary>The decor around the two photos: the winner and loser avatars, their scores and, when the layout has
/// one, the winner title.</summary>
public class PassPlayFinalPhotoDecorCompositionView : Component
{
    public AvatarImageDisplay? winnerAvatar;
    public AvatarImageDisplay? loserAvatar;
    public Label? winnerScoreLabel;
    public Label? loserScoreLabel;
    public SlottedDynamicLocalisedLabel? winnerTitleLabel;

    private ePlayerAvatarType winner = ePlayerAvatarType.NONE;
    private int winnerScore;
    private int loserScore;

    public ePlayerAvatarType Winner => winner;

    public void SetCharacters(ePlayerAvatarType zWinner, ePlayerAvatarType zLoser)
    {
        winner = zWinner;
        winnerAvatar?.SetCharacter(zWinner);
        loserAvatar?.SetCharacter(zLoser);
        DisplayTextHelper.SetPassPlayWinnerTitleIntoLabel(winnerTitleLabel, zWinner);
    }

    public void SetScores(int zWinnerScore, int zLoserScore)
    {
        winnerScore = zWinnerScore;
        loserScore = zLoserScore;
        // The score artwork is drawn as text in the score colours.
        if (winnerScoreLabel != null) winnerScoreLabel.Text = zWinnerScore.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (loserScoreLabel != null) loserScoreLabel.Text = zLoserScore.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public int WinnerScore => winnerScore;

    public int LoserScore => loserScore;
}
