using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines;

/// <summary>The scene component that owns one timeline; what views hold and drive.</summary>
public class TimelineController : Component
{
    public Timeline timeline = new();

    public Timeline Timeline => timeline;

    protected override void Awake() => timeline.CleanAndSortEntries();

    public void Initialise() => timeline.Initialise();

    public void Reset() => timeline.Reset();

    public void EnsureReset()
    {
        if (!timeline.isReset) Reset();
    }

    /// <summary>Advances by the delta of the current frame.</summary>
    public void UpdateTransition() => timeline.UpdateTransition(FrameDelta());

    public void UpdateTransition(float zDt) => timeline.UpdateTransition(zDt);

    public void ForceComplete() => timeline.UpdateTransitionProportion(1f);

    private float FrameDelta() => (SceneObject.World ?? EngineWorld.Current)?.Time.DeltaTime ?? 0f;
}
