using System.Runtime.InteropServices;
using System.Text;

namespace ZephParty.Engine.Raylib;

/// <summary>
/// A local (Unix) stream socket made straight with the system's calls. The display hold speaks a few bytes to
/// the X server at every window start; the runtime's socket classes cost a fresh process some 20 ms to load
/// before the first byte, this a few calls. Every wait is bounded: the socket never blocks, and reads wait by a
/// poll with a deadline.
/// </summary>
public sealed partial class LocalStreamSocket : IDisposable
{
    private const int AF_UNIX = 1;
    private const int SOCK_STREAM = 1;
    private const int SOCK_NONBLOCK = 0x800;
    private const int SOCK_CLOEXEC = 0x80000;
    private const int MSG_NOSIGNAL = 0x4000;
    private const short POLLIN = 0x1;
    private const short POLLOUT = 0x4;
    private const int EINTR = 4;
    private const int EAGAIN = 11;
    /// <summary>sun_path's room, its closing zero included.</summary>
    private const int PATH_ROOM = 108;
    private const int HOST_NAME_ROOM = 256;

    /// <summary>How a read ended.</summary>
    public enum eRead
    {
        FILLED,
        /// <summary>The other side closed or reset the connection first.</summary>
        CLOSED,
        TIMED_OUT,
    }

    private int descriptor;

    private LocalStreamSocket(int zDescriptor) => descriptor = zDescriptor;

    /// <summary>Connects to the socket named (a leading zero names an abstract one); none when nothing listens
    /// there, the name is too long, the listener's queue is full or the system has no such sockets.</summary>
    public static unsafe LocalStreamSocket? TryConnect(string zName)
    {
        if (!OperatingSystem.IsLinux()) return null;
        var name = Encoding.UTF8.GetBytes(zName);
        bool isAbstract = name.Length > 0 && name[0] == 0;
        if (name.Length == 0 || name.Length > PATH_ROOM - (isAbstract ? 0 : 1)) return null;
        var address = new byte[sizeof(ushort) + PATH_ROOM];
        MemoryMarshal.Write(address, (ushort)AF_UNIX);
        name.CopyTo(address, sizeof(ushort));
        // A path ends with its zero; an abstract name is exactly its bytes.
        int length = sizeof(ushort) + name.Length + (isAbstract ? 0 : 1);
        int fd;
        try
        {
            fd = OpenSocket(AF_UNIX, SOCK_STREAM | SOCK_NONBLOCK | SOCK_CLOEXEC, 0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        if (fd < 0) return null;
        int result;
        fixed (byte* at = address)
        {
            do result = ConnectSocket(fd, at, length);
            while (result < 0 && Marshal.GetLastPInvokeError() == EINTR);
        }
        if (result == 0) return new LocalStreamSocket(fd);
        CloseDescriptor(fd);
        return null;
    }

    /// <summary>Sends all of <paramref name="zBytes"/> by the deadline; false when the other side closed or the
    /// time ran out.</summary>
    public unsafe bool TrySend(ReadOnlySpan<byte> zBytes, long zDeadline)
    {
        int sent = 0;
        while (sent < zBytes.Length)
        {
            long n;
            fixed (byte* at = zBytes) n = SendBytes(descriptor, at + sent, (nuint)(zBytes.Length - sent), MSG_NOSIGNAL);
            if (n > 0) { sent += (int)n; continue; }
            int error = Marshal.GetLastPInvokeError();
            if (n < 0 && error == EINTR) continue;
            if (n < 0 && error == EAGAIN && Wait(POLLOUT, zDeadline)) continue;
            return false;
        }
        return true;
    }

    /// <summary>Fills <paramref name="zBuffer"/> unless the other side closes first or the deadline
    /// (<see cref="Environment.TickCount64"/>) passes.</summary>
    public unsafe eRead Read(Span<byte> zBuffer, long zDeadline)
    {
        int read = 0;
        while (read < zBuffer.Length)
        {
            long n;
            fixed (byte* at = zBuffer) n = ReceiveBytes(descriptor, at + read, (nuint)(zBuffer.Length - read), 0);
            if (n > 0) { read += (int)n; continue; }
            if (n == 0) return eRead.CLOSED;
            int error = Marshal.GetLastPInvokeError();
            if (error == EINTR) continue;
            if (error != EAGAIN) return eRead.CLOSED;
            if (!Wait(POLLIN, zDeadline)) return eRead.TIMED_OUT;
        }
        return eRead.FILLED;
    }

    /// <summary>True once the socket is ready for <paramref name="zEvents"/> (or has news of a close, which the
    /// next call reads); false when the deadline passes first.</summary>
    private unsafe bool Wait(short zEvents, long zDeadline)
    {
        while (true)
        {
            long left = zDeadline - Environment.TickCount64;
            if (left <= 0) return false;
            var entry = new PollEntry { Descriptor = descriptor, Events = zEvents };
            int n = PollDescriptors(&entry, 1, (int)Math.Min(left, int.MaxValue));
            if (n > 0) return true;
            if (n < 0 && Marshal.GetLastPInvokeError() != EINTR) return true;
        }
    }

    /// <summary>The machine's name as the system gives it (what the X authority file records); empty when it
    /// cannot be read.</summary>
    public static unsafe byte[] HostName()
    {
        if (!OperatingSystem.IsLinux()) return Array.Empty<byte>();
        var name = stackalloc byte[HOST_NAME_ROOM + 1];
        try
        {
            if (GetHostName(name, HOST_NAME_ROOM) != 0) return Array.Empty<byte>();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return Array.Empty<byte>();
        }
        // A name as long as the room is not ended by the call.
        name[HOST_NAME_ROOM] = 0;
        var all = new ReadOnlySpan<byte>(name, HOST_NAME_ROOM + 1);
        return all[..all.IndexOf((byte)0)].ToArray();
    }

    public void Dispose()
    {
        if (descriptor < 0) return;
        CloseDescriptor(descriptor);
        descriptor = -1;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct PollEntry
    {
        public int Descriptor;
        public short Events;
        public short Returned;
    }

    [LibraryImport("libc", EntryPoint = "socket", SetLastError = true)]
    private static partial int OpenSocket(int zDomain, int zType, int zProtocol);

    [LibraryImport("libc", EntryPoint = "connect", SetLastError = true)]
    private static unsafe partial int ConnectSocket(int zDescriptor, byte* zAddress, int zLength);

    [LibraryImport("libc", EntryPoint = "send", SetLastError = true)]
    private static unsafe partial nint SendBytes(int zDescriptor, byte* zBytes, nuint zLength, int zFlags);

    [LibraryImport("libc", EntryPoint = "recv", SetLastError = true)]
    private static unsafe partial nint ReceiveBytes(int zDescriptor, byte* zBytes, nuint zLength, int zFlags);

    [LibraryImport("libc", EntryPoint = "poll", SetLastError = true)]
    private static unsafe partial int PollDescriptors(PollEntry* zEntries, nuint zCount, int zTimeoutMs);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int CloseDescriptor(int zDescriptor);

    [LibraryImport("libc", EntryPoint = "gethostname")]
    private static unsafe partial int GetHostName(byte* zName, nuint zLength);
}
