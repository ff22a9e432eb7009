/*
 * Turns request objects into calls on the console link, the party state, the camera and the sound
 * worker. A request hands itself over in PerformProcessorHandshake, and its own type selects the
 * ProcessRequest overload that runs. Link operations go through the connectivity worker or its
 * controller, both looked up afresh for each request, and null checks skip them while there is no
 * worker. The static Build methods only copy a results record into an outgoing message, and the
 * question-answer overloads pair that send with RecordAnswerSent on the current activity.
 */
using ZephParty.Activities;
using ZephParty.Camera;
using ZephParty.Core.State;
using ZephParty.Core.Textures;
using ZephParty.Link.Transport;
using ZephParty.Telemetry;
using ZephParty.Core.Logging;
using ZephParty.Link;
using ZephParty.Party;
using ZephParty.Party.Messages;
using ZephParty.Party.Requests;

namespace ZephParty.Core.Hub;

// The overloads of the hub's family processor, beside the feature they serve.
public partial class ConsoleConnectivityRequestProcessor
{
    /// <summary>
    /// Connect, continue, game start and the debug server go straight to the controller. Search and
    /// cancel go to the worker, which picks its steps from the network and the link's state.
    /// </summary>
    public void ProcessRequest(ConsoleConnectivityActionRequest zR)
    {
        var worker = SystemInterface.ConsoleConnectivityWorker;
        // Without a worker the whole request is dropped, so a CONNECT then sends no telemetry
        // either.
        if (worker == null) return;
        switch (zR.Type)
        {
            case ConsoleConnectivityActionRequest.eType.CONNECT:
                worker.Controller.Connect(zR.StartedConnectFrom);
                // counted whether or not the attempt could start
                SendConnectivityTelemetry(true, "");
                break;
            case ConsoleConnectivityActionRequest.eType.CONTINUE:
                worker.Controller.Continue();
                break;
            case ConsoleConnectivityActionRequest.eType.START_GAME:
                worker.Controller.StartGame();
                break;
            case ConsoleConnectivityActionRequest.eType.START_CONNECTION:
                // This only sets the observance state, to a Wi-Fi Direct attempt or to plain
                // searching. The sub-worker does the searching in later frame updates.
                worker.StartSearchingForConnections();
                break;
            case ConsoleConnectivityActionRequest.eType.CANCEL_CONNECTION:
                // The effect depends on the link's state: a join under way is marked cancelled, a
                // finished connection is ended at once, and a running search is stopped too.
                worker.CancelConnection();
                break;
            case ConsoleConnectivityActionRequest.eType.CONNECT_DEBUG_SERVER:
                worker.Controller.ConnectDebugServer();
                break;
        }
    }

    /// <summary>The local server controller builds and initialises the in-app server from it.</summary>
    public void ProcessRequest(ConsoleConnectivityDebugConfigRequest zR)
    {
        if (zR.Config != null) Link?.ChangeDebugConfiguration(zR.Config);
    }

    /// <summary>
    /// Information is never null, because the request's constructor turns null into an empty text.
    /// Only the address and the server name need the link; the player's name goes to the party
    /// state and works without a worker.
    /// </summary>
    public void ProcessRequest(ConsoleConnectivitySendInformationStringRequest zR)
    {
        switch (zR.Type)
        {
            case ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS:
                var controller = Link;
                if (controller == null) return;
                // The text is stored even when it is not a valid address, with the verdict beside
                // it. The two setters belong together: calling just the first would leave the flag
                // describing an earlier text.
                bool valid = IPUtil.IsIPAddressValid(zR.Information);
                controller.SetConsoleIPAddress(zR.Information);
                controller.SetValidConsoleIPAddress(valid);
                break;
            case ConsoleConnectivitySendInformationStringRequest.eType.SEND_PLAYER_NAME:
                SystemInterface.PartyController.Game.Players.SetLocalPlayerName(zR.Information);
                break;
            case ConsoleConnectivitySendInformationStringRequest.eType.SERVER_NAME:
                Link?.SetConsoleName(zR.Information);
                break;
            case ConsoleConnectivitySendInformationStringRequest.eType.CONNECTION_FAILED:
                SendConnectivityTelemetry(false, zR.Information);
                break;
        }
    }

    public void ProcessRequest(ConsoleConnectivityDisconnectRequest zR)
    {
        var worker = SystemInterface.ConsoleConnectivityWorker;
        // Leaving by choice is polite: the link is marked DISCONNECTING, the queue is emptied, a
        // goodbye is sent, and the sub-worker ends the link later. Otherwise the link is dropped
        // at once, with nothing sent and its record cleared.
        if (zR.DisconnectSelf) worker?.SendClientDisconnectFromServerMessage();
        else worker?.Disconnect();
        // From here the clean-up is the same for both kinds of disconnect and also runs without a
        // worker. After a polite goodbye the link may still be up while it runs.
        SystemInterface.CameraController.ChooseCameraEffect(eCameraEffect.NONE);
        SystemInterface.CameraController.SetCameraIntent(eCameraIntent.NONE);
        SystemInterface.SoundWorker?.EndPartialMute();
        if (PartyStateEnquiries.IsInSession()) SystemInterface.PartyController.RecordSessionEnded();
        DebugTextureProvider.Instance?.CheckTextureScope();
    }

    public void ProcessRequest(ConsoleConnectivityClearConnectionRequest zR) => Link?.ClearConnection();

    public void ProcessRequest(ConsolesDiscoveredUpdateRequest zR) => Link?.SetAvailableConsoles(zR.AvailableConsoles);

    /// <summary>
    /// Goes to the worker, not the controller, because the worker gathers the device's details into
    /// the message; the request carries none.
    /// </summary>
    public void ProcessRequest(ConsoleConnectivitySendDeviceInfoDirectCommandRequest zR) => SystemInterface.ConsoleConnectivityWorker?.SendDeviceInfo();

    /// <summary>
    /// Success is reported by CONNECT with an empty text, failure by CONNECTION_FAILED with the
    /// reason. The server id is read at the moment of the call, so for CONNECT that is after
    /// Connect has returned.
    /// </summary>
    private void SendConnectivityTelemetry(bool zSuccess, string zInformation)
        => TelemetryWorker.Instance?.SendClientZoltConnectivityEvent(StateManager.Instance?.ConsoleConnectivityState?.ServerId ?? "", zSuccess, zInformation);

    // Answers and choices for the console, through the link's send operations (the only way a message leaves).

    public virtual void ProcessRequest(SendAbilityDeployChoiceMessageRequest zR) => Link?.SendAbilityDeployChoiceMessage(zR.TargetIndices, zR.ServerSlotIndex);

    public void ProcessRequest(SendCategorySelectChoiceMessageRequest zR)
    {
        // Outside a game the choice is dropped without a log line.
        if (!PartyStateEnquiries.IsInGame()) return;
        Link?.SendCategorySelectChoiceMessage(zR.SelectedCategoryIndex);
    }

    /// <summary>
    /// What the requests call an overrule is a veto in the link's operations.
    /// </summary>
    public void ProcessRequest(SendCategorySelectOverruleMessageRequest zR) => Link?.SendCategorySelectVetoMessage(zR.UseTimeInSeconds);

    public void ProcessRequest(SendStopCategorySelectOverruleResponseMessageRequest zR) => Link?.SendStopCategorySelectVetoResponseMessage(zR.DidUse);

    public void ProcessRequest(SendTriviaQuestionAnswerMessageRequest zR)
    {
        // a late answer (after the activity ended) is dropped
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.TRIVIA_QUESTION)) return;
        // The null check on Link covers the argument as well: with no link the message is not even
        // built.
        Link?.SendTriviaQuestionAnswerMessage(BuildTriviaAnswer(zR));
        RecordAnswerSent();
    }

    public void ProcessRequest(SendGuessQuestionAnswerMessageRequest zR)
    {
        // The answer is recorded before it is sent, the reverse of the other question types. The
        // order matters with the in-app server, which answers before a send returns: its reply can
        // then be handled with the answer already recorded.
        RecordAnswerSent();
        Link?.SendGuesstimateQuestionAnswerMessage(zR.Answer);
    }

    public void ProcessRequest(SendSortingQuestionAnswerMessageRequest zR)
    {
        Link?.SendSortingQuestionAnswerMessage(BuildSortingAnswer(zR));
        RecordAnswerSent();
    }

    public void ProcessRequest(SendLinkingQuestionAnswerMessageRequest zR)
    {
        Link?.SendLinkingQuestionAnswerMessage(BuildLinkingAnswer(zR));
        RecordAnswerSent();
    }

    /// <summary>Sends the avatar lock or release message through the console link.</summary>
    public virtual void ProcessRequest(SendRequestAvatarMessageRequest zR) => Link?.SendRequestAvatarMessage(zR.AvatarID, zR.Want, zR.RequestID);

    public void ProcessRequest(SendRequestAvatarStatusMessageRequest zR) => Link?.SendRequestAvatarStatusMessage();

    public void ProcessRequest(SendEndOfGameFactCountMessageRequest zR) => Link?.SendEndOfGameFactCountMessage(zR.NumFacts);

    /// <summary>The trivia answer with the results' figures; the per-answer layers only when there are layers.</summary>
    public static ClientTriviaAnswer BuildTriviaAnswer(SendTriviaQuestionAnswerMessageRequest zR)
    {
        // The choice and its time come from the request, so they still go out when there is no
        // results record.
        var message = new ClientTriviaAnswer { ChosenAnswerDisplayIndex = zR.AnswerIndex, AnswerTime = zR.AnswerTime };
        TriviaQuestionPartyActivityResultsState? results = zR.ResultsState;
        if (results == null)
        {
            Dbg.LogError("Trivia answer without a results record: sent without its figures");
            return message;
        }
        // Bombs touched in the record are reported as bombs exploded.
        message.NumBombsExploded = results.BombsTouched;
        message.NumWrongAnswers = results.NumWrongAnswers;
        message.PaintCleared = results.PaintCleared;
        message.TotalPaintLayersPerAnswer = results.PaintLayersPerAnswer;
        if (results.PaintLayersPerAnswer > 0)
        {
            // Position in the list is the answer's number. With 3 layers per answer and two wipes
            // of 3 and 1, answer 0 gets 3, answer 1 gets 1, and answers 2 and 3 are not set.
            IReadOnlyList<TriviaQuestionPartyActivityResultsState.PaintWipe> wipes = results.PaintWipes;
            // a record that does not exist leaves its field at the default
            if (wipes.Count > 0) message.PaintLayersClearedAnswer0 = wipes[0].ClearLayers;
            if (wipes.Count > 1) message.PaintLayersClearedAnswer1 = wipes[1].ClearLayers;
            if (wipes.Count > 2) message.PaintLayersClearedAnswer2 = wipes[2].ClearLayers;
            if (wipes.Count > 3) message.PaintLayersClearedAnswer3 = wipes[3].ClearLayers;
        }
        message.IceCleared = results.IceCleared;
        message.TotalIceLayersPerAnswer = results.IceLayersPerAnswer;
        if (results.IceLayersPerAnswer > 0)
        {
            // Read by position like the paint wipes, but the figure is a tap count, so one tap
            // stands for one layer: 2 taps in the second record give IceLayersClearedAnswer1 = 2.
            IReadOnlyList<TriviaQuestionPartyActivityResultsState.IceTap> taps = results.IceTaps;
            if (taps.Count > 0) message.IceLayersClearedAnswer0 = taps[0].NumTimesTapped;
            if (taps.Count > 1) message.IceLayersClearedAnswer1 = taps[1].NumTimesTapped;
            if (taps.Count > 2) message.IceLayersClearedAnswer2 = taps[2].NumTimesTapped;
            if (taps.Count > 3) message.IceLayersClearedAnswer3 = taps[3].NumTimesTapped;
        }
        return message;
    }

    /// <summary>The correct drops and one entry per drop into the left or right bucket, in the order of dropping.</summary>
    public static ClientSortingAnswer BuildSortingAnswer(SendSortingQuestionAnswerMessageRequest zR)
    {
        var message = new ClientSortingAnswer();
        SortQuestionPartyActivityResultsState? results = zR.ResultsState;
        if (results == null)
        {
            Dbg.LogError("Sorting answer without a results record: sent without drops");
            return message;
        }
        // The record's own count is sent; it is not summed from the entries added below.
        message.ClientSortingCorrectAnswerCount = results.NumCorrectDrags;
        foreach (SortQuestionPartyActivityResultsState.Drag drag in results.Drags)
        {
            string bucketId;
            // The bucket's side becomes the slot id the console is sent. A drag to neither side is
            // skipped, so LEFT, neither, RIGHT gives two entries, still in that order.
            if (drag.Bucket == eSortQuestionBucket.LEFT) bucketId = results.LeftSlotID;
            else if (drag.Bucket == eSortQuestionBucket.RIGHT) bucketId = results.RightSlotID;
            else continue;
            message.SortingAnswers.Add(new ClientSortingAnswer.ClientPerSortAnswer { AnswerID = drag.AnswerStringID, AnswerBucketID = bucketId, Correct = drag.Correct });
        }
        return message;
    }

    /// <summary>The correct links and one entry per link that reached a second answer, in the order made.</summary>
    public static ClientLinkingAnswer BuildLinkingAnswer(SendLinkingQuestionAnswerMessageRequest zR)
    {
        var message = new ClientLinkingAnswer();
        LinkQuestionPartyActivityResultsState? results = zR.ResultsState;
        if (results == null)
        {
            Dbg.LogError("Linking answer without a results record: sent without links");
            return message;
        }
        message.ClientLinkingCorrectAnswerCount = results.CorrectLinks;
        // LinkFrom and LinkTo are positions in this list, which comes from the request and not
        // from the results record.
        IReadOnlyList<string> ids = zR.LinkAnswerIDStrings;
        foreach (LinkQuestionPartyActivityResultsState.Link link in results.Links)
        {
            // A negative LinkTo marks a link that never reached a second answer. It is tested
            // before the range check so that it is passed over without an error.
            if (link.LinkTo < 0) continue;
            // With 4 ids the valid positions are 0 to 3: a link from 1 to 4 is logged and left
            // out, and the remaining links are still sent. Without this check the lookups below
            // would throw and lose the whole answer.
            if (link.LinkFrom < 0 || link.LinkFrom >= ids.Count || link.LinkTo >= ids.Count)
            {
                Dbg.LogError("Link " + link.LinkFrom + " to " + link.LinkTo + " names no answer among " + ids.Count + "; left out");
                continue;
            }
            // Wrong links are sent as well, with Correct set to false.
            message.ClientAnswers.Add(new ClientLinkingAnswer.ClientPerLinkAnswer { FromID = ids[link.LinkFrom], ToID = ids[link.LinkTo], Correct = link.Success });
        }
        return message;
    }

    // the console link decides where the message goes (the network or the in-app server)
    private ConsoleConnectivityController? Link => SystemInterface.ConsoleConnectivityWorker?.Controller;

    /// <summary>
    /// Used for the trivia, guess, sorting and linking answers, not for category or ability
    /// choices.
    /// </summary>
    private void RecordAnswerSent() => SystemInterface.PartyController.Game.Activity.RecordAnswerSent();
}
