/*
 * Shows one round's number and colour on its pip; the index passed in is zero-based, so index 0 is
 * shown as round 1, and an absent label or dot is skipped.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.PassPlay.Results;

namespace ZephParty.PassPlay.Progress;

/// <summary>One round's pip: its number on a coloured dot.</summary>
public class PassPlayProgressPipView : Component
{
    public Widget? bgSprite;
    public Label? roundLabel;

    public void Populate(int zQuestionIndex, Color zColour)
    {
        if (roundLabel != null) roundLabel.Text = PassPlayResultsRoundView.FormatNumber(zQuestionIndex + 1);
        if (bgSprite != null) bgSprite.Color = zColour;
    }
}
