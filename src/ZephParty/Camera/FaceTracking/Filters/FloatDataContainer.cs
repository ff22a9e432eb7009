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

    /// <summary>How many times the first result after a restart is recorded: more than any filter's history (a double
    /// average holds two of the longest), so every filter starts settled on it.</summary>
    public const int RESTART_RECORDS = 2 * FilterSettingsGuard.MAX_MOVING_AVERAGE_COUNT + 1;

    // Set by the main thread, taken by whichever thread records next: the only hand-over is this flag.
    private volatile bool restartPending;

    public bool RestartPending => restartPending;

    /// <summary>The next result starts the smoothing afresh instead of being eased toward from the old ones (a new
    /// camera shows another picture, whose face has nothing to do with the last one).</summary>
    public void RestartSmoothing() => restartPending = true;

    /// <summary>Records into the filter, as often as a restart needs.</summary>
    protected void RecordInto(IDataFiltering zFilter, float[] zInput)
    {
        int times = restartPending ? RESTART_RECORDS : 1;
        restartPending = false;
        for (int k = 0; k < times; k++) zFilter.Record(zInput);
    }
}
