/*
 * The cheat starts the sequence, and Update then advances it by the frame's time until it reports
 * that it has finished. The name is part of the cheat's path, so controllers with different names
 * get different paths.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;

namespace ZephParty.Debug.Tools;

/// <summary>Runs a sequence once when asked.</summary>
public class DebugSequenceController : Component
{
    public Sequence? sequence;
    public string sequenceName = "";
    public bool running;

    protected override void Start()
    {
        base.Start();
        StaticCheatObject.RegisterForCheat("Debug/Drux/StartSequence " + sequenceName, StartSequence);
    }

    public void StartSequence()
    {
        // A request during a run is ignored, so the sequence is not begun again midway.
        if (sequence == null || sequence.IsRunning) return;
        running = true;
        sequence.Begin();
    }

    protected override void Update()
    {
        base.Update();
        if (!running || sequence == null) return;
        sequence.Advance(World?.Time.DeltaTime ?? 0f);
        if (sequence.HasFinished) running = false;
    }
}
