using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace ZephParty.Engine.Platform;

/// <summary>
/// The preference store kept as a JSON file. Values live in memory; <see cref="Save"/> writes the file atomically
/// (temporary file, then rename), so a crash mid-write leaves the old file. An unreadable file gives defaults and a
/// log line, and is set aside as "*.corrupt" rather than overwritten; one that exists but cannot be read is left as
/// it is and never saved over in this run (the values then live in memory only). A key holds one type at a time: reading it as
/// another type gives the default. A store made to write in the background takes the values at
/// <see cref="Save"/> and leaves the writing, whose flush to disk can take a long while, to a worker thread: saves
/// are written one at a time in order, the last one last, and <see cref="Flush"/> waits for them. A store opened on
/// a file that this process is still writing waits for that writing first, so it reads what was saved.
/// </summary>
public sealed class FilePreferenceStore : IPreferenceStore
{
    public const string FILE_NAME = "preferences.json";

    private readonly object gate = new();
    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly bool writeInBackground;
    private bool dirty;
    // The newest values taken by a save and not yet handed to the writer, and the writer while one runs.
    private byte[]? pendingWrite;
    private Task? writer;
    // The background writers at work in this process, by the full path of their file.
    private static readonly ConcurrentDictionary<string, Task> writers = new(StringComparer.Ordinal);
    private readonly string fullPath;

    public FilePreferenceStore(string zFilePath, bool zWriteInBackground = false)
    {
        FilePath = zFilePath;
        fullPath = Path.GetFullPath(zFilePath);
        writeInBackground = zWriteInBackground;
        Load();
    }

    /// <summary>The store in a data folder, under <see cref="FILE_NAME"/>.</summary>
    public static FilePreferenceStore InFolder(string zFolder, bool zWriteInBackground = false) => new(Path.Combine(zFolder, FILE_NAME), zWriteInBackground);

    public string FilePath { get; }

    public int GetInt(string zKey, int zDefault = 0)
    {
        lock (gate) return values.TryGetValue(zKey, out var v) && v is int i ? i : zDefault;
    }

    public float GetFloat(string zKey, float zDefault = 0f)
    {
        lock (gate) return values.TryGetValue(zKey, out var v) && v is float f ? f : zDefault;
    }

    public string GetString(string zKey, string zDefault = "")
    {
        lock (gate) return values.TryGetValue(zKey, out var v) && v is string s ? s : zDefault;
    }

    public void SetInt(string zKey, int zValue) => Set(zKey, zValue);
    public void SetFloat(string zKey, float zValue) => Set(zKey, zValue);
    public void SetString(string zKey, string zValue) => Set(zKey, zValue ?? "");

    private void Set(string zKey, object zValue)
    {
        ArgumentNullException.ThrowIfNull(zKey);
        lock (gate)
        {
            // Setting what is already stored needs no rewrite of the file (Equals also tells 1 from 1f).
            if (values.TryGetValue(zKey, out var old) && Equals(old, zValue)) return;
            values[zKey] = zValue;
            dirty = true;
        }
    }

    public bool HasKey(string zKey)
    {
        lock (gate) return values.ContainsKey(zKey);
    }

    public void DeleteKey(string zKey)
    {
        lock (gate) dirty |= values.Remove(zKey);
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            dirty |= values.Count > 0;
            values.Clear();
        }
    }

    public void Save()
    {
        if (!BoundedFileReader.MayOverwrite(fullPath)) return;
        byte[] bytes;
        lock (gate)
        {
            if (!dirty && (writer != null || File.Exists(FilePath))) return;
            bytes = Serialise();
            dirty = false;
            if (writeInBackground)
            {
                pendingWrite = bytes;
                if (writer == null)
                {
                    writer = Task.Run(WritePending);
                    writers[fullPath] = writer;
                }
                return;
            }
        }
        Write(bytes);
    }

    public void Flush()
    {
        Task? writer;
        lock (gate) writer = this.writer;
        writer?.Wait();
    }

    private void WritePending()
    {
        while (true)
        {
            byte[]? bytes;
            lock (gate)
            {
                bytes = pendingWrite;
                pendingWrite = null;
                if (bytes == null)
                {
                    if (writer != null) writers.TryRemove(new KeyValuePair<string, Task>(fullPath, writer));
                    writer = null;
                    return;
                }
            }
            // The writer must go on to its end whatever a write does, or later saves would wait for it forever.
            try { Write(bytes); }
            catch (Exception e)
            {
                lock (gate) dirty = true;
                EngineLog.LogError($"Preferences could not be saved to {FilePath}: {e.Message}");
            }
        }
    }

    private void Write(byte[] zBytes)
    {
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(FilePath));
            if (dir != null) Directory.CreateDirectory(dir);
            WholeFileWriter.Replace(FilePath, zBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            lock (gate) dirty = true;
            EngineLog.LogError($"Preferences could not be saved to {FilePath}: {e.Message}");
        }
    }

    private byte[] Serialise()
    {
        using var ms = new MemoryStream();
        using (var w = new Utf8JsonWriter(ms, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("version", 1);
            WriteSection<int>(w, "ints", static (zW, zK, zV) => zW.WriteNumber(zK, zV));
            WriteSection<float>(w, "floats", static (zW, zK, zV) =>
            {
                if (float.IsFinite(zV)) zW.WriteNumber(zK, zV);
                else zW.WriteString(zK, zV.ToString(CultureInfo.InvariantCulture));
            });
            WriteSection<string>(w, "strings", static (zW, zK, zV) => zW.WriteString(zK, zV));
            w.WriteEndObject();
        }
        return ms.ToArray();
    }

    private void WriteSection<T>(Utf8JsonWriter zWriter, string zName, Action<Utf8JsonWriter, string, T> zWrite)
    {
        zWriter.WriteStartObject(zName);
        foreach (var pair in values.OrderBy(static zP => zP.Key, StringComparer.Ordinal))
            if (pair.Value is T v) zWrite(zWriter, pair.Key, v);
        zWriter.WriteEndObject();
    }

    private void Load()
    {
        if (writers.TryGetValue(fullPath, out var writer)) writer.Wait();
        var read = BoundedFileReader.Read(FilePath, FileKind.PREFERENCES);
        if (!read.IsRead) return;
        try
        {
            var bytes = read.Bytes;
            using var doc = JsonDocument.Parse(bytes);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new JsonException("the file is not a JSON object");
            var values = new Dictionary<string, object>(StringComparer.Ordinal);
            if (root.TryGetProperty("ints", out var ints) && ints.ValueKind == JsonValueKind.Object)
                foreach (var p in ints.EnumerateObject())
                    if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out var i)) values[p.Name] = i;
            if (root.TryGetProperty("floats", out var floats) && floats.ValueKind == JsonValueKind.Object)
                foreach (var p in floats.EnumerateObject())
                {
                    if (p.Value.ValueKind == JsonValueKind.Number) values[p.Name] = p.Value.GetSingle();
                    else if (p.Value.ValueKind == JsonValueKind.String
                             && float.TryParse(p.Value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var f)) values[p.Name] = f;
                }
            if (root.TryGetProperty("strings", out var strings) && strings.ValueKind == JsonValueKind.Object)
                foreach (var p in strings.EnumerateObject())
                    if (p.Value.ValueKind == JsonValueKind.String) values[p.Name] = p.Value.GetString() ?? "";
            foreach (var pair in values) this.values[pair.Key] = pair.Value;
        }
        // A lone surrogate escape or bad UTF-8 inside a text only shows when the text is decoded, and the reader
        // reports it as an invalid operation wrapping the decoder's error.
        catch (Exception e) when (e is JsonException or DecoderFallbackException or InvalidOperationException or ArgumentException)
        {
            var aside = CorruptFileKeeper.SetAside(FilePath);
            EngineLog.LogError($"Preference file {FilePath} is unreadable ({e.Message}); using defaults, old file kept as {aside}");
        }
    }
}
