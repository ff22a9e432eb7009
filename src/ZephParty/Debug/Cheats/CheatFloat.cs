/*
 * Adds a range to a named float tunable; Register hands the slider SetValue and GetValue, so an
 * override such as CheatInt's truncation applies there too.
 */
using ZephParty.Debug.Tools;

namespace ZephParty.Debug.Cheats;

public class CheatFloat : CheatVariable<float>
{
    protected float min;
    protected float max;

    public CheatFloat(string zName, float zValue, float zMin, float zMax) : base(zName, zValue)
    {
        min = zMin;
        max = zMax;
        Initialise();
    }

    public float Min => min;
    public float Max => max;

    public override void Register() => StaticCheatObject.RegisterFloatSliderCheat(name, min, max, SetValue, GetValue);
}
