using ZephParty.Engine.Platform;

namespace ZephParty.Tests.Shell.Devices;

/// <summary>A host that records what the app asked of it.</summary>
public sealed class RecordingAppControl : IAppControl
{
    public List<string> OpenedUrls { get; } = new();
    public int MovedToBackground { get; private set; }

    public void Quit() { }
    public void MoveToBackground() => MovedToBackground++;
    public void OpenUrl(string zUrl) => OpenedUrls.Add(zUrl);
}
