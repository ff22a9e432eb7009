/*
 * Runs ContentSend, ContentReceive and the JSON receive chain against a fake provider and checks
 * that image announcements and image bytes are paired correctly. Outgoing announcements and images
 * share one SocketDataSendQueue, and Drain plays the provider until it is empty. Incoming data is
 * placed in provider.Waiting, and Frame lets the JSON side hand announcements to ContentReceive
 * before that looks for the bytes. Finished images surface in events. Time is the now field,
 * installed as a static clock for each test and restored in Dispose.
 */
using System.Text;
using ZephParty.Core.Hub;
using ZephParty.Core.Textures;
using ZephParty.Engine.Platform;
using ZephParty.Link.Messaging;
using ZephParty.Link;
using ZephParty.Link.Transport;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;

namespace ZephParty.Tests.Link.Transport;

/// <summary>Images out (announcement, then bytes) and in (announcement, then the bytes collected), and the console's confirmation.</summary>
public class ContentTransferTests : IDisposable
{
    private const int JSON = DataComms.s_JSONMessageTransferID;

    private readonly FakeCommsProvider provider = new();
    private readonly SocketDataSendQueue queue;
    private readonly ContentSend send;
    private readonly ContentReceive receive = new();
    private readonly JSONSocketReceive jsonReceive;
    private readonly List<ConsoleConnectivityEventArgs> events = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this captures the clock that was in
    /// place before the test replaced it.
    /// </summary>
    private readonly Func<float> oldClock = ContentReceiveTransfer.RealtimeSource;
    private float now = 5f;

    public ContentTransferTests()
    {
        // The lambda reads the field on each call, so a test moves time forward just by changing
        // now. The source is static and outlives the test, hence the restore in Dispose.
        ContentReceiveTransfer.RealtimeSource = () => now;
        queue = new SocketDataSendQueue(provider, () => now);
        // JSONSend writes to the same queue as the image bytes, which is what gives announcement
        // and image a common order.
        send = new ContentSend(queue) { JSONSend = new JSONSocketSend { SendQueue = queue } };
        send.Initialise();
        jsonReceive = new JSONSocketReceive(NetworkClock.Shared, AppJSONHandlerContext.Instance, new QuestionContentTransferHandler(),
            EmptyJSONHandler.Instance) { SocketDataComms = provider, IsLinkConnected = () => true };
        jsonReceive.Initialise();
        // These two listeners join the halves: image announcements go to the receiver, and the
        // console's confirmations go to the sender, which passes the result on to the queue.
        jsonReceive.OnTransferEvent.RegisterListener(receive.HandleImageTransferEvent);
        jsonReceive.OnTransferCompleteNotification.RegisterListener(send.HandleCompleNotification);
        receive.SocketDataComms = provider;
        receive.ConsoleConnectivityEvent.RegisterListener(events.Add);
    }

    public void Dispose() => ContentReceiveTransfer.RealtimeSource = oldClock;

    private void Drain()
    {
        // Each round starts what is ready and lets the provider finish it. The cap of 50 keeps a
        // queue that never empties from hanging the test.
        for (int i = 0; i < 50 && !queue.IsEmpty; i++)
        {
            send.Update();
            provider.Finish();
        }
    }

    private void Frame()
    {
        // The JSON side must run first. An announcement is then already pending when
        // receive.Update looks for its bytes, and both can be used in the same frame.
        jsonReceive.Update();
        receive.Update();
        send.Update();
    }

    private void Arrive(int zID, string zText) => provider.Waiting.Add((zID, Encoding.UTF8.GetBytes(zText)));

    /// <summary>
    /// The GUID is pasted in without escaping, so callers must pass text that needs none inside a
    /// JSON string.
    /// </summary>
    private static string Announce(int zID, string zGuid) =>
        "{\"TypeString\":\"ImageResourceContentTransferMessage\",\"TransferID\":" + zID + ",\"ImageGUID\":\"" + zGuid + "\",\"Acknowledge\":true}";

    [Fact]
    public void APortraitIsAnnouncedBeforeItsBytesUnderTheSameId()
    {
        var portrait = Wire.Pattern(5000, 3);
        int id = send.StartContentTransfer_ImageResourceData(portrait, ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait,
            "guid-1");
        Drain();

        // Two separate transfers are expected, announcement first. The id inside the announcement
        // must equal the one the bytes travel under, since the receiver has nothing else to match
        // them by.
        Assert.Equal(new[] { JSON, id }, provider.Started.Select(zS => zS.TransferID));
        Assert.Equal("{\"TypeString\":\"ClientImageResourceContentTransferMessage\",\"TransferID\":" + id
            + ",\"ImageGUID\":\"guid-1\",\"ImgType\":2}", Encoding.UTF8.GetString(provider.Started[0].Data));
        Assert.Equal(portrait, provider.Started[1].Data);
    }

    [Fact]
    public void ASmallImageOfNoPortraitKindTravelsInOneBatchBehindItsAnnouncement()
    {
        var image = Wire.Pattern(300, 4);
        int id = send.StartContentTransfer_ImageResourceData(image, ClientImageResourceContentTransferMessage.ImageType.Unspecified, "g");
        Drain();
        // Unlike the portrait, the announcement and the 300 image bytes leave in one transfer, so
        // their order has to be checked inside the batch.
        var chunks = Wire.SplitBatch(Assert.Single(provider.Started).Data)!;
        Assert.Equal(new[] { JSON, id }, chunks.Select(zC => zC.TransferID));
        Assert.Equal(image, chunks[1].Data);
    }

    [Fact]
    public void CancellingQueuedPortraitsLeavesTheirAnnouncementsAndNamesEachCancelledId()
    {
        var cancelled = new List<int>();
        queue.OnSendCancelMessage.RegisterListener(cancelled.Add);
        var type = ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait;
        int first = send.StartContentTransfer_ImageResourceData(Wire.Pattern(5000, 1), type, "a");
        send.Update(); // the first announcement is on its way
        int second = send.StartContentTransfer_ImageResourceData(Wire.Pattern(5000, 2), type, "b");

        send.CancelExistingTransferIfNotStarted(eContentImageType.EncodedPlayerPortrait);

        // Both images are cancelled although the first one's announcement has already started. The
        // two entries left in the queue are the JSON announcements, which cancelling by image type
        // does not touch.
        Assert.Equal(new[] { first, second }, cancelled);
        Assert.Equal(new[] { JSON, JSON }, queue.Transfers.Select(zT => zT.m_transferID));
    }

    [Fact]
    public void AnImageLargerThanTheTransportCarriesIsNeitherAnnouncedNorQueued()
    {
        // Just one byte over the limit gives -1, and the empty queue shows that no announcement
        // went out for an image that could never follow.
        Assert.Equal(-1, send.StartContentTransfer_ImageResourceData(new byte[SocketDataSendQueue.MAX_TRANSFER_SIZE + 1],
            ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait, "big"));
        Assert.True(queue.IsEmpty);
    }

    [Fact]
    public void AnImageAnnouncedAndArrivedInOneFrameIsHandledThatFrameAndTwoGoInAnnouncementOrder()
    {
        Arrive(JSON, Announce(7, "first"));
        Arrive(8, "jpeg-8");
        // The bytes for 8 arrive first but have no announcement yet, so only 7 produces an event
        // in this frame. The others stay with the provider until records for 9 and 8 are added
        // below.
        Arrive(7, "jpeg-7");
        Frame();
        var one = Assert.IsType<ImageResourceReceivedEventArgs>(Assert.Single(events));
        Assert.Equal("first", one.GUID);
        Assert.Equal("jpeg-7", Encoding.UTF8.GetString(Assert.IsType<JPEGTextureHolder>(one.Image).JPEGData!));

        events.Clear();
        receive.HandleImageTransferEvent(Record(9, "third"));
        receive.HandleImageTransferEvent(Record(8, "second"));
        Arrive(9, "jpeg-9");
        receive.Update();
        // Events follow the order of the announcements, 9 before 8, although the bytes for 8 had
        // been waiting longer.
        Assert.Equal(new[] { "third", "second" }, events.Cast<ImageResourceReceivedEventArgs>().Select(zE => zE.GUID));
        Assert.Empty(receive.PendingContentTransfers);
    }

    /// <summary>
    /// The longer side is brought down to 640 and the other keeps the proportion: 640 / 2000 = 0.32
    /// turns 1000 into 320, and 640 / 4000 = 0.16 turns 700 into 112.
    /// </summary>
    [Theory]
    [InlineData(2000, 1000, 640, 320)]
    [InlineData(700, 4000, 112, 640)]
    public void PicturesAreDecodedOffTheFrameAndOneLargerThanItIsShownIsKeptShrunk(int zWidth, int zHeight, int zKeptWidth, int zKeptHeight)
    {
        var picture = new ZephParty.Engine.Media.Texture2D(zWidth, zHeight, ZephParty.Engine.Media.TextureFormat.RGB24, false);
        picture.FillWithColor(new ZephParty.Engine.Mathx.Color(0.1f, 0.7f, 0.3f));
        var large = picture.EncodeToJPG(60);
        var small = new ZephParty.Engine.Media.Texture2D(480, 640, ZephParty.Engine.Media.TextureFormat.RGB24, false).EncodeToJPG();

        receive.HandleImageTransferEvent(Record(9, "large"));
        receive.HandleImageTransferEvent(Record(8, "small"));
        provider.Waiting.Add((9, large));
        provider.Waiting.Add((8, small));
        receive.Update();
        // Real pictures are not finished within the Update that collects them, so the list is
        // still empty here. The loop below polls for up to about five seconds while the decoding
        // completes.
        Assert.Empty(events);
        for (int i = 0; i < 500 && events.Count < 2; i++)
        {
            Thread.Sleep(10);
            receive.Update();
        }
        Assert.Equal(0, receive.ImagesBeingDecoded);

        // Keyed by GUID because the two decodes may finish in either order.
        var received = events.Cast<ImageResourceReceivedEventArgs>().ToDictionary(zE => zE.GUID, zE => zE.Image);
        Assert.Equal(2, received.Count);
        // A portrait-sized picture keeps its bytes.
        Assert.Equal(small, received["small"].JPEGData);
        Assert.Equal((480, 640), (received["small"].Texture2D!.Width, received["small"].Texture2D!.Height));
        var texture = received["large"].Texture2D!;
        Assert.Equal((zKeptWidth, zKeptHeight), (texture.Width, texture.Height));
        // The fill has green at 0.7. The margin allows for the loss of JPEG encoding and of the
        // shrinking.
        Assert.InRange(texture.GetPixel(zKeptWidth / 2, zKeptHeight / 2).g, 0.6f, 0.8f);
        // Reads the size from the kept bytes themselves, which proves that the JPEG was shrunk
        // along with the texture.
        Assert.True(ZephParty.Engine.Media.ImageCodec.TryReadSize(received["large"].JPEGData, out int w, out int h));
        Assert.Equal((zKeptWidth, zKeptHeight), (w, h));
    }

    [Fact]
    public void ABurstOfPicturesIsDecodedAFewAtATimeAndEveryOneIsHandedOn()
    {
        const int BURST = 12;
        int running = 0, most = 0;
        using var hold = new SemaphoreSlim(0);
        // Replaces the decoding step with one that counts how many calls are inside it and blocks
        // until released. Calls allowed to run at once therefore pile up and can be measured.
        receive.PrepareImage = (zData, zId) =>
        {
            int inside = Interlocked.Increment(ref running);
            InterlockedMax(ref most, inside);
            // The timeout frees a worker even if the test stops releasing permits.
            hold.Wait(TimeSpan.FromSeconds(10));
            Interlocked.Decrement(ref running);
            return null;
        };
        var picture = new ZephParty.Engine.Media.Texture2D(64, 64, ZephParty.Engine.Media.TextureFormat.RGB24, false).EncodeToJPG();
        for (int i = 0; i < BURST; i++)
        {
            receive.HandleImageTransferEvent(Record(100 + i, "burst-" + i));
            provider.Waiting.Add((100 + i, picture));
        }
        receive.Update();
        // Pictures waiting for their turn count as being decoded too, so all 12 show here while no
        // more than MAX_DECODES_AT_ONCE are actually running.
        Assert.Equal(BURST, receive.ImagesBeingDecoded);
        for (int i = 0; i < 500 && events.Count < BURST; i++)
        {
            // One permit per pass lets the burst trickle through and keeps the remaining slots
            // occupied, so the measured peak is meaningful.
            hold.Release();
            Thread.Sleep(5);
            receive.Update();
        }
        // Releases whatever is still blocked if the loop gave up early.
        hold.Release(BURST);

        Assert.Equal(BURST, events.Count);
        // Both sides are sorted because the finishing order is not fixed. What counts is that each
        // picture is handed on, even though the replacement step returns null.
        Assert.Equal(Enumerable.Range(0, BURST).Select(zI => "burst-" + zI).Order(),
            events.Cast<ImageResourceReceivedEventArgs>().Select(zE => zE.GUID).Order());
        Assert.InRange(most, 1, ContentReceive.MAX_DECODES_AT_ONCE);
        Assert.Equal(0, receive.ImagesBeingDecoded);

        static void InterlockedMax(ref int zAt, int zValue)
        {
            int seen;
            // Retries until the stored value is at least zValue or the exchange succeeds. If
            // another thread raises it from 2 to 3 in between, a caller with 4 rereads and tries
            // again, so a higher peak is not overwritten by a lower one.
            while ((seen = Volatile.Read(ref zAt)) < zValue && Interlocked.CompareExchange(ref zAt, zValue, seen) != seen) { }
        }
    }

    /// <summary>
    /// Builds the pending record directly, so a test can control the announcement order without
    /// going through JSON. Reset comes first so that the id and GUID set afterwards stand.
    /// </summary>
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
            receive.OnTransferReceiveActivity(new TransferReceiveActivityEvent());
        }
        // 200 announcements of the same id leave one record, carrying the GUID of the last. A
        // repeat therefore replaces the waiting entry and does not use up the list.
        Assert.Equal("guid-199", Assert.IsType<ContentReceiveTransfer_ImageResource>(Assert.Single(receive.PendingContentTransfers)).GUID);

        Arrive(7, "jpeg-7");
        Frame();
        Assert.Equal("guid-199", Assert.IsType<ImageResourceReceivedEventArgs>(Assert.Single(events)).GUID);
        Assert.Empty(receive.PendingContentTransfers);
    }

    [Fact]
    public void AFullWaitingListDropsItsOldestTransferWithALogLineAndTakesTheNewOne()
    {
        var warnings = new List<string>();
        bool wasDebug = ZephParty.Core.Logging.Dbg.IsDebugBuild;
        // The debug flag and the log event are both static, so the finally block puts them back
        // even when an assertion or handler throws. Otherwise later tests would inherit them.
        ZephParty.Core.Logging.Dbg.SetDebugBuildForTests(true);
        Action<string, string, LogType> listener = (zMessage, _, zType) => { if (zType == LogType.Warning) warnings.Add(zMessage); };
        EngineLog.MessageReceived += listener;
        try
        {
            // Goes exactly one past the limit, so only id 1 has to make way and id 2 becomes the
            // oldest.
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
        Assert.Equal(ContentReceive.MAX_PENDING_TRANSFERS, receive.PendingContentTransfers.Count);
        Assert.Equal(2, receive.PendingContentTransfers[0].DataTransferID);
        Assert.Contains(warnings, zW => zW.Contains("dropping the oldest, 1"));

        // The dropped transfer is really forgotten: its bytes arrive but raise no event, while the
        // newest one is delivered as usual.
        Arrive(1, "too-late");
        Arrive(ContentReceive.MAX_PENDING_TRANSFERS + 1, "newest");
        Frame();
        Assert.Equal("g" + (ContentReceive.MAX_PENDING_TRANSFERS + 1), Assert.IsType<ImageResourceReceivedEventArgs>(Assert.Single(events)).GUID);
    }

    [Fact]
    public void AnAnnouncedTransferWhoseBytesNeverComeIsGivenUp()
    {
        receive.HandleImageTransferEvent(Record(4, "never"));
        // After 29 s the transfer is still waiting, and after 31 s it is gone, which places the
        // limit between the two. Bytes arriving later find no record and raise no event.
        now += 29f;
        receive.Update();
        Assert.Single(receive.PendingContentTransfers);
        now += 2f;
        receive.Update();
        Assert.Empty(receive.PendingContentTransfers);
        Arrive(4, "late");
        receive.Update();
        Assert.Empty(events);
    }

    [Fact]
    public void AFailingImageListenerCostsOnlyThatImage()
    {
        // This listener throws for the first image only. The second must still be delivered in the
        // same Update, and the failed one must leave the pending list so that it is not tried
        // again.
        receive.ConsoleConnectivityEvent.RegisterListener(zE =>
        {
            if (((ImageResourceReceivedEventArgs)zE).GUID == "bad")
            {
                throw new InvalidOperationException("store failed");
            }
        });
        receive.HandleImageTransferEvent(Record(1, "bad"));
        receive.HandleImageTransferEvent(Record(2, "good"));
        Arrive(1, "x");
        Arrive(2, "y");
        receive.Update();
        Assert.Equal(new[] { "bad", "good" }, events.Cast<ImageResourceReceivedEventArgs>().Select(zE => zE.GUID));
        Assert.Empty(receive.PendingContentTransfers);
    }

    /// <summary>
    /// Only the first case reports type 4 together with success. The second is a genuine
    /// acknowledgement that reports failure, so the transfer stays unsuccessful.
    /// </summary>
    [Theory]
    [InlineData(4, true, true)]
    [InlineData(4, false, false)]
    [InlineData(3, true, false)] // not an acknowledgement: the message is invalid and not taken
    public void ATransferIsSuccessfulOnlyOnceTheConsoleConfirmsIt(int zTransferType, bool zSuccessful, bool zExpected)
    {
        int id = queue.InitiateTransfer(Wire.Pattern(3000, 1), 21, true, DataSendQueue.Priority.Default, eContentImageType.NotSet);
        Drain();
        send.Update();
        // Completed means that the bytes have been sent. Successful needs the console's word as
        // well, so the two differ until the acknowledgement arrives.
        Assert.True(queue.GetTransferCompleted(id));
        Assert.False(queue.GetTransferSuccessful(id));

        Arrive(JSON, "{\"TypeString\":\"AcknowledgeContentTransferMessage\",\"TransferType\":" + zTransferType + ",\"TransferID\":" + id
            + ",\"Successful\":" + (zSuccessful ? "true" : "false") + "}");
        // The acknowledgement runs through the JSON chain to send.HandleCompleNotification, and
        // the queue then records the outcome under the id it returned when the transfer was
        // queued.
        Frame();
        Assert.Equal(zExpected, queue.GetTransferSuccessful(id));
    }
}
