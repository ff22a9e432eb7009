using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines.Steps;

namespace ZephParty.Gui.Timelines;

/// <summary>An ordered script of steps run one after another, advanced once per frame. The steps are the step
/// components of the direct children, harvested when the sequence is created. A sequence is itself a step; a
/// nested sequence marked to run concurrently runs beside the step before it.</summary>
public class Sequence : Component, ISequenceStep
{
    public bool runConcurrently;
    public bool beginOnCreate;
    public bool resetOnBegin = true;

    private readonly List<ISequenceStep> steps = new();
    private readonly List<ISequenceStep> concurrentSteps = new();
    private bool isPartOfSequence;
    private int currentStepIndex = -1;
    private int nextStep = 1;
    private bool isRunning;

    /// <summary>The delta of the current frame, for views that advance sequences.</summary>
    public static float SequenceDeltaTime => EngineWorld.Current?.Time.DeltaTime ?? 0f;

    public IReadOnlyList<ISequenceStep> Steps => steps;

    public IReadOnlyList<ISequenceStep> ConcurrentSteps => concurrentSteps;

    public bool IsRunning => isRunning;

    public bool RunConcurrently => runConcurrently;

    public bool IsPartOfSequence => isPartOfSequence;

    public int CurrentStepIndex => currentStepIndex;

    public bool HasFinished
    {
        get
        {
            if (steps.Count == 0) return true;
            if (currentStepIndex < 0) return false;
            return currentStepIndex >= steps.Count && concurrentSteps.Count == 0;
        }
    }

    protected override void Awake()
    {
        HarvestSteps();
        isPartOfSequence = SceneObject.Parent?.GetComponentInParent<Sequence>(true) != null;
        if (!isPartOfSequence && beginOnCreate)
        {
            if (resetOnBegin) Reset();
            isRunning = true;
        }
    }

    /// <summary>The step components of the direct children (inactive children included, in child then component
    /// order), less those whose own object is switched off. A builder that adds children later may harvest again.</summary>
    public virtual void HarvestSteps()
    {
        steps.Clear();
        foreach (var child in SceneObject.Children)
        {
            if (child.IsDestroyed || !child.ActiveSelf) continue;
            foreach (var component in child.Components)
                if (component is ISequenceStep step && component != this && !component.IsDestroyed) steps.Add(step);
        }
    }

    /// <summary>Back to idle. Steps left running beside an abandoned step are forgotten too, so a restarted
    /// sequence never advances a stale step.</summary>
    public virtual void Reset()
    {
        currentStepIndex = -1;
        isRunning = false;
        nextStep = 1;
        concurrentSteps.Clear();
    }

    /// <summary>Starts running; the first step begins at the first <see cref="Advance"/>.</summary>
    public void Begin()
    {
        if (resetOnBegin) Reset();
        isRunning = true;
    }

    public void Advance(float zDeltaTime)
    {
        if (!isRunning) return;
        CheckForAdvancement(zDeltaTime);
        if (HasFinished) isRunning = false;
    }

    public void Pause() => isRunning = false;

    public void UnPause() => isRunning = true;

    public string GenerateInspectorDisplayMessage() => "Run sequence " + SceneObject.Name;

    private void CheckForAdvancement(float zDeltaTime)
    {
        if (currentStepIndex < 0) MoveToNextStep();
        if (currentStepIndex < steps.Count)
        {
            var current = steps[currentStepIndex];
            current.Advance(zDeltaTime);
            if (current.HasFinished && concurrentSteps.Count == 0) MoveToNextStep();
        }
        for (int i = 0; i < concurrentSteps.Count; i++) concurrentSteps[i].Advance(zDeltaTime);
        for (int i = concurrentSteps.Count - 1; i >= 0; i--)
            if (concurrentSteps[i].HasFinished) concurrentSteps.RemoveAt(i);
    }

    private void MoveToNextStep()
    {
        while (true)
        {
            if (currentStepIndex >= 0)
            {
                currentStepIndex += nextStep;
                nextStep = 1;
            }
            else currentStepIndex = 0;
            if (currentStepIndex >= steps.Count) return;
            var step = steps[currentStepIndex];
            step.Begin();
            if (step.HasFinished) continue;
            FindAnyConcurrent();
            return;
        }
    }

    private void FindAnyConcurrent()
    {
        for (int i = currentStepIndex + 1; i < steps.Count && steps[i].RunConcurrently; i++)
        {
            var step = steps[i];
            step.Begin();
            if (!step.HasFinished) concurrentSteps.Add(step);
            nextStep++;
        }
    }
}
