/*
 * Holds one team's character and redraws its picture, label and backdrop whenever it changes. Both
 * buttons go through Step, which wraps round at the ends, skips the other selector's character and
 * then assigns TeamCharacter, whose setter refreshes the view.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;
using ZephParty.Party;

namespace ZephParty.PassPlay.Prototype;

/// <summary>Steps through the characters with previous and next, never landing on the other selector's.</summary>
public class PrototypePassPlayGameTeamSelector : Component
{
    public const string TEAM_FORMAT = "TEAM {0}";

    public GuiSimpleButtonView? prevButton;
    public GuiSimpleButtonView? nextButton;
    public AvatarImageDisplay? avatarImageDisplay;
    public Label? m_teamLabel;
    public Widget? m_characterBackground;
    public PrototypePassPlayGameTeamSelector? m_otherTeamSelector;
    /// <summary>
    /// Counts all the enum's values, NONE included, so the last character's number is one less.
    /// </summary>
    public int numberOfCharacters = Enum.GetValues<ePlayerAvatarType>().Length;
    private ePlayerAvatarType teamCharacter = ePlayerAvatarType.MOUNTAINEER;

    public ePlayerAvatarType TeamCharacter
    {
        get => teamCharacter;
        // Takes the value as given; the check against the other selector is made only in Step.
        set
        {
            teamCharacter = value;
            RefreshView();
        }
    }

    protected override void Start()
    {
        base.Start();
        prevButton?.ButtonClickedEvent.RegisterListener(Previous);
        nextButton?.ButtonClickedEvent.RegisterListener(Next);
        RefreshView();
    }

    public void Next() => Step(1);

    public void Previous() => Step(-1);

    // The characters run from MOUNTAINEER (1) to the last; NONE (0) is not one of them.
    private void Step(int zDirection)
    {
        int c = Wrap((int)teamCharacter + zDirection);
        // One more step is enough, as there is a single other selector. With a last character of
        // 4, going forward from 3 while the other holds 4 gives 5, which wraps to 1.
        if (m_otherTeamSelector != null && (ePlayerAvatarType)c == m_otherTeamSelector.TeamCharacter) c = Wrap(c + zDirection);
        TeamCharacter = (ePlayerAvatarType)c;
    }

    private int Wrap(int zCharacter)
    {
        // At least 1, so the range is never empty.
        int last = Math.Max(1, numberOfCharacters - 1);
        if (zCharacter > last) return (int)ePlayerAvatarType.MOUNTAINEER;
        if (zCharacter < (int)ePlayerAvatarType.MOUNTAINEER) return last;
        return zCharacter;
    }

    public void RefreshView()
    {
        if (avatarImageDisplay != null) avatarImageDisplay.SetCharacter(teamCharacter);
        if (m_teamLabel != null)
            m_teamLabel.Text = WidgetHelper.ColourWrapString(TEAM_FORMAT.Replace("{0}", teamCharacter.ToString(), StringComparison.Ordinal),
                PassPlayViewValues.Major(teamCharacter));
        // Without a colour provider the backdrop keeps its present colour.
        if (m_characterBackground != null) m_characterBackground.Color = PassPlayAvatarColorProvider.Instance?.GetBackdropColor(teamCharacter) ?? m_characterBackground.Color;
    }
}
