/*
 * Checks where DeviceUIDUtil gets the device id: from the host if it keeps one, else from a file
 * in the data folder, else from a new guid. Each test has its own temporary folder and a blank
 * DeviceFacts, both set in PlatformServices before the first read of DeviceUID. The id is held in
 * memory after that read, so ForgetForTests stands for a restart and makes the next read look at
 * the folder again.
 */
using ZephParty.Engine.Platform;
using ZephParty.Shell.Devices;

namespace ZephParty.Tests.Shell.Devices;

public sealed class DeviceUIDUtilTests : IDisposable
{
    private readonly string previousFolder = PlatformServices.PersistentDataPath;
    private readonly DeviceFacts previousDevice = PlatformServices.Device;
    /// <summary>
    /// Just a path at this point. A test that needs the folder beforehand creates it, else saving
    /// the id does, which is why Dispose checks that it exists.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "zeph-uid-" + Guid.NewGuid().ToString("N"));

    public DeviceUIDUtilTests()
    {
        PlatformServices.PersistentDataPath = folder;
        PlatformServices.Device = new DeviceFacts();
        DeviceUIDUtil.ForgetForTests();
    }

    public void Dispose()
    {
        DeviceUIDUtil.ForgetForTests();
        PlatformServices.PersistentDataPath = previousFolder;
        PlatformServices.Device = previousDevice;
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }

    private string UIDFile => Path.Combine(folder, DeviceUIDUtil.DEVICE_UID_FILE_NAME);

    [Fact]
    public void IdIsARandomGuidKeptAcrossRestarts()
    {
        var first = DeviceUIDUtil.DeviceUID;
        Assert.True(Guid.TryParseExact(first, "D", out _));
        Assert.Equal(first, DeviceUIDUtil.DeviceUID);

        // After this the same answer can come from nowhere but the saved file.
        DeviceUIDUtil.ForgetForTests();
        Assert.Equal(first, DeviceUIDUtil.DeviceUID);
        Assert.Equal(first, File.ReadAllText(UIDFile).Trim());
    }

    [Fact]
    public void AnotherDataFolderIsAnotherDevice()
    {
        var first = DeviceUIDUtil.DeviceUID;
        Directory.Delete(folder, true);
        DeviceUIDUtil.ForgetForTests();
        Assert.NotEqual(first, DeviceUIDUtil.DeviceUID);
    }

    /// <summary>
    /// Covers an empty file, plain text and a guid cut short. The new id must also be written over
    /// the bad content, or the device would change its id at each start.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not a guid")]
    [InlineData("12345678-1234")]
    public void UnreadableIdFileIsReplacedByANewId(string zContent)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(UIDFile, zContent);

        var uid = DeviceUIDUtil.DeviceUID;

        Assert.True(Guid.TryParseExact(uid, "D", out _));
        Assert.Equal(uid, File.ReadAllText(UIDFile).Trim());
        // A leftover with this suffix would mean that the replacement was not carried through to
        // the end.
        Assert.False(File.Exists(UIDFile + ".tmp"));
    }

    [Fact]
    public void WithoutADataFolderTheIdLastsTheRun()
    {
        PlatformServices.PersistentDataPath = "";
        var uid = DeviceUIDUtil.DeviceUID;
        Assert.True(Guid.TryParseExact(uid, "D", out _));
        Assert.Equal(uid, DeviceUIDUtil.DeviceUID);
    }

    [Fact]
    public void HostInstallIdIsUsedWhenTheHostKeepsOne()
    {
        var hostId = DeviceFacts.LoadOrCreateUniqueIdentifier(folder);
        PlatformServices.Device = new DeviceFacts { DeviceUniqueIdentifier = hostId };

        Assert.Equal(hostId, DeviceUIDUtil.DeviceUID);
        DeviceUIDUtil.ForgetForTests();
        // Loads the host's id from the folder a second time, as a restarted host would, so the
        // match depends on what the host saved.
        PlatformServices.Device = new DeviceFacts { DeviceUniqueIdentifier = DeviceFacts.LoadOrCreateUniqueIdentifier(folder) };
        Assert.Equal(hostId, DeviceUIDUtil.DeviceUID);
        // The host's id is not copied into a file of the util's own, so there is one stored id and
        // not two that could differ.
        Assert.False(File.Exists(UIDFile));
    }
}
