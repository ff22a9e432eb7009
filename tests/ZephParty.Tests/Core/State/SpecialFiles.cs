using System.Runtime.InteropServices;

namespace ZephParty.Tests.Core.State;

/// <summary>Things put where the app reads a file from outside: a pipe nobody writes to, a link to a device that never
/// ends, a sparse file larger than any file the app reads can be.</summary>
internal static class SpecialFiles
{
    public static readonly string[] KINDS = { "fifo", "device", "huge" };

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string zPath, uint zMode);

    public static void Plant(string zPath, string zKind)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(zPath)!);
        switch (zKind)
        {
            case "fifo":
                Assert.Equal(0, mkfifo(zPath, Convert.ToUInt32("600", 8)));
                break;
            case "device":
                File.CreateSymbolicLink(zPath, "/dev/zero");
                break;
            default:
                using (var stream = File.Create(zPath)) stream.SetLength(5L << 30);
                break;
        }
    }

    /// <summary>Runs the read on a worker and fails when it has not ended after a long while: a read that waits on
    /// a pipe would otherwise hang the run.</summary>
    public static T WithinSeconds<T>(Func<T> zRead)
    {
        var task = Task.Run(zRead);
        Assert.True(task.Wait(TimeSpan.FromSeconds(15)), "the read did not end");
        return task.Result;
    }
}
