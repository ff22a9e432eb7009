/*
 * Checks three rules about files on disk: which folder holds the saved data, how packaged
 * resources are looked up inside their root, and how the device id is kept. The folder choice is
 * tested with plain arguments and a fake environment, while the other tests work on real files in
 * temporary folders that are deleted when the test ends.
 */
using ZephParty.Engine.Platform;

namespace ZephParty.Engine.Tests.Platform;

public class PlatformFolderTests
{
    /// <summary>
    /// The rows go down in precedence: the option in either spelling, the app's own variable, then
    /// XDG_DATA_HOME with ZephParty appended. A relative XDG_DATA_HOME counts as unset, so that row
    /// falls back to .local/share under HOME.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--data-dir", "/tmp/a" }, "/tmp/env", "/xdg", "/tmp/a")]
    [InlineData(new[] { "--data-dir=/tmp/b" }, null, "/xdg", "/tmp/b")]
    [InlineData(new string[0], "/tmp/env", "/xdg", "/tmp/env")]
    [InlineData(new string[0], null, "/xdg", "/xdg/ZephParty")]
    [InlineData(new string[0], null, "relative", "/home/u/.local/share/ZephParty")]
    [InlineData(new string[0], null, null, "/home/u/.local/share/ZephParty")]
    public void DataFolderComesFromTheOptionTheEnvironmentOrTheXdgDataHome(string[] zArgs, string? zEnvDir, string? zXdg, string zExpected)
    {
        // Stands in for the process environment, so the rows give the same result on every
        // machine.
        string? Env(string zName) => zName switch
        {
            PersistentDataFolder.ENVIRONMENT_VARIABLE => zEnvDir,
            "XDG_DATA_HOME" => zXdg,
            "HOME" => "/home/u",
            _ => null,
        };
        Assert.Equal(zExpected, PersistentDataFolder.Resolve(zArgs, Env));
    }

    [Fact]
    public void PackagedResourcesAreFoundByExtensionLessPathAndCannotLeaveTheirFolder()
    {
        using var dir = new TempFolder();
        Directory.CreateDirectory(dir.File("Localisation"));
        File.WriteAllText(dir.File("Localisation/appText_en.loc"), "hello");
        File.WriteAllBytes(dir.File("Localisation/flag.png"), new byte[] { 1, 2, 3 });
        File.WriteAllText(dir.File("secret.txt"), "outside");
        // This root contains a parent step that leads back to the temporary folder itself; lookups
        // and listed names must still work from it.
        var res = new FolderPackagedResources(dir.File("Localisation/.."));
        var nested = new FolderPackagedResources(dir.File("Localisation"));

        Assert.True(res.TryLoadText("Localisation/appText_en", out var text));
        Assert.Equal("hello", text);
        Assert.True(res.TryLoadBytes("Localisation/flag", out var bytes));
        Assert.Equal(new byte[] { 1, 2, 3 }, bytes);
        // The path that has just loaded as bytes gives no text.
        Assert.False(res.TryLoadText("Localisation/flag", out _));
        Assert.False(res.TryLoadText("Localisation/missing", out _));
        // The secret file does exist one level above this root, so the failure comes from the
        // refusal to leave the folder.
        Assert.False(nested.TryLoadText("../secret", out _));
        Assert.Equal(new[] { "Localisation/appText_en", "Localisation/flag" }, res.List("Localisation"));
    }

    [Fact]
    public void DeviceIdIsKeptPerDataFolder()
    {
        using var a = new TempFolder();
        using var b = new TempFolder();
        var first = DeviceFacts.LoadOrCreateUniqueIdentifier(a.Path);
        Assert.Equal(first, DeviceFacts.LoadOrCreateUniqueIdentifier(a.Path));
        Assert.NotEqual(first, DeviceFacts.LoadOrCreateUniqueIdentifier(b.Path));
    }

    /// <summary>
    /// The accepted form is 32 hex digits. Each row uses only the valid digit a, so the length
    /// alone is wrong: far too long, one short, one over, and empty.
    /// </summary>
    [Theory]
    [InlineData(600)]
    [InlineData(31)]
    [InlineData(33)]
    [InlineData(0)]
    public void ADeviceIdFileNotOfTheFormTheAppWritesIsReplacedAndSaved(int zHexDigits)
    {
        using var dir = new TempFolder();
        var file = dir.File("device-id");
        File.WriteAllText(file, new string('a', zHexDigits));
        using var log = new LogCapture();

        var id = DeviceFacts.LoadOrCreateUniqueIdentifier(dir.Path);

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.True(log.Has(LogType.Warning, "making a new id"));
        Assert.Equal(id, File.ReadAllText(file));
        // Reading again gives the same id, so the replacement was saved in a form that is itself
        // accepted.
        Assert.Equal(id, DeviceFacts.LoadOrCreateUniqueIdentifier(dir.Path));
    }
}
