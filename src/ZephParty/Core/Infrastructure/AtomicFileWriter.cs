using ZephParty.Engine.Platform;

namespace ZephParty.Core.Infrastructure;

/// <summary>Replaces a file whole: the bytes go to a file beside it that is then moved over it, so a failed or
/// interrupted write never leaves half a file under the name.</summary>
public static class AtomicFileWriter
{
    /// <summary>Failures propagate; the old file is then untouched and the half-written copy is gone.</summary>
    public static void ReplaceFile(string zPath, byte[] zBytes) => WholeFileWriter.Replace(zPath, zBytes);
}
