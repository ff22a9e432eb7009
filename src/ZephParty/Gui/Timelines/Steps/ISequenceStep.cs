using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines.Steps;

/// <summary>One step of a <see cref="Sequence"/>: any scene component on a direct child of the sequence's object.</summary>
public interface ISequenceStep
{
    bool HasFinished { get; }

    /// <summary>Whether the step runs beside the step before it; only a sequence can.</summary>
    bool RunConcurrently { get; }

    void Begin();

    void Advance(float zDeltaTime);

    string GenerateInspectorDisplayMessage();

    SceneObject SceneObject { get; }
}
