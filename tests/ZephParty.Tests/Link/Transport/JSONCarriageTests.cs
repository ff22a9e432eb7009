using System.Text;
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
        private readonly string m_name;
        private readonly List<string> m_record;
        public bool Throws;

        public TestHandler(string zName, List<string> zRecord)
        {
            m_name = zName;
            m_record = zRecord;
        }

        public readonly List<Type> Offered = new();
        public int Updates;

        public void Update() => Updates++;

        public HandleableJSONMessage? HandleJSON(Type zMessageType, string zJson, double zTimestamp)
        {
            Offered.Add(zMessageType);
            return HandleableJSONMessage.TryHandle<T>(zMessageType, zJson, zMessage =>
            {
                if (Throws)
                {
                    throw new InvalidOperationException("handler broke");
                }
                m_record.Add(m_name + ":" + Describe(zMessage));
            });
        }

        private static string Describe(T zMessage) => zMessage is ClientRequestPlayerIDMessage r ? r.UID : zMessage.TypeString;
    }

    private readonly FakeCommsProvider m_provider = new();
    private readonly List<string> m_handled = new();
    private readonly TestHandler<ClientRequestPlayerIDMessage> m_fourth;
    private readonly TestHandler<ClientDisconnectMessage> m_fifth;
    private readonly JSONSocketReceive m_receive;
    private bool m_connected = true;

    public JSONCarriageTests()
    {
        m_fourth = new TestHandler<ClientRequestPlayerIDMessage>("fourth", m_handled);
        m_fifth = new TestHandler<ClientDisconnectMessage>("fifth", m_handled);
        m_receive = new JSONSocketReceive(NetworkClock.Shared, AppJSONHandlerContext.Instance, m_fourth, m_fifth)
        {
            SocketDataComms = m_provider,
            IsLinkConnected = () => m_connected,
        };
        m_receive.Initialise();
    }

    private void Arrive(string zJson) => m_provider.Waiting.Add((JSON, Encoding.UTF8.GetBytes(zJson)));

    private static string Player(string zUid) => "{\"TypeString\":\"ClientRequestPlayerIDMessage\",\"UID\":\"" + zUid + "\"}";

    [Fact]
    public void WaitingMessagesAreHandledOnePerFrameInArrivalOrder()
    {
        Arrive(Player("a"));
        Arrive(Player("b"));
        Arrive(Player("c"));
        var seen = new List<int>();
        for (int frame = 0; frame < 4; frame++)
        {
            m_receive.Update();
            seen.Add(m_handled.Count);
        }
        Assert.Equal(new[] { 1, 2, 3, 3 }, seen);
        Assert.Equal(new[] { "fourth:a", "fourth:b", "fourth:c" }, m_handled);
        Assert.Equal(4, m_fourth.Updates);
    }

    [Theory]
    [InlineData("ClientRequestPlayerIDMessage", "fourth:x")]
    [InlineData("ClientDisconnectMessage", "fifth:ClientDisconnectMessage")]
    [InlineData("JSONMessage", null)]
    [InlineData("clientrequestplayeridmessage", null)]
    [InlineData("ZephParty.Party.Messages.ClientRequestPlayerIDMessage", null)]
    [InlineData("System.Object", null)]
    public void OnlyTheExactRegisteredClassIsTaken(string zTypeString, string? zHandled)
    {
        bool taken = m_receive.HandleJSON("{\"TypeString\":\"" + zTypeString + "\",\"UID\":\"x\"}");
        Assert.Equal(zHandled != null, taken);
        Assert.Equal(zHandled == null ? Array.Empty<string>() : new[] { zHandled }, m_handled);
    }

    [Fact]
    public void AnInvalidMessageIsOfferedToTheRestOfTheChainAndDropped()
    {
        Assert.False(m_receive.HandleJSON("{\"TypeString\":\"AssignPlayerIDAndSlotMessage\",\"PlayerID\":-4}"));
        Assert.Equal(new[] { typeof(AssignPlayerIDAndSlotMessage) }, m_fourth.Offered);
        Assert.Equal(new[] { typeof(AssignPlayerIDAndSlotMessage) }, m_fifth.Offered);
        Assert.Empty(m_handled);
    }

    [Theory]
    [InlineData("not json at all")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"UID\":\"no type\"}")]
    [InlineData("{\"TypeString\":\"ClientRequestPlayerIDMessage\",\"UID\":")]
    public void AMalformedTextIsDroppedAndTheNextOneStillHandled(string zText)
    {
        Arrive(zText);
        Arrive(Player("after"));
        m_receive.Update();
        m_receive.Update();
        Assert.Equal(new[] { "fourth:after" }, m_handled);
    }

    [Fact]
    public void AHandlerThatThrowsCostsOnlyItsOwnMessage()
    {
        m_fourth.Throws = true;
        Arrive(Player("broken"));
        m_receive.Update();
        m_fourth.Throws = false;
        Arrive(Player("fine"));
        m_receive.Update();
        Assert.Equal(new[] { "fourth:fine" }, m_handled);
    }

    [Fact]
    public void BeforeTheLinkIsConnectedNothingIsTakenOrHandled()
    {
        m_connected = false;
        Arrive(Player("early"));
        m_receive.Update();
        Assert.False(m_receive.HandleJSON(Player("direct")));
        Assert.Equal(0, m_provider.FetchCalls);
        Assert.Single(m_provider.Waiting);
        m_connected = true;
        m_receive.Update();
        Assert.Equal(new[] { "fourth:early" }, m_handled);
    }

    [Fact]
    public void SentMessagesAreQueuedAsUTF8UnderTheJSONIdEvenWhileOthersWait()
    {
        var queue = new SocketDataSendQueue(m_provider, () => 0f);
        var send = new JSONSocketSend { SendQueue = queue };
        send.SendMessage(new ClientRequestPlayerIDMessage { UID = new string('é', 800) });
        send.SendMessage(new ClientRequestPlayerIDMessage { UID = "second" });
        send.SendMessage(new ImageContentTransferMessage
        {
            TransferType = eContentTransferType.ImageData, ImageDataType = eContentImageType.EncodedPlayerDrawing, TransferID = 3,
        });
        Assert.Equal(new[] { JSON, JSON, JSON }, queue.Transfers.Select(t => t.m_transferID));
        Assert.Equal(new[] { eContentImageType.NotSet, eContentImageType.NotSet, eContentImageType.EncodedPlayerDrawing },
            queue.Transfers.Select(t => t.contentImageType));
        Assert.All(queue.Transfers, t => Assert.True(t.m_deleteOnCompletion));
        var first = queue.Transfers[0].m_data!;
        Assert.Equal(Player(new string('é', 800)), Encoding.UTF8.GetString(first));
        Assert.Equal((byte)'{', first[0]);
        Assert.False(send.SendQueueEmpty);
    }
}
