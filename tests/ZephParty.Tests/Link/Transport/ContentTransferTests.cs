using System.Text;
using ZephParty.Core.Hub;
using ZephParty.Core.Textures;
using ZephParty.Engine.Platform;
using ZephParty.Link;
using ZephParty.Link.Transport;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;

namespace ZephParty.Tests.Link.Transport;

/// <summary>Images out (announcement, then bytes) and in (announcement, then the bytes collected), and the console's confirmation.</summary>
public class ContentTransferTests : IDisposable
{
    private const int JSON = DataComms.s_JSONMessageTransferID;

    private readonly FakeCommsProvider m_provider = new();
    private readonly SocketDataSendQueue m_queue;
    private readonly ContentSend m_send;
    private readonly ContentReceive m_receive = new();
    private readonly JSONSocketReceive m_jsonReceive;
    private readonly List<ConsoleConnectivityEventArgs> m_events = new();
    private readonly Func<float> m_oldClock = ContentReceiveTransfer.RealtimeSource;
    private float m_now = 5f;

    public ContentTransferTests()
    {
        ContentReceiveTransfer.RealtimeSource = () => m_now;
        m_queue = new SocketDataSendQueue(m_provider, () => m_now);
        m_send = new ContentSend(m_queue) { JSONSend = new JSONSocketSend { SendQueue = m_queue } };
        m_send.Initialise();
        m_jsonReceive = new JSONSocketReceive(NetworkClock.Shared, AppJSONHandlerContext.Instance, new QuestionContentTransferHandler(),
            EmptyJSONHandler.Instance) { SocketDataComms = m_provider, IsLinkConnected = () => true };
        m_jsonReceive.Initialise();
        m_jsonReceive.OnTransferEvent.RegisterListener(m_receive.HandleImageTransferEvent);
        m_jsonReceive.OnTransferCompleteNotification.RegisterListener(m_send.HandleCompleNotification);
        m_receive.SocketDataComms = m_provider;
        m_receive.ConsoleConnectivityEvent.RegisterListener(m_events.Add);
    }

    public void Dispose() => ContentReceiveTransfer.RealtimeSource = m_oldClock;

    private void Drain()
    {
        for (int i = 0; i < 50 && !m_queue.IsEmpty; i++)
        {
            m_send.Update();
            m_provider.Finish();
        }
    }

    private void Frame()
    {
        m_jsonReceive.Update();
        m_receive.Update();
        m_send.Update();
    }

    private void Arrive(int zID, string zText) => m_provider.Waiting.Add((zID, Encoding.UTF8.GetBytes(zText)));

    private static string Announce(int zID, string zGuid) =>
        "{\"TypeString\":\"ImageResourceContentTransferMessage\",\"TransferID\":" + zID + ",\"ImageGUID\":\"" + zGuid + "\",\"Acknowledge\":true}";

    [Fact]
    public void APortraitIsAnnouncedBeforeItsBytesUnderTheSameId()
    {
        var portrait = Wire.Pattern(5000, 3);
        int id = m_send.StartContentTransfer_ImageResourceData(portrait, ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait,
            "guid-1");
        Drain();

        Assert.Equal(new[] { JSON, id }, m_provider.Started.Select(s => s.TransferID));
        Assert.Equal("{\"TypeString\":\"ClientImageResourceContentTransferMessage\",\"TransferID\":" + id
            + ",\"ImageGUID\":\"guid-1\",\"ImgType\":2}", Encoding.UTF8.GetString(m_provider.Started[0].Data));
        Assert.Equal(portrait, m_provider.Started[1].Data);
    }

    [Fact]
    public void ASmallImageOfNoPortraitKindTravelsInOneBatchBehindItsAnnouncement()
    {
        var image = Wire.Pattern(300, 4);
        int id = m_send.StartContentTransfer_ImageResourceData(image, ClientImageResourceContentTransferMessage.ImageType.Unspecified, "g");
        Drain();
        var chunks = Wire.SplitBatch(Assert.Single(m_provider.Started).Data)!;
        Assert.Equal(new[] { JSON, id }, chunks.Select(c => c.TransferID));
        Assert.Equal(image, chunks[1].Data);
    }

    [Fact]
    public void CancellingQueuedPortraitsLeavesTheirAnnouncementsAndNamesEachCancelledId()
    {
        var cancelled = new List<int>();
        m_queue.OnSendCancelMessage.RegisterListener(cancelled.Add);
        var type = ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait;
        int first = m_send.StartContentTransfer_ImageResourceData(Wire.Pattern(5000, 1), type, "a");
        m_send.Update(); // the first announcement is on its way
        int second = m_send.StartContentTransfer_ImageResourceData(Wire.Pattern(5000, 2), type, "b");

        m_send.CancelExistingTransferIfNotStarted(eContentImageType.EncodedPlayerPortrait);

        Assert.Equal(new[] { first, second }, cancelled);
        Assert.Equal(new[] { JSON, JSON }, m_queue.Transfers.Select(t => t.m_transferID));
    }

    [Fact]
    public void AnImageLargerThanTheTransportCarriesIsNeitherAnnouncedNorQueued()
    {
        Assert.Equal(-1, m_send.StartContentTransfer_ImageResourceData(new byte[SocketDataSendQueue.MAX_TRANSFER_SIZE + 1],
            ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait, "big"));
        Assert.True(m_queue.IsEmpty);
    }

    [Fact]
    public void AnImageAnnouncedAndArrivedInOneFrameIsHandledThatFrameAndTwoGoInAnnouncementOrder()
    {
        Arrive(JSON, Announce(7, "first"));
        Arrive(8, "jpeg-8");
        Arrive(7, "jpeg-7");
        Frame();
        var one = Assert.IsType<ImageResourceReceivedEventArgs>(Assert.Single(m_events));
        Assert.Equal("first", one.GUID);
        Assert.Equal("jpeg-7", Encoding.UTF8.GetString(Assert.IsType<JPEGTextureHolder>(one.Image).JPEGData!));

        m_events.Clear();
        m_receive.HandleImageTransferEvent(Record(9, "third"));
        m_receive.HandleImageTransferEvent(Record(8, "second"));
        Arrive(9, "jpeg-9");
        m_receive.Update();
        Assert.Equal(new[] { "third", "second" }, m_events.Cast<ImageResourceReceivedEventArgs>().Select(e => e.GUID));
        Assert.Empty(m_receive.PendingContentTransfers);
    }

    [Theory]
    [InlineData(2000, 1000, 640, 320)]
    [InlineData(700, 4000, 112, 640)]
    public void PicturesAreDecodedOffTheFrameAndOneLargerThanItIsShownIsKeptShrunk(int zWidth, int zHeight, int zKeptWidth, int zKeptHeight)
    {
        var picture = new ZephParty.Engine.Media.Texture2D(zWidth, zHeight, ZephParty.Engine.Media.TextureFormat.RGB24, false);
        picture.FillWithColor(new ZephParty.Engine.Mathx.Color(0.1f, 0.7f, 0.3f));
        var large = picture.EncodeToJPG(60);
        var small = new ZephParty.Engine.Media.Texture2D(480, 640, ZephParty.Engine.Media.TextureFormat.RGB24, false).EncodeToJPG();

        m_receive.HandleImageTransferEvent(Record(9, "large"));
        m_receive.HandleImageTransferEvent(Record(8, "small"));
        m_provider.Waiting.Add((9, large));
        m_provider.Waiting.Add((8, small));
        m_receive.Update();
        Assert.Empty(m_events);
        for (int i = 0; i < 500 && m_events.Count < 2; i++)
        {
            Thread.Sleep(10);
            m_receive.Update();
        }
        Assert.Equal(0, m_receive.ImagesBeingDecoded);

        var received = m_events.Cast<ImageResourceReceivedEventArgs>().ToDictionary(e => e.GUID, e => e.Image);
        Assert.Equal(2, received.Count);
        // A portrait-sized picture keeps its bytes.
        Assert.Equal(small, received["small"].JPEGData);
        Assert.Equal((480, 640), (received["small"].Texture2D!.Width, received["small"].Texture2D!.Height));
        var texture = received["large"].Texture2D!;
        Assert.Equal((zKeptWidth, zKeptHeight), (texture.Width, texture.Height));
        Assert.InRange(texture.GetPixel(zKeptWidth / 2, zKeptHeight / 2).g, 0.6f, 0.8f);
        Assert.True(ZephParty.Engine.Media.ImageCodec.TryReadSize(received["large"].JPEGData, out int w, out int h));
        Assert.Equal((zKeptWidth, zKeptHeight), (w, h));
    }

    private ContentReceiveTransfer_ImageResource Record(int zID, string zGuid)
    {
        var record = new ContentReceiveTransfer_ImageResource();
        record.Reset();
        record.DataTransferID = zID;
        record.GUID = zGuid;
        return record;
    }

    [Fact]
    public void AnAnnouncementRepeatedEveryFrameKeepsOneWaitingTransferAndTheLatestWins()
    {
        for (int frame = 0; frame < 200; frame++)
        {
            Arrive(JSON, Announce(7, "guid-" + frame));
            Frame();
            m_receive.OnTransferReceiveActivity(new TransferReceiveActivityEvent());
        }
        Assert.Equal("guid-199", Assert.IsType<ContentReceiveTransfer_ImageResource>(Assert.Single(m_receive.PendingContentTransfers)).GUID);

        Arrive(7, "jpeg-7");
        Frame();
        Assert.Equal("guid-199", Assert.IsType<ImageResourceReceivedEventArgs>(Assert.Single(m_events)).GUID);
        Assert.Empty(m_receive.PendingContentTransfers);
    }

    [Fact]
    public void AFullWaitingListDropsItsOldestTransferWithALogLineAndTakesTheNewOne()
    {
        var warnings = new List<string>();
        bool wasDebug = ZephParty.Core.Logging.Dbg.IsDebugBuild;
        ZephParty.Core.Logging.Dbg.SetDebugBuildForTests(true);
        Action<string, string, LogType> listener = (zMessage, _, zType) => { if (zType == LogType.Warning) warnings.Add(zMessage); };
        EngineLog.MessageReceived += listener;
        try
        {
            for (int id = 1; id <= ContentReceive.MAX_PENDING_TRANSFERS + 1; id++)
            {
                Arrive(JSON, Announce(id, "g" + id));
                Frame();
            }
        }
        finally
        {
            EngineLog.MessageReceived -= listener;
            ZephParty.Core.Logging.Dbg.SetDebugBuildForTests(wasDebug);
        }
        Assert.Equal(ContentReceive.MAX_PENDING_TRANSFERS, m_receive.PendingContentTransfers.Count);
        Assert.Equal(2, m_receive.PendingContentTransfers[0].DataTransferID);
        Assert.Contains(warnings, w => w.Contains("dropping the oldest, 1"));

        Arrive(1, "too-late");
        Arrive(ContentReceive.MAX_PENDING_TRANSFERS + 1, "newest");
        Frame();
        Assert.Equal("g" + (ContentReceive.MAX_PENDING_TRANSFERS + 1), Assert.IsType<ImageResourceReceivedEventArgs>(Assert.Single(m_events)).GUID);
    }

    [Fact]
    public void AnAnnouncedTransferWhoseBytesNeverComeIsGivenUp()
    {
        m_receive.HandleImageTransferEvent(Record(4, "never"));
        m_now += 29f;
        m_receive.Update();
        Assert.Single(m_receive.PendingContentTransfers);
        m_now += 2f;
        m_receive.Update();
        Assert.Empty(m_receive.PendingContentTransfers);
        Arrive(4, "late");
        m_receive.Update();
        Assert.Empty(m_events);
    }

    [Fact]
    public void AFailingImageListenerCostsOnlyThatImage()
    {
        m_receive.ConsoleConnectivityEvent.RegisterListener(e =>
        {
            if (((ImageResourceReceivedEventArgs)e).GUID == "bad")
            {
                throw new InvalidOperationException("store failed");
            }
        });
        m_receive.HandleImageTransferEvent(Record(1, "bad"));
        m_receive.HandleImageTransferEvent(Record(2, "good"));
        Arrive(1, "x");
        Arrive(2, "y");
        m_receive.Update();
        Assert.Equal(new[] { "bad", "good" }, m_events.Cast<ImageResourceReceivedEventArgs>().Select(e => e.GUID));
        Assert.Empty(m_receive.PendingContentTransfers);
    }

    [Theory]
    [InlineData(4, true, true)]
    [InlineData(4, false, false)]
    [InlineData(3, true, false)] // not an acknowledgement: the message is invalid and not taken
    public void ATransferIsSuccessfulOnlyOnceTheConsoleConfirmsIt(int zTransferType, bool zSuccessful, bool zExpected)
    {
        int id = m_queue.InitiateTransfer(Wire.Pattern(3000, 1), 21, true, DataSendQueue.Priority.Default, eContentImageType.NotSet);
        Drain();
        m_send.Update();
        Assert.True(m_queue.GetTransferCompleted(id));
        Assert.False(m_queue.GetTransferSuccessful(id));

        Arrive(JSON, "{\"TypeString\":\"AcknowledgeContentTransferMessage\",\"TransferType\":" + zTransferType + ",\"TransferID\":" + id
            + ",\"Successful\":" + (zSuccessful ? "true" : "false") + "}");
        Frame();
        Assert.Equal(zExpected, m_queue.GetTransferSuccessful(id));
    }
}
