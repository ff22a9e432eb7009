/*
 * Keeps one count per power type and builds trivia abilities from them; separately, it reads the
 * answer texts of the preview manager's current item.
 */
using ZephParty.Activities;
using ZephParty.Core.Infrastructure;
using ZephParty.Party.Messages;

namespace ZephParty.Debug.Locpreview;

/// <summary>The power play counts chosen in the preview tool; nothing reads them in this build.</summary>
public class DebugLocalisationPreviewPowerPlayOverride : SingletonBehaviour<DebugLocalisationPreviewPowerPlayOverride>
{
    private readonly Dictionary<PowerPlay.PowerType, int> overrides = new();

    /// <summary>
    /// Setting a type again replaces its count. A stored 0 still counts as an override, so the
    /// getter returns 0 for it and null only for a type never set.
    /// </summary>
    public void SetPowerPlayNumber(PowerPlay.PowerType zType, int zCount) => overrides[zType] = zCount;

    public int? GetPowerPlayCountOverride(PowerPlay.PowerType zType) => overrides.TryGetValue(zType, out var count) ? count : null;

    /// <summary>
    /// Counts of 0 or less are dropped: stored counts of 2 and 0 give a single ability, with count
    /// 2.
    /// </summary>
    public List<TriviaQuestionAbility> BuildOverrideAbilityList()
        => overrides.Where(pair => pair.Value > 0)
            .Select(pair => new TriviaQuestionAbility(pair.Key, pair.Value, Array.Empty<string>())).ToList();

    public static List<string>? TryGetCurrentPreviewAnswerText()
    {
        // The pattern fails alike for no manager, no current item and an item without answers, so
        // all three return null.
        if (DebugLocalisationPreviewManager.Instance?.GetCurrentItem() is not IPreviewableItemWithAnswers item) return null;
        return Enumerable.Range(0, 4).Select(item.GetAnswerText).ToList();
    }
}
