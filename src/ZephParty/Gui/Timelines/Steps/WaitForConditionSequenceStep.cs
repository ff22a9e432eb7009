using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines.Steps;

/// <summary>A step that holds its sequence until a condition holds; a condition that already holds lets the
/// sequence pass on in the same frame.</summary>
public abstract class WaitForConditionSequenceStep : Component, ISequenceStep
{
    public abstract bool HasFinished { get; }

    public bool RunConcurrently => false;

    public void Begin()
    {
    }

    public void Advance(float zDeltaTime)
    {
    }

    public abstract string GenerateInspectorDisplayMessage();
}
