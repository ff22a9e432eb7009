using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.PowerPlays;

/// <summary>Steps a bomb's picture through its frames, one every <see cref="duration"/> seconds, starting from a
/// random frame so that bombs do not fizz in step.</summary>
public class TriviaAnswerScreenBombAnimationView : Component
{
    public float duration = 5.0f;
    public List<BombAnimationData> animationData = new();
    public Sprite? bombVisual;

    private float timer;
    private int currentDataIndex;

    public int CurrentDataIndex => currentDataIndex;

    public void StartAnimation()
    {
        timer = 0f;
        currentDataIndex = animationData.Count > 0 ? EngineRandom.Range(0, animationData.Count) : 0;
    }

    public void RefreshAnimation()
    {
        timer += World?.Time.DeltaTime ?? 0f;
        if (timer <= duration || animationData.Count == 0) return;
        currentDataIndex = (currentDataIndex + 1) % animationData.Count;
        var frame = animationData[currentDataIndex];
        if (bombVisual != null)
        {
            bombVisual.SpriteName = frame.SpriteName;
            bombVisual.Transform.LocalEulerAngles = frame.Rotation;
        }
        timer = 0f;
    }
}
