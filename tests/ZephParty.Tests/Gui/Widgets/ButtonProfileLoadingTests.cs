/*
 * Checks how ButtonInteractionProfileHelper reads button profiles from JSON text, writes them
 * back, and behaves when the text is malformed, names an unexpected type or cannot be found. Some
 * tests call Parse and Serialise directly; the loading tests put an in-memory resource set into
 * PlatformServices.Resources and go through GetProfiles or GetProfile. The loaded profiles, the
 * resource provider and the log event are static state, so the constructor and Dispose clear or
 * restore them around each test. Log lines raised during a test are collected so that a fallback
 * can be told from a normal load.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Platform;
using ZephParty.Gui.Widgets;

namespace ZephParty.Tests.Gui.Widgets;

public sealed class ButtonProfileLoadingTests : IDisposable
{
    private sealed class MemoryResources : IPackagedResources
    {
        public readonly Dictionary<string, string> Texts = new();
        /// <summary>
        /// A miss returns false and leaves zText null in spite of its non-nullable type, so callers
        /// must look at the result first.
        /// </summary>
        public bool TryLoadText(string zPath, out string zText) => Texts.TryGetValue(zPath, out zText!);
        public bool TryLoadBytes(string zPath, out byte[] zBytes) { zBytes = Array.Empty<byte>(); return false; }
        /// <summary>
        /// The folder is ignored: the keys of Texts are listed whatever path is asked for.
        /// </summary>
        public IReadOnlyList<string> List(string zFolder) => Texts.Keys.ToList();
    }

    /// <summary>
    /// Field initialisers run before the constructor body and before a test swaps the provider, so
    /// this holds the provider to put back.
    /// </summary>
    private readonly IPackagedResources previous = PlatformServices.Resources;
    private readonly MemoryResources resources = new();
    private readonly List<string> log = new();

    public ButtonProfileLoadingTests()
    {
        // Profiles left loaded by earlier code would otherwise answer the first lookup, and the
        // text set up by the test would not be read.
        ButtonInteractionProfileHelper.ForgetLoaded();
        EngineLog.MessageReceived += Record;
    }

    public void Dispose()
    {
        // The event is static, so a handler left on it would keep this instance alive and go on
        // recording in later tests.
        EngineLog.MessageReceived -= Record;
        PlatformServices.Resources = previous;
        // Drops profiles that came from the test's own text, so the next use loads through the
        // restored provider.
        ButtonInteractionProfileHelper.ForgetLoaded();
    }

    private void Record(string zMessage, string zStack, LogType zType) => log.Add(zMessage);

    [Fact]
    public void PackagedFileHoldsAPressAndAToggleProfile()
    {
        // Reads through the provider saved at construction, so this checks the packaged text and
        // not the in-memory one.
        Assert.True(previous.TryLoadText(ButtonInteractionProfileHelper.RESOURCE_PATH, out var text));
        var profiles = ButtonInteractionProfileHelper.Parse(text, out var error);
        // The parse error is passed as the assertion message, so a failure tells what was wrong
        // with the text.
        Assert.True(profiles != null, error);
        var press = Assert.Single(profiles, zP => zP.name == "press");
        Assert.NotNull(press.GetTransition(TransitionData.eTransitionType.PRESSED));
        var toggle = Assert.Single(profiles, zP => zP.name == "toggle");
        Assert.NotNull(toggle.GetTransition(TransitionData.eTransitionType.PRESSED));
        Assert.NotNull(toggle.GetTransition(TransitionData.eTransitionType.TOGGLE));
    }

    [Fact]
    public void ProfilesReadBackAsWritten()
    {
        var written = ButtonInteractionProfileHelper.BuiltInProfiles();
        var field = written[0].transitionList[0].targetList[1].data.colourField;
        // The tangent, the tangent mode and two different wrap modes are set so that losing or
        // swapping one of them in the round trip shows up in the checks below.
        field.fieldCurve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 2f), new Keyframe(0.5f, 1f) { TangentMode = 3 })
        {
            PreWrapMode = CurveWrapMode.Loop,
            PostWrapMode = CurveWrapMode.PingPong,
        };
        written[0].transitionList[0].targetList[0].data.positionField.position = new System.Numerics.Vector3(1f, -2f, 3.5f);
        var text = ButtonInteractionProfileHelper.Serialise(written);
        // Wrap modes are stored as numbers, Loop as 2 and PingPong as 4, so renumbering the enum
        // would change the meaning of stored profiles.
        Assert.Contains("\"preWrapMode\": 2", text);
        Assert.Contains("\"postWrapMode\": 4", text);

        var read = ButtonInteractionProfileHelper.Parse(text, out var error);
        Assert.True(read != null, error);
        // Comparing the two texts covers the whole object tree without equality on the profile
        // classes. A value that Serialise left out would be missing from both sides, so the curve
        // and colour are also checked directly.
        Assert.Equal(ButtonInteractionProfileHelper.Serialise(written), ButtonInteractionProfileHelper.Serialise(read));
        var curve = read[0].transitionList[0].targetList[1].data.colourField.fieldCurve;
        Assert.Equal(field.fieldCurve.Keys, curve.Keys);
        Assert.Equal(CurveWrapMode.PingPong, curve.PostWrapMode);
        // This colour is not set by the test; it comes from BuiltInProfiles and must survive next
        // to the replaced curve.
        Assert.Equal(new Color(0f, 0f, 0f, 0.3f), read[0].transitionList[0].targetList[1].data.colourField.colour);
    }

    [Fact]
    public void TypeEntriesMayBeLeftOutOrComeAnywhereInAnObject()
    {
        // Only the target carries a "$type", and it comes after "id"; the other objects have none.
        // The "type" of 1 is the transition kind, which is looked up below as TOGGLE.
        const string TEXT = """
            [ { "name": "plain", "transitionList": [ { "targetList": [ { "id": 4, "$type": "ButtonInteractionProfileTargetData",
                "data": { "inDuration": 0.5, "scaleField": { "usingField": true, "scale": 12 } } } ], "type": 1 } ] } ]
            """;
        var read = ButtonInteractionProfileHelper.Parse(TEXT, out var error);
        Assert.True(read != null, error);
        var target = read.Single().GetTransition(TransitionData.eTransitionType.TOGGLE)!.targetList.Single();
        Assert.Equal(4, target.id);
        Assert.Equal(0.5f, target.data.inDuration);
        // The text gives no outDuration and no fieldCurve, so this value and the curve evaluated
        // below are the defaults kept by Parse.
        Assert.Equal(0.1f, target.data.outDuration);
        Assert.Equal(12, target.data.scaleField.scale);
        Assert.Equal(1f, target.data.scaleField.fieldCurve.Evaluate(1f));
    }

    /// <summary>
    /// The cases cover foreign type names, a known type in the wrong place (a scale field where a
    /// colour field belongs), a known type with an assembly name added, a root that is not a list,
    /// values of the wrong kind, cut-off text and empty text.
    /// </summary>
    [Theory]
    [InlineData("""[ { "$type": "System.IO.FileInfo", "name": "x" } ]""")]
    [InlineData("""[ { "name": "x", "transitionList": [ { "$type": "System.Diagnostics.Process" } ] } ]""")]
    [InlineData("""[ { "name": "x", "transitionList": [ { "targetList": [ { "data": { "colourField": { "$type": "ButtonInteractionProfileTargetScaleField" } } } ] } ] } ]""")]
    [InlineData("""[ { "$type": "ButtonInteractionProfileData, ZephParty", "name": "x" } ]""")]
    [InlineData("""{ "name": "not a list" }""")]
    [InlineData("""[ { "name": "x", "transitionList": [ { "targetList": [ { "data": { "inDuration": "slow" } } ] } ] } ]""")]
    [InlineData("""[ { "name": "x", "transitionList": [ { "targetList": [ { "data": { "scaleField": { "fieldCurve": { "keys": 3 } } } } ] } ] } ]""")]
    [InlineData("[ { \"name\": ")]
    [InlineData("")]
    public void FileNamingAForeignTypeOrMalformedFallsBackToTheBuiltInProfilesWithALogLine(string zText)
    {
        Assert.Null(ButtonInteractionProfileHelper.Parse(zText, out var error));
        Assert.NotEqual("", error);

        // The same text now goes through the loading path, where a parse failure gives the
        // built-in profiles and a log line instead of null.
        resources.Texts[ButtonInteractionProfileHelper.RESOURCE_PATH] = zText;
        PlatformServices.Resources = resources;
        var profiles = ButtonInteractionProfileHelper.GetProfiles();
        Assert.Equal(new[] { "press", "toggle" }, profiles.Select(zP => zP.name));
        Assert.Contains(log, zL => zL.Contains("ButtonProfiles/ButtonProfiles") && zL.Contains("built-in"));
        // The fallback counts as loaded, unlike a missing file, which leaves this flag false.
        Assert.True(ButtonInteractionProfileHelper.ProfilesHaveBeenLoaded);
    }

    [Fact]
    public void MissingFileLeavesNoProfilesAndIsTriedAgainOnTheNextUse()
    {
        PlatformServices.Resources = resources;
        // With no text to read, the built-in profiles are not used: the lookup gives null and the
        // flag stays false, which is what lets the later lookup try again.
        Assert.Null(ButtonInteractionProfileHelper.GetProfile("press"));
        Assert.False(ButtonInteractionProfileHelper.ProfilesHaveBeenLoaded);
        Assert.Contains(log, zL => zL.Contains("missing"));

        resources.Texts[ButtonInteractionProfileHelper.RESOURCE_PATH] = """[ { "name": "late" } ]""";
        Assert.NotNull(ButtonInteractionProfileHelper.GetProfile("late"));
        Assert.Equal(new[] { "late" }, ButtonInteractionProfileHelper.GetProfileInfoList().Select(zI => zI.name));
        // Loaded once per run: a changed file is not read again unless forced.
        resources.Texts[ButtonInteractionProfileHelper.RESOURCE_PATH] = """[ { "name": "later" } ]""";
        Assert.Null(ButtonInteractionProfileHelper.GetProfile("later"));
        ButtonInteractionProfileHelper.ReadButtonProfiles(true);
        Assert.NotNull(ButtonInteractionProfileHelper.GetProfile("later"));
    }

    [Fact]
    public void NullEntriesInTheFileAreDropped()
    {
        // A null stands in each of the three nested lists, and one target has null data.
        const string TEXT = """[ null, { "name": "x", "transitionList": [ null, { "targetList": [ null, { "id": 2, "data": null } ] } ] } ]""";
        var read = ButtonInteractionProfileHelper.Parse(TEXT, out var error);
        Assert.True(read != null, error);
        // Single would throw at a level where the null had been kept. The null data is not dropped
        // with its target but replaced by an object holding defaults, such as 0.1 for inDuration.
        var target = read.Single().transitionList.Single().targetList.Single();
        Assert.Equal(0.1f, target.data.inDuration);
        Assert.NotNull(target.data.colourField.fieldCurve);
    }
}
