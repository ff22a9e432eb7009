/*
 * Checks how an animation track finds its target by a slash-separated path relative to the object
 * it is applied to.
 */
using ZephParty.Engine.Animation;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Tests.Animation;

public class AnimationTrackTests
{
    [Theory]
    [InlineData("", "Root")]
    [InlineData("Arm", "Arm")]
    [InlineData("Arm/Hand", "Hand")]
    [InlineData("Hand", null)]
    [InlineData("Arm/", null)]
    [InlineData("/Arm", null)]
    [InlineData("Arm/Hand/Finger", null)]
    public void ATrackDrivesTheObjectItsPathNamesAndNothingForAPathThatNamesNone(string zPath, string? zMoved)
    {
        // A chain Root, Arm, Hand: the empty path means Root itself, and Hand alone fails because
        // it is not a direct child of Root.
        var root = new SceneObject("Root", null);
        var arm = new SceneObject("Arm", null);
        arm.SetParent(root);
        var hand = new SceneObject("Hand", null);
        hand.SetParent(arm);

        new AnimationTrack(zPath, AnimatedProperty.LocalPositionX, AnimationCurve.Constant(0f, 1f, 5f)).Apply(root, 0.5f);

        // With a null expected name no object matches, so all three must stay at 0.
        foreach (var o in new[] { root, arm, hand })
            Assert.Equal(o.Name == zMoved ? 5f : 0f, o.Transform.LocalPosition.X);
    }
}
