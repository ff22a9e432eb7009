using ZephParty.Link.Transport;

namespace ZephParty.Tests.Link.Transport;

public class DatagramFormatTests
{
    [Fact]
    public void PartIsLaidOutCountBeforeIndexLittleEndian()
    {
        var part = new UDPPart();
        Assert.Equal(-1, part.DataSize);
        var data = new byte[3000];
        data[2004] = 0x41;
        data[2005] = 0x42;
        part.MakePart(data, 2004, 2, 0x01020304, 2, 3);

        var expected = Wire.Hex("AE7F | 04030201 | 03000000 | 02000000 | 02000000 | D4070000 | 4142");
        Assert.Equal(24, part.DataSize);
        Assert.Equal(expected, part.Buffer[..part.DataSize]);
    }

    [Theory]
    // length, numParts, index, dataSize, offset, accepted, failCode (0 = none given)
    [InlineData(23, 1, 0, 1, 0, true, 0)]            // exactly 22 + size
    [InlineData(22, 1, 0, 1, 0, false, 4)]           // one byte short
    [InlineData(21, 1, 0, 1, 0, false, 0)]           // shorter than a header: no code
    [InlineData(30, 0, 0, 1, 0, false, 2)]
    [InlineData(30, -5, 0, 1, 0, false, 2)]
    [InlineData(30, 3, 3, 1, 0, false, 3)]           // index equal to the count
    [InlineData(30, 3, -1, 1, 0, false, 3)]
    [InlineData(30, 1, 0, 0, 0, false, 4)]           // empty payload
    [InlineData(30, 1, 0, int.MaxValue, 0, false, 4)]
    [InlineData(1024, 256, 255, 1002, 255 * 1002, true, 0)]
    [InlineData(30, 257, 0, 8, 0, false, 5)]         // more parts than the masks cover
    [InlineData(30, 2, 0, 8, -1, false, 6)]          // negative offset
    [InlineData(30, 2, 1, 8, 262144 - 7, false, 6)]  // runs past the reassembly buffer
    [InlineData(30, 2, 1, 8, 262144 - 8, true, 0)]
    [InlineData(30, 2, 1, 8, int.MaxValue, false, 6)]
    public void PartCheckRejectsEveryBadFieldWithItsCode(int zLength, int zNumParts, int zIndex, int zDataSize, int zOffset,
        bool zAccepted, int zFailCode)
    {
        var d = Wire.Part(7, zNumParts, zIndex, zDataSize, zOffset, zTotalLength: zLength);
        Assert.Equal(zAccepted, UDPPart.GetIsPartData(d, zLength, out int code));
        Assert.Equal(zFailCode, code);
    }

    [Fact]
    public void PartWithWrongIdentifierFailsWithCodeOne()
    {
        var d = Wire.Part(7, 1, 0, 1, 0);
        d[1] = 0x7E;
        Assert.False(UDPPart.GetIsPartData(d, d.Length, out int code));
        Assert.Equal(1, code);
    }

    [Fact]
    public void PartReadersGiveIndexBeforeCountAndCopyAtOffset()
    {
        var d = Wire.Part(-9, 5, 4, 3, 10, new byte[] { 1, 2, 3 });
        UDPPart.ReadPartInfo(d, out int id, out int idx, out int count);
        Assert.Equal((-9, 4, 5), (id, idx, count));
        var outData = new byte[20];
        UDPPart.ReadPartData(d, outData, out int offset, out int size);
        Assert.Equal((10, 3), (offset, size));
        Assert.Equal(new byte[] { 1, 2, 3 }, outData[10..13]);
    }

    [Fact]
    public void AcknowledgementIsLaidOutAsTheTableSays()
    {
        var ack = new UDPAcknowledgement();
        ack.MakeAck(5, 1UL, 0x8000000000000000UL, 0, 0x0201UL);
        var expected = Wire.Hex("8A33 | 05000000 | 0100000000000000 | 0000000000000080 | 0000000000000000 | 0102000000000000");
        Assert.Equal(expected, ack.Buffer);

        UDPAcknowledgement.ReadAck(expected, out int id, out ulong m0, out ulong m1, out ulong m2, out ulong m3);
        Assert.Equal((5, 1UL, 0x8000000000000000UL, 0UL, 0x0201UL), (id, m0, m1, m2, m3));
    }

    [Theory]
    [InlineData(38, 0x8A, true)]
    [InlineData(39, 0x8A, false)]
    [InlineData(37, 0x8A, false)]
    [InlineData(38, 0x8B, false)]
    public void AcknowledgementIsExactly38BytesWithItsIdentifier(int zLength, byte zFirst, bool zExpected)
    {
        var d = new byte[40];
        Wire.Ack(-1, 0, 0, 0, 0).CopyTo(d, 0);
        d[0] = zFirst;
        Assert.Equal(zExpected, UDPAcknowledgement.GetIsAckData(d, zLength));
    }

    [Fact]
    public void KeepAliveAcknowledgementIsValid() =>
        Assert.True(UDPAcknowledgement.GetIsAckData(Wire.Hex("8A33 FFFFFFFF" + new string('0', 64)), 38));

    [Fact]
    public void NetworkMessageHeaderAndDataComeFromTheOffset()
    {
        var buffer = new byte[16];
        int n = DataComms.CreateNetworkMessage(new byte[] { 9, 9, 0xC1, 0xC2 }, 2, -7503, buffer, 2);
        Assert.Equal(12, n);
        Assert.Equal(Wire.Hex("3329 | B1E2FFFF | 02000000 | C1C2"), buffer[..12]);
    }

    [Fact]
    public void NetworkMessageBuilderAssertsOnBadSizes()
    {
        var e1 = Assert.ThrowsAny<Exception>(() => DataComms.CreateNetworkMessage(new byte[4], 0, 1, new byte[20], 0));
        Assert.Contains("Invalid data size: 0", e1.Message);
        var e2 = Assert.ThrowsAny<Exception>(() => DataComms.CreateNetworkMessage(new byte[4], 4, 1, new byte[13], 0));
        Assert.Contains("Message buffer is too small! Size needed 14", e2.Message);
    }

    [Theory]
    [InlineData("3329 B1E2FFFF 01000000 AA", true, null)]
    [InlineData("3329 B1E2FFFF 01000000", false, "Message too short for data size: message length 10")]
    [InlineData("3329 B1E2FFFF 01", false, "Message too short for data size: message length 7")]
    [InlineData("3329 B1E2FFFF", false, "Message too short for start signature: message length 6")]
    [InlineData("3329 B1E2FFFF 02000000 AA", false, "Message too short for data size: message length 11, total inc data size 12")]
    [InlineData("3328 B1E2FFFF 01000000 AA", false, "Message too short for data size: message length 11, total inc data size 11")]
    [InlineData("3329 B1E2FFFF FFFFFF7F AA", false, "Message too short for data size: message length 11, total inc data size 2147483657")]
    public void ProcessMessageReadsTheHeaderOrSaysWhy(string zHex, bool zOk, string? zText)
    {
        var d = Wire.Hex(zHex);
        Assert.Equal(zOk, DataComms.ProcessMessage(d, d.Length, out int id, out int offset, out int size, out string? why));
        Assert.Equal(zText, why);
        if (zOk)
        {
            Assert.Equal((-7503, 10, 1), (id, offset, size));
        }
    }

    [Fact]
    public void MessageStartNeedsTwoBytes()
    {
        Assert.True(DataComms.CheckMessageStart(Wire.Hex("3329")));
        Assert.False(DataComms.CheckMessageStart(Wire.Hex("33")));
        Assert.False(DataComms.CheckMessageStart(Wire.Hex("2933")));
    }

    [Fact]
    public void BatchOfTwoChunksIsWalkedInOrder()
    {
        var batch = Wire.Hex("FFFF | 841240EE | 02000000 05000000 AABB | 01000000 FAFFFFFF CC | 3290");
        var seen = new List<(int Length, int Offset, int Id, byte First)>();
        Assert.True(UDPBatch.GetIsUDPBatch(batch, 2, batch.Length - 2));
        Assert.True(UDPBatch.ParseBatch(batch, 2, batch.Length - 2, (zD, zN, zO, zId) => seen.Add((zN, zO, zId, zD[zO]))));
        Assert.Equal(new[] { (2, 14, 5, (byte)0xAA), (1, 24, -6, (byte)0xCC) }, seen);
    }

    [Theory]
    [InlineData("841240EF 02000000 05000000 AABB 3290", null)]                          // not a batch start
    [InlineData("841240EE 02000000 05000000 AABB", "no end signature")]
    [InlineData("841240EE 02000000 05000000 AABB 32", "inside its end signature")]
    [InlineData("841240EE 05000000 05000000 AABB 3290", "runs outside")]                // runs past the end
    [InlineData("841240EE FFFFFFFF 05000000 AABB 3290", "runs outside")]                // negative length
    [InlineData("841240EE 01000000 05000000 AA 0200 3290", "chunk header runs past")]
    [InlineData("841240EE 01000000 05000000 AA FFFFFF7F 05000000 3290", "runs outside")]
    public void MalformedBatchHandsOnNoChunk(string zHex, string? zWhy)
    {
        var d = Wire.Hex(zHex);
        int calls = 0;
        Assert.False(UDPBatch.ParseBatch(d, 0, d.Length, (_, _, _, _) => calls++, out string? why));
        Assert.Equal(0, calls);
        if (zWhy == null)
        {
            Assert.Null(why);
        }
        else
        {
            Assert.Contains(zWhy, why);
        }
    }

    [Fact]
    public void BatchRangeOutsideTheArrayIsNotABatch()
    {
        var d = Wire.Hex("841240EE 3290");
        Assert.False(UDPBatch.ParseBatch(d, 2, 6, (_, _, _, _) => { }));
        Assert.False(UDPBatch.GetIsUDPBatch(d, -1, 6));
        Assert.True(UDPBatch.GetIsUDPBatch(d, 0, 6));
    }

    [Fact]
    public void BigTransferHeaderIsMagicSizeThenId()
    {
        var buffer = new byte[20];
        int n = UDPBigTransferHeader.MakeHeader(NetworkConfig.udpBigTransferMagic, -3, 131062, 65526, buffer);
        Assert.Equal(16, n);
        Assert.Equal(Wire.Hex("FA736EDFB53BCFE4 | F6FF0100 | FDFFFFFF"), buffer[..16]);
        Assert.True(UDPBigTransferHeader.ParseHeader(NetworkConfig.udpBigTransferMagic, buffer, out int id, out int size, out int offset));
        Assert.Equal((-3, 131062, 16), (id, size, offset));
    }

    [Theory]
    [InlineData("FA736EDFB53BCFE4 00000000 01000000")]  // size 0
    [InlineData("FA736EDFB53BCFE4 FFFFFFFF 01000000")]  // negative size
    [InlineData("FA736EDFB53BCFE5 10000000 01000000")]  // wrong magic
    [InlineData("FA736EDFB53BCF")]                      // shorter than the magic
    [InlineData("FA736EDFB53BCFE4 1000")]               // fields cut off
    public void BigTransferHeaderRejectsBadHeaders(string zHex) =>
        Assert.False(UDPBigTransferHeader.ParseHeader(NetworkConfig.udpBigTransferMagic, Wire.Hex(zHex), out _, out _, out _));

    [Fact]
    public void JoinCarriesMagicUserDataAndUtf8Id()
    {
        int n = ClientUDPCommsProvider.BuildJoinMagic(7, "aé");
        Assert.Equal(16, n);
        Assert.Equal(Wire.Hex("0C89E8846103F400 | 07 | 03000000 | 61C3A9"), ClientUDPCommsProvider.m_joinMagicSendBuffer[..n]);
        Assert.Equal(525, ClientUDPCommsProvider.m_joinMagicSendBuffer.Length);
        Assert.Equal(525, ClientUDPCommsProvider.BuildJoinMagic(0, new string('x', 512)));
        Assert.Equal(-1, ClientUDPCommsProvider.BuildJoinMagic(0, new string('x', 513)));
    }

    [Theory]
    [InlineData("4EDD96663B274F00 07", 7, true)]
    [InlineData("4EDD96663B274F00 08", 7, false)]
    [InlineData("4EDD96663B274F00", 7, false)]
    [InlineData("4EDD96663B274F01 07", 7, false)]
    public void JoinReplyMustEchoTheJoinData(string zHex, byte zUserData, bool zExpected)
    {
        var d = Wire.Hex(zHex);
        Assert.Equal(zExpected, ClientUDPCommsProvider.GetMatchesJoinResponse(d, d.Length, zUserData));
    }

    [Theory]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(13)]
    [InlineData(38)]
    [InlineData(1024)]
    public void JoinRepliesAndRefusalsAreTakenFromNineBytesOnAndShorterOnesAreMalformed(int zLength)
    {
        var reply = new byte[zLength];
        var refusal = new byte[zLength];
        ClientUDPCommsProvider.m_joinResponseMagic.CopyTo(reply, 0);
        ClientUDPCommsProvider.m_joinRefuseMagic.CopyTo(refusal, 0);
        if (zLength > 8)
        {
            reply[8] = 7;
            refusal[8] = 2;
            // what follows byte 8 means nothing, even where it looks like another answer
            for (int i = 9; i < zLength; i++) reply[i] = refusal[i] = 0xFF;
        }
        bool taken = zLength >= 9;
        Assert.Equal(taken, ClientUDPCommsProvider.GetMatchesJoinResponse(reply, zLength, 7));
        Assert.False(ClientUDPCommsProvider.GetMatchesJoinResponse(reply, zLength, 8));
        Assert.Equal(taken, ClientUDPCommsProvider.GetMatchesJoinRefusal(refusal, zLength));
        if (taken) Assert.Equal(ClientUDPCommsProvider.RefuseReason.NoFreeSlots, ClientUDPCommsProvider.GetJoinRefuseReason(refusal, zLength));
        Assert.Equal(!taken, ClientUDPCommsProvider.GetIsMalformedJoinAnswer(reply, zLength));
        Assert.Equal(!taken, ClientUDPCommsProvider.GetIsMalformedJoinAnswer(refusal, zLength));
        // Nothing else is taken for a join answer, whatever its length.
        Assert.False(ClientUDPCommsProvider.GetIsMalformedJoinAnswer(new byte[zLength], zLength));
    }

    [Fact]
    public void JoinRefusalNeedsNineBytesAndPassesUnknownReasonsOn()
    {
        var refusal = Wire.Hex("E558FC895C8DF000 02");
        Assert.True(ClientUDPCommsProvider.GetMatchesJoinRefusal(refusal, 9));
        Assert.False(ClientUDPCommsProvider.GetMatchesJoinRefusal(refusal, 8));
        Assert.Equal(ClientUDPCommsProvider.RefuseReason.NoFreeSlots, ClientUDPCommsProvider.GetJoinRefuseReason(refusal, 9));
        Assert.Equal(9, (int)ClientUDPCommsProvider.GetJoinRefuseReason(Wire.Hex("E558FC895C8DF000 09"), 9));
        var e = Assert.Throws<ArgumentException>(() => ClientUDPCommsProvider.GetJoinRefuseReason(Wire.Hex("4EDD96663B274F00 02"), 9));
        Assert.Equal("Data doesn't match join refusal magic!", e.Message);
    }

    [Fact]
    public void ByteConvertWritesNothingWhenTheValueDoesNotFit()
    {
        var b = new byte[] { 1, 1, 1, 1, 1, 1, 1 };
        Assert.False(ByteConvert.GetBytes(0x11223344, b, 4));
        Assert.False(ByteConvert.GetBytes(0x1122334455667788UL, b, 0));
        Assert.Equal(new byte[] { 1, 1, 1, 1, 1, 1, 1 }, b);
        Assert.True(ByteConvert.GetBytes(0x11223344, b, 3));
        Assert.Equal(Wire.Hex("010101 44332211"), b);
    }
}
