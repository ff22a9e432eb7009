namespace ZephParty.Core.Util;

/// <summary>A ring of the last few readings for smoothing. Item 0 is the oldest value, item Length - 1 the newest.</summary>
public sealed class FloatRing
{
    private readonly float[] floats;
    private readonly int length;
    private int index;

    public FloatRing(int zCount)
    {
        length = zCount;
        floats = new float[zCount];
    }

    public int Length => length;

    public void Add(float zValue)
    {
        floats[index] = zValue;
        index++;
        if (index >= length) index = 0;
    }

    public void Reset(float zValue) => Array.Fill(floats, zValue);

    /// <summary>Valid for indices from -Length to Length - 1.</summary>
    public float this[int zIndex]
    {
        get
        {
            int at = zIndex + index;
            if (at >= length) at -= length;
            else if (at < 0) at += length;
            return floats[at];
        }
    }

    public float Total
    {
        get
        {
            float total = 0f;
            for (int i = 0; i < length; i++) total += floats[i];
            return total;
        }
    }

    public float Average => Total / length;
}
