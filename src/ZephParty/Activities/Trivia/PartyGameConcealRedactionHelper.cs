using System.Globalization;
using ZephParty.Engine.Mathx;

namespace ZephParty.Activities.Trivia;

/// <summary>Which characters of each answer the conceal power play hides. The choice is random but seeded from the
/// answers and the number of layers, so the same question always loses the same characters, and the shared random
/// sequence is put back afterwards so nothing else notices.</summary>
public static class PartyGameConcealRedactionHelper
{
    /// <summary>One list of character indexes per answer, in answer order.</summary>
    public static List<int>[] GenerateRedactedCharactersForOverloadedAnswers(IReadOnlyList<string?> zAnswers, int zCorrectAnswerIndex, int zNumLayers)
    {
        var answers = new string[zAnswers?.Count ?? 0];
        for (int i = 0; i < answers.Length; i++) answers[i] = zAnswers![i] ?? "";

        EngineRandom.State saved = EngineRandom.SaveState();
        try
        {
            EngineRandom.Seed(GenerateRandomSeedForAnswers(answers, zNumLayers));
            return AreAllAnswersNumeric(answers)
                ? PartyGameConcealNumericRedactionHelper.GenerateRedactedCharacters(answers, zCorrectAnswerIndex, zNumLayers)
                : PartyGameConcealDefaultRedactionHelper.GenerateRedactedCharacters(answers, zCorrectAnswerIndex, zNumLayers);
        }
        finally
        {
            EngineRandom.RestoreState(saved);
        }
    }

    public static int GenerateRandomSeedForAnswers(IReadOnlyList<string?> zAnswers, int zNumLayers)
    {
        int total = 0;
        foreach (string? answer in zAnswers) total += answer?.Length ?? 0;
        return unchecked(zNumLayers * total);
    }

    public static bool AreAllAnswersNumeric(IReadOnlyList<string?> zAnswers)
    {
        foreach (string? answer in zAnswers)
            if (!IsAnswerTextNumeric(answer)) return false;
        return true;
    }

    public static bool IsAnswerTextNumeric(string? zText)
        => !string.IsNullOrEmpty(zText)
           && float.TryParse(zText, NumberStyles.Float | NumberStyles.AllowThousands, ZephParty.Core.Localisation.LocalisationHelper.CurrentCultureOrFallback(), out _);

    /// <summary>Walks the text counting whitespace; each non-whitespace character at position i stands for index
    /// i minus the whitespace before it, and is output (as that index, or as i when whitespace is allowed) when that
    /// index is among the given ones.</summary>
    public static List<int> AdjustRedactedIndicesForWhitespaces(string? zText, ICollection<int> zIndices, bool zIgnoreWhitespaces)
    {
        var result = new List<int>();
        if (string.IsNullOrEmpty(zText)) return result;
        int whitespaces = 0;
        for (int i = 0; i < zText.Length; i++)
        {
            if (char.IsWhiteSpace(zText[i]))
            {
                whitespaces++;
                continue;
            }
            int k = i - whitespaces;
            if (zIndices.Contains(k)) result.Add(zIgnoreWhitespaces ? k : i);
        }
        return result;
    }

    public static List<int> AdjustCharacterIndicesToIgnoreWhitespaces(string? zText, ICollection<int> zIndices)
        => AdjustRedactedIndicesForWhitespaces(zText, zIndices, true);

    public static List<int> AdjustRedactedIndicesToAllowWhitespaces(string? zText, ICollection<int> zIndices)
        => AdjustRedactedIndicesForWhitespaces(zText, zIndices, false);

    /// <summary>Each position at which the two texts of equal length hold different characters.</summary>
    internal static List<int> DifferingPositions(string zText, string zOther)
    {
        var positions = new List<int>();
        for (int i = 0; i < zText.Length && i < zOther.Length; i++)
            if (zText[i] != zOther[i]) positions.Add(i);
        return positions;
    }
}
