/*
 * Checks how a part follows a source object through two damped springs, one for position and one
 * for rotation. Each test gets its pair from Follower, which builds both objects in one world,
 * ties both springs to the source and starts the capture. The test then moves the source by hand
 * and steps the part with explicit times through FacePropsUpdate, so no clock is involved. Results
 * are read from the part's transform, which is what is shown, and from the spring's own state,
 * which may differ from it.
 */
using System.Numerics;
using ZephParty.Camera.FaceTracking.Props.PhysicalWalk;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Camera.FaceTracking.Props.PhysicalWalk;

public class DampedSpringMotionCopierTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no objects carry over from
    /// one case to the next.
    /// </summary>
    private readonly EngineWorld world = new();

    /// <summary>
    /// Source and part both start at the origin without rotation, so the captured offset between
    /// them is zero. The settings are applied before CaptureStart so that whatever the start
    /// captures already reflects them; a setting changed afterwards could miss it.
    /// </summary>
    private (DampedSpringMotionCopier Copier, Transform Source) Follower(Action<DampedSpringMotionCopier>? zSettings = null)
    {
        var source = new SceneObject("Source", world).Transform;
        var part = new SceneObject("Part", world);
        var copier = part.AddComponent<DampedSpringMotionCopier>();
        copier.positionalSpring.sourceObject = source;
        copier.rotationalSpring.sourceObject = source;
        zSettings?.Invoke(copier);
        copier.CaptureStart();
        return (copier, source);
    }

    /// <summary>
    /// A critically damped spring released at rest keeps (1 + ωt)e^(-ωt) of its displacement. At ωt
    /// = 1 that is 2/e, about 0.736, so the part stands at about 0.264. One step of 0.25 and five
    /// of 0.05 must agree, which holds for an exact solution per step but not for a simple numeric
    /// integration.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void ACriticallyDampedPartIsStillTwoOverEBehindAUnitJumpAfterAQuarterSecondHoweverTheTimeIsCut(int zSteps)
    {
        // With the moving frame off, the source's jump adds nothing to the spring velocity, so the
        // plain formula applies.
        var (copier, source) = Follower(zC => zC.positionalSpring.applySpringInMovingReferenceFrame = false);
        source.Position = new Vector3(1f, 0f, 0f);
        for (int i = 0; i < zSteps; i++) copier.FacePropsUpdate(0.25f / zSteps);
        Assert.Equal(1f - 2f / MathF.E, copier.Transform.Position.X, 4);
        Assert.Equal(0f, copier.Transform.Position.Y, 5);
    }

    [Fact]
    public void TheShownPartStaysWithinTheDisplacementLimitsAlongTheSourceAxesWhileTheSpringSwingsFurther()
    {
        var (copier, source) = Follower(zC =>
        {
            zC.positionalSpring.scalesAndLimits.maxDisplacement = new Vector3(0.1f);
            zC.positionalSpring.scalesAndLimits.minDisplacement = new Vector3(-0.1f);
        });
        // The turn tells source axes from world axes: a box of 0.1 held along the world axes would
        // let a local coordinate reach 0.1 x (cos 0.7 + sin 0.7), about 0.141, and fail the range
        // below.
        source.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.7f);
        float widest = 0f;
        for (int i = 0; i < 20; i++)
        {
            source.Position = new Vector3(i * 0.5f, -i * 0.2f, 0f);
            copier.FacePropsUpdate(1f / 30f);
            var local = source.InverseTransformDirection(copier.Transform.Position - source.Position);
            Assert.InRange(local.X, -0.1001f, 0.1001f);
            Assert.InRange(local.Y, -0.1001f, 0.1001f);
            // lastPosition is the spring's own position before the limits are applied, unlike the
            // transform checked above.
            widest = MathF.Max(widest, (copier.positionalSpring.lastPosition - source.Position).Length());
        }
        // The corner of the limit box is only about 0.173 from its centre, so more than 0.2 proves
        // that the limits do not feed back into the spring.
        Assert.True(widest > 0.2f);
    }

    [Fact]
    public void InstantRepositioningSitsOnTheTargetAndLeavesTheSpringStateAlone()
    {
        var (copier, source) = Follower(zC =>
        {
            zC.positionalSpring.motionCopyingType = eMotionCopyingType.INSTANT_REPOSITIONING;
            zC.rotationalSpring.motionCopyingType = eMotionCopyingType.INSTANT_REPOSITIONING;
        });
        // Taken after the start and before the move, so any write to the spring state by the
        // instant mode shows up as a difference.
        var last = copier.positionalSpring.lastPosition;
        var lastSource = copier.positionalSpring.lastSourcePosition;
        source.Position = new Vector3(2f, 3f, 4f);
        source.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
        copier.FacePropsUpdate(0.1f);
        Assert.Equal(new Vector3(2f, 3f, 4f), copier.Transform.Position);
        // A quaternion and its negative are the same rotation, hence the absolute value of the dot
        // product.
        Assert.True(MathF.Abs(Quaternion.Dot(source.Rotation, copier.Transform.Rotation)) > 0.9999f);
        Assert.Equal(last, copier.positionalSpring.lastPosition);
        Assert.Equal(lastSource, copier.positionalSpring.lastSourcePosition);
        Assert.Equal(Vector3.Zero, copier.positionalSpring.springVelocity);
    }

    [Fact]
    public void ANegativeCriticalityOscillatesUndampedAndWarnsOnEveryStep()
    {
        var warnings = new List<string>();
        void Record(string zMessage, string zStack, LogType zType)
        {
            if (zType == LogType.Warning && zMessage == DampedSpring.CRITICALITY_WARNING) lock (warnings) warnings.Add(zMessage);
        }
        // The log event is static, so the handler has to come off in the finally block, or it
        // would go on collecting messages from later tests.
        EngineLog.MessageReceived += Record;
        try
        {
            // Without damping the displacement is cos(ωt), here cos(4 x π/4) = -1. Real negative
            // damping would make the swing grow beyond full size instead.
            var undamped = DampedSpring.Solve(1f, 0f, MathF.PI / 4f, -1f, 4f);
            // Half a period of ω = 4 flips a unit start displacement to the other side at full size.
            Assert.Equal(-1f, undamped.Displacement, 4);
            var (copier, source) = Follower(zC => zC.positionalSpring.dampingCriticality = -0.5f);
            source.Position = Vector3.UnitX;
            copier.FacePropsUpdate(0.1f);
            copier.FacePropsUpdate(0.1f);
        }
        finally
        {
            EngineLog.MessageReceived -= Record;
        }
        // One warning comes from the direct Solve and at least one from each of the two updates.
        Assert.True(warnings.Count >= 3);
    }

    /// <summary>
    /// NaN fails every comparison, so a guard that only asks whether the step is at most zero would
    /// let it through and spoil the transform and the velocity.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-0.1f)]
    [InlineData(float.NaN)]
    public void AStepOfNoTimeChangesNothing(float zStep)
    {
        var (copier, source) = Follower();
        source.Position = new Vector3(1f, 2f, 3f);
        source.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f);
        copier.FacePropsUpdate(zStep);
        Assert.Equal(Vector3.Zero, copier.Transform.Position);
        Assert.Equal(Quaternion.Identity, copier.Transform.Rotation);
        Assert.Equal(Vector3.Zero, copier.positionalSpring.springVelocity);
    }

    [Fact]
    public void AnOverDampedRotationIgnoresTheMovingFrameAndEveryRotationSpringSettlesOnItsTarget()
    {
        // The three values cover the under-damped, critical and over-damped solutions. 300 steps
        // of 1/30 make ten seconds, long enough for each to settle.
        foreach (float criticality in new[] { 0.3f, 1f, 2f })
        {
            var (copier, source) = Follower(zC => zC.rotationalSpring.dampingCriticality = criticality);
            var target = Quaternion.CreateFromAxisAngle(Vector3.Normalize(new Vector3(1f, 1f, 0f)), 1.2f);
            source.Rotation = target;
            for (int i = 0; i < 300; i++) copier.FacePropsUpdate(1f / 30f);
            Assert.True(MathF.Abs(Quaternion.Dot(target, copier.Transform.Rotation)) > 0.999f, $"criticality {criticality}");
        }
        // Over-damped: the frame's turn is not added to the spring velocity.
        var (over, turning) = Follower(zC => zC.rotationalSpring.dampingCriticality = 2f);
        turning.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.3f);
        over.FacePropsUpdate(0.1f);
        // The same turn with the moving frame switched off serves as the reference: equal
        // velocities show that the setting has no effect once the spring is over-damped.
        var (same, turning2) = Follower(zC =>
        {
            zC.rotationalSpring.dampingCriticality = 2f;
            zC.rotationalSpring.applySpringInMovingReferenceFrame = false;
        });
        turning2.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.3f);
        same.FacePropsUpdate(0.1f);
        Assert.Equal(same.rotationalSpring.springVelocity, over.rotationalSpring.springVelocity);
        Assert.True(MathF.Abs(Quaternion.Dot(same.Transform.Rotation, over.Transform.Rotation)) > 0.99999f);
    }

    [Fact]
    public void AResetPutsThePartBackOnItsSourceWithoutASpringStep()
    {
        // The offset fixed at the start is zero, so the target is the source position itself.
        var (copier, source) = Follower(zC => zC.positionalSpring.fixRelativePositionAtStart = eFreezeType.IN_SOURCE_LOCAL_FRAME);
        source.Position = new Vector3(5f, 0f, 0f);
        copier.FacePropsUpdate(0.05f);
        // A single short step leaves the part lagging, which shows that the exact match after the
        // reset is not ordinary following.
        Assert.NotEqual(new Vector3(5f, 0f, 0f), copier.Transform.Position);
        copier.Reset();
        copier.FacePropsUpdate(0.05f);
        Assert.Equal(new Vector3(5f, 0f, 0f), copier.Transform.Position);
        Assert.Equal(Vector3.Zero, copier.positionalSpring.springVelocity);
        // The update that carries out the reset also clears the flag, so the steps after it spring
        // again.
        Assert.False(copier.resetOnNextUpdate);
    }
}
