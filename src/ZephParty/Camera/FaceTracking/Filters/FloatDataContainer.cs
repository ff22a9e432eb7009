using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Filters;

/// <summary>Keeps a bank of smoothing filters over one float array, runs the selected one and holds its result.</summary>
public abstract class FloatDataContainer : Component
{
    public eFilterType filter = eFilterType.NONE;
    protected float[] actualFloatArray = Array.Empty<float>();

    public float[] Floats => actualFloatArray;

    public abstract void Initialise(int zNumFloats);

    /// <summary>Copies the container's float count from a raw buffer and processes it.</summary>
    public abstract void Copy(ReadOnlySpan<float> zData);

    public virtual void Zero() { }
}
