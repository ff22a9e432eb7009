/*
 * Checks the picture text format of guess questions: what is read, what is refused, and how a
 * question's missing values come from its template. Small string builders put together picture
 * texts, which go through the reader and are then linked to a template by SetAllFallbacks before
 * values are looked up. A text outside the format must give null and not an exception. The last
 * cases start the app, because the library reads the packaged templates and questions from its
 * resources.
 */
using ZephParty.Activities.Guess.Visuals;
using ZephParty.Engine.Platform;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Activities.Guess;

/// <summary>Reading and writing picture texts, and the lookup of values through a template.</summary>
public sealed class GuesstimatePictureFormatTests
{
    /// <summary>
    /// The type name stands first because the reader refuses a property whose $type follows another
    /// member. The invariant culture keeps a decimal point on machines that write a comma. Keys go
    /// in unescaped, so they must hold no quotes or backslashes.
    /// </summary>
    private static string Float(string zKey, float zValue, bool zLocked = false)
        => $"{{\"$type\":\"GuesstimateVisualDataFloatProperty, ZephParty\",\"key\":\"{zKey}\",\"locked\":{(zLocked ? "true" : "false")},\"value\":{zValue.ToString(System.Globalization.CultureInfo.InvariantCulture)}}}";

    private static string Int(string zKey, int zValue) => $"{{\"$type\":\"GuesstimateVisualDataIntProperty, ZephParty\",\"key\":\"{zKey}\",\"locked\":false,\"value\":{zValue}}}";

    private static string Object(int zId, params string[] zProperties)
        => $"{{\"properties\":[{string.Join(",", zProperties)}],\"scalingBehaviour\":{{\"properties\":[]}},\"counterBehaviour\":{{\"properties\":[]}},\"id\":{zId}}}";

    private static string Picture(string zTemplate, string zObjects, string zAnchors = "", string zVersion = "0.1")
        => $"{{\"dataVersion\":\"{zVersion}\",\"originTemplateName\":\"{zTemplate}\",\"globalOptions\":{{\"properties\":[]}},\"visualObjects\":[{zObjects}],\"anchorRelationships\":[{zAnchors}]}}";

    private static readonly string ANCHOR = "{\"properties\":[" + Int("objectNumber", 1) + "]}";

    /// <summary>
    /// Throws with the whole text, so a mistake in a test's own picture shows up as such and not as
    /// a null reference further on.
    /// </summary>
    private static GuesstimateVisualData Read(string zText) => GuesstimateVisualDataHelper.CreateDataFromJson(zText) ?? throw new Xunit.Sdk.XunitException("unreadable: " + zText);

    [Fact]
    public void AQuestionReadsWhatItLacksFromTheTemplatesObjectOfTheSameId()
    {
        // The template's object 3 is second in its list while the question's is first. Matching by
        // position would therefore give a size of 100 instead of 720.
        var template = Read(Picture("", Object(1, Float("size", 100f)) + "," + Object(3, Float("size", 720f), Float("posX", 5f))));
        var question = Read(Picture("t", Object(3, Float("posX", -40f))));
        Assert.False(question.DoesNotRelyOnTemplate);

        question.SetAllFallbacks(template);

        var o = Assert.Single(question.visualObjects);
        // The size comes from the template, while the question's own position wins over the
        // template's 5.
        Assert.Equal((720f, -40f), (o.Size, o.PositionX));
        // A value that neither the question nor the template holds stays null.
        Assert.Null(o.PivotX);
    }

    [Fact]
    public void OnlyTheFirstPropertyOfAKeyCountsAndOfTheWrongTypeItFallsBack()
    {
        var template = Read(Picture("", Object(1, Float("size", 300f))));
        // The int comes first under the key, so it hides the float 900 behind it, and being of the
        // wrong type it yields no size at all.
        var question = Read(Picture("t", Object(1, Int("size", 7), Float("size", 900f))));
        Assert.Null(question.visualObjects[0].Size);
        question.SetAllFallbacks(template);
        Assert.Equal(300f, question.visualObjects[0].Size);
        // Only one level: a fallback's own fallback is not asked.
        var third = Read(Picture("", Object(1)));
        // The question finds 300 only through its own template, so the third picture, which asks
        // the question alone, gets nothing.
        third.SetAllFallbacks(question);
        Assert.Null(third.visualObjects[0].Size);
    }

    [Fact]
    public void ALockedTemplateNameIsNotCopiedIntoAQuestionYetIsStillRead()
    {
        var template = GuesstimateVisualDataFactory.BuildNewVisualData("jar", 2);
        // The first global option is the name; the lock is what keeps it out of the question built
        // below.
        template.globalOptions.properties[0].locked = true;
        // A gap in the ids shows that the question takes over the template's ids and does not
        // number its objects afresh.
        template.visualObjects[1].id = 4;
        template.AddNewAnchorRelationship();

        var question = GuesstimateVisualDataFactory.BuildVisualDataFromTemplate(template, "jar");

        Assert.DoesNotContain(question.globalOptions.properties, zP => zP.key == GuesstimateVisualData.GlobalOptions.NAME);
        // The name is readable at once, so the factory has already linked the question to its
        // template.
        Assert.Equal("jar", question.globalOptions.Name);
        Assert.Equal(new[] { 0, 4 }, question.visualObjects.Select(zO => zO.id));
        Assert.Equal(2, question.anchorRelationships[0].TargetNumber);
        // Written and read back, the question holds only what the template left open.
        var back = Read(GuesstimateVisualDataHelper.CreateJsonFromData(question)!);
        Assert.Equal("jar", back.originTemplateName);
        // The link to the template is not part of the text. After reading, the name is missing
        // until SetAllFallbacks is called again.
        Assert.Null(back.globalOptions.Name);
        back.SetAllFallbacks(template);
        Assert.Equal("jar", back.globalOptions.Name);
    }

    [Fact]
    public void AWrittenPictureReadsBackWithEveryValue()
    {
        var data = GuesstimateVisualDataFactory.BuildNewVisualData("tower", 1);
        // The new object already has an image property, so this one is a second under the same
        // key. It must survive writing, lock included, yet it does not count on lookup, which is
        // why Image is expected to be empty below.
        data.visualObjects[0].properties.Add(new GuesstimateVisualDataStringProperty("image", "Brick", true));
        string text = GuesstimateVisualDataHelper.CreateJsonFromData(data)!;
        Assert.Contains("\n", text);

        var back = Read(text);
        var o = back.visualObjects[0];
        Assert.Equal(("tower", false), (back.globalOptions.Name, back.globalOptions.ScaleWithHeight));
        Assert.Equal((0.5f, 400f, ""), (o.PivotX, o.Size, o.Image));
        Assert.Equal((1000f, 1, false), (o.scalingBehaviour.SizeAtMax, o.counterBehaviour.CounterFirst, o.IsCounter));
        Assert.True(back.visualObjects[0].properties[^1].locked);
        Assert.Equal("0.1", GuesstimateVisualDataHelper.GetVersionOfJson(text));
    }

    /// <summary>
    /// The version is compared as text and not as a number: 0.10 is refused although it equals 0.1
    /// in value.
    /// </summary>
    [Theory]
    [InlineData("0.2")]
    [InlineData("")]
    [InlineData("0.10")]
    public void AnyVersionButTheCurrentOneIsUnreadable(string zVersion)
        => Assert.Null(GuesstimateVisualDataHelper.CreateDataFromJson(Picture("", Object(1), zVersion: zVersion)));

    /// <summary>
    /// After the first two, each text departs from a readable picture in one respect, so that
    /// departure alone explains the refusal. Should a helper's output change so that a Replace
    /// finds nothing, the text stays readable and its case fails. The type name cases matter
    /// because a picture may name only the known property types of this module.
    /// </summary>
    public static TheoryData<string> UnreadableTexts => new()
    {
        "not json",
        "[]",
        Picture("", Object(1)).Replace("\"anchorRelationships\":[]", "\"anchorRelationships\":[],\"extra\":1"),
        Picture("", Object(1)).Replace(",\"anchorRelationships\":[]", ""),
        Picture("", Object(1).Replace(",\"counterBehaviour\":{\"properties\":[]}", "")),
        Picture("", Object(1, Float("size", 1f).Replace("GuesstimateVisualDataFloatProperty, ZephParty", "System.IO.FileInfo, System.IO"))),
        Picture("", Object(1, Float("size", 1f).Replace("ZephParty", "OtherModule"))),
        Picture("", Object(1, "{\"key\":\"size\",\"$type\":\"GuesstimateVisualDataFloatProperty, ZephParty\",\"locked\":false,\"value\":1}")),
        Picture("", Object(1, Float("size", 1f).Replace("\"value\":1", "\"value\":\"1\""))),
        Picture("", Object(1, Int("counterFirst", 1).Replace("\"value\":1", "\"value\":1.5"))),
        Picture("", Object(1, Float("size", 1f).Replace("\"locked\":false", "\"locked\":false,\"note\":\"x\""))),
        // more objects than a picture may have
        Picture("", string.Join(",", Enumerable.Range(1, GuesstimateVisualDataHelper.MAX_VISUAL_OBJECTS + 1).Select(zI => Object(zI)))),
    };

    [Theory]
    [MemberData(nameof(UnreadableTexts))]
    public void ATextOutsideTheFormatIsUnreadableWithoutAnError(string zText)
        => Assert.Null(GuesstimateVisualDataHelper.CreateDataFromJson(zText));

    /// <summary>
    /// The limit itself is allowed; one object more is among the unreadable texts.
    /// </summary>
    [Fact]
    public void APictureOfAsManyObjectsAsAllowedIsRead()
        => Assert.Equal(GuesstimateVisualDataHelper.MAX_VISUAL_OBJECTS,
            Read(Picture("", string.Join(",", Enumerable.Range(1, GuesstimateVisualDataHelper.MAX_VISUAL_OBJECTS).Select(zI => Object(zI))))).visualObjects.Count);

    [Fact]
    public void AbsentMembersTakeTheirDefaults()
    {
        // The template name, the object's id and the property lists may be left out. The two
        // behaviours are written out even though empty, as an object without its counterBehaviour
        // is refused.
        var data = Read("{\"dataVersion\":\"0.1\",\"globalOptions\":{},\"visualObjects\":[{\"scalingBehaviour\":{},\"counterBehaviour\":{}}],\"anchorRelationships\":[]}");
        Assert.True(data.DoesNotRelyOnTemplate);
        Assert.Equal(0, data.visualObjects[0].id);
        Assert.Empty(data.visualObjects[0].properties);
    }

    [Fact]
    public void TheImageListNamesEachImageOnceInObjectOrder()
    {
        // The empty name is left out and the second B is dropped, so B, empty, A, B gives two
        // lines, with B first because its object comes first.
        var data = Read(Picture("", Object(1, Str("image", "B")) + "," + Object(2, Str("image", "")) + "," + Object(3, Str("image", "A")) + "," + Object(4, Str("image", "B"))));
        Assert.Equal("B\r\nA", GuesstimateVisualDataHelper.CreateImageListFromData(data));
    }

    private static string Str(string zKey, string zValue) => $"{{\"$type\":\"GuesstimateVisualDataStringProperty, ZephParty\",\"key\":\"{zKey}\",\"locked\":false,\"value\":\"{zValue}\"}}";

    [Fact]
    public void TheLibraryShowsOnlyQuestionsThatFitAReadableTemplateOfASafeName()
    {
        // The app has to run before the library's Instance is asked for, and it is disposed when
        // the test ends.
        using var app = AppRun.WithIntroSeen();
        var library = GuesstimateVisualDataLibrary.Instance!;
        string coins = library.GetTemplateJson("coins")!;
        Assert.NotNull(GuesstimateVisualDataHelper.CreateDataFromJson(coins));

        // The question text goes through the library and not through the plain reader, so the
        // values checked below may come from the question or from its template.
        var roll = library.LoadVisualDataFromGuqString(library.GetQuestionJson("coinroll"));
        Assert.NotNull(roll);
        Assert.True(roll!.visualObjects[0].IsCounter);
        Assert.Equal(10, roll.visualObjects[0].counterBehaviour.CounterNumPerLine);
        Assert.True(roll.globalOptions.ScaleWithHeight);

        // An object id the template lacks, an anchor more than it has, a template that is missing or named by a path.
        Assert.Null(library.LoadVisualDataFromGuqString(Picture("coins", Object(2))));
        Assert.Null(library.LoadVisualDataFromGuqString(Picture("coins", Object(1), ANCHOR)));
        Assert.Null(library.LoadVisualDataFromGuqString(Picture("nothing", Object(1))));
        Assert.Null(library.LoadVisualDataFromGuqString(Picture("../Templates/coins", Object(1))));
        Assert.Null(library.GetQuestionJson("../Questions/empty"));
        Assert.Null(library.LoadVisualDataFromGuqString(""));
        // With no guess question running no image is given.
        Assert.Null(library.GetTexture("Coin"));
    }

    [Fact]
    public void EveryPackagedPictureIsReadable()
    {
        using var app = AppRun.WithIntroSeen();
        var library = GuesstimateVisualDataLibrary.Instance!;
        var questions = PlatformServices.Resources.List(GuesstimateVisualDataLibrary.QUESTIONS_FOLDER_PATH_IN_RESOURCES);
        // Guards the loop below, which would pass without checking anything if the folder listing
        // came back empty.
        Assert.Contains(questions, zQ => zQ.EndsWith("/empty.guq", StringComparison.Ordinal));
        foreach (var path in questions)
        {
            // The library looks questions up by bare name, so folder and extension are taken off.
            // The name also serves as the failure message, telling which picture could not be
            // read.
            string name = Path.GetFileNameWithoutExtension(path);
            Assert.True(library.LoadVisualDataFromGuqString(library.GetQuestionJson(name)) != null, name);
        }
        Assert.NotNull(library.GetEmptyQuestionVisualData());
    }
}
