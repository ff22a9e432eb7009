using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Animation;

/// <summary>Plays a clip on its object's subtree once: every frame while playing it advances by the frame delta
/// and applies the pose of that time; at the end it applies the last pose and stops.</summary>
public sealed class AnimationPlayer : Component
{
    public AnimationClip? clip;
    public bool playAutomatically;

    private AnimationState? state;
    private bool isPlaying;

    public AnimationClip? Clip => clip;

    public bool IsPlaying => isPlaying;

    /// <summary>The state of the default clip (none without a clip).</summary>
    public AnimationState? State
    {
        get
        {
            if (clip == null) return null;
            if (state == null || state.Clip != clip) state = new AnimationState(clip);
            return state;
        }
    }

    protected internal override void Start()
    {
        if (playAutomatically) Play();
    }

    /// <summary>Starts the default clip from where its time stands; false without a clip.</summary>
    public bool Play()
    {
        if (State == null) return false;
        isPlaying = true;
        return true;
    }

    public void Stop() => isPlaying = false;

    public void Rewind()
    {
        if (State is { } s) s.Time = 0f;
    }

    /// <summary>Applies the pose of the clip's current time now, playing or not.</summary>
    public void Sample()
    {
        if (State is not { } s) return;
        var tracks = s.Clip.tracks;
        for (int i = 0; i < tracks.Count; i++) tracks[i].Apply(SceneObject, s.Time);
    }

    protected internal override void Update()
    {
        if (!isPlaying || State is not { } s) return;
        s.Time += (SceneObject.World?.Time.DeltaTime ?? 0f) * s.Speed;
        if (s.Time >= s.Length)
        {
            s.Time = s.Length;
            Sample();
            isPlaying = false;
            return;
        }
        Sample();
    }
}
