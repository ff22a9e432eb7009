using System.Runtime.InteropServices;

namespace ZephParty.Engine.Raylib;

/// <summary>
/// Counts every mouse button release the X server reports, one by one, on a connection of its own.
/// The window library keeps only the button state it finds after a poll, so a press and release that reach it in
/// one poll (a touchpad tap, a synthetic click) leave no trace there; the server's raw button events keep each
/// one. Raw events name no window, so the input source only counts those that come while the cursor is over the
/// window. Where there is no X server with the input extension (another windowing system, a missing library) the
/// watch is simply absent and the polled state is all there is.
/// The same connection hears every raw key, button and touch event, so the host can sleep between frames until
/// input comes or the frame is due (<see cref="WaitForInput"/>), never spinning. Pointer moves do not wake it: the
/// frame reads where the pointer is.
/// </summary>
internal sealed unsafe class X11ButtonEventWatch : IDisposable
{
    public const int BUTTON_COUNT = 3;

    private const int GENERIC_EVENT = 35;
    private const int XI_RAW_KEY_PRESS = 13;
    private const int XI_RAW_KEY_RELEASE = 14;
    private const int XI_RAW_BUTTON_PRESS = 15;
    private const int XI_RAW_BUTTON_RELEASE = 16;
    private const int XI_RAW_TOUCH_BEGIN = 22;
    private const int XI_RAW_TOUCH_END = 24;
    private const short POLLIN = 1;
    private const int XI_ALL_MASTER_DEVICES = 1;
    // An XEvent is a union of 24 longs; a generic event cookie and a raw event are read at these offsets.
    private const int XEVENT_SIZE = 24 * 8;
    private const int COOKIE_EXTENSION = 32;
    private const int COOKIE_EVTYPE = 36;
    private const int COOKIE_DATA = 48;
    private const int RAW_DETAIL = 56;

    private readonly IntPtr display;
    private readonly int opcode;
    private readonly int fd;
    private readonly IntPtr xEvent = Marshal.AllocHGlobal(XEVENT_SIZE);

    private X11ButtonEventWatch(IntPtr zDisplay, int zOpcode)
    {
        display = zDisplay;
        opcode = zOpcode;
        fd = XConnectionNumber(zDisplay);
    }

    /// <summary>The watch, or none with the reason when it cannot be had here.</summary>
    public static X11ButtonEventWatch? TryOpen(out string zReason)
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            zReason = "no X display";
            return null;
        }
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                zReason = "the X display could not be opened";
                return null;
            }
            int major = 2, minor = 2;
            if (XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0 || XIQueryVersion(display, ref major, ref minor) != 0)
            {
                XCloseDisplay(display);
                zReason = "the X server has no input extension of version 2";
                return null;
            }
            byte* mask = stackalloc byte[4];
            new Span<byte>(mask, 4).Clear();
            foreach (int type in new[] { XI_RAW_KEY_PRESS, XI_RAW_KEY_RELEASE, XI_RAW_BUTTON_PRESS, XI_RAW_BUTTON_RELEASE, XI_RAW_TOUCH_BEGIN, XI_RAW_TOUCH_END })
                mask[type >> 3] |= (byte)(1 << (type & 7));
            var masks = new XIEventMask { deviceid = XI_ALL_MASTER_DEVICES, mask_len = 4, mask = mask };
            XISelectEvents(display, XDefaultRootWindow(display), &masks, 1);
            XFlush(display);
            zReason = "";
            return new X11ButtonEventWatch(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            zReason = "the X libraries are missing (" + e.Message + ")";
            return null;
        }
    }

    /// <summary>Reads every event waiting and adds each release of the left (0), right (1) and middle (2) button
    /// to the counts when <paramref name="zCount"/> is true, dropping them otherwise. A release stands for a whole
    /// click: the server sends none without its press.</summary>
    public void Drain(int[] zReleases, bool zCount)
    {
        while (XPending(display) > 0)
        {
            XNextEvent(display, xEvent);
            byte* ev = (byte*)xEvent;
            if (*(int*)ev != GENERIC_EVENT || *(int*)(ev + COOKIE_EXTENSION) != opcode) continue;
            if (XGetEventData(display, xEvent) == 0) continue;
            try
            {
                int type = *(int*)(ev + COOKIE_EVTYPE);
                byte* data = *(byte**)(ev + COOKIE_DATA);
                if (!zCount || data == null || type != XI_RAW_BUTTON_RELEASE) continue;
                int index = ButtonIndex(*(int*)(data + RAW_DETAIL));
                if (index >= 0) zReleases[index]++;
            }
            finally
            {
                XFreeEventData(display, xEvent);
            }
        }
    }

    /// <summary>Sleeps until the server sends an input event or the time is up; true when events wait to be
    /// read (by <see cref="Drain"/>).</summary>
    public bool WaitForInput(double zSeconds)
    {
        if (XPending(display) > 0) return true;
        if (zSeconds <= 0) return false;
        var timeout = TimeSpec.Of(zSeconds);
        var fd = new PollFd { fd = this.fd, events = POLLIN };
        try
        {
            return ppoll(&fd, 1, &timeout, IntPtr.Zero) > 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Thread.Sleep(TimeSpan.FromSeconds(zSeconds));
            return false;
        }
    }

    /// <summary>Sleeps the given time in the kernel, to the tenth of a millisecond, with no window to hear.</summary>
    public static void Sleep(double zSeconds)
    {
        if (zSeconds <= 0) return;
        var timeout = TimeSpec.Of(zSeconds);
        try
        {
            ppoll(null, 0, &timeout, IntPtr.Zero);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No C library call here: a plain sleep, to the millisecond.
            Thread.Sleep(TimeSpan.FromSeconds(zSeconds));
        }
    }

    /// <summary>X numbers the buttons left 1, middle 2, right 3 (4 and up are the wheel); the engine left, right,
    /// middle.</summary>
    private static int ButtonIndex(int zDetail) => zDetail switch { 1 => 0, 3 => 1, 2 => 2, _ => -1 };

    public void Dispose()
    {
        XCloseDisplay(display);
        Marshal.FreeHGlobal(xEvent);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int deviceid;
        public int mask_len;
        public byte* mask;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds, Nanoseconds;

        public static TimeSpec Of(double zSeconds)
        {
            double whole = Math.Floor(zSeconds);
            return new TimeSpec { Seconds = (long)whole, Nanoseconds = Math.Min(999_999_999L, (long)((zSeconds - whole) * 1e9)) };
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd
    {
        public int fd;
        public short events, revents;
    }

    [DllImport("libc")] private static extern int ppoll(PollFd* zFds, ulong zCount, TimeSpec* zTimeout, IntPtr zSignalMask);

    private const string X11 = "libX11.so.6";
    private const string XI = "libXi.so.6";

    [DllImport(X11)] private static extern IntPtr XOpenDisplay(IntPtr zName);
    [DllImport(X11)] private static extern int XCloseDisplay(IntPtr zDisplay);
    [DllImport(X11)] private static extern int XConnectionNumber(IntPtr zDisplay);
    [DllImport(X11)] private static extern ulong XDefaultRootWindow(IntPtr zDisplay);
    [DllImport(X11)] private static extern int XQueryExtension(IntPtr zDisplay, string zName, out int zOpcode, out int zEvent, out int zError);
    [DllImport(X11)] private static extern int XPending(IntPtr zDisplay);
    [DllImport(X11)] private static extern int XNextEvent(IntPtr zDisplay, IntPtr zEvent);
    [DllImport(X11)] private static extern int XFlush(IntPtr zDisplay);
    [DllImport(X11)] private static extern int XGetEventData(IntPtr zDisplay, IntPtr zCookie);
    [DllImport(X11)] private static extern void XFreeEventData(IntPtr zDisplay, IntPtr zCookie);
    [DllImport(XI)] private static extern int XIQueryVersion(IntPtr zDisplay, ref int zMajor, ref int zMinor);
    [DllImport(XI)] private static extern int XISelectEvents(IntPtr zDisplay, ulong zWindow, XIEventMask* zMasks, int zCount);
}
