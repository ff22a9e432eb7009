using ZephParty.Link;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;

namespace ZephParty.Tests.Party;

public class QuestionContentTransferHandlerTests
{
    private static readonly ResourceRequirements.Requirement REQUIRED = ResourceRequirements.Requirement.Required;
    private static readonly ResourceRequirements.Requirement SAFE = ResourceRequirements.Requirement.SafeToUnload;

    [Theory]
    [InlineData("[]", new string[0])]
    [InlineData("[{\"GUID\":\"a\",\"Rqrmnt\":1},{\"GUID\":\"b\",\"Rqrmnt\":2},{\"GUID\":\"c\",\"Rqrmnt\":0}]", new[] { "a:Required", "b:SafeToUnload", "c:NoRequirement" })]
    public void ResourceRequirementsRaiseACopyOfTheList(string zList, string[] zExpected)
    {
        var fixture = ChainFixture.WithGameHandlers();
        Assert.True(fixture.Receive("{\"TypeString\":\"ResourceRequirementsMessage\",\"Requirements\":" + zList + "}"));
        var e = fixture.Single<ResourceRequirementsEventArgs>();
        Assert.Equal(zExpected, e.Requirements.Select(zR => zR.GUID + ":" + zR.Rqrmnt));
    }

    [Theory]
    [InlineData("{\"TypeString\":\"ImageResourceContentTransferMessage\",\"TransferID\":12,\"ImageGUID\":\"img-1\"}", true)]
    [InlineData("{\"TypeString\":\"ImageResourceContentTransferMessage\",\"TransferID\":12,\"ImageGUID\":\"img-1\",\"Acknowledge\":false}", false)]
    public void AnImageAnnouncementBecomesAReceiveRecord(string zJson, bool zAcknowledge)
    {
        var fixture = ChainFixture.WithGameHandlers();
        var transfers = new List<ContentReceiveTransfer>();
        fixture.Chain.TransferEvent.RegisterListener(transfers.Add);

        Assert.True(fixture.Receive(zJson));

        var record = Assert.IsType<ContentReceiveTransfer_ImageResource>(Assert.Single(transfers));
        Assert.Equal((12, "img-1", zAcknowledge, 0, false), (record.DataTransferID, record.GUID, record.SendAcknowledgement, record.SenderID, record.Completed));
        Assert.Empty(fixture.Events);
    }

    [Fact]
    public void AnAcknowledgementOrACancelIsNotTakenByTheQuestionHandlers()
    {
        var fixture = ChainFixture.WithGameHandlers();
        Assert.False(fixture.Receive("{\"TypeString\":\"AcknowledgeContentTransferMessage\",\"TransferType\":4,\"TransferID\":3,\"Successful\":true}"));
        Assert.False(fixture.Receive("{\"TypeString\":\"CancelContentSendMessage\",\"TransferID\":3}"));
        Assert.Empty(fixture.Events);
    }

    [Fact]
    public void AllResourcesReceivedListsOnlyTheRequiredEntriesInOrder()
    {
        var message = new AllResourcesReceivedMessage(new[]
        {
            new ResourceRequirement("first", REQUIRED), new ResourceRequirement("spare", SAFE), new ResourceRequirement("second", REQUIRED),
        });

        Assert.Equal("{\"TypeString\":\"AllResourcesReceivedMessage\",\"Requirements\":[{\"GUID\":\"first\",\"Rqrmnt\":1},{\"GUID\":\"second\",\"Rqrmnt\":1}]}",
            JSONConvertor.SerialiseObject(message));
    }

    [Fact]
    public void DictionaryFormsReadTheirKeys()
    {
        var all = new AllResourcesReceivedMessage(new[] { new ResourceRequirement("a", REQUIRED), new ResourceRequirement("b", REQUIRED) });
        Dictionary<string, object?> table = all.Serialise();
        Assert.Equal("AllResourcesReceivedMessage", table["TypeString"]);
        var back = new AllResourcesReceivedMessage();
        back.Deserialise(table);
        Assert.Equal(new[] { "a", "b" }, back.Requirements.Select(zR => zR.GUID));

        var requirements = new ResourceRequirementsMessage();
        requirements.Requirements.Add(new ResourceRequirement("stale", SAFE));
        requirements.Deserialise((IDictionary<string, object?>)JSONConvertor.DeserialiseString(
            "{\"Requirements\":[{\"GUID\":\"x\",\"Rqrmnt\":\"SafeToUnload\"},{\"GUID\":\"y\",\"Rqrmnt\":\"1\"}]}")!);
        Assert.Equal(new[] { "x:SafeToUnload", "y:Required" }, requirements.Requirements.Select(zR => zR.GUID + ":" + zR.Rqrmnt));

        var image = new ImageResourceContentTransferMessage();
        image.Deserialise((IDictionary<string, object?>)JSONConvertor.DeserialiseString("{\"TransferID\":5,\"ImageGUID\":\"g\",\"Acknowledge\":false}")!);
        Assert.Equal((5, "g", false), (image.TransferID, image.ImageGUID, image.Acknowledge));
    }
}
