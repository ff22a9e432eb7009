/*
 * Exercises delayed texture removal against a stepped world: a removal is queued with a delay in
 * frames, and the end-of-frame pass carries it out. Host.Step drives those passes, so the tests
 * check the frame before a removal falls due and the frame in which it does. They also cover the
 * optional file deletion, the slot list behind the queue, throwing listeners, and the removals
 * queued when texture scopes close.
 */
using ZephParty.Core.Textures;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Core.Textures;

public sealed class DelayedRemovalTests
{
    /// <summary>Schedules one delayed removal from its update in a chosen frame, as callers do.</summary>
    private sealed class Scheduler : Component
    {
        public int frame;
        public int atFrame;
        public string id = "";
        public int delay;

        protected override void Update()
        {
            // The counter rises before the comparison, so atFrame = 1 means the first update, and
            // the equality test keeps later frames from scheduling again.
            if (++frame == atFrame) DebugTextureProvider.Instance!.DelayedRemoveTexture(id, delay, false);
        }
    }

    /// <summary>
    /// Delays below 1 are treated as 1: both 0 and -4 are due in the pass that ends the scheduling
    /// frame.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(60, 60)]
    [InlineData(0, 1)]
    [InlineData(-4, 1)]
    public void ARemovalScheduledInAFrameHappensInTheEndOfFramePassItsDelayNames(int zDelay, int zPass)
    {
        using var f = new TextureStoreFixture();
        f.Store.StoreBitmapTexture(TextureStoreFixture.Solid(2, 2, Color.Red), "img", false);
        var removedAtPass = new List<(int pass, bool present)>();
        int pass = 0;
        f.World.EndOfFrameStep += () => pass++;
        f.Store.OnTextureRemoved.RegisterListener(zId => removedAtPass.Add((pass, f.Store.HasTexture(zId))));
        new SceneObject("scheduler", f.World).AddComponent(new Scheduler { atFrame = 1, id = "img", delay = zDelay });

        // For a due pass of 1 this steps zero frames, so the next check sees the image as it was
        // stored.
        f.Host.Step(zPass - 1);
        Assert.True(f.Store.HasTexture("img"));
        f.Host.Step(1);
        Assert.False(f.Store.HasTexture("img"));
        // Extra frames would expose a second notification for the same entry.
        f.Host.Step(3);

        // The store's pass runs before the counter's, which registered later; the entry is already gone.
        Assert.Equal(new[] { (zPass - 1, false) }, removedAtPass);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADelayedRemovalDeletesTheFileOnlyWhenAsked(bool zPurge)
    {
        using var f = new TextureStoreFixture();
        var id = f.Store.StoreBitmapTexture(TextureStoreFixture.Solid(2, 2, Color.Red), false);
        f.Store.SaveImage(id);

        f.Store.DelayedRemoveTexture(id, 2, zPurge);
        f.Host.Step(2);

        Assert.False(f.Store.HasTexture(id));
        Assert.Equal(!zPurge, File.Exists(f.PathOf(id + ".jpg")));
    }

    [Fact]
    public void TheSameIdTwiceGivesTwoRemovalsAndFreedSlotsAreReused()
    {
        using var f = new TextureStoreFixture();
        var heard = new List<string>();
        f.Store.OnTextureRemoved.RegisterListener(heard.Add);
        f.Store.DelayedRemoveTexture("x", 1, false);
        f.Store.DelayedRemoveTexture("x", 2, false);
        f.Store.DelayedRemoveTexture("", 1, false);
        f.Store.DelayedRemoveTexture(null, 1, false);
        // The empty and null ids are not queued, while the repeated "x" takes a slot of its own.
        Assert.Equal(2, f.Store.DelayedRemovals.Count);

        f.Host.Step();
        Assert.Equal(new[] { "x" }, heard);
        f.Store.DelayedRemoveTexture("y", 5, false);
        Assert.Equal(2, f.Store.DelayedRemovals.Count);
        // The first pass emptied slot 0, so "y" lands there and the list stays at two entries. "y"
        // is then due on the fifth of the next five passes, after the second "x" on the first of
        // them.
        Assert.Equal("y", f.Store.DelayedRemovals[0]!.textureid);

        f.Host.Step(5);
        // No texture was stored under these ids, yet listeners are told of the removal.
        Assert.Equal(new[] { "x", "x", "y" }, heard);
    }

    [Fact]
    public void AThrowingListenerDoesNotRepeatTheRemoval()
    {
        using var f = new TextureStoreFixture();
        int calls = 0;
        f.Store.OnTextureRemoved.RegisterListener(_ => { calls++; throw new InvalidOperationException("listener"); });
        f.Store.DelayedRemoveTexture("x", 1, false);

        // Step returns normally despite the throwing listener. Had the entry stayed queued, the
        // later frames would raise the count above 1.
        f.Host.Step(3);

        Assert.Equal(1, calls);
        Assert.All(f.Store.DelayedRemovals, Assert.Null);
    }

    [Fact]
    public void ClosingThePartyScopesSchedulesTheirImagesTwoSecondsLaterAndKeepsTheFiles()
    {
        using var f = new TextureStoreFixture();
        f.StartPartyGame();
        f.Store.OpenTextureScope(DebugTextureScope.PARTY_GAME_SCOPE);
        var gameImage = TextureStoreFixture.Solid(2, 2, Color.Red);
        f.Tracking.StoreTexture(new JPEGTextureHolder(gameImage, "game"), "game", false);
        f.Store.SaveImage("game");
        f.EndPartySession();

        f.Store.CheckTextureScope();

        // Stops one frame short of the delay, so an image removed too early fails the next check.
        f.Host.Step(DebugTextureProvider.TWO_SECS_AT_60_FPS - 1);
        Assert.True(f.Store.HasTexture("game"));
        f.Host.Step();
        Assert.False(f.Store.HasTexture("game"));
        Assert.True(File.Exists(f.PathOf("game.jpg")));
        Assert.Empty(f.Tracking.Store);
    }
}
