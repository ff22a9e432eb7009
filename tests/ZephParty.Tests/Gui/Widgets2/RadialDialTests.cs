/*
 * Tests a dial that turns an object around Z by dragging, momentum or an approach to a target
 * angle. The fixture places its limits at plus and minus 60 degrees and a followed point at angle
 * zero, then records every reported movement. Reported movements have the opposite sign to the
 * turn, which the limit and wrap tests rely on. Time moves only when a test steps or advances the
 * host, so decay and easing can be checked against exact sums.
 */
using System.Numerics;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Tests.Gui.Widgets2;

public sealed class RadialDialTests
{
    private readonly HeadlessHost m_host = new();
    private readonly GUIRadialScroll m_dial;
    private readonly List<float> m_moves = new();

    public RadialDialTests()
    {
        var o = new SceneObject("dial", m_host.World);
        m_dial = o.AddComponent<GUIRadialScroll>();
        m_dial.rotatingObject = Child(o, "wheel", Vector2.Zero);
        m_dial.upperScrollLimitObject = Child(o, "upper", GUIRadialScroll.CartesianPos(500f, MathF.PI / 3f));
        m_dial.lowerScrollLimitObject = Child(o, "lower", GUIRadialScroll.CartesianPos(500f, -MathF.PI / 3f));
        m_dial.followingTransform = Child(o, "follow", new Vector2(1000f, 0f));
        m_dial.OnScrollMoved.RegisterListener(m_moves.Add);
        m_host.Step();
    }

    private Transform Child(SceneObject zParent, string zName, Vector2 zAt)
    {
        var c = new SceneObject(zName, m_host.World);
        c.SetParent(zParent, false);
        c.Transform.LocalPosition = new Vector3(zAt, 0f);
        return c.Transform;
    }

    /// <summary>
    /// Normalised with the dial's own function, so readings can be compared with the angles it
    /// computes.
    /// </summary>
    private float Angle => GUIRadialScroll.NormaliseAngle(m_dial.rotatingObject!.LocalEulerAngles.Z);

    [Fact]
    public void MomentumDecaysByTheFrictionEachFixedStep()
    {
        // Friction is left at its default, so the 0.8 used below depends on that default.
        m_dial.useMomentum = true;
        m_dial.AngularMomentum = 10f;
        m_host.Advance(0.5f);
        float m = m_dial.AngularMomentum;
        Assert.InRange(m, 0.001f, 9f);
        // Every step turned by the momentum it had, then kept 0.8 of it: the turn is a geometric sum.
        Assert.Equal(5f * (10f - m), Angle, 2);
        // Solves 10 x 0.8^n = m for n; a whole number shows that friction was applied once per
        // step.
        float steps = MathF.Log(m / 10f) / MathF.Log(0.8f);
        Assert.Equal(MathF.Round(steps), steps, 2);
        Assert.Equal(Angle, GUIRadialScroll.NormaliseAngle(m_dial.GetAngle(m_dial.FollowingTransformPosition)), 2);
    }

    [Fact]
    public void HardLimitsStopTheDialAtTheUpperAngle()
    {
        m_dial.useMomentum = true;
        // Such weak friction would let 20 degrees a step add up to nearly 2000, so only the limit
        // can stop the dial at 60.
        m_dial.momentumFriction = 0.99f;
        m_dial.AngularMomentum = 20f;
        m_host.Advance(2f);
        Assert.Equal(60f, Angle, 2);
    }

    [Fact]
    public void DraggingPastAHardLimitOvershootsThenSnapsBack()
    {
        m_dial.DragTo(GUIRadialScroll.CartesianPos(500f, 80f * MathF.PI / 180f));
        Assert.Equal(60f, Angle, 2);
        Assert.Equal(2, m_moves.Count);
        // The overshoot and the return are reported separately, for example -80 and then +20.
        // Listeners that add up the movements still end at the real angle.
        Assert.True(m_moves[0] < -60f);
        Assert.Equal(-60f, m_moves.Sum(), 2);
    }

    [Fact]
    public void SoftLimitsSpringTheDialBack()
    {
        m_dial.nature = eRotationNature.SOFT;
        m_dial.useMomentum = true;
        m_dial.spring = 20f;
        m_dial.momentumFriction = 0.95f;
        m_dial.RotateObjectAroundZ(80f);
        m_host.Advance(1f);
        Assert.True(Angle < 78f, "angle " + Angle);
    }

    [Fact]
    public void AnApproachStartsSlowlyAndReachesItsTarget()
    {
        // A target this close is reached within one frame, and the target is then cleared.
        m_dial.RotateToTargetAngle(0.1f);
        m_host.Step();
        Assert.Null(m_dial.TargetRot);
        Assert.Equal(0.1f, Angle, 3);

        m_dial.RotateToTargetAngle(50f);
        m_host.Step(2);
        float early = Angle;
        Assert.InRange(early, 0.1f, 5f);
        // The count ends the loop if the target is never reached, and the range check below then
        // fails.
        int frames = 0;
        while (m_dial.TargetRot != null && frames++ < 600) m_host.Step();
        Assert.InRange(frames, 10, 599);
        Assert.Equal(50f, Angle, 2);
    }

    /// <summary>
    /// The result is whichever is larger in size, the last momentum or the average of the newest
    /// three. For 1 after 10, 10, 1 the average 7 wins; for 3, -3, 3 the average is only 1, so 3
    /// stays. In the final case the oldest -9 is left out, giving -19 / 3.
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
        m_dial.RotateObjectAroundZ(170f);
        m_moves.Clear();
        // 170 + 20 wraps to -170, and the report is old minus new: 170 - (-170) = 340, not -20.
        // This method turns past the 60 degree limit without being stopped.
        m_dial.RotateObjectAroundZ(20f);
        Assert.Equal(340f, m_moves.Single(), 2);
    }
}
