using ZephParty.Engine.Media;

namespace ZephParty.Camera.Capture;

/// <summary>
/// What the camera layer needs of a capture package: a device list with a front-facing flag per device, and a
/// preview started and stopped per device. A started preview hands its live texture to the start listener once,
/// then calls the frame listener with a timestamp (100-nanosecond ticks) each time the texture holds a new frame.
/// Everything is called, and calls back, on the main thread inside <see cref="Update"/>.
/// </summary>
public interface ICameraCapturePackage : IDisposable
{
    /// <summary>The devices, read once when the package is made; none when the package could not list them.</summary>
    IReadOnlyList<CameraDeviceInfo>? Devices { get; }

    void StartPreview(int zDeviceIndex, Action<Texture2D> zOnStart, Action<long> zOnFrame);

    void StopPreview(int zDeviceIndex);

    /// <summary>Once a frame: brings new pictures into the preview texture and runs the listeners.</summary>
    void Update(double zRealTime);
}
