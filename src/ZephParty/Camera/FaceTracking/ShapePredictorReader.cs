using System.Numerics;
using ZephParty.Engine.Platform;

namespace ZephParty.Camera.FaceTracking;

/// <summary>Reads the landmark model file: a version number, the mean shape, the forests of each stage, and each
/// stage's pixel anchors and offsets. Numbers are stored compactly: an integer as a length byte (with 0x80 for a
/// negative value) and that many little-endian bytes; a float as an integer mantissa and exponent.</summary>
public static class ShapePredictorReader
{
    public const int VERSION = 1;
    private const int MAX_COUNT = 50_000_000;

    /// <summary>The largest model file read: the 68-point models are about 100 MB.</summary>
    public static readonly FileKind LANDMARK_MODEL_FILE = FileKind.Packaged("landmark model", 256 * FileKind.MB);

    private const int HEAD_BYTES = 64;

    /// <summary>Reads the model file: only a plain file within the model's size, and only once its head shows a model
    /// this reader knows, so a pipe, a device or a large file of something else is never read whole.</summary>
    /// <exception cref="InvalidDataException">The file is missing, refused, unreadable or not a model.</exception>
    public static ShapePredictorModel ReadFile(string zPath)
    {
        var head = BoundedFileReader.ReadHead(zPath, LANDMARK_MODEL_FILE, HEAD_BYTES);
        if (!head.IsRead) throw new InvalidDataException(head.Reason);
        CheckHead(head.Bytes);
        var whole = BoundedFileReader.ReadQuietly(zPath, LANDMARK_MODEL_FILE);
        if (!whole.IsRead) throw new InvalidDataException(whole.Reason);
        return Read(whole.Bytes);
    }

    /// <summary>The version and the mean shape's size, the first numbers of a model.</summary>
    private static void CheckHead(byte[] zHead)
    {
        var r = new Cursor(zHead);
        long version;
        try
        {
            version = r.Integer();
        }
        catch (InvalidDataException)
        {
            throw new InvalidDataException("it is too short to be a landmark model");
        }
        if (version != VERSION) throw new InvalidDataException($"unknown landmark model version {version}");
    }

    /// <exception cref="InvalidDataException">The bytes are not a model this reader knows.</exception>
    public static ShapePredictorModel Read(byte[] zBytes)
    {
        var r = new Cursor(zBytes);
        long version = r.Integer();
        if (version != VERSION) throw new InvalidDataException($"unknown landmark model version {version}");
        var initial = r.Column();
        if (initial.Length == 0 || initial.Length % 2 != 0) throw new InvalidDataException("the mean shape is not a list of points");
        int stages = r.Count();
        var forests = new RegressionTree[stages][];
        for (int s = 0; s < stages; s++)
        {
            int trees = r.Count();
            forests[s] = new RegressionTree[trees];
            for (int t = 0; t < trees; t++)
            {
                int splitCount = r.Count();
                var splits = new RegressionTree.Split[splitCount];
                for (int i = 0; i < splitCount; i++) splits[i] = new RegressionTree.Split(r.Count(), r.Count(), r.Float());
                int leafCount = r.Count();
                if (leafCount != splitCount + 1) throw new InvalidDataException("a tree's leaves do not match its splits");
                var leaves = new float[leafCount][];
                for (int i = 0; i < leafCount; i++)
                {
                    leaves[i] = r.Column();
                    if (leaves[i].Length != initial.Length) throw new InvalidDataException("a leaf's shape has the wrong size");
                }
                forests[s][t] = new RegressionTree(splits, leaves);
            }
        }
        int anchorStages = r.Count();
        var anchors = new int[anchorStages][];
        for (int s = 0; s < anchorStages; s++)
        {
            anchors[s] = new int[r.Count()];
            for (int i = 0; i < anchors[s].Length; i++)
            {
                anchors[s][i] = r.Count();
                if (anchors[s][i] >= initial.Length / 2) throw new InvalidDataException("an anchor names a point the shape lacks");
            }
        }
        int deltaStages = r.Count();
        var deltas = new Vector2[deltaStages][];
        for (int s = 0; s < deltaStages; s++)
        {
            deltas[s] = new Vector2[r.Count()];
            for (int i = 0; i < deltas[s].Length; i++) deltas[s][i] = new Vector2(r.Float(), r.Float());
        }
        if (anchorStages != stages || deltaStages != stages) throw new InvalidDataException("the stages' pixel lists do not match the forests");
        for (int s = 0; s < stages; s++)
        {
            if (anchors[s].Length != deltas[s].Length) throw new InvalidDataException("a stage's anchors and offsets differ in number");
            foreach (var tree in forests[s])
                foreach (var split in tree.Splits)
                    if (split.idx1 >= anchors[s].Length || split.idx2 >= anchors[s].Length) throw new InvalidDataException("a split names a pixel the stage lacks");
        }
        return new ShapePredictorModel(initial, forests, anchors, deltas);
    }

    private sealed class Cursor
    {
        private readonly byte[] bytes;
        private int at;

        public Cursor(byte[] zBytes) => bytes = zBytes;

        public long Integer()
        {
            if (at >= bytes.Length) throw new InvalidDataException("the model file ends early");
            byte head = bytes[at++];
            int size = head & 0x0F;
            if (size > 8 || at + size > bytes.Length) throw new InvalidDataException("a number in the model file is malformed");
            ulong value = 0;
            for (int i = 0; i < size; i++) value |= (ulong)bytes[at++] << (8 * i);
            long signed = (long)value;
            return (head & 0x80) != 0 ? -signed : signed;
        }

        /// <summary>Every counted item takes at least a byte, so a count past the rest of the file is refused
        /// before anything is made for it.</summary>
        public int Count()
        {
            long n = Integer();
            if (n < 0 || n > MAX_COUNT) throw new InvalidDataException($"a count of {n} in the model file is out of range");
            if (n > bytes.Length - at) throw new InvalidDataException($"a count of {n} in the model file is more than the rest of the file holds");
            return (int)n;
        }

        public float Float()
        {
            long mantissa = Integer();
            long exponent = Integer();
            return exponent switch
            {
                32000 => float.PositiveInfinity,
                32001 => float.NegativeInfinity,
                32002 => float.NaN,
                _ => (float)Math.ScaleB(mantissa, (int)Math.Clamp(exponent, -2000, 2000)),
            };
        }

        private long Size()
        {
            long n = Integer();
            if (n == long.MinValue || Math.Abs(n) > MAX_COUNT) throw new InvalidDataException($"a matrix size of {n} in the model file is out of range");
            return Math.Abs(n);
        }

        /// <summary>A column of floats; rows and columns are stored negated by newer writers.</summary>
        public float[] Column()
        {
            long rows = Size(), cols = Size();
            // a float takes two numbers of a byte or more
            if (rows * cols > MAX_COUNT || rows * cols * 2 > bytes.Length - at) throw new InvalidDataException("a matrix in the model file is too big");
            var values = new float[rows * cols];
            for (int i = 0; i < values.Length; i++) values[i] = Float();
            return values;
        }
    }
}
