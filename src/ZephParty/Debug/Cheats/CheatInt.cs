namespace ZephParty.Debug.Cheats;

/// <summary>A whole-number tunable held as a float; every write and read truncates toward zero.</summary>
public class CheatInt : CheatFloat
{
    public CheatInt(string zName, int zValue, int zMin, int zMax) : base(zName, zValue, zMin, zMax) { }

    public override void SetValue(float zValue) => value = MathF.Truncate(zValue);

    public override float GetValue() => MathF.Truncate(value);

    public new int Value => (int)MathF.Truncate(value);
}
