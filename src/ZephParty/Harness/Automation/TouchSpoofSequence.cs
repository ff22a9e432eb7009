using ZephParty.Engine.Input;
using ZephParty.Gui.Widgets;

namespace ZephParty.Harness.Automation;

/// <summary>Plays a list of touch spoofs one after another on its own clock, replaying a spoof while it loops and,
/// when asked, the whole list. The app's one sequence belongs to the touch input singleton, which advances it every
/// frame; nothing reads its touches, so it never presses a button.</summary>
public class TouchSpoofSequence : ITouchScript
{
    public const float RESTART_TIME = -0.01f;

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

    public int Step => step;

    /// <summary>The sequence clock in seconds.</summary>
    public float SequenceTimer => sequenceTimer;

    public void SetTouchSpoofSequence(List<BaseTouchSpoof> zSequence)
    {
        // Copied first: the list handed in may be this one.
        var entries = zSequence == null ? new List<BaseTouchSpoof>() : new List<BaseTouchSpoof>(zSequence);
        sequence.Clear();
        loop = false;
        sequence.AddRange(entries);
        RestartSequence();
    }

    /// <summary>Empties the list; no spoof is reset.</summary>
    public void ClearSequence()
    {
        sequence.Clear();
        step = 0;
        sequenceTimer = RESTART_TIME;
        loop = false;
    }

    public void SetLoop(bool zLoop) => loop = zLoop;

    public bool SequenceEnded() => step >= sequence.Count;

    void ITouchScript.Advance(float zDeltaSeconds) => Update(zDeltaSeconds);

    public void Update(float zDeltaTime)
    {
        sequenceTimer += zDeltaTime;
        ContinueTouch();
        if (SequenceEnded() && loop) RestartSequence();
    }

    public BaseTouchSpoof? CurrentTouch => step >= 0 && step < sequence.Count ? sequence[step] : null;

    /// <summary>The spoofed touch a touch source could report; nothing reads it.</summary>
    public BaseTouchSpoof? CurrentSpoofTouch
        => sequence.Count > 0 && CurrentTouch is { Phase: TouchPhase.Began or TouchPhase.Moved or TouchPhase.Ended } touch ? touch : null;

    public bool InMiddleOfTouch
    {
        get
        {
            var c = CurrentTouch;
            if (c == null) return false;
            if (c.StartTime <= sequenceTimer && sequenceTimer < c.EndTime) return true;
            return c.ShouldRunNow;
        }
    }

    /// <summary>Drives the current spoof one frame: started once its time has come, continued while it runs, ended
    /// past its end time and left a frame later.</summary>
    private void ContinueTouch()
    {
        var c = CurrentTouch;
        if (c == null) return;
        float t = sequenceTimer;
        var phase = c.Phase;
        if (phase == TouchPhase.Stationary && (t >= c.StartTime || c.ShouldRunNow)) c.StartTouch();
        else if (phase == TouchPhase.Began) c.Continue(t);
        else if (phase == TouchPhase.Moved && t <= c.EndTime) c.Continue(t);
        else if (t <= c.EndTime)
        {
            if (phase == TouchPhase.Canceled) StartNextTouch();
        }
        else
        {
            switch (phase)
            {
                case TouchPhase.Moved:
                    c.End();
                    break;
                case TouchPhase.Ended:
                    c.Cancel();
                    StartNextTouch();
                    break;
                case TouchPhase.Canceled:
                    StartNextTouch();
                    break;
            }
        }
    }

    private void StartNextTouch()
    {
        var c = CurrentTouch;
        if (c != null && c.Loop)
        {
            ReplayTouch();
            return;
        }
        step++;
        if (step >= sequence.Count) StopSequence();
    }

    /// <summary>The spoof starts again next frame, its choices made anew.</summary>
    private void ReplayTouch()
    {
        var c = CurrentTouch!;
        c.Reset();
        sequenceTimer = c.StartTime;
    }

    private void StopSequence()
    {
        sequenceTimer = RESTART_TIME;
        step = sequence.Count;
    }

    private void RestartSequence()
    {
        step = 0;
        sequenceTimer = RESTART_TIME;
        foreach (var spoof in sequence) spoof?.Reset();
    }
}
