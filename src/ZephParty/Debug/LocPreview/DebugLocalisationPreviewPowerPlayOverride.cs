/*
 * Keeps power play counts per type and works out which characters of a preview answer the overload
 * effect hides. The redaction path starts from the current preview item's four answer texts, looks
 * for a running trivia question in pass play or a party, maps the on-screen place to the preview
 * place and asks the redaction helper for the character indices. Null at any step means there is
 * nothing to redact. The stored counts play no part in that path.
 */
using ZephParty.Activities;
using ZephParty.Activities.Trivia;
using ZephParty.Party;
using ZephParty.PassPlay;
using ZephParty.Core.Infrastructure;
using ZephParty.Party.Messages;

namespace ZephParty.Debug.LocPreview;

/// <summary>The power play counts chosen in the preview tool; nothing reads them in this build.</summary>
public class DebugLocalisationPreviewPowerPlayOverride : SingletonBehaviour<DebugLocalisationPreviewPowerPlayOverride>
{
    private readonly Dictionary<PowerPlay.PowerType, int> overrides = new();

    public void SetPowerPlayNumber(PowerPlay.PowerType zType, int zCount) => overrides[zType] = zCount;

    /// <summary>
    /// Null means the type was never set, which callers can tell apart from a chosen count of 0.
    /// </summary>
    public int? GetPowerPlayCountOverride(PowerPlay.PowerType zType) => overrides.TryGetValue(zType, out var count) ? count : null;

    /// <summary>
    /// Types set to zero or less are left out, so setting 0 removes an ability from the list.
    /// </summary>
    public List<TriviaQuestionAbility> BuildOverrideAbilityList()
        => overrides.Where(zPair => zPair.Value > 0)
            .Select(zPair => new TriviaQuestionAbility(zPair.Key, zPair.Value, Array.Empty<string>())).ToList();

    public static List<string>? TryGetCurrentPreviewAnswerText()
    {
        // Null covers both a missing manager and a current item of a kind without answers.
        if (DebugLocalisationPreviewManager.Instance?.GetCurrentItem() is not IPreviewableItemWithAnswers item) return null;
        return Enumerable.Range(0, 4).Select(item.GetAnswerText).ToList();
    }

    public static List<int>? TryGetRedactedCharactersForAnswer(int zAnswerIndexInState)
    {
        var texts = TryGetCurrentPreviewAnswerText();
        return texts == null ? null : TryGetRedactedCharactersForAnswerInPreviewAnswerText(zAnswerIndexInState, texts);
    }

    public static List<int>? TryGetRedactedCharactersForAnswerInPreviewAnswerText(int zAnswerIndexInState, List<string> zPreviewAnswerTexts)
    {
        TriviaQuestionPartyActivityState? state = null;
        // Pass play is asked first; the party state is read only when no pass play trivia question
        // is running.
        if (PassPlayStateEnquiries.IsInActivity(ePartyActivityType.TRIVIA_QUESTION))
            state = PassPlayStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(false);
        else if (PartyStateEnquiries.IsInActivity(ePartyActivityType.TRIVIA_QUESTION))
            state = PartyStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(false);
        return state == null ? null : RedactForState(zAnswerIndexInState, zPreviewAnswerTexts, state);
    }

    /// <summary>The overload's redaction of one preview answer; the preview's correct answer is always its first.</summary>
    public static List<int>? RedactForState(int zAnswerIndexInState, List<string> zPreviewAnswerTexts, TriviaQuestionPartyActivityState zState)
    {
        int previewIndex = LocalisationPreviewHelper.GetLocPreviewAnswerIndex(zAnswerIndexInState, zState);
        // A correct place outside 0 to 3 would map place 3 to 4, so the upper bound matters as
        // well as the -1 for a bad place.
        if (previewIndex < 0 || previewIndex >= zPreviewAnswerTexts.Count) return null;
        var conceal = zState.ActiveAbilities?.GlobalAbilities.GetAbilityStateOfType(PowerPlay.PowerType.kOverload) as TriviaConcealGlobalActiveAbilityState;
        if (conceal == null) return null;
        // The array is indexed by preview place, not screen place, hence previewIndex below.
        var redacted = PartyGameConcealRedactionHelper.GenerateRedactedCharactersForOverloadedAnswers(zPreviewAnswerTexts, 0, conceal.NumConcealLayers);
        if (previewIndex >= redacted.Length) return null;
        return PartyGameConcealRedactionHelper.AdjustRedactedIndicesToAllowWhitespaces(zPreviewAnswerTexts[previewIndex], redacted[previewIndex]);
    }
}
