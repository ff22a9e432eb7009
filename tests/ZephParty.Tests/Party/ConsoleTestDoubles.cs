using ZephParty.Core.Hub;
using ZephParty.Party.Handlers;

namespace ZephParty.Tests.Party;

internal sealed class ManualNetworkClock : INetworkClock
{
    public double Now { get; set; }
}

internal sealed class FakeJSONHandlerContext : IJSONHandlerContext
{
    public bool IsInPartySession { get; set; } = true;
    public bool IsInPartyGame { get; set; } = true;
    public int LocalPlayerId { get; set; } = 3;
    public bool IsConnectionDisconnecting { get; set; }
    public string DeviceUID { get; set; } = "device-uid-under-test";
    public bool SkipProfileEntry { get; set; }
}

/// <summary>A chain fed with texts directly, recording every event it forwards.</summary>
internal sealed class ChainFixture
{
    public readonly ManualNetworkClock Clock = new() { Now = 100.0 };
    public readonly FakeJSONHandlerContext Context = new();
    public readonly JSONHandlerChain Chain;
    public readonly List<ConsoleConnectivityEventArgs> Events = new();

    public ChainFixture()
    {
        Chain = new JSONHandlerChain(Clock, Context, EmptyJSONHandler.Instance, EmptyJSONHandler.Instance, EmptyJSONHandler.Instance);
        Chain.ConsoleConnectivityEvent.RegisterListener(Events.Add);
    }

    public bool Receive(string zJson) => Chain.HandleText(zJson);

    /// <summary>One frame later on the network clock.</summary>
    public void AdvanceTo(double zNow)
    {
        Clock.Now = zNow;
        Chain.Update();
    }

    public T Single<T>() where T : ConsoleConnectivityEventArgs => Assert.IsType<T>(Assert.Single(Events));
}
