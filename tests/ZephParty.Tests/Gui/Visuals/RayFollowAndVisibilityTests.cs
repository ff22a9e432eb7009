/*
 * Covers three view components that move, hide or mirror other objects: rays following an object,
 * an animation's visibility and random texture flips. The fixture publishes its GUI state through
 * a static provider, which the ray follower's transition check depends on, and Dispose removes it
 * so that it can't reach other tests. Views are refreshed by hand, except the flip, which runs on
 * stepped frames.
 */
using System.Numerics;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Visuals;

namespace ZephParty.Tests.Gui.Visuals;

public sealed class RayFollowAndVisibilityTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly ZephParty.Gui.Framework.GuiState gui = new();

    public RayFollowAndVisibilityTests() => GuiController.AppGuiStateProvider = () => gui;

    public void Dispose() => GuiController.AppGuiStateProvider = null;

    /// <summary>
    /// Following stops only when a transition is running and its type is listed. The second row
    /// meets both conditions; the first has no transition and the third has one that isn't listed,
    /// so both follow.
    /// </summary>
    [Theory]
    [InlineData(false, eGuiScreenTransitionType.STANDARD_VANILLA, true)]
    [InlineData(true, eGuiScreenTransitionType.STANDARD_VANILLA, false)]
    [InlineData(true, eGuiScreenTransitionType.STANDARD_FADE_SUNBURST, true)]
    public void RaysFollowTheirObjectExceptDuringListedTransitions(bool zMid, eGuiScreenTransitionType zType, bool zFollows)
    {
        var screen = new TransitioningGuiScreenState(eGuiScreenType.INITIAL, false);
        if (zMid) screen.StartIntro(new TransitioningGuiScreenState.ScreenConstructionInfo { transitionType = zType });
        ((IWritableGuiState)gui).CurrentScreen = screen;
        var followed = new SceneObject("Avatar", host.World).Transform;
        followed.LocalPosition = new Vector3(30f, -20f, 0f);
        var rays = new SceneObject("Sunburst", host.World).AddComponent<GuiAdjustableSunburstVoptView>();
        var follower = new SceneObject("Follower", host.World).AddComponent<GuiRayFollowObjectView>();
        follower.objectToFollow = followed;
        follower.rayView = rays;
        follower.transitionsToNotFollow.Add(eGuiScreenTransitionType.STANDARD_VANILLA);
        follower.RefreshView();
        Assert.Equal(zFollows ? followed.Position : Vector3.Zero, rays.Transform.Position);
    }

    [Fact]
    public void FrameAnimationObjectIsShownExactlyWhileItPlays()
    {
        var o = new SceneObject("Anim", host.World);
        var anim = o.AddComponent<ZephParty.Engine.Gui.SpriteAnimation>();
        // The component sits on the very object it hides, so the second RefreshView is called
        // while that object is inactive and must still bring it back.
        var state = o.AddComponent<SpriteAnimationActiveState>();
        anim.Pause();
        state.RefreshView();
        Assert.False(o.ActiveSelf);
        anim.Play();
        state.RefreshView();
        Assert.True(o.ActiveSelf);
    }

    [Fact]
    public void EachRandomFlipMirrorsAtLeastOneAxis()
    {
        var texture = new SceneObject("Tex", host.World).AddComponent<ZephParty.Engine.Gui.TextureWidget>();
        var flip = new SceneObject("Flip", host.World).AddComponent<RandomTextureUVFlip>();
        flip.uiTextureReference.value = texture;
        flip.flipsPerSecond = 1000f;
        EngineRandom.Seed(7);
        var seen = new HashSet<(bool, bool)>();
        var before = texture.Transform.LocalScale;
        for (int i = 0; i < 60; i++)
        {
            // A negative countdown makes a flip due on each step, whatever the frame time.
            flip.timeUntilNextFlip = -1f;
            host.Step();
            var after = texture.Transform.LocalScale;
            // Flips add up from one to the next, so each is judged against the previous scale and
            // not the starting one. Allowed outcomes are X alone, Y alone or both, which is why
            // three distinct changes are expected; the fixed seed keeps the run repeatable.
            var change = (after.X != before.X, after.Y != before.Y);
            Assert.NotEqual((false, false), change);
            seen.Add(change);
            before = after;
        }
        Assert.Equal(3, seen.Count);
    }
}
