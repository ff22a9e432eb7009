/*
 * Checks how the sound data manager turns an event into a clip, and how it avoids playing the same
 * clip of a folder twice running. Each test first builds a SoundWorld, optionally with its own
 * JSON and clips, and then uses SoundDataManager.Instance. The manager keeps a record per event
 * only where there is a choice between clips, and several tests inspect those records.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Platform;
using ZephParty.Shell.Sound;
using static ZephParty.Shell.Sound.SoundEvent;

namespace ZephParty.Tests.Shell.Sound;

public sealed class SoundDataManagerTests
{
    [Fact]
    public void AFolderOfTwoClipsAlternatesStrictly()
    {
        using var w = new SoundWorld();
        // A fixed seed makes the random choices the same on each run.
        EngineRandom.Seed(7);
        var data = SoundDataManager.Instance!;

        var names = Enumerable.Range(0, 20).Select(_ => data.LoadClip(eSoundEvent.GENERIC_BUTTON_CLICKED)!.Name).ToList();

        Assert.Equal(new[] { "click_a", "click_b" }, names.Distinct().Order());
        // With two clips, never repeating the last one means strict alternation, whichever comes
        // first.
        for (int i = 1; i < names.Count; i++) Assert.NotEqual(names[i - 1], names[i]);
        Assert.Equal(eSoundEvent.GENERIC_BUTTON_CLICKED, Assert.Single(data.RandomSoundStats).SoundEvent);
    }

    /// <summary>
    /// The third argument is the index to try first: 1 is returned on an event's first call, but
    /// not on its second, since it would repeat. Both entries share the path "x", so the memory
    /// must be keyed by event.
    /// </summary>
    [Fact]
    public void TheNoRepeatMemoryIsKeptPerSoundEvent()
    {
        using var w = new SoundWorld();
        var data = SoundDataManager.Instance!;
        var a = new SoundData(eSoundEvent.TEST_0, eSoundType.ONE_SHOT, 0, "x");
        var b = new SoundData(eSoundEvent.TEST_1, eSoundType.ONE_SHOT, 0, "x");
        Assert.Equal(1, data.GetRandomIndex(3, a, 1));
        Assert.Equal(1, data.GetRandomIndex(3, b, 1));
        Assert.NotEqual(1, data.GetRandomIndex(3, a, 1));
        Assert.Equal(2, data.RandomSoundStats.Count);
    }

    [Theory]
    [InlineData("Confirm", "Confirm")]
    [InlineData("Folder", "Folder/only")]
    public void OneClipAlwaysGivesThatClipAndKeepsNoRecord(string zPath, string zClipFile)
    {
        using var w = new SoundWorld($$"""{ "sounds": [ { "soundEvent": "TEST_0", "soundPath": "{{zPath}}" } ] }""", new[] { (zClipFile, 0.5f) });
        var data = SoundDataManager.Instance!;
        var clips = Enumerable.Range(0, 5).Select(_ => data.LoadClip(eSoundEvent.TEST_0)).ToList();
        Assert.All(clips, zC => Assert.Same(clips[0], zC));
        // Needed because five null results would also pass the sameness check above.
        Assert.NotNull(clips[0]);
        Assert.Empty(data.RandomSoundStats);
    }

    [Fact]
    public void AnEventWithoutAnEntryHasNoClipAndLeavesNoRecord()
    {
        using var w = new SoundWorld();
        var data = SoundDataManager.Instance!;
        Assert.Null(data.LoadClip(eSoundEvent.TEST_2));
        Assert.Null(data.GetSoundData(eSoundEvent.TEST_2));
        Assert.Empty(data.RandomSoundStats);
        Assert.Equal(eSoundEvent.GUESSTIMATE_SLIDER_MOVE, data.Data[^1].SoundEvent);
    }

    [Theory]
    [InlineData(null, "missing")]
    [InlineData("{ broken", "could not be read")]
    [InlineData("""{ "$type": "SomethingElse" }""", "could not be read")]
    public void AMissingOrCorruptFileIsReportedOnceAndTheAppRunsSilent(string? zData, string zMessage)
    {
        var lines = new List<string>();
        void OnLog(string zM, string zS, LogType zT) => lines.Add(zM);
        // Attached before the world is built, so that messages logged during loading are caught
        // too.
        EngineLog.MessageReceived += OnLog;
        try
        {
            using var w = new SoundWorld(zData);
            // Three plays show that the problem is logged once and not again for each sound.
            for (int i = 0; i < 3; i++) w.Worker.PlaySound(eSoundEvent.CONFIRM_BUTTON_CLICKED, 0f, 0f, false);
            w.Host.Step(2);

            Assert.Empty(w.Audio.Voices);
            Assert.Empty(w.Pool);
            Assert.Single(lines, zL => zL.Contains(zMessage));
        }
        finally
        {
            // The log event is static, so a handler left attached would go on collecting messages
            // from later tests.
            EngineLog.MessageReceived -= OnLog;
        }
    }
}
