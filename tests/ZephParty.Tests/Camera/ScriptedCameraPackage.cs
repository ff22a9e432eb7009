using ZephParty.Camera.Capture;
using ZephParty.Engine.Media;

namespace ZephParty.Tests.Camera;

/// <summary>A capture package whose devices a test names and whose previews start only when the test says so.</summary>
internal sealed class ScriptedCameraPackage : ICameraCapturePackage
{
    private readonly Dictionary<int, (Action<Texture2D> Start, Action<long> Frame)> running = new();

    public ScriptedCameraPackage(params bool[] zFrontFacing)
    {
        Devices = zFrontFacing.Select((zFront, zI) => new CameraDeviceInfo("device" + zI, zFront)).ToList();
    }

    public IReadOnlyList<CameraDeviceInfo>? Devices { get; }

    /// <summary>"start N" and "stop N" in call order.</summary>
    public List<string> Calls { get; } = new();

    public IReadOnlyCollection<int> Running => running.Keys;

    public Texture2D Texture { get; } = new(64, 48, TextureFormat.RGB24, false) { Name = "scripted preview" };

    public void StartPreview(int zDeviceIndex, Action<Texture2D> zOnStart, Action<long> zOnFrame)
    {
        Calls.Add("start " + zDeviceIndex);
        running[zDeviceIndex] = (zOnStart, zOnFrame);
    }

    public void StopPreview(int zDeviceIndex)
    {
        Calls.Add("stop " + zDeviceIndex);
        running.Remove(zDeviceIndex);
    }

    public void Update(double zRealTime) { }

    /// <summary>The running previews start and deliver one frame each.</summary>
    public void Deliver(long zTimestamp = 1)
    {
        foreach (var (start, frame) in running.Values.ToList())
        {
            start(Texture);
            frame(zTimestamp);
        }
    }

    public void Dispose() { }
}
