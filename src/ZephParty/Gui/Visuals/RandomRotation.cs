/*
 * Awake loads the countdown with one period and Update lets TimedRandomChange run it down; a rate
 * of 0 at Awake gives an infinite period, so no change comes due.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Visuals;

/// <summary>Now and then turns its object to a random angle about Z.</summary>
public class RandomRotation : Component
{
    public float changesPerSecond;
    public float timeUntilNextChange;
    private Transform? cachedTransform;

    protected override void Awake()
    {
        cachedTransform = Transform;
        timeUntilNextChange = TimedRandomChange.PeriodOf(changesPerSecond);
    }

    protected override void Update()
    {
        if (!TimedRandomChange.Tick(ref timeUntilNextChange, changesPerSecond, World?.Time.DeltaTime ?? 0f)) return;
        var t = cachedTransform ?? Transform;
        var e = t.LocalEulerAngles;
        // The new angle replaces the old Z instead of adding to it.
        t.LocalEulerAngles = new(e.X, e.Y, EngineRandom.Range(0f, 360f));
    }
}
