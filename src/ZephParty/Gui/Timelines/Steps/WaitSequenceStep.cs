using System.Globalization;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines.Steps;

/// <summary>Waits a fixed number of seconds of the time it is advanced by.</summary>
public class WaitSequenceStep : Component, ISequenceStep
{
    public float duration = 2.0f;
    private float timeElapsed;

    public float TimeElapsed => timeElapsed;

    public bool HasFinished => timeElapsed >= duration;

    public bool RunConcurrently => false;

    public void Begin() => timeElapsed = 0f;

    public void Advance(float zDeltaTime) => timeElapsed += zDeltaTime;

    public string GenerateInspectorDisplayMessage() => "Wait for " + duration.ToString(CultureInfo.InvariantCulture) + " seconds.";
}
