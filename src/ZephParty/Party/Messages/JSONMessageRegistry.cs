namespace ZephParty.Party.Messages;

/// <summary>
/// The fixed list of message classes a received "TypeString" may name. A text is matched only against this list,
/// exactly and case-sensitively: no class is ever looked up by name, so a console cannot make the phone build a type
/// of its choosing. A new message class is added here.
/// </summary>
public static class JSONMessageRegistry
{
    private static readonly Type[] messageTypes =
    {
        // session, player and device
        typeof(SessionStateMessage),
        typeof(InterfaceVersionMessage),
        typeof(PlayerNameQuizStateMessage),
        typeof(AssignPlayerIDAndSlotMessage),
        typeof(DisconnectCommandMessage),
        typeof(RejoiningClientOwnProfileMessage),
        typeof(ClientGameIDMessage),
        typeof(ClientRequestPlayerIDMessage),
        typeof(ClientPlayerProfileMessage),
        typeof(DeviceInfoMessage),
        typeof(ContinuePressedResponseMessage),
        typeof(StartGameButtonPressedResponseMessage),
        typeof(ClientDisconnectMessage),
        typeof(PlayerNameResponseMessage),
        typeof(JoinResponseMessage),
        // quiz commands
        typeof(ClientQuizCommandMessage),
        typeof(ClientHoldingScreenCommandMessage),
        typeof(ClientEndOfGameFactCommandMessage),
        // avatars and colours
        typeof(ServerAvatarStatusMessage),
        typeof(ServerAvatarRequestResponseMessage),
        typeof(ClientRequestAvatarMessage),
        typeof(ClientRequestAvatarStatusMessage),
        typeof(ClientConfirmAvatarMessage),
        typeof(ServerColourMessage),
        typeof(ServerAssignColourMessage),
        // category select and overrule
        typeof(ServerCategorySelectChoices),
        typeof(ServerRequestCategorySelectChoice),
        typeof(ClientCategorySelectChoice),
        typeof(ServerBeginCategorySelectOverride),
        typeof(ServerStopCategorySelectOverride),
        typeof(ServerCategorySelectOverrideSuccess),
        typeof(ClientCategorySelectOverride),
        typeof(ClientStopCategorySelectOverrideResponse),
        // power plays
        typeof(ServerBeginPowerPlayPhase),
        typeof(ServerRequestPowerPlayChoice),
        typeof(ClientPowerPlayChoice),
        // questions
        typeof(ServerBeginTriviaAnsweringPhase),
        typeof(ClientTriviaAnswer),
        typeof(ClientBombsDetonated),
        typeof(ClientChallengeIntermediateAnswer),
        typeof(ServerBeginGuesstimateAnsweringPhase),
        typeof(ServerRequestGuesstimateAnswer),
        typeof(ClientGuesstimateAnswer),
        typeof(ServerBeginSortingAnsweringPhase),
        typeof(ServerRequestSortingAnswer),
        typeof(ClientSortingAnswer),
        typeof(ServerBeginLinkingAnsweringPhase),
        typeof(ServerRequestLinkingAnswer),
        typeof(ClientLinkingAnswer),
        typeof(ServerRequestEndOfGameFactCount),
        typeof(ClientEndOfGameFactCount),
        // resources and content transfer
        typeof(ResourceRequirementsMessage),
        typeof(ImageResourceContentTransferMessage),
        typeof(AcknowledgeContentTransferMessage),
        typeof(RequestResourceMessage),
        typeof(AllResourcesReceivedMessage),
        typeof(ClientImageResourceContentTransferMessage),
        typeof(CancelContentSendMessage),
        typeof(ImageContentTransferMessage),
        typeof(ClientAudioClipContentTransferMessage),
    };

    private static readonly Dictionary<string, Type> byTypeString = Build();

    public static IReadOnlyCollection<Type> MessageTypes => messageTypes;

    /// <summary>The message class a received type string names, or false when it names none.</summary>
    public static bool TryGetMessageType(string? zTypeString, out Type? zMessageType)
    {
        zMessageType = null;
        return zTypeString != null && byTypeString.TryGetValue(zTypeString, out zMessageType);
    }

    private static Dictionary<string, Type> Build()
    {
        var map = new Dictionary<string, Type>(StringComparer.Ordinal);
        foreach (Type type in messageTypes) map.Add(JSONMessage.TypeStringOf(type), type);
        return map;
    }
}
