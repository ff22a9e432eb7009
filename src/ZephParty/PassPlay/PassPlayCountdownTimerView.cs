/*
 * Shows a countdown as text and as a ring, both worked out afresh from the times passed to
 * RefreshView, as the view keeps no clock of its own.
 */
using System.Globalization;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.PassPlay;

/// <summary>A countdown: the whole seconds left, rounded up, and a ring that empties.</summary>
public class PassPlayCountdownTimerView : Component
{
    public Label? timerLabel;
    public BasicSprite? timerFillSprite;

    public void RefreshView(float zTimeLeft, float zTotalTime)
    {
        string text = Format(zTimeLeft);
        if (timerLabel != null && timerLabel.Text != text) timerLabel.Text = text;
        if (timerFillSprite != null) timerFillSprite.FillAmount = Fill(zTimeLeft, zTotalTime);
    }

    public static string Format(float zTimeLeft)
    {
        // Rounding up keeps 1 on show until the time is fully gone: 0.2 gives 1 and 0 gives 0.
        float seconds = MathF.Ceiling(zTimeLeft);
        return LocalisationManager.Instance?.FormatFloatToStringRespectingCulture(seconds, "0") ?? seconds.ToString("0", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A total of zero or less gives an empty ring instead of a division by zero; 7.5 of 30 gives
    /// 0.25.
    /// </summary>
    public static float Fill(float zTimeLeft, float zTotalTime) => zTotalTime > 0f ? Math.Clamp(zTimeLeft / zTotalTime, 0f, 1f) : 0f;
}
