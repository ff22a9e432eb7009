using ZephParty.Link.Transport;

namespace ZephParty.Tests.Link.Transport;

/// <summary>Batch building against the wire tables, and big transfers cut and joined piece by piece.</summary>
public class BatchAndBigTransferTests
{
    private static byte[] Plain(int zSize, int zSeed) => Wire.Pattern(zSize, zSeed);

    /// <summary>A batch whose whole length is zTotal bytes: one chunk of zTotal - 14 bytes.</summary>
    private static byte[] BatchOfLength(int zTotal, int zID) => Wire.Batch((zID, Plain(zTotal - 14, zID)));

    private static (byte[] Data, int Length) Merge(byte[] zA, int zAID, byte[] zB, int zBID)
    {
        int size = UDPBatch.GetTotalBatchedSize(zA, zA.Length, zB, zB.Length);
        var merged = new byte[size];
        zA.CopyTo(merged, 0);
        int length = UDPBatch.AppendData(merged, zA.Length, zAID, zB, zB.Length, zBID);
        Assert.Equal(size, length);
        return (merged, length);
    }

    [Fact]
    public void TwoPlainTransfersBecomeABatchOfBothChunksInOrder()
    {
        var a = Plain(10, 1);
        var b = Plain(20, 2);
        var (merged, length) = Merge(a, 7, b, -7503);
        Assert.Equal(52, length);
        Assert.Equal(Wire.Batch((7, a), (-7503, b)), merged);
    }

    [Fact]
    public void APlainTransferJoinsTheEndOfABatch()
    {
        var batch = Wire.Batch((1, Plain(5, 1)), (2, Plain(6, 2)));
        var c = Plain(9, 3);
        var (merged, length) = Merge(batch, 99, c, 3);
        Assert.Equal(batch.Length + 8 + 9, length);
        Assert.Equal(Wire.Batch((1, Plain(5, 1)), (2, Plain(6, 2)), (3, c)), merged);
    }

    [Fact]
    public void TwoBatchesOf30And40BytesMakeOneOf64()
    {
        var a = BatchOfLength(30, 1);
        var b = BatchOfLength(40, 2);
        var (merged, length) = Merge(a, 0, b, 0);
        Assert.Equal(64, length);
        Assert.Equal(Wire.Batch((1, Plain(16, 1)), (2, Plain(26, 2))), merged);
    }

    [Fact]
    public void BatchOperationsRefuseWhatIsNotABatch()
    {
        var plain = Plain(20, 1);
        var buffer = new byte[100];
        Assert.Equal("Not a UDP batch! Check before calling AddChunkAtEndOfBatch",
            Assert.Throws<ArgumentException>(() => UDPBatch.AddChunkAtEndOfBatch(plain, plain.Length, buffer, 4, 1)).Message);
        Assert.Equal("Not a UDP batch! Check before calling AppendBatch",
            Assert.Throws<ArgumentException>(() => UDPBatch.AppendBatch(plain, plain.Length, plain, plain.Length)).Message);
        Assert.Equal("Not a UDP batch! Check before calling GetNextChunkOffset",
            Assert.Throws<ArgumentException>(() => UDPBatch.GetNextChunkOffset(plain, 0, plain.Length)).Message);
    }

    /// <summary>The pieces a big send starts, each taken from the acknowledged sender's buffer as it starts.</summary>
    private static List<(int PieceID, byte[] Data)> SendBig(int zTransferID, byte[] zData)
    {
        var udpSend = new UDPSend(null, NetworkConfig.UDPSendNumPartBuffers);
        var ackSend = UDPAcknowledgedSend.CreateDefault(udpSend, null);
        var big = new UDPBigTransferSend(NetworkConfig.BigTransferMaxSizeBytes, NetworkConfig.BigTransferSplitSize, ackSend,
            NetworkConfig.udpBigTransferMagic);
        big.StartDataSend(zTransferID, zData, zData.Length, "127.0.0.2", 0, 9066);
        var pieces = new List<(int, byte[])>();
        while (big.Sending)
        {
            big.SendNextPart();
            Assert.True(DataComms.ProcessMessage(ackSend.SendBuffer, Message(ackSend), out int id, out int offset, out int size));
            pieces.Add((id, ackSend.SendBuffer[offset..(offset + size)]));
            ackSend.Reset();
        }
        return pieces;
    }

    private static int Message(UDPAcknowledgedSend zSender) => BitConverter.ToInt32(zSender.SendBuffer, 6) + 10;

    [Fact]
    public void A131062ByteTransferGoesInThreePiecesAndIsJoinedUnderItsOwnID()
    {
        var data = Wire.Pattern(131062, 5);
        var pieces = SendBig(-7503, data);

        Assert.Equal(new[] { -1, -2, -3 }, pieces.Select(zP => zP.PieceID));
        Assert.Equal(new[] { 65526, 65526, 26 }, pieces.Select(zP => zP.Data.Length));
        var expected = Wire.BigPieces(-7503, data);
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(expected[i].Data, pieces[i].Data);
        }

        var receive = new UDPBigTransferReceive(NetworkConfig.BigTransferMaxSizeBytes, NetworkConfig.BigTransferSplitSize,
            NetworkConfig.udpBigTransferMagic);
        for (int i = 0; i < 3; i++)
        {
            Assert.False(receive.HaveData);
            Assert.True(receive.TryParse(pieces[i].Data, pieces[i].Data.Length, pieces[i].PieceID));
        }
        Assert.True(receive.HaveData);
        Assert.Equal(-7503, receive.transferID);
        Assert.Equal(data, receive.data[..receive.dataSize]);
    }

    [Fact]
    public void TheLargestBigTransferFitsAndOneByteMoreIsRefused()
    {
        int max = NetworkConfig.BigTransferMaxSizeBytes - 16;
        Assert.Equal(5, SendBig(3, Wire.Pattern(max, 1)).Count);
        Assert.Throws<ArgumentOutOfRangeException>(() => SendBig(3, new byte[max + 1]));
    }

    /// <summary>A first big-transfer piece whose header declares the given size.</summary>
    private static (int, byte[]) Declaring(int zSize)
    {
        var piece = Wire.BigPieces(4, new byte[200])[0].Data;
        BitConverter.GetBytes(zSize).CopyTo(piece, 8);
        return (-1, piece);
    }

    public enum eBigCase
    {
        FIRST_PIECE_WITHOUT_HEADER,
        DECLARED_ABOVE_BUFFER,
        PIECE_OUT_OF_ORDER,
        JSON_ID,
        MORE_THAN_DECLARED,
    }

    [Theory]
    [InlineData(eBigCase.FIRST_PIECE_WITHOUT_HEADER, false)]
    [InlineData(eBigCase.DECLARED_ABOVE_BUFFER, false)]
    [InlineData(eBigCase.PIECE_OUT_OF_ORDER, false)]
    [InlineData(eBigCase.JSON_ID, false)]
    [InlineData(eBigCase.MORE_THAN_DECLARED, true)]
    public void PiecesThatDoNotFitAreNotJoined(eBigCase zCase, bool zTaken)
    {
        var log = new List<string>();
        var receive = new UDPBigTransferReceive(NetworkConfig.BigTransferMaxSizeBytes, NetworkConfig.BigTransferSplitSize,
            NetworkConfig.udpBigTransferMagic, log.Add);
        var pieces = Wire.BigPieces(9, Wire.Pattern(70000, 1));
        (int id, byte[] d) = zCase switch
        {
            eBigCase.FIRST_PIECE_WITHOUT_HEADER => (-1, Wire.Pattern(100, 2)),
            eBigCase.DECLARED_ABOVE_BUFFER => Declaring(NetworkConfig.BigTransferMaxSizeBytes + 1),
            eBigCase.PIECE_OUT_OF_ORDER => pieces[1],
            eBigCase.JSON_ID => (-7503, pieces[0].Data),
            _ => Declaring(10),
        };
        Assert.Equal(zTaken, receive.TryParse(d, d.Length, id));
        Assert.False(receive.HaveData);
        Assert.False(receive.Receiving);
        // whatever went wrong, a sound transfer still goes through afterwards
        foreach (var (pid, pd) in pieces)
        {
            Assert.True(receive.TryParse(pd, pd.Length, pid));
        }
        Assert.True(receive.HaveData);
        Assert.Equal(70000, receive.dataSize);
    }

    [Fact]
    public void ANewHeaderRestartsAHalfJoinedTransferButNotAnUnfetchedOne()
    {
        var receive = new UDPBigTransferReceive(NetworkConfig.BigTransferMaxSizeBytes, NetworkConfig.BigTransferSplitSize,
            NetworkConfig.udpBigTransferMagic);
        var first = Wire.BigPieces(1, Wire.Pattern(140000, 1));
        var second = Wire.BigPieces(2, Wire.Pattern(140000, 2));
        Assert.True(receive.TryParse(first[0].Data, first[0].Data.Length, -1));
        Assert.True(receive.TryParse(first[1].Data, first[1].Data.Length, -2));
        foreach (var (id, d) in second)
        {
            Assert.True(receive.TryParse(d, d.Length, id));
        }
        Assert.True(receive.HaveData);
        Assert.Equal(2, receive.transferID);
        Assert.Equal(Wire.Pattern(140000, 2), receive.data[..receive.dataSize]);

        // complete and not fetched: a third one is not joined over it
        Assert.False(receive.TryParse(first[0].Data, first[0].Data.Length, -1));
        Assert.Equal(2, receive.transferID);
    }

    [Fact]
    public void RefusedHeadersInOneFrameNeitherEndNorHoldBackTheBigTransferBeingJoined()
    {
        var env = new TestCommsEnvironment { ConsoleIP = "127.0.0.2", OwnPortOffset = 0 };
        var comms = new ClientUDPDataComms(env, null);
        comms.Start();
        comms.ClientReset(true, 0);
        var pieces = Wire.BigPieces(9, Wire.Pattern(140000, 1)).Select(zP => Wire.Message(zP.PieceID, zP.Data)).ToArray();
        var refused = Wire.Message(-1, Declaring(int.MaxValue).Item2);
        foreach (var piece in pieces)
        {
            // Within one frame, as a flood of them comes, before and after each real piece.
            for (int i = 0; i < 20; i++)
            {
                Assert.True(comms.MayAcknowledgeCompletion(refused, refused.Length));
                comms.OnCompleteDataReceived("127.0.0.2", 0, refused, refused.Length);
            }
            Assert.True(comms.MayAcknowledgeCompletion(piece, piece.Length));
            comms.OnCompleteDataReceived("127.0.0.2", 0, piece, piece.Length);
            comms.Update();
        }
        var fetch = new byte[DataComms.MaxNetworkMessageSizeBytes];
        Assert.True(comms.TryGetData(9, fetch, out int size));
        Assert.Equal(Wire.Pattern(140000, 1), fetch[..size]);
    }

    public enum eRefusedPiece
    {
        DECLARING_TWO_GIGABYTES,
        DECLARED_ABOVE_BUFFER,
        FIRST_PIECE_WITHOUT_HEADER,
        PIECE_OUT_OF_ORDER,
    }

    [Theory]
    [InlineData(eRefusedPiece.DECLARING_TWO_GIGABYTES)]
    [InlineData(eRefusedPiece.DECLARED_ABOVE_BUFFER)]
    [InlineData(eRefusedPiece.FIRST_PIECE_WITHOUT_HEADER)]
    [InlineData(eRefusedPiece.PIECE_OUT_OF_ORDER)]
    public void ARefusedPieceIsDroppedAtOnceAndNeverHeldAsAReceivedMessage(eRefusedPiece zCase)
    {
        var env = new TestCommsEnvironment { ConsoleIP = "127.0.0.2", OwnPortOffset = 0 };
        var comms = new ClientUDPDataComms(env, null);
        comms.Start();
        comms.ClientReset(true, 0);
        var delivered = new List<int>();
        comms.OnDataReceived += delivered.Add;
        var pieces = Wire.BigPieces(9, Wire.Pattern(70000, 1));
        (int id, byte[] piece) = zCase switch
        {
            eRefusedPiece.DECLARING_TWO_GIGABYTES => Declaring(int.MaxValue),
            eRefusedPiece.DECLARED_ABOVE_BUFFER => Declaring(NetworkConfig.BigTransferMaxSizeBytes + 1),
            eRefusedPiece.FIRST_PIECE_WITHOUT_HEADER => (-1, Wire.Pattern(100, 2)),
            _ => pieces[1],
        };
        var message = Wire.Message(id, piece);
        // Far more than the delivery pool holds: not one of them may take an entry.
        for (int i = 0; i < 3 * ClientUDPDataComms.S_RECEIVED_DATA_POOL_SIZE; i++)
        {
            Assert.True(comms.MayAcknowledgeCompletion(message, message.Length));
            comms.Update();
            comms.OnCompleteDataReceived("127.0.0.2", 0, message, message.Length);
        }
        Assert.Empty(delivered);
        Assert.Equal(0, comms.ReceivedCount);
        Assert.Equal(ClientUDPDataComms.S_RECEIVED_DATA_POOL_SIZE, comms.IdleEntryCount);

        var text = Wire.Message(-7503, Wire.Pattern(300, 3));
        comms.OnCompleteDataReceived("127.0.0.2", 0, text, text.Length);
        var fetch = new byte[DataComms.MaxNetworkMessageSizeBytes];
        Assert.True(comms.TryGetData(-7503, fetch, out int size));
        Assert.Equal(Wire.Pattern(300, 3), fetch[..size]);
    }

    [Fact]
    public void ASecondBigTransferIsNotAcknowledgedWhileTheFirstWaitsToBeFetched()
    {
        var env = new TestCommsEnvironment { ConsoleIP = "127.0.0.2", OwnPortOffset = 0 };
        var comms = new ClientUDPDataComms(env, null);
        comms.Start();
        comms.ClientReset(true, 0);
        var first = Wire.BigPieces(1, Wire.Pattern(140000, 1)).Select(zP => Wire.Message(zP.PieceID, zP.Data)).ToArray();
        var second = Wire.Message(-1, Wire.BigPieces(2, Wire.Pattern(140000, 2))[0].Data);
        foreach (var m in first)
        {
            Assert.True(comms.MayAcknowledgeCompletion(m, m.Length));
            comms.Update();
            comms.OnCompleteDataReceived("127.0.0.2", 0, m, m.Length);
        }
        comms.Update();
        Assert.False(comms.MayAcknowledgeCompletion(second, second.Length));

        var fetch = new byte[DataComms.MaxNetworkMessageSizeBytes];
        Assert.True(comms.TryGetData(1, fetch, out int size));
        Assert.Equal(Wire.Pattern(140000, 1), fetch[..size]);
        Assert.True(comms.MayAcknowledgeCompletion(second, second.Length));
    }
}
