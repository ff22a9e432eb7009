/*
 * Checks the avatar selection state and the player detail state, built directly without a console
 * or a scene. Values go in through the writable interfaces and are mostly read back through the
 * concrete classes, so the tests also show that both views reach the same data. Selection prepares
 * an avatar state for the two theories about avatars; the other tests start from freshly
 * constructed objects.
 */
using ZephParty.Core.Textures;
using ZephParty.Engine.Mathx;
using ZephParty.Party;

namespace ZephParty.Tests.Party.State;

public sealed class PlayerStateTests
{
    /// <summary>
    /// An id left out of zHeard gets no entry at all, which is a different case from an UNAVAILABLE
    /// entry. A repeated id would keep the last value, as the indexer overwrites.
    /// </summary>
    private static PartyAvatarSelectionState Selection(string zSelected, string zLocked, params (string Id, bool Available)[] zHeard)
    {
        var s = new PartyAvatarSelectionState();
        IWritablePartyAvatarSelectionState w = s;
        w.SelectedAvatarID = zSelected;
        w.LockedAvatarID = zLocked;
        foreach (var (id, available) in zHeard)
            w.AvatarAvailability[id] = available ? ePartyAvatarAvailability.AVAILABLE : ePartyAvatarAvailability.UNAVAILABLE;
        return s;
    }

    [Theory]
    [InlineData("SPACEMAN", true)]
    [InlineData("COWGIRL", true)]
    [InlineData("LOVER", false)]
    [InlineData("lover", true)]
    public void AnAvatarIsAvailableUnlessTheConsoleLastSaidOtherwise(string zAvatar, bool zAvailable)
    {
        // SPACEMAN has no entry and lower-case "lover" misses the LOVER entry, so both count as
        // available: silence means available, and ids compare case-sensitively.
        var s = Selection("", "", ("COWGIRL", true), ("LOVER", false));
        Assert.Equal(zAvailable, s.IsAvailable(zAvatar));
    }

    [Theory]
    // selected, locked, the console's word on the selected avatar, taken, locked in
    [InlineData("LOVER", "", false, true, false)]
    [InlineData("LOVER", "LOVER", false, false, true)]
    [InlineData("LOVER", "SPACEMAN", true, false, false)]
    [InlineData("", "", true, false, true)]
    public void TheSelectedAvatarIsTakenOnlyWhenUnavailableAndNotLockedForThisPlayer(string zSelected, string zLocked, bool zAvailable, bool zTaken, bool zLockedIn)
    {
        // LOVER alone has an entry. With it UNAVAILABLE, an empty lock makes the selection taken,
        // while a lock on LOVER itself does not. The last row selects "", which equals the empty
        // lock and so counts as locked in.
        var s = Selection(zSelected, zLocked, ("LOVER", zAvailable));
        Assert.Equal(zTaken, s.IsSelectedAvatarTaken());
        Assert.Equal(zLockedIn, s.IsSelectedAvatarLockedIn());
        Assert.Equal(zSelected != "", s.HaveSelectedAnAvatar());
        Assert.True(s.HaveSelectedThisAvatar(zSelected));
    }

    [Fact]
    public void ANewSelectionHasChosenNothing()
    {
        var s = new PartyAvatarSelectionState();
        Assert.Equal(ePartyAvatarSelectionStage.NOT_CHOSEN, s.CurrentStage);
        Assert.Equal("", s.TrackedLockRequestID);
        Assert.Empty(s.AvatarAvailability);
        // Locked in holds with nothing chosen, as in the empty row of the theory above, so it is
        // no proof of a choice without HaveSelectedAnAvatar.
        Assert.True(s.IsSelectedAvatarLockedIn());
        Assert.False(s.HaveSelectedAnAvatar());
        Assert.False(s.HaveSelectedThisAvatar("MOUNTAINEER"));
    }

    [Fact]
    public void ANewLocalPlayerHasOnlyItsUuid()
    {
        var p = new PlayerDetailState("device-1");
        Assert.Equal("device-1", p.UUID);
        Assert.Null(p.Name);
        Assert.Null(p.PlexaName);
        Assert.Null(p.Avatar);
        Assert.Equal(0, p.PlayerId);
        Assert.Equal(0, p.SlotId);
        Assert.Equal(0f, p.PortraitDownloadedTime);
        Assert.Null(p.PlayerPortrait.TextureId);
        Assert.False(p.PlayerPortrait.HasTexture);
        Assert.Equal(0, p.PlayerPortrait.PlayerId);
        Assert.Null(p.PlayerColor);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("a1b2", true)]
    public void APortraitHasATextureOnlyWithANonEmptyId(string? zId, bool zHasTexture)
    {
        var p = new PlayerDetailState("u");
        ((IWritableImageState)((IWritablePlayerDetailState)p).PlayerPortrait).TextureId = zId;
        // The id is stored as given: "" stays "" and is not turned into null, though both mean no
        // texture.
        Assert.Equal(zId, p.PlayerPortrait.TextureId);
        Assert.Equal(zHasTexture, p.PlayerPortrait.HasTexture);
    }

    [Fact]
    public void ThePlayerColourHasAValueOnlyBetweenAssignmentAndClearing()
    {
        var p = new PlayerDetailState("u");
        IWritablePlayerDetailState w = p;
        w.PlayerColor = new Color(0.2f, 0.4f, 0.6f, 1f);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 1f), p.PlayerColor);
        w.PlayerColor = null;
        Assert.Null(p.PlayerColor);
    }

    [Fact]
    public void OnlyAPlayerImageRecordCanBecomeThePortrait()
    {
        IWritablePlayerDetailState w = new PlayerDetailState("u");
        var replacement = new PlayerImageState();
        w.PlayerPortrait = replacement;
        Assert.Same(replacement, w.PlayerPortrait);
        // The type is refused at run time by the setter. ThrowsAny accepts any exception type, so
        // the kind of failure is not part of the rule.
        Assert.ThrowsAny<Exception>(() => w.PlayerPortrait = new ForeignImage());
        // A refused assignment must leave the earlier portrait in place.
        Assert.Same(replacement, w.PlayerPortrait);
    }

    /// <summary>
    /// Implements the interface without being a PlayerImageState, so the assignment above compiles
    /// and can fail only when it runs.
    /// </summary>
    private sealed class ForeignImage : IWritablePlayerImageState
    {
        public int PlayerId { get; set; }
        public string? TextureId { get; set; }
    }
}
