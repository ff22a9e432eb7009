/*
 * Stands in for the network clock and app context so that tests can drive the handler chain by
 * hand. ChainFixture owns one of each, builds the chain on them and records every event it raises;
 * tests change the context or clock, then call Receive or AdvanceTo.
 */
using ZephParty.Core.Hub;
using ZephParty.Party.Handlers;

namespace ZephParty.Tests.Party;

internal sealed class ManualNetworkClock : INetworkClock
{
    public double Now { get; set; }
}

internal sealed class FakeJSONHandlerContext : IJSONHandlerContext
{
    /// <summary>
    /// The defaults describe a player in a running session, so commands run unless a test changes
    /// them.
    /// </summary>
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

    public ChainFixture() : this(EmptyJSONHandler.Instance, EmptyJSONHandler.Instance)
    {
    }

    public ChainFixture(IJSONHandler zQuestionContent, IJSONHandler zGameSpecific)
    {
        Chain = new JSONHandlerChain(Clock, Context, EmptyJSONHandler.Instance, zQuestionContent, zGameSpecific);
        // Registered first, so an event is recorded before a listener added by a test can throw.
        Chain.ConsoleConnectivityEvent.RegisterListener(Events.Add);
    }

    /// <summary>A chain with the question content and game-specific handlers in their places.</summary>
    public static ChainFixture WithGameHandlers(Func<IEnumerable<(ZephParty.Party.Messages.NetworkLibrary.ePartyGameColour, ZephParty.Engine.Mathx.Color)>>? zPalette = null)
        => new(new QuestionContentTransferHandler(), new PlaceholderQorMessageHandler(zPalette));

    public bool Receive(string zJson) => Chain.HandleText(zJson);

    /// <summary>One frame later on the network clock.</summary>
    public void AdvanceTo(double zNow)
    {
        // The clock must move before Update, which runs whatever is due at the new time.
        Clock.Now = zNow;
        Chain.Update();
    }

    /// <summary>
    /// Fails unless exactly one event was raised and its type is exactly T; a derived type does not
    /// pass.
    /// </summary>
    public T Single<T>() where T : ConsoleConnectivityEventArgs => Assert.IsType<T>(Assert.Single(Events));
}
