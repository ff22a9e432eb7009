/*
 * Mirrors by negating the widget's local scale, not its texture coordinates, whenever the
 * countdown begun in Awake runs out; each flip acts on the current signs, so two equal flips
 * cancel out.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Visuals;

/// <summary>Now and then mirrors a texture: horizontally, both ways or vertically, each a third of the time.</summary>
public class RandomTextureUVFlip : Component
{
    public float flipsPerSecond;
    public SelfPopulatingTextureReference uiTextureReference = new();
    public float timeUntilNextFlip;

    protected override void Awake()
    {
        if (uiTextureReference.value == null && uiTextureReference.shouldAutoPopulateFromSelf)
            uiTextureReference.value = GetComponent<Engine.Gui.TextureWidget>();
        timeUntilNextFlip = TimedRandomChange.PeriodOf(flipsPerSecond);
    }

    protected override void Update()
    {
        if (!TimedRandomChange.Tick(ref timeUntilNextFlip, flipsPerSecond, World?.Time.DeltaTime ?? 0f)) return;
        var widget = uiTextureReference.Value;
        if (widget == null) return;
        var s = widget.Transform.LocalScale;
        // Two draws make three equal outcomes: below 2/3 X flips, and half of those cases (1/3)
        // flip Y too; the remaining 1/3 flips Y alone.
        if (EngineRandom.Value < 0.666666f)
        {
            s.X = -s.X;
            if (EngineRandom.Value < 0.5f) s.Y = -s.Y;
        }
        else s.Y = -s.Y;
        widget.Transform.LocalScale = s;
    }
}
