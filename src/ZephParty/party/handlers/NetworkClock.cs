using System.Diagnostics;

namespace ZephParty.Party.Handlers;

/// <summary>Monotonic seconds since the clock was made; <see cref="Shared"/> is the app's one network clock.</summary>
public sealed class NetworkClock : INetworkClock
{
    public static readonly NetworkClock Shared = new();

    private readonly long m_origin = Stopwatch.GetTimestamp();

    public double Now => (Stopwatch.GetTimestamp() - m_origin) / (double)Stopwatch.Frequency;
}
