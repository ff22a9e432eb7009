using System.Diagnostics;

namespace ZephParty.Party.Handlers;

/// <summary>Monotonic seconds since the clock was made; <see cref="Shared"/> is the app's one network clock.</summary>
public sealed class NetworkClock : INetworkClock
{
    public static readonly NetworkClock Shared = new();

    private readonly long origin = Stopwatch.GetTimestamp();

    public double Now => (Stopwatch.GetTimestamp() - origin) / (double)Stopwatch.Frequency;
}
