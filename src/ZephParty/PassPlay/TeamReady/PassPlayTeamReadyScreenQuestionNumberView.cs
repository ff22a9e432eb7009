/*
 * Turns the zero-based round into the number a player sees, kept both as a picture name and as
 * label text.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.PassPlay.Results;

namespace ZephParty.PassPlay.TeamReady;

/// <summary>The round's number on the ready screen, named after its picture "icon_number_" + (round + 1).</summary>
public class PassPlayTeamReadyScreenQuestionNumberView : Component
{
    public const string SPRITE_PREFIX = "icon_number_";

    public Label? countTex;
    private string spriteName = "";

    public string SpriteName => spriteName;

    public void BeforeFirstRefresh(int zActiveRound)
    {
        // Rounds count from 0, so round 0 gives 1 and the name "icon_number_1".
        int number = zActiveRound + 1;
        // The invariant culture keeps the name the same whatever the device's language.
        spriteName = SPRITE_PREFIX + number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (countTex != null) countTex.Text = PassPlayResultsRoundView.FormatNumber(number);
    }
}
