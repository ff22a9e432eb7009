/*
 * Checks decorative GUI motion: random changes, parallax layers, particle effects, rotations, a
 * springy dial and a looping timeline view. Component tests build scene objects in one headless
 * world through Obj, set public fields and step the host, so their results depend on the frame
 * delta in force and the number of steps taken. Other tests call a static helper, or RefreshView
 * by hand, and check the arithmetic directly. Expected numbers are worked out from speed, time and
 * distance, so changing a setting in a test means working out its result again.
 */
using System.Numerics;
using ZephParty.Engine.Animation;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Actors;
using ZephParty.Gui.Visuals;
using ZephParty.Tests.Gui.Timelines;

namespace ZephParty.Tests.Gui.Visuals;

public sealed class DecorativeMotionTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for every test case, so objects and a changed
    /// FrameDelta do not leak from one test into the next.
    /// </summary>
    private readonly HeadlessHost host = new();

    private SceneObject Obj(string zName, SceneObject? zParent = null)
    {
        var o = new SceneObject(zName, host.World);
        if (zParent != null) o.SetParent(zParent, false);
        return o;
    }

    /// <summary>
    /// A rate of 2 means a period of 0.5 s. A 0.7 s frame is longer than that yet yields one
    /// change, so 10 frames give 10. Frames of 0.1 s cover 2 s in 20 steps but give 3 changes, not
    /// 4, so a steady rate falls a little short of the nominal one. A rate of 0 gives none.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.7f, 10, 0)]
    [InlineData(2f, 0.7f, 10, 10)]
    [InlineData(2f, 0.1f, 20, 3)]
    public void RandomChangesRunAtMostOncePerFrameAtTheSetRate(float zRate, float zDelta, int zFrames, int zChanges)
    {
        float timer = TimedRandomChange.PeriodOf(zRate);
        int changes = 0;
        for (int i = 0; i < zFrames; i++)
            if (TimedRandomChange.Tick(ref timer, zRate, zDelta)) changes++;
        Assert.Equal(zChanges, changes);
    }

    [Fact]
    public void RandomRotationTurnsOnlyAboutZ()
    {
        var o = Obj("Spinner");
        o.Transform.LocalEulerAngles = new Vector3(10f, 20f, 0f);
        var r = o.AddComponent<RandomRotation>();
        r.changesPerSecond = 100f;
        // With no waiting time left, the change falls due in the single step below. The new Z
        // angle is random, so the test can pin down just X and Y.
        r.timeUntilNextChange = 0f;
        host.Step();
        Assert.Equal(10f, o.Transform.LocalEulerAngles.X, 2);
        Assert.Equal(20f, o.Transform.LocalEulerAngles.Y, 2);
    }

    /// <summary>
    /// A step counts in full at 50, shrinks to 0.58 of itself at 120 and has no effect at 150. At
    /// 149.9 even a step of 5 is lost within two decimals. The negative case shows the same fade on
    /// the other side, and Z passes through unchanged.
    /// </summary>
    [Theory]
    [InlineData(120f, 1f, 120.58f)]
    [InlineData(150f, 1f, 150f)]
    [InlineData(50f, 1f, 51f)]
    [InlineData(149.9f, 5f, 149.9f)]
    [InlineData(-120f, -1f, -120.58f)]
    public void ParallaxResponseFadesBetweenTheLimits(float zOld, float zStep, float zNew)
    {
        var target = new SimpleGyroParallax.ParallaxTarget();
        var moved = SimpleGyroParallax.Move(target, new Vector3(zOld, 0f, 3f), new Vector3(zStep, 0f, 0f));
        Assert.Equal(zNew, moved.X, 2);
        Assert.Equal(3f, moved.Z);
    }

    /// <summary>
    /// The cases fit a constant pull of 5 units a second: 0.1 s takes 0.5 off a distance of 10. In
    /// 0.016 s it would cover 0.08, more than the 0.01 left, so the layer must stop at zero and not
    /// overshoot.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 0.016f, 0f)]
    [InlineData(10f, 0.1f, 9.5f)]
    [InlineData(-10f, 0.1f, -9.5f)]
    public void ParallaxLayersCreepBackToTheCentre(float zX, float zDelta, float zExpected)
        => Assert.Equal(zExpected, SimpleGyroParallax.Creep(new Vector3(zX, 0f, 0f), zDelta).X, 4);

    [Fact]
    public void ParallaxWithoutGyroscopeKeepsLayersCentred()
    {
        var layer = Obj("Layer").Transform;
        layer.LocalPosition = new Vector3(40f, 0f, 0f);
        var parallax = Obj("Parallax").AddComponent<SimpleGyroParallax>();
        parallax.targets.Add(new SimpleGyroParallax.ParallaxTarget { transform = layer });
        // Disabling has to centre the layer at once, since no frame runs before the assertion. The
        // ten frames after enabling must then leave it there.
        parallax.Enabled = false;
        Assert.Equal(Vector3.Zero, layer.LocalPosition);
        parallax.Enabled = true;
        host.Step(10);
        Assert.Equal(Vector3.Zero, layer.LocalPosition);
    }

    /// <summary>
    /// Emission is off and the lifetime is long, so a test sees exactly the particles it emits
    /// itself unless it overrides these values.
    /// </summary>
    private ParticleSystem Effect(SceneObject zObject)
    {
        var system = zObject.AddComponent<ParticleSystem>();
        system.emissionRate = 0f;
        system.startColor = new Color(0.2f, 0.4f, 0.6f, 1f);
        system.startLifetime = 100f;
        zObject.AddComponent<ParticleSystemIdentifier>().system = system;
        return system;
    }

    [Fact]
    public void FaderMakesEveryLiveParticleTransparentKeepingItsColour()
    {
        var o = Obj("Effect");
        var system = Effect(o);
        var fader = o.AddComponent<FadeableParticleSystem>();
        system.Emit(5);
        fader.SetAlpha(0f);
        host.Step();
        Assert.Equal(5, system.ParticleCount);
        foreach (var p in system.Particles)
        {
            Assert.Equal(0f, p.color.a);
            Assert.Equal(0.4f, p.color.g);
        }

        var actor = Obj("Fade").AddComponent<ParticleSystemAlphaFadeToTimelineActor>();
        actor.fadeableParticleSystem = fader;
        actor.fadeTo = 1f;
        actor.Initialise();
        // The fader stands at 0 when the actor is initialised, so halfway to 1 is 0.5. The
        // particle then reads 127/255 because 0.5 * 255 = 127.5 loses its fraction in an 8-bit
        // alpha.
        actor.UpdateTransition(0.5f);
        Assert.Equal(0.5f, fader.Alpha);
        host.Step();
        Assert.Equal(127f / 255f, system.Particles[0].color.a, 4);
    }

    [Fact]
    public void EnablingRestartsARunningEffectFromEmpty()
    {
        var o = Obj("Effect");
        var system = Effect(o);
        system.emissionRate = 10f;
        o.AddComponent<PlayParticleSystemOnFirstUpdate>();
        system.Play();
        system.Emit(8);
        o.SetActive(false);
        o.SetActive(true);
        // Reactivating the object does not clear the particles yet; that waits for the first
        // update. Afterwards the count is checked as below 8 and not as 0, because the restarted
        // system emits at 10 a second and may already hold new ones.
        Assert.Equal(8, system.ParticleCount);
        host.Step();
        Assert.True(system.IsPlaying);
        Assert.True(system.ParticleCount < 8);
    }

    [Fact]
    public void MotionDrivenEffectAdvancesOnlyWhileItsObjectMoves()
    {
        var o = Obj("Trail");
        var system = Effect(o);
        system.startLifetime = 1f;
        var sim = o.AddComponent<SimulateParticlesBasedOnMotion>();
        sim.particles = system;
        sim.constantSimulationMultiplier = 0f;
        sim.motionSimulationMultiplier = 0.01f;
        system.Play();
        host.Step();
        system.Emit(1);
        host.Step(5);
        Assert.Equal(0f, system.Particles[0].age);
        // The move is sqrt(30² + 40²) = 50 units long, and 50 * 0.01 gives 0.5 s of simulated
        // time. That is below the lifetime of 1 s, so the particle is still there to be read.
        o.Transform.LocalPosition = new Vector3(30f, 40f, 0f);
        host.Step();
        Assert.Equal(0.5f, system.Particles[0].age, 4);
    }

    [Fact]
    public void ConstantRotationTurnsAboutTheParentsZ()
    {
        var o = Obj("Spin");
        o.Transform.LocalEulerAngles = new Vector3(0f, 0f, 10f);
        o.AddComponent<ConstantRotation>().rotationSpeed = 90f;
        // Two frames of 0.25 s at 90 degrees a second add 45 degrees to the starting 10.
        host.FrameDelta = 0.25f;
        host.Step(2);
        Assert.Equal(55f, o.Transform.LocalEulerAngles.Z, 2);
    }

    [Fact]
    public void SoftDialSpringsBackTowardsItsUpperLimit()
    {
        var root = Obj("Dial");
        var axis = Obj("Axis", root).Transform;
        var upper = Obj("Upper", root).Transform;
        upper.LocalPosition = new Vector3(0f, 10f, 0f);
        var lower = Obj("Lower", root).Transform;
        lower.LocalPosition = new Vector3(10f, 0f, 0f);
        var point = Obj("Point", root).Transform;
        // Seen from the axis at the origin, the upper limit lies at 90 degrees and the lower at 0,
        // so 100 is 10 too far. A soft dial removes this gradually: in 0.1 s it takes back 10 *
        // 0.1 = 1 degree, leaving 99.
        axis.LocalEulerAngles = new Vector3(0f, 0f, 100f);
        var dial = root.AddComponent<RotatingThing>();
        dial.nature = RotatingThing.eRotationNature.SOFT;
        dial.rotatingObject = axis;
        dial.upperScrollLimitObject = upper;
        dial.lowerScrollLimitObject = lower;
        dial.pointToScrollObject = point;
        Assert.Equal(-10f, dial.LimitCorrection(), 2);
        host.FrameDelta = 0.1f;
        host.Step();
        Assert.Equal(99f, axis.LocalEulerAngles.Z, 2);
    }

    [Fact]
    public void LoopingViewCarriesTheTimeBeyondTheEndIntoTheNextRound()
    {
        var actor = Obj("A").AddComponent<RecordingActor>();
        var controller = Obj("T").AddComponent<TimelineController>();
        controller.timeline.duration = 0.1f;
        controller.timeline.AddEntry(actor, 0f, 0.1f);
        var loop = Obj("Loop").AddComponent<LoopingAnimationView>();
        loop.timelineController = controller;
        loop.BeforeFirstRefresh();
        host.FrameDelta = 0.04f;
        host.Step();
        // Three refreshes of 0.04 s reach 0.12 s on a timeline of 0.1 s. The view keeps the
        // surplus of 0.02 s and restarts on the refresh after this one.
        for (int i = 0; i < 3; i++) loop.RefreshView();
        Assert.True(loop.startAgain);
        Assert.Equal(0.02f, loop.timeBeyondCompletion, 4);
        loop.RefreshView();
        // Restarted, carried 0.02 s, then advanced by the frame's 0.04 s.
        Assert.Equal(0.6f, actor.Applied[^1], 3);
    }
}
