/*
 * Every method body is empty, so listeners passed to StartPreview are never called, and the device
 * list is empty rather than null.
 */
using ZephParty.Engine.Media;

namespace ZephParty.Camera.Capture;

/// <summary>A package that lists no device.</summary>
public sealed class NoCameraCapturePackage : ICameraCapturePackage
{
    public IReadOnlyList<CameraDeviceInfo>? Devices { get; } = Array.Empty<CameraDeviceInfo>();

    public void StartPreview(int zDeviceIndex, Action<Texture2D> zOnStart, Action<long> zOnFrame) { }

    public void StopPreview(int zDeviceIndex) { }

    public void Update(double zRealTime) { }

    public void Dispose() { }
}
