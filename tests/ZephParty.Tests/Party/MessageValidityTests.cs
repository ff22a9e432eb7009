/*
 * Covers what happens to a message between its text and its handler. The case table reads JSON
 * into a given class and checks GetIsValid, the registry tests look classes up by TypeString, and
 * the last tests cover HandleableJSONMessage, which reads and validates a text in TryHandle and
 * runs the handler only when Handle is called.
 */
using ZephParty.Party.Messages;

namespace ZephParty.Tests.Party;

public class MessageValidityTests
{
    /// <summary>
    /// DeserialiseObject takes its class as a type argument, but the table holds Type values, so
    /// the generic method is closed at run time and invoked without a target because it is static.
    /// Looking it up by name alone works only while there is one overload; a second would make
    /// GetMethod throw. Exceptions from the reader arrive wrapped in a TargetInvocationException.
    /// </summary>
    private static JSONMessage Read(Type zType, string zJson)
        => (JSONMessage)typeof(JSONConvertor).GetMethod(nameof(JSONConvertor.DeserialiseObject))!
            .MakeGenericMethod(zType).Invoke(null, new object[] { zJson })!;

    /// <summary>
    /// Each case gives a class, a text and the expected validity. Many false cases leave out one
    /// required field, so its default must fail the rule, or carry another message's Response or
    /// action number. Zero and empty are judged per class: SessionID 0 is invalid but PlayerID 0 is
    /// valid, and an empty InterfaceVersion passes where a missing one does not. FactNumber has to
    /// be above 0.
    /// </summary>
    public static TheoryData<Type, string, bool> Cases => new()
    {
        { typeof(SessionStateMessage), "{\"SessionID\":7}", true },
        { typeof(SessionStateMessage), "{\"SessionID\":0}", false },
        { typeof(SessionStateMessage), "{}", false },
        { typeof(InterfaceVersionMessage), "{\"InterfaceVersion\":\"QOR_2016-11-14-1222\"}", true },
        { typeof(InterfaceVersionMessage), "{\"InterfaceVersion\":\"\"}", true },
        { typeof(InterfaceVersionMessage), "{}", false },
        { typeof(PlayerNameQuizStateMessage), "{\"PlayerName\":\"Ann\",\"PlayerID\":4}", true },
        { typeof(PlayerNameQuizStateMessage), "{\"PlayerName\":\"\",\"PlayerID\":0}", true },
        { typeof(PlayerNameQuizStateMessage), "{\"PlayerID\":4}", false },
        { typeof(PlayerNameQuizStateMessage), "{\"PlayerName\":\"Ann\"}", false },
        { typeof(AssignPlayerIDAndSlotMessage), "{\"PlayerID\":0,\"SlotID\":0,\"UDPPortOffset\":0}", true },
        { typeof(AssignPlayerIDAndSlotMessage), "{\"SlotID\":0,\"UDPPortOffset\":0}", false },
        { typeof(AssignPlayerIDAndSlotMessage), "{\"PlayerID\":0,\"UDPPortOffset\":0}", false },
        { typeof(AssignPlayerIDAndSlotMessage), "{\"PlayerID\":0,\"SlotID\":0}", false },
        { typeof(DisconnectCommandMessage), "{}", true },
        { typeof(RejoiningClientOwnProfileMessage), "{\"Name\":\"Ann\",\"PortraitGUID\":\"\",\"AvatarID\":\"AV1\"}", true },
        { typeof(RejoiningClientOwnProfileMessage), "{\"PortraitGUID\":\"g\",\"AvatarID\":\"AV1\"}", false },
        { typeof(RejoiningClientOwnProfileMessage), "{\"Name\":\"Ann\",\"PortraitGUID\":\"g\"}", false },
        { typeof(ClientGameIDMessage), "{\"GameID\":\"G-1\"}", true },
        { typeof(ClientGameIDMessage), "{}", false },
        { typeof(ClientRequestPlayerIDMessage), "{}", true },
        { typeof(ClientPlayerProfileMessage), "{}", true },
        { typeof(DeviceInfoMessage), "{\"Response\":10,\"DeviceSize\":2,\"DeviceOS\":1}", true },
        { typeof(DeviceInfoMessage), "{\"Response\":10,\"DeviceSize\":2}", false },
        { typeof(DeviceInfoMessage), "{\"Response\":10,\"DeviceOS\":1}", false },
        { typeof(DeviceInfoMessage), "{\"Response\":3,\"DeviceSize\":2,\"DeviceOS\":1}", false },
        { typeof(ContinuePressedResponseMessage), "{\"Response\":3}", true },
        { typeof(ContinuePressedResponseMessage), "{}", false },
        { typeof(StartGameButtonPressedResponseMessage), "{\"Response\":9}", true },
        { typeof(StartGameButtonPressedResponseMessage), "{\"Response\":3}", false },
        { typeof(ClientDisconnectMessage), "{}", true },
        { typeof(PlayerNameResponseMessage), "{\"Response\":6,\"Text\":\"Ann\"}", true },
        { typeof(PlayerNameResponseMessage), "{\"Response\":6}", false },
        { typeof(JoinResponseMessage), "{}", true },
        { typeof(ClientQuizCommandMessage), "{\"action\":1}", true },
        { typeof(ClientQuizCommandMessage), "{\"time\":2.0}", false },
        { typeof(ClientHoldingScreenCommandMessage), "{\"action\":5,\"HoldingScreenText\":\"\",\"HoldingScreenType\":4}", true },
        { typeof(ClientHoldingScreenCommandMessage), "{\"action\":5,\"HoldingScreenType\":4}", false },
        { typeof(ClientHoldingScreenCommandMessage), "{\"action\":5,\"HoldingScreenText\":\"\"}", false },
        { typeof(ClientHoldingScreenCommandMessage), "{\"action\":1,\"HoldingScreenText\":\"\",\"HoldingScreenType\":4}", false },
        { typeof(ClientEndOfGameFactCommandMessage), "{\"action\":32,\"FactNumber\":1}", true },
        { typeof(ClientEndOfGameFactCommandMessage), "{\"action\":32,\"FactNumber\":0}", false },
        { typeof(ClientEndOfGameFactCommandMessage), "{\"action\":32}", false },
        { typeof(ClientEndOfGameFactCommandMessage), "{\"action\":5,\"FactNumber\":3}", false },
    };

    /// <summary>
    /// Invalid texts must still read without an exception, since validity is a separate question
    /// asked of the finished object.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void ValidityFollowsEachClassRule(Type zType, string zJson, bool zValid)
        => Assert.Equal(zValid, Read(zType, zJson).GetIsValid());

    /// <summary>
    /// Looking each class up by its own name guards against clashes: if two registered classes
    /// shared a TypeString, the lookup would return the same class for both and the comparison
    /// would fail for one of them.
    /// </summary>
    [Fact]
    public void EveryRegisteredClassIsFoundByExactlyItsOwnTypeString()
    {
        foreach (Type type in JSONMessageRegistry.MessageTypes)
        {
            // TypeString is an instance member, so an object is needed to ask for it. A registered
            // class therefore has to be concrete and have a public parameterless constructor, or
            // this line throws.
            var message = (JSONMessage)Activator.CreateInstance(type)!;
            Assert.True(JSONMessageRegistry.TryGetMessageType(message.TypeString, out Type? found));
            Assert.Equal(type, found);
        }
    }

    /// <summary>
    /// The lookup is case-sensitive and accepts neither a namespace prefix nor the base class.
    /// Names of other runtime types, such as System.String, are not resolved, so a received text
    /// cannot choose an arbitrary class. Null and empty give false, not an exception.
    /// </summary>
    [Theory]
    [InlineData("SessionStateMessage", true)]
    [InlineData("ClientHoldingScreenCommandMessage", true)]
    [InlineData("sessionstatemessage", false)]
    [InlineData("SESSIONSTATEMESSAGE", false)]
    [InlineData("Quorindo.SessionStateMessage", false)]
    [InlineData("ZephParty.Party.Messages.SessionStateMessage", false)]
    [InlineData("System.String", false)]
    [InlineData("JSONMessage", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void TypeStringsMatchOnlyRegisteredClassesExactly(string? zTypeString, bool zFound)
        => Assert.Equal(zFound, JSONMessageRegistry.TryGetMessageType(zTypeString, out _));

    [Fact]
    public void TryHandleTakesOnlyItsExactClass()
    {
        const string holding = "{\"TypeString\":\"ClientHoldingScreenCommandMessage\",\"action\":5,\"HoldingScreenText\":\"\",\"HoldingScreenType\":4}";
        JSONMessage? taken = null;

        // The received type is the holding screen class, so asking for the quiz command gives
        // null, even though that class reads an action field too.
        Assert.Null(HandleableJSONMessage.TryHandle<ClientQuizCommandMessage>(typeof(ClientHoldingScreenCommandMessage), holding, zM => taken = zM));
        HandleableJSONMessage? handleable = HandleableJSONMessage.TryHandle<ClientHoldingScreenCommandMessage>(
            typeof(ClientHoldingScreenCommandMessage), holding, zM => taken = zM);

        Assert.NotNull(handleable);
        // Still null after both calls: TryHandle only prepares the message, and the handler waits
        // for Handle.
        Assert.Null(taken);
        handleable!.Handle();
        Assert.IsType<ClientHoldingScreenCommandMessage>(taken);
    }

    /// <summary>
    /// The type matches and the text is well formed, so the null comes from GetIsValid, which
    /// rejects session 0. Callers see the same null as for a type mismatch.
    /// </summary>
    [Fact]
    public void TryHandleRefusesAnInvalidMessage()
        => Assert.Null(HandleableJSONMessage.TryHandle<SessionStateMessage>(typeof(SessionStateMessage), "{\"SessionID\":0}", _ => { }));

    /// <summary>
    /// A missing handler is accepted by the constructor and reported only when Handle runs, with
    /// the message's class name in the failure so that the log shows which kind had no handler.
    /// </summary>
    [Fact]
    public void HandleWithoutAHandlerFailsTheAssertion()
    {
        var message = new HandleableJSONMessage(new SessionStateMessage(), null);
        var failure = Assert.ThrowsAny<Exception>(message.Handle);
        Assert.Contains("JSONMessage Handle doesn't have a valid handler. msgType = SessionStateMessage", failure.Message);
    }
}
