using ZephParty.Core.Util;
using ZephParty.Engine.Mathx;

namespace ZephParty.Activities.Trivia;

/// <summary>The conceal rule when every answer is a number: a share of all digits is hidden, spread over the
/// answers, and a wrong answer of the right's length keeps one digit that tells them apart.</summary>
public static class PartyGameConcealNumericRedactionHelper
{
    public sealed class RedactableCharacterInfo
    {
        public int CharacterIndex;
        public int RedactionPriority;

        public RedactableCharacterInfo(int zCharacterIndex, int zRedactionPriority)
        {
            CharacterIndex = zCharacterIndex;
            RedactionPriority = zRedactionPriority;
        }
    }

    public static int SortByPriority(RedactableCharacterInfo zA, RedactableCharacterInfo zB) => zA.RedactionPriority.CompareTo(zB.RedactionPriority);

    /// <summary>Digits to hide per answer: a share of each answer's length, and the rounding remainder of the
    /// share of all answers dealt one by one in a random answer order.</summary>
    public static int[] GetNumCharactersToTry(IReadOnlyList<string> zAnswers, int zNumLayers)
    {
        float ratio = (zNumLayers + 1) * 0.1f;
        var perAnswer = new int[zAnswers.Count];
        int sum = 0, totalLength = 0;
        for (int i = 0; i < zAnswers.Count; i++)
        {
            perAnswer[i] = (int)MathF.Floor(ratio * zAnswers[i].Length);
            sum += perAnswer[i];
            totalLength += zAnswers[i].Length;
        }
        int total = EngineMath.RoundToInt(ratio * totalLength);
        List<int> order = ListUtil.ListIndices(zAnswers.Count);
        ListUtil.Shuffle(order);
        for (int j = 0; j < total - sum && order.Count > 0; j++) perAnswer[order[j % order.Count]]++;
        return perAnswer;
    }

    public static List<int>[] GenerateRedactedCharacters(IReadOnlyList<string> zAnswers, int zCorrectAnswerIndex, int zNumLayers)
    {
        int[] toTry = GetNumCharactersToTry(zAnswers, zNumLayers);
        string? correct = zCorrectAnswerIndex >= 0 && zCorrectAnswerIndex < zAnswers.Count ? zAnswers[zCorrectAnswerIndex] : null;
        var result = new List<int>[zAnswers.Count];
        for (int a = 0; a < zAnswers.Count; a++)
        {
            string text = zAnswers[a];
            result[a] = new List<int>();
            int count = toTry[a];
            if (count == 0 || text.Length == 0) continue;

            int protectedIndex = a != zCorrectAnswerIndex && correct != null ? GetProtectedIndex(text, correct, count) : -1;
            var candidates = new List<RedactableCharacterInfo>();
            for (int i = 0; i < text.Length; i++)
                if (char.IsDigit(text[i]) && i != protectedIndex) candidates.Add(new RedactableCharacterInfo(i, 1));
            ListUtil.Shuffle(candidates);
            candidates.Sort(SortByPriority);
            var chosen = new List<int>();
            for (int i = 0; i < candidates.Count && i < count; i++) chosen.Add(candidates[i].CharacterIndex);
            result[a] = PartyGameConcealRedactionHelper.AdjustCharacterIndicesToIgnoreWhitespaces(text, chosen);
        }
        return result;
    }

    /// <summary>One differing digit kept visible when the answer could otherwise lose all of them; -1 for none.</summary>
    public static int GetProtectedIndex(string zText, string zCorrect, int zNumToRedact)
    {
        if (zText.Length != zCorrect.Length) return -1;
        List<int> differing = PartyGameConcealRedactionHelper.DifferingPositions(zText, zCorrect);
        if (differing.Count == 0 || zNumToRedact < differing.Count) return -1;
        return ListUtil.RandomElement(differing);
    }
}
