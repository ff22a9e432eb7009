/*
 * Checks the tracking component, which records each image stored through it and evicts recorded
 * images when the store is full during a party session. The records live in Tracking.Store and the
 * images in the texture store, so tests compare the two after stores, evictions and removals.
 * Images put straight into the texture store fill it up but have no record, which is how the tests
 * tell the two counts apart.
 */
using ZephParty.Core.Textures;
using ZephParty.Engine.Mathx;
using ZephParty.Party;

namespace ZephParty.Tests.Core.Textures;

public sealed class TextureTrackingTests
{
    /// <summary>
    /// Tracked images are named t0, t1 and so on, and a higher number means a later store.
    /// Untracked ones are named with a u and follow.
    /// </summary>
    private static void Fill(TextureStoreFixture zF, int zTracked, int zUntracked = 0)
    {
        for (int i = 0; i < zTracked; i++)
        {
            zF.Tracking.StoreTexture(new BitmapTextureHolder(TextureStoreFixture.Solid(1, 1, Color.Red), "t" + i), "t" + i, false);
            // Distinct store times, so the sort order is the store order.
            zF.Host.Advance(0.1f);
        }
        for (int i = 0; i < zUntracked; i++) zF.Store.StoreBitmapTexture(TextureStoreFixture.Solid(1, 1, Color.Red), "u" + i, false);
    }

    /// <summary>
    /// The rows show a default cap of 8 that counts tracked and untracked images together: 7 evicts
    /// nothing, while 8 or 6 + 2 evicts one. A pass removes removeAtMax + 1 images, so 2 takes t7,
    /// t6 and t5. With 2 tracked and 8 untracked, eviction stops when the records run out, though
    /// the store is still at the cap. Outside a session nothing is evicted.
    /// </summary>
    [Theory]
    // in session, tracked, untracked, removeAtMax, ids evicted by the next tracked store
    [InlineData(true, 8, 0, 0, new[] { "t7" })]
    [InlineData(true, 7, 0, 0, new string[0])]
    [InlineData(true, 6, 2, 0, new[] { "t5" })]
    [InlineData(true, 8, 0, 2, new[] { "t7", "t6", "t5" })]
    [InlineData(true, 2, 8, 5, new[] { "t1", "t0" })]
    [InlineData(false, 8, 0, 0, new string[0])]
    [InlineData(false, 3, 9, 3, new string[0])]
    public void ATrackedStoreFirstEvictsTheMostRecentlyTrackedImagesAtTheCap(bool zInSession, int zTracked, int zUntracked, int zRemoveAtMax, string[] zEvicted)
    {
        using var f = new TextureStoreFixture();
        if (zInSession) f.StartPartySession();
        f.Tracking.removeAtMax = zRemoveAtMax;
        Fill(f, zTracked, zUntracked);
        var before = f.Store.Dictionary.Keys.ToHashSet();

        f.Tracking.StoreTexture(new BitmapTextureHolder(TextureStoreFixture.Solid(1, 1, Color.Blue), "new"), "new", false);

        // Descending names give newest first, the order of the expected lists. This text sort
        // works for single-digit numbers; t10 would sort below t2.
        var gone = before.Where(zId => !f.Store.HasTexture(zId)).OrderByDescending(zId => zId).ToArray();
        Assert.Equal(zEvicted, gone);
        Assert.True(f.Store.HasTexture("new"));
        Assert.Equal(zTracked - zEvicted.Length + 1, f.Tracking.Store.Count);
        Assert.Equal("new", f.Tracking.Store[^1].textureId);
    }

    [Fact]
    public void EvictionKeepsPassingUntilTheStoreIsBelowTheCap()
    {
        using var f = new TextureStoreFixture();
        f.StartPartySession();
        // The cap is raised while filling and lowered afterwards, because filling at 9 would
        // already evict images.
        f.Tracking.maxNumResources = 12;
        Fill(f, 12);
        f.Tracking.maxNumResources = 9;

        f.Tracking.StoreBitmapTexture(TextureStoreFixture.Solid(1, 1, Color.Blue), false);

        // Twelve images shrink to 8, the first count below 9, and the new one makes 9. A single
        // pass would have left 11 before the store.
        Assert.Equal(9, f.Store.Dictionary.Count);
        Assert.All(new[] { "t0", "t1", "t2", "t3", "t4", "t5", "t6", "t7" }, zId => Assert.True(f.Store.HasTexture(zId)));
    }

    [Fact]
    public void ThePlayersOwnPortraitIsSparedDuringAGame()
    {
        using var f = new TextureStoreFixture();
        f.StartPartyGame();
        var session = f.State.AppState.WritablePartySessionContainer.WritableSessionState!;
        var local = new PlayerDetailState("local-uuid");
        session.LocalPlayerState = local;
        ((ZephParty.Core.Textures.IWritableImageState)((IWritablePlayerDetailState)local).PlayerPortrait).TextureId = "t7";
        // The portrait id is set before any image exists; t7 is stored last here, which makes it
        // the first candidate for eviction.
        Fill(f, 8);

        f.Tracking.StoreBitmapTexture(TextureStoreFixture.Solid(1, 1, Color.Blue), false);

        // The most recent record is the portrait, so that pass removes nothing and eviction ends.
        Assert.True(f.Store.HasTexture("t7"));
        // All eight images stay and the new one is added, so sparing the portrait lets the store
        // go over its cap of 8.
        Assert.Equal(9, f.Store.Dictionary.Count);
        Assert.False(f.Tracking.CanRemove("t7"));
        Assert.True(f.Tracking.CanRemove("t6"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATrackedRemovalForgetsTheRecordAndDeletesTheFileOnlyWhenAsked(bool zClearDisk)
    {
        using var f = new TextureStoreFixture();
        var id = f.Tracking.StoreBitmapTexture(TextureStoreFixture.Solid(2, 2, Color.Red), false);
        f.Store.SaveImage(id);

        // The record and the memory entry go in both cases; the flag decides about the file alone.
        f.Tracking.RemoveTexture(id, zClearDisk);

        Assert.False(f.Store.HasTexture(id));
        Assert.Empty(f.Tracking.Store);
        Assert.Equal(!zClearDisk, File.Exists(f.PathOf(id + ".jpg")));
    }

    [Fact]
    public void ADelayedRemovalOfTheStoreDropsTheRecordsOfItsId()
    {
        using var f = new TextureStoreFixture();
        // Storing an id twice leaves two records for one entry, so the removal has to drop every
        // record with that id, not just the first.
        f.Tracking.StoreTexture(new BitmapTextureHolder(TextureStoreFixture.Solid(1, 1, Color.Red), "twice"), "twice", false);
        f.Tracking.StoreTexture(new BitmapTextureHolder(TextureStoreFixture.Solid(1, 1, Color.Red), "twice"), "twice", false);
        f.Tracking.StoreTexture(new BitmapTextureHolder(TextureStoreFixture.Solid(1, 1, Color.Red), "other"), "other", false);
        Assert.Equal(3, f.Tracking.Store.Count);

        // The removal is only scheduled here. With a delay of 1, the single host step below is
        // enough to carry it out.
        f.Store.DelayedRemoveTexture("twice", 1, false);
        f.Host.Step();

        Assert.Equal(new[] { "other" }, f.Tracking.Store.Select(zR => zR.textureId));
    }
}
