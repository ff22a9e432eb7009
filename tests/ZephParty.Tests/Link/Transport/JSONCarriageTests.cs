/*
 * Runs JSON messages through the receiving chain and the sending side over a fake provider. For
 * receiving, a test puts UTF-8 text into the provider's Waiting list and calls Update, or passes
 * text straight to HandleJSON; two recording handlers then show who was offered the message and
 * who took it. For sending, JSONSocketSend fills a real SocketDataSendQueue whose entries are
 * inspected before anything is started. xUnit builds a new instance for each test case, so the
 * lists and the connected flag start fresh.
 */
using System.Text;
using ZephParty.Link.Messaging;
using ZephParty.Link.Transport;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;

namespace ZephParty.Tests.Link.Transport;

/// <summary>JSON texts out through the send queue and in through the handler chain, one per frame while connected.</summary>
public class JSONCarriageTests
{
    private const int JSON = DataComms.s_JSONMessageTransferID;

    /// <summary>Takes one message class; records every text it is offered and what it handled.</summary>
    private sealed class TestHandler<T> : IJSONHandler where T : JSONMessage, new()
    {
        private readonly string name;
        private readonly List<string> record;
        /// <summary>
        /// Makes the callback fail after the message has been matched and before it is recorded.
        /// </summary>
        public bool Throws;

        public TestHandler(string zName, List<string> zRecord)
        {
            name = zName;
            record = zRecord;
        }

        public readonly List<Type> Offered = new();
        public int Updates;

        public void Update() => Updates++;

        public HandleableJSONMessage? HandleJSON(Type zMessageType, string zJson, double zTimestamp)
        {
            // Noted before the type is matched, so Offered also lists messages this handler turns
            // down.
            Offered.Add(zMessageType);
            // The callback runs when zMessageType fits T; a null result tells the receiver that
            // this handler did not take the message.
            return HandleableJSONMessage.TryHandle<T>(zMessageType, zJson, zMessage =>
            {
                if (Throws)
                {
                    throw new InvalidOperationException("handler broke");
                }
                record.Add(name + ":" + Describe(zMessage));
            });
        }

        /// <summary>
        /// The UID tells messages of the same class apart, which the order checks need; other
        /// classes are recorded by their type name.
        /// </summary>
        private static string Describe(T zMessage) => zMessage is ClientRequestPlayerIDMessage r ? r.UID : zMessage.TypeString;
    }

    private readonly FakeCommsProvider provider = new();
    private readonly List<string> handled = new();
    private readonly TestHandler<ClientRequestPlayerIDMessage> fourth;
    private readonly TestHandler<ClientDisconnectMessage> fifth;
    private readonly JSONSocketReceive receive;
    private bool connected = true;

    public JSONCarriageTests()
    {
        // Both handlers write to the same list, so its order is the order of handling across the
        // chain.
        fourth = new TestHandler<ClientRequestPlayerIDMessage>("fourth", handled);
        fifth = new TestHandler<ClientDisconnectMessage>("fifth", handled);
        receive = new JSONSocketReceive(NetworkClock.Shared, AppJSONHandlerContext.Instance, fourth, fifth)
        {
            SocketDataComms = provider,
            IsLinkConnected = () => connected,
        };
        receive.Initialise();
    }

    /// <summary>
    /// Stored under the JSON transfer ID, the one the receiver fetches by.
    /// </summary>
    private void Arrive(string zJson) => provider.Waiting.Add((JSON, Encoding.UTF8.GetBytes(zJson)));

    /// <summary>
    /// The property order matters as well: the sending test compares this text with the serialised
    /// message character by character.
    /// </summary>
    private static string Player(string zUid) => "{\"TypeString\":\"ClientRequestPlayerIDMessage\",\"UID\":\"" + zUid + "\"}";

    [Fact]
    public void WaitingMessagesAreHandledOnePerFrameInArrivalOrder()
    {
        Arrive(Player("a"));
        Arrive(Player("b"));
        Arrive(Player("c"));
        var seen = new List<int>();
        // Three messages need three frames; the fourth finds nothing waiting, yet the handlers are
        // still updated, which gives 4 updates for 3 messages.
        for (int frame = 0; frame < 4; frame++)
        {
            receive.Update();
            seen.Add(handled.Count);
        }
        Assert.Equal(new[] { 1, 2, 3, 3 }, seen);
        Assert.Equal(new[] { "fourth:a", "fourth:b", "fourth:c" }, handled);
        Assert.Equal(4, fourth.Updates);
    }

    /// <summary>
    /// The match is by the bare class name with exact case. The base class, a lower-case spelling,
    /// a name with its namespace and an unrelated .NET type are all refused.
    /// </summary>
    [Theory]
    [InlineData("ClientRequestPlayerIDMessage", "fourth:x")]
    [InlineData("ClientDisconnectMessage", "fifth:ClientDisconnectMessage")]
    [InlineData("JSONMessage", null)]
    [InlineData("clientrequestplayeridmessage", null)]
    [InlineData("ZephParty.Party.Messages.ClientRequestPlayerIDMessage", null)]
    [InlineData("System.Object", null)]
    public void OnlyTheExactRegisteredClassIsTaken(string zTypeString, string? zHandled)
    {
        bool taken = receive.HandleJSON("{\"TypeString\":\"" + zTypeString + "\",\"UID\":\"x\"}");
        Assert.Equal(zHandled != null, taken);
        Assert.Equal(zHandled == null ? Array.Empty<string>() : new[] { zHandled }, handled);
    }

    [Fact]
    public void AnInvalidMessageIsOfferedToTheRestOfTheChainAndDropped()
    {
        // Neither handler is registered for this class, so the message passes along the whole
        // chain, once per handler, and the result is false.
        Assert.False(receive.HandleJSON("{\"TypeString\":\"AssignPlayerIDAndSlotMessage\",\"PlayerID\":-4}"));
        Assert.Equal(new[] { typeof(AssignPlayerIDAndSlotMessage) }, fourth.Offered);
        Assert.Equal(new[] { typeof(AssignPlayerIDAndSlotMessage) }, fifth.Offered);
        Assert.Empty(handled);
    }

    /// <summary>
    /// The cases are plain text, an array instead of an object, an object without TypeString, and
    /// an object cut off in the middle.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"UID\":\"no type\"}")]
    [InlineData("{\"TypeString\":\"ClientRequestPlayerIDMessage\",\"UID\":")]
    public void AMalformedTextIsDroppedAndTheNextOneStillHandled(string zText)
    {
        Arrive(zText);
        Arrive(Player("after"));
        // The bad text uses up the first frame, so the good message behind it needs a second one.
        receive.Update();
        receive.Update();
        Assert.Equal(new[] { "fourth:after" }, handled);
    }

    [Fact]
    public void AHandlerThatThrowsCostsOnlyItsOwnMessage()
    {
        // The exception must not leave Update, or this test would fail here; the next message then
        // shows that the chain still works.
        fourth.Throws = true;
        Arrive(Player("broken"));
        receive.Update();
        fourth.Throws = false;
        Arrive(Player("fine"));
        receive.Update();
        Assert.Equal(new[] { "fourth:fine" }, handled);
    }

    [Fact]
    public void BeforeTheLinkIsConnectedNothingIsTakenOrHandled()
    {
        connected = false;
        Arrive(Player("early"));
        receive.Update();
        Assert.False(receive.HandleJSON(Player("direct")));
        // Checking the link has to come before fetching: a fetch would remove the message from the
        // provider, and it could not be handled once connected.
        Assert.Equal(0, provider.FetchCalls);
        Assert.Single(provider.Waiting);
        connected = true;
        receive.Update();
        Assert.Equal(new[] { "fourth:early" }, handled);
    }

    [Fact]
    public void SentMessagesAreQueuedAsUTF8UnderTheJSONIdEvenWhileOthersWait()
    {
        var queue = new SocketDataSendQueue(provider, () => 0f);
        var send = new JSONSocketSend { SendQueue = queue };
        // é takes two bytes in UTF-8, so the UID alone is 1600 bytes; a length counted in
        // characters would cut the text short.
        send.SendMessage(new ClientRequestPlayerIDMessage { UID = new string('é', 800) });
        send.SendMessage(new ClientRequestPlayerIDMessage { UID = "second" });
        send.SendMessage(new ImageContentTransferMessage
        {
            TransferType = eContentTransferType.ImageData, ImageDataType = eContentImageType.EncodedPlayerDrawing, TransferID = 3,
        });
        // Three entries remain because the queue is never updated here, so nothing is started or
        // merged.
        Assert.Equal(new[] { JSON, JSON, JSON }, queue.Transfers.Select(zT => zT.m_transferID));
        // An image message passes its ImageDataType on to the queue entry; the plain messages get
        // NotSet.
        Assert.Equal(new[] { eContentImageType.NotSet, eContentImageType.NotSet, eContentImageType.EncodedPlayerDrawing },
            queue.Transfers.Select(zT => zT.contentImageType));
        Assert.All(queue.Transfers, zT => Assert.True(zT.m_deleteOnCompletion));
        var first = queue.Transfers[0].m_data!;
        Assert.Equal(Player(new string('é', 800)), Encoding.UTF8.GetString(first));
        // A UTF-8 byte order mark would put another byte before the brace.
        Assert.Equal((byte)'{', first[0]);
        Assert.False(send.SendQueueEmpty);
    }
}
