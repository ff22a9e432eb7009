using ZephParty.Party.Messages;

namespace ZephParty.Link;

/// <summary>Seam: owner of the console link; the console link feature builds it. Its send operations build their
/// messages and hand them to <see cref="SendMessage"/>, which does nothing yet.</summary>
public class ConsoleConnectivityController
{
    /// <summary>Closes the console link.</summary>
    public void Quit() { }

    /// <summary>Asks the console for a player id (a <c>ClientRequestPlayerIDMessage</c> with the device's id).</summary>
    public virtual void SendJoinRequest(int zPlayerID) { }

    /// <summary>Connects the data sockets with the port offset.</summary>
    public virtual void ConnectDataTransit(int zUDPPortOffset) { }

    /// <summary>Asks the console for one image.</summary>
    public void SendResourceRequest(string zGUID) => SendMessage(new RequestResourceMessage { ResourceGUID = zGUID ?? "" });

    /// <summary>Tells the console the phone holds every image it needs; only the Required entries go.</summary>
    public void SendAllResourcesReceivedMessage(IEnumerable<ResourceRequirement> zRequirements)
        => SendMessage(new AllResourcesReceivedMessage(zRequirements));

    /// <summary>Seam: hands a built message to the sender-receiver (serialised for the console, or to the in-app
    /// server); the console link builds it.</summary>
    public virtual void SendMessage(JSONMessage zMessage) { }

    /// <summary>Asks the console to lock (or release) an avatar for this player.</summary>
    public void SendRequestAvatarMessage(string zAvatarID, bool zWant, string zRequestID)
        => SendMessage(new ClientRequestAvatarMessage { AvatarID = zAvatarID, Request = zWant, RequestID = zRequestID });

    public void SendRequestAvatarStatusMessage() => SendMessage(new ClientRequestAvatarStatusMessage());

    public void SendAbilityDeployChoiceMessage(IReadOnlyList<int> zTargetSlotIndices, int zServerSlotIndex)
        => SendMessage(new ClientPowerPlayChoice { PowerPlaySlotIndex = zServerSlotIndex, TargetSlotIndex = new List<int>(zTargetSlotIndices) });

    public void SendCategorySelectChoiceMessage(int zCategoryIndex)
        => SendMessage(new ClientCategorySelectChoice { ChosenCategoryIndex = zCategoryIndex });

    public void SendCategorySelectVetoMessage(float zUseTimeInSeconds)
        => SendMessage(new ClientCategorySelectOverride { DurationSeconds = zUseTimeInSeconds });

    public void SendStopCategorySelectVetoResponseMessage(bool zDidUse)
        => SendMessage(new ClientStopCategorySelectOverrideResponse { OverrideSent = zDidUse });

    /// <summary>Sent unchanged: the caller builds it from the question's results.</summary>
    public void SendTriviaQuestionAnswerMessage(ClientTriviaAnswer zMessage) => SendMessage(zMessage);

    public void SendGuesstimateQuestionAnswerMessage(float zAnswer)
        => SendMessage(new ClientGuesstimateAnswer { ClientGuesstimateAnswerValue = zAnswer });

    /// <summary>Sent unchanged: the caller builds it from the question's results.</summary>
    public void SendSortingQuestionAnswerMessage(ClientSortingAnswer zMessage) => SendMessage(zMessage);

    /// <summary>Sent unchanged: the caller builds it from the question's results.</summary>
    public void SendLinkingQuestionAnswerMessage(ClientLinkingAnswer zMessage) => SendMessage(zMessage);

    public void SendEndOfGameFactCountMessage(int zCount) => SendMessage(new ClientEndOfGameFactCount { FactCount = zCount });
}
