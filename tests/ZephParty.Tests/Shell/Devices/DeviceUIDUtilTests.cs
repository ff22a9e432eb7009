using ZephParty.Engine.Platform;
using ZephParty.Shell.Devices;

namespace ZephParty.Tests.Shell.Devices;

public sealed class DeviceUIDUtilTests : IDisposable
{
    private readonly string m_previousFolder = PlatformServices.PersistentDataPath;
    private readonly DeviceFacts m_previousDevice = PlatformServices.Device;
    private readonly string m_folder = Path.Combine(Path.GetTempPath(), "zeph-uid-" + Guid.NewGuid().ToString("N"));

    public DeviceUIDUtilTests()
    {
        PlatformServices.PersistentDataPath = m_folder;
        PlatformServices.Device = new DeviceFacts();
        DeviceUIDUtil.ForgetForTests();
    }

    public void Dispose()
    {
        DeviceUIDUtil.ForgetForTests();
        PlatformServices.PersistentDataPath = m_previousFolder;
        PlatformServices.Device = m_previousDevice;
        if (Directory.Exists(m_folder)) Directory.Delete(m_folder, true);
    }

    private string UIDFile => Path.Combine(m_folder, DeviceUIDUtil.DEVICE_UID_FILE_NAME);

    [Fact]
    public void IdIsARandomGuidKeptAcrossRestarts()
    {
        var first = DeviceUIDUtil.DeviceUID;
        Assert.True(Guid.TryParseExact(first, "D", out _));
        Assert.Equal(first, DeviceUIDUtil.DeviceUID);

        DeviceUIDUtil.ForgetForTests();
        Assert.Equal(first, DeviceUIDUtil.DeviceUID);
        Assert.Equal(first, File.ReadAllText(UIDFile).Trim());
    }

    [Fact]
    public void AnotherDataFolderIsAnotherDevice()
    {
        var first = DeviceUIDUtil.DeviceUID;
        Directory.Delete(m_folder, true);
        DeviceUIDUtil.ForgetForTests();
        Assert.NotEqual(first, DeviceUIDUtil.DeviceUID);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a guid")]
    [InlineData("12345678-1234")]
    public void UnreadableIdFileIsReplacedByANewId(string zContent)
    {
        Directory.CreateDirectory(m_folder);
        File.WriteAllText(UIDFile, zContent);

        var uid = DeviceUIDUtil.DeviceUID;

        Assert.True(Guid.TryParseExact(uid, "D", out _));
        Assert.Equal(uid, File.ReadAllText(UIDFile).Trim());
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
        var hostId = DeviceFacts.LoadOrCreateUniqueIdentifier(m_folder);
        PlatformServices.Device = new DeviceFacts { DeviceUniqueIdentifier = hostId };

        Assert.Equal(hostId, DeviceUIDUtil.DeviceUID);
        DeviceUIDUtil.ForgetForTests();
        PlatformServices.Device = new DeviceFacts { DeviceUniqueIdentifier = DeviceFacts.LoadOrCreateUniqueIdentifier(m_folder) };
        Assert.Equal(hostId, DeviceUIDUtil.DeviceUID);
        Assert.False(File.Exists(UIDFile));
    }
}
