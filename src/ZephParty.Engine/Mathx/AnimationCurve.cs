namespace ZephParty.Engine.Mathx;

/// <summary>A curve of keys joined by cubic Hermite segments; outside the keys the wrap modes apply. Keys are kept
/// in time order. No keys evaluate to 0, one key to its value everywhere.</summary>
[Serializable]
public sealed class AnimationCurve
{
    private readonly List<Keyframe> keys = new();

    public AnimationCurve() { }

    public AnimationCurve(params Keyframe[] zKeys) { Keys = zKeys; }

    public CurveWrapMode PreWrapMode { get; set; } = CurveWrapMode.ClampForever;
    public CurveWrapMode PostWrapMode { get; set; } = CurveWrapMode.ClampForever;

    public int Length => keys.Count;

    public Keyframe this[int zIndex] => keys[zIndex];

    /// <summary>A copy of the keys; setting replaces them (sorted by time).</summary>
    public Keyframe[] Keys
    {
        get => keys.ToArray();
        set
        {
            keys.Clear();
            keys.AddRange(value);
            keys.Sort(static (zA, zB) => zA.Time.CompareTo(zB.Time));
        }
    }

    /// <summary>A straight line between two points, holding the end values outside.</summary>
    public static AnimationCurve Linear(float zTimeStart, float zValueStart, float zTimeEnd, float zValueEnd)
    {
        float slope = zTimeEnd == zTimeStart ? 0f : (zValueEnd - zValueStart) / (zTimeEnd - zTimeStart);
        return new AnimationCurve(new Keyframe(zTimeStart, zValueStart, 0f, slope), new Keyframe(zTimeEnd, zValueEnd, slope, 0f));
    }

    /// <summary>Flat tangents at both ends: starts and ends slowly.</summary>
    public static AnimationCurve EaseInOut(float zTimeStart, float zValueStart, float zTimeEnd, float zValueEnd)
        => new(new Keyframe(zTimeStart, zValueStart), new Keyframe(zTimeEnd, zValueEnd));

    public static AnimationCurve Constant(float zTimeStart, float zTimeEnd, float zValue)
        => new(new Keyframe(zTimeStart, zValue), new Keyframe(zTimeEnd, zValue));

    /// <summary>Adds a key with flat tangents; returns its index, or -1 when a key already sits at that time.</summary>
    public int AddKey(float zTime, float zValue) => AddKey(new Keyframe(zTime, zValue));

    public int AddKey(Keyframe zKey)
    {
        int i = 0;
        while (i < keys.Count && keys[i].Time < zKey.Time) i++;
        if (i < keys.Count && keys[i].Time == zKey.Time) return -1;
        keys.Insert(i, zKey);
        return i;
    }

    /// <summary>Replaces the key at an index and keeps the order; returns the key's new index.</summary>
    public int MoveKey(int zIndex, Keyframe zKey)
    {
        keys.RemoveAt(zIndex);
        int i = 0;
        while (i < keys.Count && keys[i].Time < zKey.Time) i++;
        keys.Insert(i, zKey);
        return i;
    }

    public void RemoveKey(int zIndex) => keys.RemoveAt(zIndex);

    public float Evaluate(float zTime)
    {
        int n = keys.Count;
        if (n == 0) return 0f;
        if (n == 1) return keys[0].Value;
        float start = keys[0].Time;
        float end = keys[n - 1].Time;
        float span = end - start;
        float t = zTime;
        if (t < start) t = Wrap(t, start, span, PreWrapMode);
        else if (t > end) t = Wrap(t, start, span, PostWrapMode);
        if (t <= start) return keys[0].Value;
        if (t >= end) return keys[n - 1].Value;
        int hi = 1;
        while (keys[hi].Time < t) hi++;
        return Segment(keys[hi - 1], keys[hi], t);
    }

    private static float Wrap(float zTime, float zStart, float zSpan, CurveWrapMode zMode)
    {
        if (zSpan <= 0f) return zStart;
        float local = zTime - zStart;
        switch (zMode)
        {
            case CurveWrapMode.Loop:
                return zStart + (local - MathF.Floor(local / zSpan) * zSpan);
            case CurveWrapMode.PingPong:
            {
                float period = zSpan * 2f;
                float p = local - MathF.Floor(local / period) * period;
                return zStart + (p <= zSpan ? p : period - p);
            }
            default:
                return zTime;
        }
    }

    private static float Segment(Keyframe zA, Keyframe zB, float zTime)
    {
        float dt = zB.Time - zA.Time;
        if (dt <= 0f) return zB.Value;
        if (float.IsInfinity(zA.OutTangent) || float.IsInfinity(zB.InTangent)) return zA.Value;
        float s = (zTime - zA.Time) / dt;
        float s2 = s * s;
        float s3 = s2 * s;
        float h00 = 2f * s3 - 3f * s2 + 1f;
        float h10 = s3 - 2f * s2 + s;
        float h01 = -2f * s3 + 3f * s2;
        float h11 = s3 - s2;
        return h00 * zA.Value + h10 * zA.OutTangent * dt + h01 * zB.Value + h11 * zB.InTangent * dt;
    }
}
