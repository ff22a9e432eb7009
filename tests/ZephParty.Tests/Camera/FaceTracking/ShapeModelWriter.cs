/*
 * Builds a landmark model as bytes in memory, so that tests can feed the reader tiny models with
 * known numbers. Everything ends up in Integer: counts, indices, and floats as a pair of integers.
 * Model puts the pieces in the order the reader expects, each list preceded by its length.
 */
using System.Numerics;
using ZephParty.Camera.FaceTracking;

namespace ZephParty.Tests.Camera.FaceTracking;

/// <summary>Writes landmark model files in the reader's format, for small hand-made models.</summary>
internal sealed class ShapeModelWriter
{
    private readonly List<byte> bytes = new();

    public byte[] Bytes => bytes.ToArray();

    /// <summary>
    /// One byte holds the body length, with 0x80 set for a negative value, then the magnitude
    /// follows, lowest byte first: 300 becomes 02 2C 01 and -1 becomes 81 01.
    /// </summary>
    public ShapeModelWriter Integer(long zValue)
    {
        byte negative = 0;
        ulong value = (ulong)zValue;
        if (zValue < 0)
        {
            negative = 0x80;
            value = (ulong)(-zValue);
        }
        var body = new List<byte>();
        // The body runs at least once, so zero is written as 01 00 and not with an empty body.
        do
        {
            body.Add((byte)(value & 0xFF));
            value >>= 8;
        } while (value != 0);
        bytes.Add((byte)(body.Count | negative));
        bytes.AddRange(body);
        return this;
    }

    /// <summary>A float as mantissa and exponent; the values used here are exact in a few bits.</summary>
    public ShapeModelWriter Float(float zValue)
    {
        // The exponent is fixed, so 0.5 is written as 32768 and -16; anything finer than 1/65536
        // is rounded away.
        int exponent = -16;
        long mantissa = (long)Math.Round(zValue * 65536.0);
        return Integer(mantissa).Integer(exponent);
    }

    /// <summary>
    /// Both sizes go out negated: three values start with -3 and -1.
    /// </summary>
    public ShapeModelWriter Column(float[] zValues)
    {
        Integer(-zValues.Length).Integer(-1);
        foreach (var v in zValues) Float(v);
        return this;
    }

    public static byte[] Model(float[] zInitial, RegressionTree[][] zForests, int[][] zAnchors, Vector2[][] zDeltas, long zVersion = 1)
    {
        var w = new ShapeModelWriter();
        w.Integer(zVersion).Column(zInitial).Integer(zForests.Length);
        foreach (var forest in zForests)
        {
            w.Integer(forest.Length);
            foreach (var tree in forest)
            {
                w.Integer(tree.Splits.Length);
                foreach (var s in tree.Splits) w.Integer(s.idx1).Integer(s.idx2).Float(s.thresh);
                w.Integer(tree.LeafValues.Length);
                foreach (var leaf in tree.LeafValues) w.Column(leaf);
            }
        }
        w.Integer(zAnchors.Length);
        foreach (var a in zAnchors)
        {
            w.Integer(a.Length);
            foreach (var i in a) w.Integer(i);
        }
        w.Integer(zDeltas.Length);
        foreach (var d in zDeltas)
        {
            w.Integer(d.Length);
            foreach (var v in d) w.Float(v.X).Float(v.Y);
        }
        return w.Bytes;
    }
}
