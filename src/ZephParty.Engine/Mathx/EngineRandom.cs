namespace ZephParty.Engine.Mathx;

/// <summary>The one shared random source of the app. Tests seed it to make random choices repeatable.</summary>
public static class EngineRandom
{
    private static readonly object s_lock = new();
    private static Random s_random = new();

    public static void Seed(int zSeed)
    {
        lock (s_lock) s_random = new Random(zSeed);
    }

    /// <summary>A uniform integer in [zMin, zMaxExclusive); zMin when the range is empty.</summary>
    public static int Range(int zMin, int zMaxExclusive)
    {
        if (zMaxExclusive <= zMin) return zMin;
        lock (s_lock) return s_random.Next(zMin, zMaxExclusive);
    }

    /// <summary>A uniform integer in [0, zCount), n excluded; 0 when zCount is not positive.</summary>
    public static int Next(int zCount) => Range(0, zCount);

    /// <summary>A uniform float in [zMin, zMax].</summary>
    public static float Range(float zMin, float zMax)
    {
        lock (s_lock) return zMin + (zMax - zMin) * (float)s_random.NextDouble();
    }

    /// <summary>A uniform float in [0, 1].</summary>
    public static float Value => Range(0f, 1f);
}
