/*
 * Links the percent pick list to the set-up's probability, which is held as a fraction. Loading
 * shows the fraction as percent text; a choice is parsed and handed to the set-up view.
 */
using System.Globalization;
using ZephParty.Engine.Platform;

namespace ZephParty.Harness.Setup;

/// <summary>The probability pick list in percent. Shown and read in the invariant culture, so a device language
/// with a decimal comma reads back the same number it showed.</summary>
public class DebugServerSetupProbabilityOfWinningButton : DebugServerSetupButton
{
    public DebugServerSetupPickList? popup;

    protected override void Start()
    {
        base.Start();
        popup?.ValueChanged.RegisterListener(HandleChange);
        if (setupView == null) return;
        setupView.LoadSetupEvent.RegisterListener(HandleLoadSetup);
        HandleLoadSetup();
    }

    protected override void OnDestroy()
    {
        popup?.ValueChanged.RemoveListener(HandleChange);
        setupView?.LoadSetupEvent.RemoveListener(HandleLoadSetup);
        base.OnDestroy();
    }

    public override void OnClicked() => popup?.SelectNext();

    /// <summary>
    /// Rounding to four decimals drops float noise, so 0.3 gives "30" and matches the list's item
    /// exactly; a text outside the items would make the next click start at the first one.
    /// </summary>
    public static string PercentText(float zProbability)
        => ((float)Math.Round(zProbability * 100f, 4)).ToString(CultureInfo.InvariantCulture);

    public void HandleLoadSetup()
    {
        if (setupView != null) popup?.Select(PercentText(setupView.setupConfig.ProbabilityOfWinning), true);
    }

    public void HandleChange(string zText)
    {
        if (setupView == null) return;
        // Parsing alone would let "NaN" and "Infinity" through, hence the finite check.
        if (!float.TryParse(zText, NumberStyles.Float, CultureInfo.InvariantCulture, out float percent) || !float.IsFinite(percent))
        {
            EngineLog.LogWarning($"Probability \"{zText}\" is not a number; kept {setupView.setupConfig.ProbabilityOfWinning}");
            return;
        }
        // Passes the percent as chosen, 30 rather than 0.3.
        setupView.SetProbabilityOfWinning(percent);
    }
}
