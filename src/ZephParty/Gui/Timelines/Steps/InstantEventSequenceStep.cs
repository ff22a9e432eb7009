using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines.Steps;

/// <summary>A step that does its work when begun and is finished at once.</summary>
public abstract class InstantEventSequenceStep : Component, ISequenceStep
{
    public virtual bool HasFinished => true;

    public bool RunConcurrently => false;

    public bool IsRunning => false;

    public virtual void Begin() => Trigger();

    public void Advance(float zDeltaTime)
    {
    }

    public abstract string GenerateInspectorDisplayMessage();

    protected abstract void Trigger();
}
