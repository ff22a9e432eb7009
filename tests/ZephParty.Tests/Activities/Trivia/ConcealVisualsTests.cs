/*
 * Checks how a concealer sprite is chosen by width, switched to its frozen look, and placed and
 * sized over a text character. The sprite tests share the small table built by Helper, whose
 * ranges overlap so that a width can fit none, one or two entries. The geometry test calls static
 * methods with plain corner vectors and needs no scene object.
 */
using System.Numerics;
using ZephParty.Activities.Trivia;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Activities.Trivia;

public sealed class ConcealVisualsTests
{
    private readonly EngineWorld world = new();

    private PartyGameConcealVisualsHelper Helper()
    {
        var helper = new SceneObject("conceal", world).AddComponent<PartyGameConcealVisualsHelper>();
        // The ranges overlap on purpose: a width of 15 fits "small" and "wideToo", while 20 lies
        // on an edge of "small" and "wide" and so fits only "wideToo".
        helper.concealerSpriteData = new()
        {
            new() { spriteName = "small", minWidth = 0, maxWidth = 20 },
            new() { spriteName = "wide", minWidth = 20, maxWidth = 60 },
            new() { spriteName = "wideToo", minWidth = 10, maxWidth = 60 },
        };
        return helper;
    }

    [Theory]
    [InlineData(5, new[] { "small" })]
    [InlineData(15, new[] { "small", "wideToo" })]
    // both ends are excluded
    [InlineData(20, new[] { "wideToo" })]
    [InlineData(60, new string[0])]
    [InlineData(0, new string[0])]
    public void ASpriteIsPickedAmongThoseThatSuitTheWidth(int zWidth, string[] zFitting)
    {
        PartyGameConcealVisualsHelper helper = Helper();
        var picked = new HashSet<string>();
        // The choice among fitting sprites is random, so 30 fixed seeds are tried and the names
        // gathered in a set. A fitting name that never came up would fail the test as surely as an
        // unfitting one.
        for (int seed = 0; seed < 30; seed++)
        {
            EngineRandom.Seed(seed);
            picked.Add(helper.GetSpriteNameForSize(zWidth));
        }
        // When nothing fits, the one name returned under each seed must be the empty string.
        Assert.Equal(zFitting.Length == 0 ? new[] { "" } : zFitting.Order(), picked.Order());
    }

    [Fact]
    public void ACritterTakesASpriteForItsWidthAndItsFrozenLookWhenFrozen()
    {
        PartyGameConcealVisualsHelper helper = Helper();
        var sprite = new SceneObject("critter", world).AddComponent<Sprite>();
        sprite.Width = 40;
        helper.MakeSureHaveApplicableSpriteVisualForSize(sprite);
        Assert.Contains(sprite.SpriteName, new[] { "wide", "wideToo" });

        PartyGameConcealVisualsHelper.MakeSureHaveApplicableSpriteForCurrentVisuals(sprite, "wide", true);
        Assert.Equal("wide_Frozen", sprite.SpriteName);
        PartyGameConcealVisualsHelper.MakeSureHaveApplicableSpriteForCurrentVisuals(sprite, "wide", false);
        Assert.Equal("wide", sprite.SpriteName);
    }

    [Fact]
    public void TheCritterSitsOverTheCharacterInWholePixels()
    {
        var bottomLeft = new Vector2(10f, -4f);
        var topRight = new Vector2(16.4f, 20.6f);
        // The expected point is left minus 2 (10 - 2 = 8) and top minus 3 (20.6 - 3 = 17.6), so
        // the fraction is kept here.
        Assert.Equal(new Vector2(8f, 17.6f), PartyGameConcealVisualsHelper.GetConcealerPosition(bottomLeft, topRight, 3f, 2f));
        // The character measures 6.4 by 24.6. Width is 6.4 + 4 = 10.4, rounded to 10, and height
        // is 24.6 + 2 = 26.6, rounded to 27; the minimum width of 4 has no effect.
        Assert.Equal((10, 27), PartyGameConcealVisualsHelper.GetConcealerSize(bottomLeft, topRight, 2f, 4f, 4f));
        // a narrow character is widened to the minimum
        Assert.Equal((13, 25), PartyGameConcealVisualsHelper.GetConcealerSize(bottomLeft, topRight, 0f, 12f, 1f));

        Assert.Equal(Vector2.Zero, PartyGameConcealVisualsHelper.GetBottomLeftCharacterPosition(Array.Empty<Vector2>()));
        // One corner is too few for a top right position, so the result is zero rather than an
        // exception.
        Assert.Equal(Vector2.Zero, PartyGameConcealVisualsHelper.GetTopRightCharacterPosition(new[] { bottomLeft }));
        Assert.Equal(topRight, PartyGameConcealVisualsHelper.GetTopRightCharacterPosition(new[] { bottomLeft, topRight }));
    }
}
