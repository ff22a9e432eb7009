/*
 * Fills the power-play selectors and sets them from a stored set-up. Start offers the name of each
 * power type that is not blocked, plus the two status texts. HandleLoadSetup later selects by
 * those same texts, so both methods must keep using ToString and the NEW and OLD constants. Entry
 * i of the choices belongs with entry i of the statuses.
 */
using System.Reflection;
using ZephParty.Engine.Scenes;
using PowerType = ZephParty.Party.Messages.PowerPlay.PowerType;

namespace ZephParty.Harness.Setup;

/// <summary>The power-play selectors: a power type and a new/old status each, in parallel lists.</summary>
public class StandaloneServerSetupPowerPlayAreaView : Component
{
    public const string NEW = "New";
    public const string OLD = "Old";

    /// <summary>
    /// Checked both when filling and when loading, so a power added here is neither offered nor
    /// selected from a stored set-up.
    /// </summary>
    public static readonly IReadOnlyList<PowerType> BLOCKED_POWERS = new[] { PowerType.kMask, PowerType.kDuel, PowerType.kBuddyup };

    public readonly List<DebugServerSetupPickList> choices = new();
    public readonly List<DebugServerSetupPickList> choicesNewStatus = new();
    // In declared order: sorting by value would put kInvalid (-1) last.
    public readonly PowerType[] powerTypes = typeof(PowerType).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(zF => (PowerType)zF.GetValue(null)!).ToArray();

    public IReadOnlyList<DebugServerSetupPickList> Choices => choices;
    public IReadOnlyList<DebugServerSetupPickList> CurrentChoices => choices;
    public IReadOnlyList<DebugServerSetupPickList> CurrentChoicesNewStatus => choicesNewStatus;

    protected override void Start()
    {
        base.Start();
        FillChoices();
    }

    public static bool IsPowerTypeBlocked(PowerType zType) => BLOCKED_POWERS.Contains(zType);

    /// <summary>Every power type that may be offered, kInvalid included, in the enumeration's order.</summary>
    public void FillChoices()
    {
        // The Contains checks let this run again, or over selectors that already have items,
        // without adding duplicates.
        foreach (var choice in choices)
            foreach (var type in powerTypes)
                if (!IsPowerTypeBlocked(type) && !choice.items.Contains(type.ToString())) choice.items.Add(type.ToString());
        foreach (var status in choicesNewStatus)
        {
            if (!status.items.Contains(NEW)) status.items.Add(NEW);
            if (!status.items.Contains(OLD)) status.items.Add(OLD);
        }
    }

    /// <summary>
    /// An empty list leaves the selectors as they are. Otherwise the shorter of the two lengths
    /// decides: with 3 selectors and 2 stored powers, the third selector keeps its selection.
    /// </summary>
    public void HandleLoadSetup(List<PowerType> zPowerTypes, List<bool> zPowerNew)
    {
        if (zPowerTypes.Count == 0) return;
        for (int i = 0; i < choices.Count && i < zPowerTypes.Count; i++)
        {
            // A blocked power has no entry of its own, so the selector falls back to kInvalid and
            // the stored new/old flag is ignored.
            if (IsPowerTypeBlocked(zPowerTypes[i]))
            {
                choices[i].Select(PowerType.kInvalid.ToString(), false);
                SetNewStatus(i, NEW);
                continue;
            }
            choices[i].Select(zPowerTypes[i].ToString(), false);
            // The flags may be fewer than the powers; a selector without one keeps its status.
            if (i < zPowerNew.Count) SetNewStatus(i, zPowerNew[i] ? NEW : OLD);
        }
    }

    private void SetNewStatus(int zIndex, string zText)
    {
        if (zIndex < choicesNewStatus.Count) choicesNewStatus[zIndex].Select(zText, false);
    }
}
