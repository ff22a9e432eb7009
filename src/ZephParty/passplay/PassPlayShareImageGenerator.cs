using ZephParty.Core.Infrastructure;

namespace ZephParty.Passplay;

/// <summary>Renders the picture of a pass-and-play result for sharing.</summary>
public class PassPlayShareImageGenerator : SingletonBehaviour<PassPlayShareImageGenerator>
{
    public virtual void PrepareToCaptureResultImage(IShareablePassPlayResult zResult) { }

    public virtual bool IsReadyForCapture => true;

    /// <summary>The result picture as JPEG bytes.</summary>
    public virtual byte[] CaptureImage() => Array.Empty<byte>();
}
