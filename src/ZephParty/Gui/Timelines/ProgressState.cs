namespace ZephParty.Gui.Timelines;

/// <summary>Progress of a timeline or of one actor: a phase and a 0..1 proportion that is exactly 1 once finished.</summary>
public class ProgressState
{
    public enum eState
    {
        NOT_STARTED = 0,
        RUNNING = 1,
        FINISHED = 2,
    }

    private eState state = eState.NOT_STARTED;
    private float proportion;

    public eState State => state;

    public float Proportion => proportion;

    public virtual void Reset()
    {
        state = eState.NOT_STARTED;
        proportion = 0f;
    }

    public virtual void UpdateTransition(float zProportion)
    {
        proportion = zProportion;
        state = eState.RUNNING;
        if (zProportion >= 1f)
        {
            state = eState.FINISHED;
            proportion = 1f;
        }
    }
}
