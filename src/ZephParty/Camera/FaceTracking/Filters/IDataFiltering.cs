namespace ZephParty.Camera.FaceTracking.Filters;

/// <summary>A smoothing filter over a fixed-length array of floats.</summary>
public interface IDataFiltering
{
    void Record(float[] zFloats);

    /// <summary>The same array every time; the next record overwrites it.</summary>
    float[] Get();
}
