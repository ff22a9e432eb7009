/*
 * Maps image ids to files and moves pictures between those files and textures. A load goes through
 * Read for the bytes and then a decoder chosen by extension; a save encodes if needed and ends in
 * Write. Both take their path from FilePath, so a refused id stops there with null. Nothing is
 * remembered between calls, so existence checks and loads go to the disk each time.
 */
using ZephParty.Core.Logging;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;

namespace ZephParty.Core.Textures;

/// <summary>The texture store's files, directly in the persistent data folder: {id}.jpg, {id}.png, {id}.raw and
/// {id}_THUMBNAIL.jpg. An id that is not a safe file name (<see cref="ImageFileId"/>) is refused with a log line:
/// it exists nowhere, loads nothing and saves nothing.</summary>
public static class DebugTextureOnDiskProvider
{
    public const string EXTENSION = ".jpg";
    public const string PNG_EXTENSION = ".png";
    public const string RAW_EXTENSION = ".raw";
    public const string SLASH = "/";

    /// <summary>The file of an id with an extension, or nothing for an id that may not become a file name.</summary>
    public static string? FilePath(string? zId, string zExtension)
    {
        if (!ImageFileId.IsSafe(zId))
        {
            Dbg.LogWarning("Image id refused for file use: " + Describe(zId));
            return null;
        }
        return PlatformServices.PersistentDataPath + SLASH + zId + zExtension;
    }

    /// <summary>
    /// Bounds and quotes the id for the log: one of 200 characters shows its first 80 followed by
    /// three dots.
    /// </summary>
    private static string Describe(string? zId)
        => zId == null ? "(none)" : "\"" + (zId.Length > 80 ? zId[..80] + "..." : zId) + "\"";

    private static bool Exists(string? zId, string zExtension)
    {
        var path = FilePath(zId, zExtension);
        return path != null && File.Exists(path);
    }

    public static bool ImageExists(string? zId) => Exists(zId, EXTENSION);

    public static bool PNGExists(string? zId) => Exists(zId, PNG_EXTENSION);

    public static bool RawExists(string? zId) => Exists(zId, RAW_EXTENSION);

    /// <summary>
    /// The empty check comes before the suffix is added; without it a null id would turn into the
    /// name _THUMBNAIL and be looked up as a real file.
    /// </summary>
    public static bool ThumbnailExists(string? zId) => !string.IsNullOrEmpty(zId) && Exists(zId + DebugTextureProvider.THUMBNAIL, EXTENSION);

    /// <summary>Nothing (logged) when the file cannot be read or does not decode.</summary>
    public static Texture2D? LoadImage(string? zId)
    {
        var bytes = Read(zId, EXTENSION);
        if (bytes == null) return null;
        // The JPEG and PNG decoders hand back a texture even on failure, so the out flag, not a
        // null test, tells whether the picture is real.
        var texture = ImageEncodingUtil.DecodeTextureFromJpeg(bytes, ImageEncodingUtil.SMALL_WIDTH, ImageEncodingUtil.SMALL_HEIGHT, false, out bool decoded);
        return Decoded(texture, decoded, zId, EXTENSION);
    }

    public static Texture2D? LoadPNG(string? zId)
    {
        var bytes = Read(zId, PNG_EXTENSION);
        if (bytes == null) return null;
        var texture = ImageEncodingUtil.DecodeTextureFromPNG(bytes, false, out bool decoded);
        return Decoded(texture, decoded, zId, PNG_EXTENSION);
    }

    public static Texture2D? LoadRaw(string? zId)
    {
        var bytes = Read(zId, RAW_EXTENSION);
        if (bytes == null) return null;
        // The raw decoder signals failure with null, so there is no leftover texture to destroy
        // and Decoded is not needed.
        var texture = ImageEncodingUtil.DecodeTextureFromRaw(bytes);
        if (texture == null) Dbg.LogWarning("Image file is corrupt: " + zId + RAW_EXTENSION);
        return texture;
    }

    /// <summary>
    /// Passes a good texture on; a failed one is destroyed first, since the caller gets null and
    /// could not release it.
    /// </summary>
    private static Texture2D? Decoded(Texture2D zTexture, bool zDecoded, string? zId, string zExtension)
    {
        if (zDecoded) return zTexture;
        zTexture.Destroy();
        Dbg.LogWarning("Image file is corrupt: " + zId + zExtension);
        return null;
    }

    /// <summary>A picture within the decoder's limit is well under this.</summary>
    public static readonly FileKind FILE_KIND = FileKind.Saved("saved picture", 64 * FileKind.MB);

    private static byte[]? Read(string? zId, string zExtension)
    {
        var path = FilePath(zId, zExtension);
        if (path == null) return null;
        var read = BoundedFileReader.Read(path, FILE_KIND);
        return read.IsRead ? read.Bytes : null;
    }

    /// <summary>
    /// The Direct saves write the bytes as given. The caller must match them to the extension,
    /// because loading picks its decoder by extension.
    /// </summary>
    public static void SaveImageJPEGDirect(byte[] zBytes, string? zId) => Write(zBytes, zId, EXTENSION);

    public static void SaveImagePNGDirect(byte[] zBytes, string? zId) => Write(zBytes, zId, PNG_EXTENSION);

    public static void SaveImageRawDirect(byte[] zBytes, string? zId) => Write(zBytes, zId, RAW_EXTENSION);

    /// <summary>
    /// Encoding happens before Write checks the id, so a refused id still costs the encoding.
    /// </summary>
    public static void SaveImageJPEG(Texture2D? zTexture, string? zId)
        => Write(ImageEncodingUtil.EncodeTextureToJpeg(zTexture, ImageEncodingUtil.DEFUALT_JPEG_QUALITY), zId, EXTENSION);

    public static void SaveImagePNG(Texture2D? zTexture, string? zId) => Write(ImageEncodingUtil.EncodeTextureToPNG(zTexture), zId, PNG_EXTENSION);

    public static void SaveImageRaw(Texture2D zTexture, string? zId) => Write(ImageEncodingUtil.EncodeTextureToRaw(zTexture), zId, RAW_EXTENSION);

    private static void Write(byte[] zBytes, string? zId, string zExtension)
    {
        var path = FilePath(zId, zExtension);
        // An existing file that may not be overwritten is left as it is, and the save ends without
        // an exception.
        if (path == null || !BoundedFileReader.MayOverwrite(path)) return;
        try
        {
            WholeFileWriter.Replace(path, zBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // I/O and access errors end here as a log line; callers get no result, so they cannot
            // tell that the save failed. Other exceptions pass through.
            EngineLog.LogError("The picture " + path + " could not be saved (" + e.Message + ")");
        }
    }

    public static void DeleteImage(string? zId)
    {
        // Same order as the store's loading: jpg, png, raw. The walk ends at the first file found,
        // even if deleting it fails.
        foreach (var extension in new[] { EXTENSION, PNG_EXTENSION, RAW_EXTENSION })
        {
            var path = FilePath(zId, extension);
            // Refusal depends on the id alone, so the other extensions would be refused too, each
            // with another log line.
            if (path == null) return;
            if (!File.Exists(path)) continue;
            try { File.Delete(path); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Dbg.LogWarning("Image file could not be deleted: " + path + " (" + e.Message + ")");
            }
            return;
        }
    }

    public static void DeleteThumbnailImage(string? zId)
    {
        // The thumbnail is deleted as an image of its own under the suffixed id; the empty check
        // keeps a bare suffix from being used as an id.
        if (!string.IsNullOrEmpty(zId)) DeleteImage(zId + DebugTextureProvider.THUMBNAIL);
    }
}
