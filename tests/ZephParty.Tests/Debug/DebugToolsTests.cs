using ZephParty.Core.Localisation;
using ZephParty.Debug;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Debug;

public class DebugToolsTests
{
    [Theory]
    [InlineData("m_playerScoreValue", "Player Score Value")]
    [InlineData("g_XMLReader", "XML Reader")]
    [InlineData("score", "Score")]
    [InlineData("", "")]
    public void NicenamesSplitWordsAndDropThePrefix(string zName, string zNice)
        => Assert.Equal(zNice, DebugJSONHelper.GetNicename(zName));

    [Fact]
    public void AMissingFieldHasAFixedNicename() => Assert.Equal("Null_Field_Info", DebugJSONHelper.GetNicename((System.Reflection.FieldInfo?)null));

    public sealed class Holder
    {
        public Queue<int>? queue;
        public Dictionary<string, string?>? map;
        public List<string?>? list;
        public int[]? numbers;
        public float ratio;
    }

    [Fact]
    public void EqualQueuesCompareEqualAndKeepTheirElements()
    {
        var a = new Holder { queue = new Queue<int>(new[] { 1, 2, 3, 4 }) };
        var b = new Holder { queue = new Queue<int>(new[] { 1, 2, 3, 4 }) };
        Assert.True(DebugJSONHelper.CompareStates(a, b, ""));
        Assert.Equal((4, 4), (a.queue.Count, b.queue.Count));
        b.queue.Enqueue(5);
        Assert.False(DebugJSONHelper.CompareStates(a, b, ""));
    }

    public static TheoryData<Holder, Holder, bool> Pairs => new()
    {
        { new Holder { map = new() { ["k"] = null } }, new Holder { map = new() { ["k"] = null } }, false },
        { new Holder { map = new() { ["k"] = "v" } }, new Holder { map = new() { ["k"] = "v" } }, true },
        { new Holder { list = new() { "a", null } }, new Holder { list = new() { "a", null } }, false },
        { new Holder { list = new() { "a" } }, new Holder { list = null }, false },
        { new Holder { numbers = new[] { 1, 2 } }, new Holder { numbers = new[] { 1, 2 } }, true },
        { new Holder { numbers = new[] { 1, 2 } }, new Holder { numbers = new[] { 1, 3 } }, false },
        { new Holder { ratio = float.NaN }, new Holder { ratio = float.NaN }, false },
        { new Holder(), new Holder(), true },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void StatesCompareFieldByField(Holder zA, Holder zB, bool zEqual) => Assert.Equal(zEqual, DebugJSONHelper.CompareStates(zA, zB, "root"));

    [Fact]
    public void NullsAndDifferentTypesCompareAsTheRulesSay()
    {
        Assert.True(DebugJSONHelper.CompareStates(null, null, ""));
        Assert.False(DebugJSONHelper.CompareStates(new Holder(), null, ""));
        Assert.False(DebugJSONHelper.CompareStates(new Holder(), "text", ""));
        Assert.Equal("1 vs filed2_null... type: Int32", DebugJSONHelper.CompareValues(1, null, typeof(int)));
    }

    [Fact]
    public void SlowDownTakesNoughtAsFiveFramesASecond()
    {
        var slow = new DebugSlowDown { targetFPS = 0 };
        // A frame already longer than the target waits for nothing.
        slow.SlowDown(1f);
        Assert.Equal(5, slow.targetFPS);
        Assert.Equal(-800, slow.ms);
    }

    [Theory]
    [InlineData(LocaleCode.ARABIC, 1, LocaleCode.DBG_ES)]
    [InlineData(LocaleCode.USA, -1, LocaleCode.DBG_LONG_WORDS)]
    [InlineData(LocaleCode.DBG_LONG_WORDS, 1, LocaleCode.USA)]
    [InlineData(LocaleCode.USA, 1, LocaleCode.GBR)]
    [InlineData(LocaleCode.DBG_KEYS, 0, LocaleCode.DBG_KEYS)]
    public void TheLocaleCyclerWrapsRoundEveryLocale(LocaleCode zFrom, int zOffset, LocaleCode zTo)
        => Assert.Equal(zTo, DebugLocalisationTool.GetRelativeLocale(zFrom, zOffset));

    [Fact]
    public void AnAlphaPulseOfPeriodOneRepeatsEveryTwoPiSeconds()
    {
        var world = new EngineWorld();
        var o = new SceneObject("pulse", world);
        var widget = o.AddComponent<Widget>();
        var pulse = (DebugWidgetAlphaPulse)o.AddComponent(new DebugWidgetAlphaPulse { minAlpha = 0.2f, maxAlpha = 1f, period = 1f });
        pulse.widget = widget;
        pulse.Advance(0.5f);
        float first = widget.Alpha;
        pulse.Advance(1f);
        Assert.NotEqual(first, widget.Alpha, 3);
        pulse.Advance(2f * MathF.PI - 1f);
        Assert.Equal(first, widget.Alpha, 3);
    }

    [Fact]
    public void AColourPulseStartsFromTheMiddleColour()
    {
        var world = new EngineWorld();
        var o = new SceneObject("pulse", world);
        var widget = o.AddComponent<Widget>();
        var pulse = (DebugWidgetColourPulse)o.AddComponent(new DebugWidgetColourPulse { colour1 = new(0f, 0f, 0f, 1f), colour2 = new(1f, 1f, 1f, 1f), period = 1f });
        pulse.widget = widget;
        pulse.Advance(0f);
        Assert.Equal(0.5f, widget.Color.r, 3);
        pulse.Advance(MathF.PI / 2f);
        Assert.Equal(1f, widget.Color.g, 3);
    }
}
