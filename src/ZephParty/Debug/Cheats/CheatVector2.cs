/*
 * Offers a two-component tunable as a slider, with the value kept in the base class and the bounds
 * kept here.
 */
using System.Numerics;
using ZephParty.Debug.Tools;

namespace ZephParty.Debug.Cheats;

public class CheatVector2 : CheatVariable<Vector2>
{
    private readonly Vector2 min;
    private readonly Vector2 max;

    public CheatVector2(string zName, Vector2 zValue, Vector2 zMin, Vector2 zMax) : base(zName, zValue)
    {
        // Both bounds must be set before Initialise, which calls Register at once, and Register
        // passes them to the slider.
        min = zMin;
        max = zMax;
        Initialise();
    }

    public Vector2 Min => min;
    public Vector2 Max => max;

    public override void SetValue(Vector2 zValue) => base.SetValue(zValue);

    public override Vector2 GetValue() => base.GetValue();

    public override void Register() => StaticCheatObject.RegisterVector2SliderCheat(name, min, max, SetValue, GetValue);
}
