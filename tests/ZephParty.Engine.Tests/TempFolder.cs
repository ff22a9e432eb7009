/*
 * Gives each instance a directory of its own, named with a new GUID so that tests running side by
 * side do not share files.
 */
namespace ZephParty.Engine.Tests;

/// <summary>A fresh folder under the system temp folder, deleted afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "zeph-engine-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public string File(string zName) => System.IO.Path.Combine(Path, zName);

    public void Dispose()
    {
        // Deletes the contents too; an IOException, as from a file still open, does not fail the
        // test.
        try { Directory.Delete(Path, true); } catch (IOException) { }
    }
}
