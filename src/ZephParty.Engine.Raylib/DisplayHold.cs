using System.Runtime.InteropServices;
using ZephParty.Engine.Platform;

namespace ZephParty.Engine.Raylib;

/// <summary>
/// A connection of the host's own to the X server, held while the window library opens its own. An X server
/// resets when its last client leaves and drops any connection made meanwhile; on a loaded machine that takes it a
/// good part of a second, so a window opened just after another closed (one window test after the next) is refused,
/// and the window library, refused, carries on without a display. A client the server has taken keeps it from
/// resetting, so the host connects first, tries again a few times while a reset drops it, and holds the connection
/// until the window is open.
/// </summary>
public sealed class DisplayHold : IDisposable
{
    /// <summary>Pauses before each try after the first: together about three seconds, over twice the longest reset seen.</summary>
    public static readonly int[] RETRY_DELAYS_MS = { 50, 100, 200, 400, 800, 1600 };

    /// <summary>One try waits this long for the server's answer; a server that gives none is taken as absent.</summary>
    private const int ANSWER_TIMEOUT_MS = 3000;

    private const string XCB = "libxcb.so.1";

    private IntPtr connection;

    private DisplayHold(IntPtr zConnection) => connection = zConnection;

    /// <summary>Connects to the display DISPLAY names and holds the connection; false with a one-line reason when
    /// the server refuses every try or does not answer. Where the connection library is missing the hold is empty
    /// and the window library is left to try on its own.</summary>
    public static bool TryOpen(out DisplayHold zHold, out string zReason)
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        var result = Connect(TryConnectOnce, Thread.Sleep);
        switch (result.Outcome)
        {
            case eDisplayHoldOutcome.HELD:
                zHold = new DisplayHold(result.Connection);
                zReason = "";
                return true;
            case eDisplayHoldOutcome.UNAVAILABLE:
                EngineLog.Log("The display connection is not held while the window opens: no " + XCB);
                zHold = new DisplayHold(IntPtr.Zero);
                zReason = "";
                return true;
            case eDisplayHoldOutcome.SILENT:
                zHold = new DisplayHold(IntPtr.Zero);
                zReason = $"no display: the X server for DISPLAY '{display}' does not answer";
                return false;
            default:
                zHold = new DisplayHold(IntPtr.Zero);
                zReason = $"no display: the X server for DISPLAY '{display}' refused the connection {result.Tries} times";
                return false;
        }
    }

    /// <summary>Tries <paramref name="zTry"/> until it holds, pausing between tries as <see cref="RETRY_DELAYS_MS"/>
    /// says; a refusal is tried again, a missing library or a silent server ends it at once.</summary>
    public static (eDisplayHoldOutcome Outcome, IntPtr Connection, int Tries) Connect(Func<(eDisplayHoldOutcome, IntPtr)> zTry, Action<int> zSleep)
    {
        for (int tries = 1; ; tries++)
        {
            var (outcome, connection) = zTry();
            if (outcome != eDisplayHoldOutcome.REFUSED || tries > RETRY_DELAYS_MS.Length) return (outcome, connection, tries);
            zSleep(RETRY_DELAYS_MS[tries - 1]);
        }
    }

    private static (eDisplayHoldOutcome, IntPtr) TryConnectOnce()
    {
        var attempt = Task.Run(() =>
        {
            try
            {
                var c = xcb_connect(IntPtr.Zero, out _);
                if (xcb_connection_has_error(c) == 0) return (eDisplayHoldOutcome.HELD, c);
                xcb_disconnect(c);
                return (eDisplayHoldOutcome.REFUSED, IntPtr.Zero);
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                return (eDisplayHoldOutcome.UNAVAILABLE, IntPtr.Zero);
            }
        });
        if (attempt.Wait(ANSWER_TIMEOUT_MS)) return attempt.Result;
        // Should the server answer after all, the late connection is let go.
        attempt.ContinueWith(zT =>
        {
            if (zT.Result.Item1 == eDisplayHoldOutcome.HELD) xcb_disconnect(zT.Result.Item2);
        }, TaskScheduler.Default);
        return (eDisplayHoldOutcome.SILENT, IntPtr.Zero);
    }

    public void Dispose()
    {
        if (connection == IntPtr.Zero) return;
        xcb_disconnect(connection);
        connection = IntPtr.Zero;
    }

    [DllImport(XCB)] private static extern IntPtr xcb_connect(IntPtr zDisplayName, out int zScreen);
    [DllImport(XCB)] private static extern int xcb_connection_has_error(IntPtr zConnection);
    [DllImport(XCB)] private static extern void xcb_disconnect(IntPtr zConnection);
}
