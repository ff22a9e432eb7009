/*
 * Draws a list of floats or vectors as a graph in a point-filtered texture. Each DrawPoints call
 * resets the texture to the background, draws the axes, picks one sample per column, plots it and
 * then applies the pixels. The whole series is stretched or squeezed to the texture's width,
 * whatever its length. Setup must have run for the current width and height; drawing runs it only
 * when there is no texture.
 */
using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Profiler;

/// <summary>Plots sampled series into a texture, one column per sample position, <c>heightmin</c> on row 0.</summary>
public class Grapher : Component
{
    /// <summary>
    /// LINEAR averages the samples around a column; any other value takes a single sample.
    /// </summary>
    public eSampleMethod sampleMethod;
    public Texture2D? tex;
    public int width = 128;
    public int height = 64;
    /// <summary>
    /// Must differ from heightmin, as RowOf divides by their difference.
    /// </summary>
    public float heightmax = 1f;
    public float heightmin = -1f;
    public Color bgcolour = Color.White;
    public Color red = Color.Red;
    public Color green = Color.Green;
    public Color blue = Color.Blue;
    /// <summary>
    /// The blank background, width times height pixels, which BeginDraw copies in to wipe the last
    /// graph.
    /// </summary>
    public Color[] colours = Array.Empty<Color>();

    protected override void Start() => Setup();

    /// <summary>
    /// Call this again after changing width, height or bgcolour, since the texture and the
    /// background are built from them here.
    /// </summary>
    public void Setup()
    {
        tex = new Texture2D(width, height) { FilterMode = FilterMode.Point, WrapMode = TextureWrapMode.Clamp };
        colours = Enumerable.Repeat(bgcolour, width * height).ToArray();
        tex.SetPixels(colours);
        tex.Apply();
    }

    public void DrawPoints(List<float> zValues)
    {
        if (!BeginDraw()) return;
        for (var c = 0; c < width; c++)
        {
            var value = Sample(zValues, (float)c / width, static zV => new Vector3(zV, 0, 0));
            if (value is { } v) SetValuePixel(c, v.X, 0, red);
        }
        tex!.Apply();
    }

    public void DrawPoints(List<Vector3> zValues)
    {
        if (!BeginDraw()) return;
        for (var c = 0; c < width; c++)
        {
            var value = Sample(zValues, (float)c / width, static zV => zV);
            if (value is not { } v) continue;
            // The row offsets keep equal components apart: X lies two rows below Z and Y one row
            // below. Where pixels meet, the later colour wins.
            SetValuePixel(c, v.X, -2, red);
            SetValuePixel(c, v.Y, -1, green);
            SetValuePixel(c, v.Z, 0, blue);
        }
        tex!.Apply();
    }

    /// <summary>The row a value goes to, before the series' row offset.</summary>
    public int RowOf(float zValue) => (int)MathF.Truncate((zValue - heightmin) / (heightmax - heightmin) * height);

    private bool BeginDraw()
    {
        // Only an inactive scene object stops the drawing; a grapher without one still draws.
        if (SceneObject is { ActiveInHierarchy: false }) return false;
        if (tex == null) Setup();
        tex!.SetPixels(colours);
        DrawZeroLine();
        return true;
    }

    private void DrawZeroLine()
    {
        for (var c = 0; c < width; c++) SetValuePixel(c, 0f, 0, Color.Black);
        var from = (int)MathF.Truncate(heightmin * height);
        var to = (int)MathF.Truncate(heightmax * height);
        // Marks column 0 as the vertical axis in steps of 1/height. With the defaults, rows -64 to
        // 63 stand for values from -1 to just under 1.
        for (var row = from; row < to; row++) SetValuePixel(0, (float)row / height, 0, Color.Black);
    }

    private void SetValuePixel(int zColumn, float zValue, int zRowOffset, Color zColor)
    {
        var row = zRowOffset + RowOf(zValue);
        // Values off the graph are left out, not clamped. With the defaults 0 lands on row 32, but
        // 1 gives row 64, just above the top row 63.
        if (row < 0 || row >= height || zColumn < 0 || zColumn >= width) return;
        tex!.SetPixel(zColumn, row, zColor);
    }

    /// <summary>The sample at a proportion of the series; null when the window holds no sample.</summary>
    private Vector3? Sample<T>(List<T> zValues, float zProportion, Func<T, Vector3> zToVector)
    {
        var n = zValues.Count;
        if (n == 0) return null;
        var centre = (int)MathF.Floor(n * zProportion);
        if (sampleMethod != eSampleMethod.LINEAR)
            return centre < n ? zToVector(zValues[centre]) : null;

        // Half the number of samples per column. With 256 samples and 128 columns it is 1, so
        // column 10 has centre 20 and averages samples 19 and 20.
        var half = (float)n / width * 0.5f;
        var sum = Vector3.Zero;
        var count = 0;
        for (var i = (int)MathF.Floor(centre - half); i < (int)MathF.Floor(half + centre); i++)
        {
            // Windows at the ends reach past the list; only samples inside it enter the sum and
            // the count.
            if (i < 0 || i >= n) continue;
            sum += zToVector(zValues[i]);
            count++;
        }
        // An empty window (fewer samples than columns) draws nothing rather than dividing by zero.
        return count == 0 ? null : sum / count;
    }
}
