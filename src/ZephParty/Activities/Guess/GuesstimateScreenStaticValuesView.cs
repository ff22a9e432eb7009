/*
 * Writes the ready-made texts of the minimum and maximum under the slider, with their digits
 * passed through CultureDigits. A label that is not set is skipped.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.Guess;

/// <summary>The two ends of the slider's range.</summary>
public class GuesstimateScreenStaticValuesView : Component
{
    public Label? unitsLabel;
    public Label? minimumValueLabel;
    public Label? maximumLabel;

    public void SetValues(string zMinimum, string zMaximum)
    {
        if (minimumValueLabel != null) minimumValueLabel.Text = ZephParty.Core.Localisation.LocalisationHelper.CultureDigits(zMinimum);
        if (maximumLabel != null) maximumLabel.Text = ZephParty.Core.Localisation.LocalisationHelper.CultureDigits(zMaximum);
    }
}
