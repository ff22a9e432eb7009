/*
 * Checks the turning of a GUIRadialScroll dial: momentum, hard and soft limits, dragging, and the
 * approach to a target angle. The setup builds a wheel with limits at 60 degrees either way and an
 * object that follows it, then collects each reported move. Tests turn the dial by momentum, by
 * dragging or directly, advance the host where time matters, and read the wheel's angle. Reported
 * moves are the old angle minus the new one, so a positive turn gives a negative move.
 */
using System.Numerics;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Tests.Gui.Widgets;

public sealed class RadialDialTests
{
    private readonly HeadlessHost host = new();
    private readonly GUIRadialScroll dial;
    private readonly List<float> moves = new();

    public RadialDialTests()
    {
        var o = new SceneObject("dial", host.World);
        dial = o.AddComponent<GUIRadialScroll>();
        dial.rotatingObject = Child(o, "wheel", Vector2.Zero);
        dial.upperScrollLimitObject = Child(o, "upper", GUIRadialScroll.CartesianPos(500f, MathF.PI / 3f));
        dial.lowerScrollLimitObject = Child(o, "lower", GUIRadialScroll.CartesianPos(500f, -MathF.PI / 3f));
        dial.followingTransform = Child(o, "follow", new Vector2(1000f, 0f));
        dial.OnScrollMoved.RegisterListener(moves.Add);
        host.Step();
    }

    private Transform Child(SceneObject zParent, string zName, Vector2 zAt)
    {
        var c = new SceneObject(zName, host.World);
        c.SetParent(zParent, false);
        c.Transform.LocalPosition = new Vector3(zAt, 0f);
        return c.Transform;
    }

    /// <summary>
    /// Normalised so that an angle is read the same way whichever full turn the transform reports
    /// it in.
    /// </summary>
    private float Angle => GUIRadialScroll.NormaliseAngle(dial.rotatingObject!.LocalEulerAngles.Z);

    [Fact]
    public void MomentumDecaysByTheFrictionEachFixedStep()
    {
        dial.useMomentum = true;
        dial.AngularMomentum = 10f;
        host.Advance(0.5f);
        float m = dial.AngularMomentum;
        // Starting at 10 and keeping 0.8 per step, the whole turn cannot pass 10 / (1 - 0.8) = 50
        // degrees, so the limit at 60 does not disturb the sum.
        Assert.InRange(m, 0.001f, 9f);
        // Every step turned by the momentum it had, then kept 0.8 of it: the turn is a geometric sum.
        Assert.Equal(5f * (10f - m), Angle, 2);
        // Works back from the remaining momentum to the number of steps, which must be whole.
        // After three steps the momentum is 5.12 and the turn 10 + 8 + 6.4 = 24.4, which equals 5
        // * (10 - 5.12).
        float steps = MathF.Log(m / 10f) / MathF.Log(0.8f);
        Assert.Equal(MathF.Round(steps), steps, 2);
        Assert.Equal(Angle, GUIRadialScroll.NormaliseAngle(dial.GetAngle(dial.FollowingTransformPosition)), 2);
    }

    [Fact]
    public void HardLimitsStopTheDialAtTheUpperAngle()
    {
        dial.useMomentum = true;
        dial.momentumFriction = 0.99f;
        dial.AngularMomentum = 20f;
        host.Advance(2f);
        // With this friction the momentum alone could carry the dial about 2000 degrees, so
        // resting at 60 is the work of the limit.
        Assert.Equal(60f, Angle, 2);
    }

    [Fact]
    public void DraggingPastAHardLimitOvershootsThenSnapsBack()
    {
        dial.DragTo(GUIRadialScroll.CartesianPos(500f, 80f * MathF.PI / 180f));
        Assert.Equal(60f, Angle, 2);
        Assert.Equal(2, moves.Count);
        // The first move reports the turn past the limit, towards -80, and the second the way
        // back; together they leave the -60 of the allowed turn.
        Assert.True(moves[0] < -60f);
        Assert.Equal(-60f, moves.Sum(), 2);
    }

    [Fact]
    public void SoftLimitsSpringTheDialBack()
    {
        dial.nature = eRotationNature.SOFT;
        dial.useMomentum = true;
        dial.spring = 20f;
        dial.momentumFriction = 0.95f;
        dial.RotateObjectAroundZ(80f);
        host.Advance(1f);
        // The dial starts 20 degrees past its limit. The test asks only that the spring has begun
        // to pull it back, not that it has reached 60.
        Assert.True(Angle < 78f, "angle " + Angle);
    }

    [Fact]
    public void AnApproachStartsSlowlyAndReachesItsTarget()
    {
        dial.RotateToTargetAngle(0.1f);
        host.Step();
        // A target this close is reached in one step, and TargetRot becomes null, which is also
        // how the loop below knows that the approach has ended.
        Assert.Null(dial.TargetRot);
        Assert.Equal(0.1f, Angle, 3);

        dial.RotateToTargetAngle(50f);
        host.Step(2);
        float early = Angle;
        Assert.InRange(early, 0.1f, 5f);
        int frames = 0;
        while (dial.TargetRot != null && frames++ < 600) host.Step();
        // The upper bound shows that the loop ended by arrival and not by its frame limit; the
        // lower one rules out a jump.
        Assert.InRange(frames, 10, 599);
        Assert.Equal(50f, Angle, 2);
    }

    /// <summary>
    /// The result is the last speed or the mean of the latest three in the history, whichever is
    /// larger in size. For 10, 10, 1 the mean 7 beats 1; for 3, -3, 3 the mean 1 loses to 3. In the
    /// last case only -9, -9 and -1 count, giving -19 / 3. An empty history leaves the last speed.
    /// </summary>
    [Theory]
    [InlineData(5f, new float[0], 5f)]
    [InlineData(1f, new[] { 10f, 10f, 1f }, 7f)]
    [InlineData(3f, new[] { 3f, -3f, 3f }, 3f)]
    [InlineData(0f, new[] { 0f, 0f, 0f }, 0f)]
    [InlineData(5f, new[] { 5f, 5f, 5f }, 5f)]
    [InlineData(-1f, new[] { -9f, -9f, -9f, -1f }, -19f / 3f)]
    public void ReleaseMomentumKeepsAFlicksSpeed(float zLast, float[] zHistory, float zExpected)
        => Assert.Equal(zExpected, GUIRadialScroll.ReleaseMomentum(zLast, zHistory), 4);

    [Fact]
    public void ARotationAcrossTheHalfTurnReportsTheWrappedDifference()
    {
        dial.RotateObjectAroundZ(170f);
        moves.Clear();
        dial.RotateObjectAroundZ(20f);
        // Turning by 20 from 170 ends at 190, which is read as -170, so the reported move is 170 -
        // (-170) = 340 and not -20.
        Assert.Equal(340f, moves.Single(), 2);
    }
}
