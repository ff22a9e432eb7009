/*
 * Keeps a list of touch spoofs with a position and a clock. Replacing or clearing the list also
 * turns looping off and restarts both, so Loop must be set after SetTouchSpoofSequence.
 */
namespace ZephParty.Harness;

// Seam: automated play gives the spoofs their phases and times; for now the sequence keeps its list and clock.
public class TouchSpoofSequence
{
    private List<BaseTouchSpoof> sequence = new();
    private int step;
    private float sequenceTimer;
    private bool loop;

    public List<BaseTouchSpoof> Entries
    {
        get => sequence;
        set => sequence = value ?? new List<BaseTouchSpoof>();
    }

    public bool Loop
    {
        get => loop;
        set => loop = value;
    }

    public void SetTouchSpoofSequence(List<BaseTouchSpoof> zSequence)
    {
        // Copies the caller's list, unlike the Entries setter, which keeps the list it is given.
        sequence = new List<BaseTouchSpoof>(zSequence);
        loop = false;
        Restart();
    }

    public void ClearSequence()
    {
        sequence.Clear();
        loop = false;
        Restart();
    }

    /// <summary>
    /// An empty sequence counts as ended.
    /// </summary>
    public bool SequenceEnded() => step >= sequence.Count;

    public void Update(float zDeltaTime)
    {
        sequenceTimer += zDeltaTime;
        if (SequenceEnded() && loop && sequence.Count > 0) Restart();
    }

    private void Restart()
    {
        step = 0;
        sequenceTimer = -0.01f;
    }
}
