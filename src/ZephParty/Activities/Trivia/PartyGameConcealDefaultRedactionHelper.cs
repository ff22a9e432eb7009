/*
 * Chooses which characters of each answer are hidden for a given number of conceal layers.
 * GenerateRedactedCharacters takes the answers one by one, asks GetProtectedIndex for a character
 * to spare in a wrong answer, splits the text into words and lets ChooseWordIndices pick within
 * each word. GetNumCharactersToRedact sets how many characters a word may lose, and both the
 * picking and the protection depend on it. Chance plays a part, so two calls with the same answers
 * can give different results.
 */
using ZephParty.Core.Util;

namespace ZephParty.Activities.Trivia;

/// <summary>The conceal rule for text answers: every word keeps its first letter, vowels go first and the last
/// letter last, short words lose less, and a wrong answer that looks almost like the right one keeps one of the
/// characters that tell them apart.</summary>
public static class PartyGameConcealDefaultRedactionHelper
{
    public sealed class RedactableCharacterInfo
    {
        public int CharacterIndex;
        /// <summary>
        /// Lower values are hidden first.
        /// </summary>
        public int RedactionPriority;

        public RedactableCharacterInfo(int zCharacterIndex, int zRedactionPriority)
        {
            CharacterIndex = zCharacterIndex;
            RedactionPriority = zRedactionPriority;
        }
    }

    private const int PRIORITY_VOWEL = 1;
    private const int PRIORITY_OTHER = 2;
    private const int PRIORITY_LAST_CHARACTER = 99;

    /// <summary>
    /// Must stay above vowelSet: static fields are initialised in the order written, and the set is
    /// filled from this list.
    /// </summary>
    public static readonly IReadOnlyList<char> vowels = BuildVowels();

    private static readonly HashSet<char> vowelSet = new(vowels);

    private static char[] BuildVowels()
    {
        var list = new List<char> { 'A', 'E', 'I', 'O', 'U', 'a', 'e', 'i', 'o', 'u' };
        void Run(int zFirst, int zLast)
        {
            for (int c = zFirst; c <= zLast; c++) list.Add((char)c);
        }
        Run(0x00C0, 0x00C5);
        Run(0x00C8, 0x00CF);
        Run(0x00D2, 0x00D6);
        Run(0x00D8, 0x00DC);
        list.Add('\u0152');
        list.Add('\u00C6');
        Run(0x00E0, 0x00E5);
        Run(0x00E8, 0x00EF);
        Run(0x00F2, 0x00F6);
        Run(0x00F8, 0x00FC);
        list.Add('\u0153');
        list.Add('\u00E6');
        list.AddRange("\u0410\u042D\u0423\u041E\u042B\u042F\u0415\u0401\u042E\u0418\u0430\u044D\u0443\u043E\u044B\u044F\u0435\u0451\u044E\u0438");
        list.AddRange("\u03B1\u03B5\u03B7\u03B9\u03BF\u03C5\u03C9\u0391\u0395\u0397\u0399\u039F\u03A5\u03A9\u03AC\u03AD\u03AE\u03AF\u03CC\u03CD\u03CE"
                      + "\u0386\u0388\u0389\u038A\u038C\u038E\u038F\u03CA\u03CB\u03AA\u03AB\u03B0\u0390\u03D4\u03D3\u03D2");
        return list.ToArray();
    }

    public static bool IsVowel(char zCharacter) => vowelSet.Contains(zCharacter);

    public static int SortByPriority(RedactableCharacterInfo zA, RedactableCharacterInfo zB) => zA.RedactionPriority.CompareTo(zB.RedactionPriority);

    /// <summary>How many characters a word of that length loses under n layers.</summary>
    public static int GetNumCharactersToRedact(int zWordLength, int zNumLayers)
    {
        if (zNumLayers <= 0) return 0;
        // One layer leaves words of up to three characters whole. With two layers, words of 3, 5,
        // 8 and 9 characters lose 1, 2, 3 and 4.
        if (zWordLength <= 3) return Math.Max(zNumLayers - 1, 0);
        if (zWordLength <= 5) return zNumLayers;
        if (zWordLength <= 8) return zNumLayers + 1;
        return zNumLayers + 2;
    }

    public static List<int>[] GenerateRedactedCharacters(IReadOnlyList<string> zAnswers, int zCorrectAnswerIndex, int zNumLayers)
    {
        var result = new List<int>[zAnswers.Count];
        // An index outside the answers means no known right answer, and then nothing is protected.
        string? correct = zCorrectAnswerIndex >= 0 && zCorrectAnswerIndex < zAnswers.Count ? zAnswers[zCorrectAnswerIndex] : null;
        for (int a = 0; a < zAnswers.Count; a++)
        {
            string text = zAnswers[a];
            var indices = new List<int>();
            result[a] = indices;
            // The list is stored before this check, so a skipped answer has an empty list and not
            // null.
            if (zNumLayers == 0 || text.Length == 0) continue;

            int protectedIndex = a != zCorrectAnswerIndex && correct != null ? GetProtectedIndex(text, correct, zNumLayers) : -1;
            foreach ((int first, int last) in SplitIntoWords(text))
            {
                List<int> chosen = ChooseWordIndices(text, first, last, protectedIndex, zNumLayers);
                // Characters are chosen by their position in the full text, then adjusted for
                // whitespace before they are stored; readers of the result must use that adjusted
                // numbering.
                indices.AddRange(PartyGameConcealRedactionHelper.AdjustCharacterIndicesToIgnoreWhitespaces(text, chosen));
            }
        }
        return result;
    }

    /// <summary>Maximal runs of non-whitespace, each from its first to its last index.</summary>
    public static List<(int First, int Last)> SplitIntoWords(string zText)
    {
        var words = new List<(int, int)>();
        int start = -1;
        // Runs one step past the end so that a word touching it is closed too: "ab cd" gives (0,
        // 1) and (3, 4).
        for (int i = 0; i <= zText.Length; i++)
        {
            bool isWord = i < zText.Length && !char.IsWhiteSpace(zText[i]);
            if (isWord && start < 0) start = i;
            else if (!isWord && start >= 0)
            {
                words.Add((start, i - 1));
                start = -1;
            }
        }
        return words;
    }

    /// <summary>One of the characters that tell a wrong answer from the right one, when the two have the same shape
    /// and the rule could otherwise hide every such character; -1 when none is kept.</summary>
    public static int GetProtectedIndex(string zText, string zCorrect, int zNumLayers)
    {
        if (zText.Length != zCorrect.Length) return -1;
        string[] words = zText.Split(' ');
        string[] correctWords = zCorrect.Split(' ');
        if (words.Length != correctWords.Length) return -1;
        for (int w = 0; w < words.Length; w++)
        {
            if (words[w].Length != correctWords[w].Length) return -1;
            // The first letter of a word is never hidden, so a difference there already tells the
            // answers apart. The length checks guard against the empty entries that Split makes
            // from double spaces.
            if (words[w].Length > 0 && correctWords[w].Length > 0 && words[w][0] != correctWords[w][0]) return -1;
        }
        List<int> differing = PartyGameConcealRedactionHelper.DifferingPositions(zText, zCorrect);
        int most = 0;
        foreach (string word in words) most += GetNumCharactersToRedact(word.Length, zNumLayers);
        // With fewer hidden characters than differences, one difference stays visible anyway. For
        // "cat" against "car", one layer hides 0 characters and protects nothing, while two layers
        // hide 1, so index 2 is protected.
        if (differing.Count == 0 || most < differing.Count) return -1;
        return ListUtil.RandomElement(differing);
    }

    private static List<int> ChooseWordIndices(string zText, int zFirst, int zLast, int zProtectedIndex, int zNumLayers)
    {
        int count = GetNumCharactersToRedact(zLast - zFirst + 1, zNumLayers);
        var chosen = new List<int>();
        if (count <= 0) return chosen;

        var candidates = new List<RedactableCharacterInfo>();
        // Starts after the first character, which therefore stays visible; punctuation and the
        // protected character are passed over as well.
        for (int i = zFirst + 1; i <= zLast; i++)
        {
            if (i == zProtectedIndex || !char.IsLetterOrDigit(zText[i])) continue;
            int priority = i == zLast ? PRIORITY_LAST_CHARACTER : IsVowel(zText[i]) ? PRIORITY_VOWEL : PRIORITY_OTHER;
            candidates.Add(new RedactableCharacterInfo(i, priority));
        }
        // Shuffling before the sort leaves the choice among equal priorities to chance. "banana"
        // under two layers loses 3 characters: the a at 1 and at 3, then either n; the last a
        // would go after both.
        ListUtil.Shuffle(candidates);
        candidates.Sort(SortByPriority);
        // A word with fewer candidates than count loses just those it has.
        for (int i = 0; i < candidates.Count && i < count; i++) chosen.Add(candidates[i].CharacterIndex);
        return chosen;
    }
}
