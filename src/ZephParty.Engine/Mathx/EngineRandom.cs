namespace ZephParty.Engine.Mathx;

/// <summary>The one shared random source of the app. Tests seed it to make random choices repeatable. Its whole
/// state can be saved and put back, so a seeded side calculation leaves the shared sequence as it found it.</summary>
public static class EngineRandom
{
    /// <summary>The generator's whole state (xoshiro128**); a value, so a saved copy never moves on.</summary>
    public readonly record struct State(uint S0, uint S1, uint S2, uint S3);

    private static readonly object s_lock = new();
    private static uint s_0, s_1, s_2, s_3;

    static EngineRandom() => Seed(Environment.TickCount ^ Guid.NewGuid().GetHashCode());

    public static void Seed(int zSeed)
    {
        lock (s_lock)
        {
            // SplitMix64 spreads the seed over the four words, which are then never all zero
            ulong x = (ulong)(uint)zSeed;
            ulong a = SplitMix(ref x), b = SplitMix(ref x);
            s_0 = (uint)a;
            s_1 = (uint)(a >> 32);
            s_2 = (uint)b;
            s_3 = (uint)(b >> 32);
            if ((s_0 | s_1 | s_2 | s_3) == 0) s_0 = 1;
        }
    }

    public static State SaveState()
    {
        lock (s_lock) return new State(s_0, s_1, s_2, s_3);
    }

    /// <summary>An all-zero state would repeat zero for ever, so it is taken as seed 0 instead.</summary>
    public static void RestoreState(State zState)
    {
        if ((zState.S0 | zState.S1 | zState.S2 | zState.S3) == 0)
        {
            Seed(0);
            return;
        }
        lock (s_lock)
        {
            s_0 = zState.S0;
            s_1 = zState.S1;
            s_2 = zState.S2;
            s_3 = zState.S3;
        }
    }

    /// <summary>A uniform integer in [zMin, zMaxExclusive); zMin when the range is empty.</summary>
    public static int Range(int zMin, int zMaxExclusive)
    {
        if (zMaxExclusive <= zMin) return zMin;
        uint range = (uint)((long)zMaxExclusive - zMin);
        lock (s_lock)
        {
            // Lemire's multiply-shift with rejection: exactly uniform
            ulong m = (ulong)NextUInt() * range;
            uint low = (uint)m;
            if (low < range)
            {
                uint threshold = (0u - range) % range;
                while (low < threshold)
                {
                    m = (ulong)NextUInt() * range;
                    low = (uint)m;
                }
            }
            return (int)(zMin + (long)(m >> 32));
        }
    }

    /// <summary>A uniform integer in [0, zCount), n excluded; 0 when zCount is not positive.</summary>
    public static int Next(int zCount) => Range(0, zCount);

    /// <summary>A uniform float in [zMin, zMax].</summary>
    public static float Range(float zMin, float zMax)
    {
        double unit;
        lock (s_lock) unit = (NextUInt() >> 8) * (1.0 / (1 << 24));
        return zMin + (zMax - zMin) * (float)unit;
    }

    /// <summary>A uniform float in [0, 1].</summary>
    public static float Value => Range(0f, 1f);

    private static uint NextUInt()
    {
        uint result = RotateLeft(s_1 * 5, 7) * 9;
        uint t = s_1 << 9;
        s_2 ^= s_0;
        s_3 ^= s_1;
        s_1 ^= s_2;
        s_0 ^= s_3;
        s_2 ^= t;
        s_3 = RotateLeft(s_3, 11);
        return result;
    }

    private static uint RotateLeft(uint zValue, int zBits) => (zValue << zBits) | (zValue >> (32 - zBits));

    private static ulong SplitMix(ref ulong zState)
    {
        ulong z = zState += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
