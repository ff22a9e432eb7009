/*
 * Runs single sequence steps, and the particle system, in a headless world and checks what they do
 * to the objects they point at. Most tests put a step on a scene object, set its public fields and
 * call Begin or read HasFinished directly. Where the interplay of steps matters, Build places them
 * below an object with a Sequence, and the test drives Begin and Advance by hand. The constructor
 * points the static GuiController.AppGuiStateProvider at this instance's GuiState, which is how
 * the popup test can add and remove overlay states that the step then sees; Dispose clears it
 * again.
 */
using System.Numerics;
using ZephParty.Engine.Animation;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Steps;
using ZephParty.Gui.Widgets;
using ZephParty.Shell.Popups;

namespace ZephParty.Tests.Gui.Timelines;

internal sealed class ProbeActivatable : Component, IActivatable
{
    /// <summary>
    /// Null until one of the two methods is called, so a test can tell "deactivated" from "never
    /// touched".
    /// </summary>
    public bool? active;
    public void Activate() => active = true;
    public void Deactivate() => active = false;
}

public sealed class SequenceStepCatalogueTests : IDisposable
{
    /// <summary>
    /// The 0.1 s step decides the frame count expected in the animation wait test; changing it
    /// changes that number.
    /// </summary>
    private readonly ZephParty.Engine.Hosting.HeadlessHost host = new(null, 0.1f);
    private readonly GuiState gui = new();
    private readonly List<string> log = new();

    public SequenceStepCatalogueTests() => GuiController.AppGuiStateProvider = () => gui;

    /// <summary>
    /// The provider is static and would otherwise outlive the test, still handing out this
    /// instance's state.
    /// </summary>
    public void Dispose() => GuiController.AppGuiStateProvider = null;

    private SceneObject Obj(string zName, SceneObject? zParent = null)
    {
        var o = new SceneObject(zName, host.World);
        if (zParent != null) o.SetParent(zParent, false);
        return o;
    }

    /// <summary>
    /// The children and the sequence are created inside one deferred build, with the Sequence added
    /// last, so its steps exist before it wakes. The callback has to run before BuildDeferred
    /// returns, or the result would be null.
    /// </summary>
    private Sequence Build(Action<SceneObject> zChildren)
    {
        Sequence? seq = null;
        host.World.BuildDeferred(() =>
        {
            var o = Obj("Sequence");
            zChildren(o);
            seq = o.AddComponent<Sequence>();
        });
        return seq!;
    }

    private AnimationPlayer Animated(string zClipName, float zLength)
    {
        var player = Obj("Animated").AddComponent<AnimationPlayer>();
        // X runs linearly from 0 to 100 over the clip's length, so the object's local X shows
        // which pose was applied: 0 is the start, 100 the end.
        player.clip = new AnimationClip(zClipName, zLength).AddTrack(new AnimationTrack("", AnimatedProperty.LocalPositionX, AnimationCurve.Linear(0f, 0f, zLength, 100f)));
        return player;
    }

    /// <summary>
    /// With no objects listed the step is done after Begin alone. Its text is then just the prefix,
    /// trailing space included, and shows that objectsEnabled starts out as true.
    /// </summary>
    [Fact]
    public void EnableStepWithAnEmptyListFinishesAtOnce()
    {
        var step = Obj("Step").AddComponent<SetSceneObjectEnabledSequenceStep>();
        step.Begin();
        Assert.True(step.HasFinished);
        Assert.Equal("Enable ", step.GenerateInspectorDisplayMessage());
    }

    [Fact]
    public void InstantStepsSwitchObjectsInteractivityAndActivatables()
    {
        var a = Obj("A");
        var b = Obj("B");
        var element = Obj("Element").AddComponent<GuiInteractiveElementViewContainer>();
        var activatable = Obj("Activatable").AddComponent<ProbeActivatable>();
        var seq = Build(zO =>
        {
            var off = Obj("Off", zO).AddComponent<SetSceneObjectEnabledSequenceStep>();
            // Both objects start active, so finding them inactive afterwards can only come from
            // this step.
            off.sceneObjects.AddRange(new[] { a, b });
            off.objectsEnabled = false;
            var interactivity = Obj("Interactivity", zO).AddComponent<SetInteractivitySequenceStep>();
            // The object a has no interactive element on it and has just been switched off by the
            // step before; it must be passed over without stopping the rest.
            interactivity.interactiveElements.AddRange(new[] { element.SceneObject, a });
            interactivity.elementsShouldBeInteractive = false;
            var toggle = Obj("Toggle", zO).AddComponent<ToggleActivatableSequenceStep>();
            // Here b is the odd one out, as it has no activatable. The activate field is left
            // alone, so the check for true below also pins its default.
            toggle.activatables.AddRange(new[] { activatable.SceneObject, b });
        });
        seq.Begin();
        // A delta of zero is enough, because instant steps need no time and all three run within
        // this one call.
        seq.Advance(0f);
        Assert.True(seq.HasFinished);
        Assert.False(a.ActiveSelf || b.ActiveSelf);
        Assert.False(element.IsInteractivityEnabled);
        Assert.True(activatable.active);
    }

    /// <summary>
    /// Texts are compared character by character, so spacing and the comma after each name are part
    /// of what is checked.
    /// </summary>
    [Fact]
    public void DescriptionsAreTheFixedTexts()
    {
        var a = Obj("A");
        var b = Obj("B");
        var step = Obj("S");
        var enable = step.AddComponent<SetSceneObjectEnabledSequenceStep>();
        enable.sceneObjects.AddRange(new[] { a, b });
        enable.objectsEnabled = false;
        // Keeps elementsShouldBeInteractive at its default, which yields the "Enable" text; the
        // second step of the same type on this object is set to false.
        var on = step.AddComponent<SetInteractivitySequenceStep>();
        on.interactiveElements.Add(a);
        var off = step.AddComponent<SetInteractivitySequenceStep>();
        off.interactiveElements.Add(a);
        off.elementsShouldBeInteractive = false;
        // This step and the play step get no target, which is what produces NONE in their texts.
        var waitSeq = step.AddComponent<WaitForSequenceSequenceStep>();
        var play = step.AddComponent<PlayAnimationSequenceStep>();
        var waitAnim = step.AddComponent<WaitForAnimationToFinishSequenceStep>();
        // The text takes the clip's name, "Bounce", and not the name of the object, "Animated".
        waitAnim.targetAnimation = Animated("Bounce", 1f);
        // Expected and actual texts are paired by position, so a new step needs its entry at the
        // same index in both arrays. The steps made with a plain new are attached to no object, so
        // their texts must be available without one.
        Assert.Equal(
            new[]
            {
                "Disable A, B, ", "Enable interactivity A, ", "Disable interactivityA, ", "Wait for sequence NONE to complete.",
                "Play animation  NONE ", "Wait for animation Bounce to finish", "Deactivate", "Initialise IN Transitions",
                "Wait for screen intro to finish.", "Wait for binary popup to close.", "Wait for intro slides to be gone",
                "Complete and sample animation  NONE ", "Rewind and sample animation  NONE ",
            },
            new[]
            {
                enable.GenerateInspectorDisplayMessage(), on.GenerateInspectorDisplayMessage(), off.GenerateInspectorDisplayMessage(),
                waitSeq.GenerateInspectorDisplayMessage(), play.GenerateInspectorDisplayMessage(), waitAnim.GenerateInspectorDisplayMessage(),
                new ToggleActivatableSequenceStep { activate = false }.GenerateInspectorDisplayMessage(),
                new TimelineInitialiserSequenceStep().GenerateInspectorDisplayMessage(),
                new WaitForScreenIntroToFinishSequenceStep().GenerateInspectorDisplayMessage(),
                new WaitForBinaryPopupToCloseSequenceStep().GenerateInspectorDisplayMessage(),
                new WaitForIntroSlidesToBeGoneSequenceStep().GenerateInspectorDisplayMessage(),
                new CompleteAndSampleAnimationSequenceStep().GenerateInspectorDisplayMessage(),
                new RewindAndSampleAnimationSequenceStep().GenerateInspectorDisplayMessage(),
            });
    }

    /// <summary>
    /// C's trigger marks the moment the wait lets go. Play, wait and C can all pass in one Advance
    /// when nothing holds them, hence the single frame expected without a clip.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StepAfterWaitingForAnAnimationBeginsInTheFirstFrameItNoLongerPlays(bool zHasClip)
    {
        var x = Animated("X", 0.25f);
        if (!zHasClip) x.clip = null;
        CountingInstantStep? c = null;
        var seq = Build(zO =>
        {
            Obj("Play", zO).AddComponent<PlayAnimationSequenceStep>().targetAnimation = x;
            Obj("Wait", zO).AddComponent<WaitForAnimationToFinishSequenceStep>().targetAnimation = x;
            c = Obj("C", zO).AddComponent<CountingInstantStep>();
        });
        seq.Begin();
        int frames = 0;
        // The limit of 20 turns a wait that never ends into a failed count instead of a hanging
        // test.
        while (c!.Triggered == 0 && frames < 20)
        {
            // The engine moves first and the sequence looks afterwards. Play only starts in the
            // Advance of frame one, so the engine updates of frames two, three and four add up to
            // 0.1, 0.2 and 0.3 s, and the last one passes 0.25.
            host.Step();
            seq.Advance(0.1f);
            frames++;
        }
        // Played from the first frame; its 0.25 s have run out in the engine update of the fourth.
        Assert.Equal(zHasClip ? 4 : 1, frames);
        // The overshoot past 0.25 s must not show: the object rests exactly at the clip's end
        // value.
        if (zHasClip) Assert.Equal(100f, x.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void SampleStepsApplyTheEndOrTheStartPoseAndLeaveTheAnimationStopped()
    {
        var x = Animated("X", 2f);
        var complete = Obj("Complete").AddComponent<CompleteAndSampleAnimationSequenceStep>();
        complete.targetAnimation = x;
        // Begin alone must apply the pose; neither the host nor a sequence is advanced here.
        complete.Begin();
        Assert.Equal(100f, x.Transform.LocalPosition.X, 3);
        Assert.False(x.IsPlaying);
        // Uses the same player after it was completed. X starts at 0, so without the move to 100
        // first, a rewind that did nothing would pass too.
        var rewind = Obj("Rewind").AddComponent<RewindAndSampleAnimationSequenceStep>();
        rewind.targetAnimation = x;
        rewind.Begin();
        Assert.Equal(0f, x.Transform.LocalPosition.X, 3);
        Assert.False(x.IsPlaying);
    }

    /// <summary>
    /// HasFinished is read straight after each change of target and the wait itself is never begun,
    /// so the answer has to follow the current target. A sequence with steps that was never begun
    /// holds the wait; an empty one or none at all does not.
    /// </summary>
    [Fact]
    public void WaitingForASequenceNeverBegunWaitsUnlessItHasNoSteps()
    {
        var withSteps = Build(zO => Obj("W", zO).AddComponent<WaitSequenceStep>());
        var empty = Build(_ => { });
        var wait = Obj("Wait").AddComponent<WaitForSequenceSequenceStep>();
        wait.targetSequence = withSteps;
        Assert.False(wait.HasFinished);
        wait.targetSequence = empty;
        Assert.True(wait.HasFinished);
        wait.targetSequence = null;
        Assert.True(wait.HasFinished);
    }

    [Fact]
    public void WaitForTheBinaryPopupHoldsWhileItsStateExistsEvenWhenClosing()
    {
        var wait = Obj("Wait").AddComponent<WaitForBinaryPopupToCloseSequenceStep>();
        Assert.True(wait.HasFinished);
        var popup = new BinaryPopupOverlayState(new BinaryPopupOverlayInitialConfiguration());
        ((IWritableGuiState)gui).WritableOverlayStateContainer.AddOverlayState(popup);
        // A popup on its way out still counts as open. The wait ends only when its state is
        // removed from the container.
        popup.TransitionPhase = eTransitionPhase.TRANSITIONING_OUT;
        Assert.False(wait.HasFinished);
        ((IWritableGuiState)gui).WritableOverlayStateContainer.RemoveOverlayStatesOfType(eGuiOverlayType.BINARY_POPUP);
        Assert.True(wait.HasFinished);
    }

    [Fact]
    public void TimelineInitialiserStepInitialisesTheActorsOfItsActiveChildren()
    {
        RecordingActor? a = null;
        RecordingActor? off = null;
        host.World.BuildDeferred(() =>
        {
            var o = Obj("Init");
            a = Obj("A", o).AddComponent<RecordingActor>();
            var offObject = Obj("Off", o);
            off = offObject.AddComponent<RecordingActor>();
            // The actor is present but its object is inactive, so its count must stay at 0 while
            // A's goes to 1.
            offObject.SetActive(false);
            o.AddComponent<TimelineInitialiserSequenceStep>();
        });
        // The step's object is local to the build callback, so it is reached again through the
        // parent of a.
        a!.SceneObject.Parent!.GetComponent<TimelineInitialiserSequenceStep>()!.Begin();
        Assert.Equal(1, a.InitialiseCount);
        Assert.Equal(0, off!.InitialiseCount);
    }

    [Fact]
    public void ParticlesAreEmittedAtTheirRateCappedAndLiveTheirLifetime()
    {
        var ps = Obj("Particles").AddComponent<ParticleSystem>();
        // At 10 per second each 0.1 s call emits one particle, which gives the counts 1 and 3
        // below.
        ps.emissionRate = 10f;
        ps.maxParticles = 5;
        ps.startLifetime = 0.35f;
        ps.gravity = new Vector3(0f, -10f, 0f);
        ps.Play();
        ps.Simulate(0.1f);
        Assert.Equal(1, ps.ParticleCount);
        ps.Simulate(0.1f);
        ps.Simulate(0.1f);
        Assert.Equal(3, ps.ParticleCount);
        // A fourth particle is emitted while the first one dies, so the count stays at 3.
        ps.Simulate(0.1f);
        // The first has lived its 0.35 s.
        Assert.Equal(3, ps.ParticleCount);
        // Three are alive and the cap is 5, so only two of the ten requested are added.
        ps.Emit(10);
        Assert.Equal(5, ps.ParticleCount);
        // Stop ends emission but not the life of existing particles, and IsPlaying stays true
        // until the last is gone. Four more steps make 0.4 s, longer than the 0.35 s lifetime, so
        // even the newest have died.
        ps.Stop();
        Assert.True(ps.IsPlaying);
        for (int i = 0; i < 4; i++) ps.Simulate(0.1f);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsPlaying);
    }
}
