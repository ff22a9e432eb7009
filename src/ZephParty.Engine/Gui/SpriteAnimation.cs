using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Gui;

/// <summary>Frame-by-frame animation of a sprite: shows in turn the atlas sprites whose names start with
/// <see cref="namePrefix"/> (in name order) at <see cref="framesPerSecond"/>; without looping it stops on its last
/// frame.</summary>
public class SpriteAnimation : Component
{
    public int framesPerSecond = 30;
    public string namePrefix = "";
    public bool loop = true;
    public bool pixelSnap;
    private readonly List<string> frames = new();
    private Sprite? sprite;
    private float delta;
    private int index;
    private bool active = true;

    public bool IsPlaying => active;

    public int FrameIndex => index;

    public int FrameCount => frames.Count;

    protected internal override void Start()
    {
        if (frames.Count == 0) RebuildSpriteList();
    }

    public void RebuildSpriteList()
    {
        sprite ??= GetComponent<Sprite>();
        frames.Clear();
        if (sprite?.Atlas == null) return;
        foreach (var s in sprite.Atlas.Sprites)
            if (string.IsNullOrEmpty(namePrefix) || s.Name.StartsWith(namePrefix, StringComparison.Ordinal)) frames.Add(s.Name);
        frames.Sort(StringComparer.Ordinal);
    }

    public void Play() => active = true;

    public void Pause() => active = false;

    /// <summary>Back to the first frame, playing.</summary>
    public void ResetToBeginning()
    {
        active = true;
        RewindWithoutActivating();
    }

    /// <summary>Back to the first frame, shown now; whether it plays is left as it was.</summary>
    public void RewindWithoutActivating()
    {
        if (frames.Count == 0) RebuildSpriteList();
        index = 0;
        delta = 0f;
        ShowFrame();
    }

    protected internal override void Update()
    {
        if (!active || framesPerSecond <= 0) return;
        if (frames.Count < 2)
        {
            // Nothing to animate: a one-shot is over at once.
            if (!loop) active = false;
            return;
        }
        delta += World?.Time.DeltaTime ?? 0f;
        float rate = 1f / framesPerSecond;
        while (rate < delta)
        {
            delta -= rate;
            if (index + 1 < frames.Count) index++;
            else if (loop) index = 0;
            else
            {
                active = false;
                return;
            }
            ShowFrame();
        }
    }

    private void ShowFrame()
    {
        if (sprite == null || index >= frames.Count) return;
        sprite.SpriteName = frames[index];
        if (pixelSnap) sprite.MakePixelPerfect();
    }
}
