namespace ZephParty.Engine.Mathx;

/// <summary>The one shared random source of the app. Tests seed it to make random choices repeatable. Its whole
/// state can be saved and put back, so a seeded side calculation leaves the shared sequence as it found it.</summary>
public static class EngineRandom
{
    /// <summary>The generator's whole state (xoshiro128**); a value, so a saved copy never moves on.</summary>
    public readonly record struct State(uint S0, uint S1, uint S2, uint S3);

    private static readonly object gate = new();
    private static uint word0, word1, word2, word3;

    static EngineRandom() => Seed(Environment.TickCount ^ Guid.NewGuid().GetHashCode());

    public static void Seed(int zSeed)
    {
        lock (gate)
        {
            // SplitMix64 spreads the seed over the four words, which are then never all zero
            ulong x = (ulong)(uint)zSeed;
            ulong a = SplitMix(ref x), b = SplitMix(ref x);
            word0 = (uint)a;
            word1 = (uint)(a >> 32);
            word2 = (uint)b;
            word3 = (uint)(b >> 32);
            if ((word0 | word1 | word2 | word3) == 0) word0 = 1;
        }
    }

    public static State SaveState()
    {
        lock (gate) return new State(word0, word1, word2, word3);
    }

    /// <summary>An all-zero state would repeat zero for ever, so it is taken as seed 0 instead.</summary>
    public static void RestoreState(State zState)
    {
        if ((zState.S0 | zState.S1 | zState.S2 | zState.S3) == 0)
        {
            Seed(0);
            return;
        }
        lock (gate)
        {
            word0 = zState.S0;
            word1 = zState.S1;
            word2 = zState.S2;
            word3 = zState.S3;
        }
    }

    /// <summary>A uniform integer in [zMin, zMaxExclusive); zMin when the range is empty.</summary>
    public static int Range(int zMin, int zMaxExclusive)
    {
        if (zMaxExclusive <= zMin) return zMin;
        uint range = (uint)((long)zMaxExclusive - zMin);
        lock (gate)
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
        lock (gate) unit = (NextUInt() >> 8) * (1.0 / (1 << 24));
        return zMin + (zMax - zMin) * (float)unit;
    }

    /// <summary>A uniform float in [0, 1].</summary>
    public static float Value => Range(0f, 1f);

    private static uint NextUInt()
    {
        uint result = RotateLeft(word1 * 5, 7) * 9;
        uint t = word1 << 9;
        word2 ^= word0;
        word3 ^= word1;
        word1 ^= word2;
        word0 ^= word3;
        word2 ^= t;
        word3 = RotateLeft(word3, 11);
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
