/*
 * Checks which characters of trivia answers get hidden, by calling the redaction helper directly
 * with short lists of answers. The result holds one list of character indexes for each answer, in
 * the order of the answers, and more layers hide more characters. Words, numbers and answers
 * without letters follow different rules, and the wrong answers are also compared with the correct
 * one. The last tests cover the steps beneath: telling numbers from text by language, handling
 * whitespace, and deriving the random seed.
 */
using ZephParty.Activities.Trivia;
using ZephParty.Engine.Mathx;

namespace ZephParty.Tests.Activities.Trivia;

public sealed class ConcealRedactionTests
{
    /// <summary>
    /// Puts the answers last so they can be written as a plain argument list; the helper itself
    /// takes them first.
    /// </summary>
    private static List<int>[] Redact(int zCorrect, int zLayers, params string[] zAnswers)
        => PartyGameConcealRedactionHelper.GenerateRedactedCharactersForOverloadedAnswers(zAnswers, zCorrect, zLayers);

    [Theory]
    [InlineData(1, new[] { 1 })]
    [InlineData(2, new[] { 1, 2 })]
    [InlineData(3, new[] { 1, 2, 3 })]
    [InlineData(5, new[] { 1, 2, 3 })]
    [InlineData(0, new int[0])]
    public void VowelsGoFirstTheLastLetterLastAndTheFirstNever(int zLayers, int[] zExpected)
    {
        // In "Rome" the o at 1 goes first, then the m at 2, then the e at 3, which is a vowel but
        // also the last letter. Five layers still give three indexes because index 0 is kept.
        List<int>[] result = Redact(0, zLayers, "Rome", "Paris", "Cairo", "Lima");
        Assert.Equal(zExpected, result[0].Order());
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void ShortWordsLoseOneFewerThanTheLayers(int zLayers, int zPerAnswer)
    {
        // Three layers hide two of three letters, again sparing the first. With two layers "Bee"
        // loses index 1, the inner vowel, and not the last letter.
        List<int>[] result = Redact(0, zLayers, "Ant", "Bee", "Cat", "Dog");
        Assert.All(result, zIndices => Assert.Equal(zPerAnswer, zIndices.Count));
        if (zPerAnswer == 1) Assert.Equal(new[] { 1 }, result[1]);
    }

    [Theory]
    [InlineData("Paris", "Roma", "Oslo")]
    [InlineData("Paris", "Romania", "X")]
    [InlineData("Smithsonian", "A", "B")]
    public void AWrongLookAlikeKeepsTheCharacterThatTellsItApart(string zOther1, string zOther2, string zOther3)
    {
        // "Smyth" differs from "Smith" only at index 2, so its y has to stay visible and the m at
        // 1 or the t at 3 goes instead. The other answers vary to show that they do not change
        // this.
        List<int>[] result = Redact(0, 1, "Smith", "Smyth", zOther1, zOther2, zOther3);
        // the correct answer has nothing protected: its only vowel goes
        Assert.Equal(new[] { 2 }, result[0]);
        int hidden = Assert.Single(result[1]);
        Assert.Contains(hidden, new[] { 1, 3 });
    }

    [Fact]
    public void NumericAnswersLoseAShareOfAllTheirDigits()
    {
        string[] answers = { "1200", "1500", "1800", "2100" };
        for (int correct = 0; correct < 2; correct++)
        {
            List<int>[] result = PartyGameConcealRedactionHelper.GenerateRedactedCharactersForOverloadedAnswers(answers, correct, 1);
            // One layer hides three of the sixteen digits, so one answer stays whole; the counts
            // are sorted because which one it is does not matter here.
            Assert.Equal(new[] { 0, 1, 1, 1 }, result.Select(zR => zR.Count).Order());
            for (int a = 0; a < answers.Length; a++)
            {
                // Index 0 is allowed: unlike a word, a number may lose its first character.
                Assert.All(result[a], zI => Assert.InRange(zI, 0, 3));
                // a wrong answer one digit away from the right one keeps that digit
                bool oneDigitAway = answers[a].Where((zC, zI) => zC != answers[correct][zI]).Count() == 1;
                // With 1200 correct, 1500 and 1800 differ from it only at index 1, which must stay
                // visible. 2100 differs at two places and is not held to this.
                if (a != correct && oneDigitAway) Assert.DoesNotContain(answers[a].Select((zC, zI) => (c: zC, i: zI)).First(zP => zP.c != answers[correct][zP.i]).i, result[a]);
            }
        }
    }

    [Fact]
    public void OnlyIndexesBelowTheNonWhitespaceCountAreKept()
    {
        List<int>[] result = Redact(1, 5, "New York", "Los Angeles", "San Diego", "Las Vegas");
        // "New York" has eight characters but seven without the space, so index 7 is out of range
        // even though the full text has a k there.
        Assert.DoesNotContain(7, result[0]);
        string[] answers = { "New York", "Los Angeles", "San Diego", "Las Vegas" };
        for (int a = 0; a < answers.Length; a++)
        {
            int nonWhitespace = answers[a].Count(zC => !char.IsWhiteSpace(zC));
            Assert.All(result[a], zI => Assert.InRange(zI, 1, nonWhitespace - 1));
            Assert.Equal(result[a].Order(), result[a]);
        }
    }

    [Theory]
    [InlineData("?!", "...")]
    [InlineData("", "-")]
    public void AnswersWithoutLettersHideNothing(string zA, string zB)
    {
        // The correct answer is "Madrid". Symbols and empty text yield empty lists without keeping
        // the other answers from being redacted.
        List<int>[] result = Redact(2, 3, zA, zB, "Madrid", "Lisbon");
        Assert.Empty(result[0]);
        Assert.Empty(result[1]);
        Assert.NotEmpty(result[2]);
    }

    [Fact]
    public void TheChoiceRepeatsAndTheSharedSequenceIsLeftAsItWas()
    {
        EngineRandom.Seed(99);
        // Records what the shared sequence gives right after seeding; the same value after two
        // redactions proves that they drew nothing from it and left its state unchanged.
        int expectedNext = EngineRandom.Next(1_000_000);

        EngineRandom.Seed(99);
        List<int>[] first = Redact(0, 3, "Mount Everest", "Kilimanjaro", "Mont Blanc", "Aconcagua");
        List<int>[] second = Redact(0, 3, "Mount Everest", "Kilimanjaro", "Mont Blanc", "Aconcagua");

        Assert.Equal(expectedNext, EngineRandom.Next(1_000_000));
        Assert.Equal(first, second);
        Assert.All(first, zIndices => Assert.NotEmpty(zIndices));
    }

    /// <summary>
    /// Surrounding spaces, a sign and an exponent are accepted, while empty text or a trailing
    /// letter makes the answer a word.
    /// </summary>
    [Theory]
    [InlineData("12", true)]
    [InlineData(" -3.5e2 ", true)]
    [InlineData("", false)]
    [InlineData("12a", false)]
    public void NumericAnswersAreThoseThatReadAsAFloat(string zText, bool zNumeric)
        => Assert.Equal(zNumeric, PartyGameConcealRedactionHelper.IsAnswerTextNumeric(zText));

    [Theory]
    [InlineData("de", "DE", true)]
    [InlineData("en", "US", false)]
    public void NumbersAreReadByTheCultureOfTheChosenLanguage(string zLanguage, string zRegion, bool zNumeric)
    {
        // Declared outside the try, so it is disposed last, after the finally block has shut down
        // the world and removed the folder.
        using var services = new ZephParty.Tests.Core.App.PlatformServicesSnapshot();
        var folder = Path.Combine(Path.GetTempPath(), "zeph-conceal-" + Guid.NewGuid().ToString("N"));
        var world = new ZephParty.Engine.Scenes.EngineWorld();
        ZephParty.Engine.Scenes.EngineWorld.Current = world;
        ZephParty.Engine.Platform.PlatformServices.Install(folder, Path.Combine(AppContext.BaseDirectory, "assets"));
        try
        {
            new ZephParty.Engine.Scenes.SceneObject("Localisation", world).AddComponent(new ZephParty.Core.Localisation.LocalisationSetUp
            {
                autoDetectLanguage = false, languageCodeWhenNotAutoDetecting = zLanguage, regionCodeWhenNotAutoDetecting = zRegion,
            });
            // German writes a thousand and a half with a dot and a comma; US English cannot read that.
            Assert.Equal(zNumeric, PartyGameConcealRedactionHelper.IsAnswerTextNumeric("1.000,5"));
        }
        finally
        {
            // Writes the preferences still pending, so none lands in the folder after it is gone.
            ZephParty.Engine.Hosting.HostLifecycle.Shutdown(world);
            // A folder that cannot be deleted because of an IOException must not fail the test.
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }

    [Fact]
    public void TheFilterMapsIndexesPastTheWhitespaceOrBackOntoTheText()
    {
        // Indexes are filtered and sorted, not shifted: the text has six characters besides its
        // spaces, so 9 is dropped while 3 and 5 stay as they are.
        Assert.Equal(new[] { 3, 5 }, PartyGameConcealRedactionHelper.AdjustCharacterIndicesToIgnoreWhitespaces("ab cd ef", new[] { 5, 3, 9 }));
        // Here indexes count only the visible characters: 3 is the d, at 4 in the full text, and 5
        // is the f, at 7. The 9 has no counterpart and is dropped.
        Assert.Equal(new[] { 4, 7 }, PartyGameConcealRedactionHelper.AdjustRedactedIndicesToAllowWhitespaces("ab cd ef", new[] { 5, 3, 9 }));
        // The lengths add up to 3 + 5 with nothing for the null, and 8 × 6 = 48.
        Assert.Equal(48, PartyGameConcealRedactionHelper.GenerateRandomSeedForAnswers(new[] { "abc", "defgh", null }, 6));
    }
}
