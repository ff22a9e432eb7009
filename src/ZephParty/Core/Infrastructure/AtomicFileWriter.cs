namespace ZephParty.Core.Infrastructure;

/// <summary>Replaces a file whole: the bytes go to a file beside it that is then moved over it, so a failed or
/// interrupted write never leaves half a file under the name.</summary>
public static class AtomicFileWriter
{
    /// <summary>Failures propagate; the old file is then untouched and the half-written copy is gone.</summary>
    public static void ReplaceFile(string zPath, byte[] zBytes)
    {
        var temporary = zPath + ".tmp";
        try
        {
            File.WriteAllBytes(temporary, zBytes);
            File.Move(temporary, zPath, true);
        }
        catch
        {
            try { File.Delete(temporary); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            throw;
        }
    }
}
