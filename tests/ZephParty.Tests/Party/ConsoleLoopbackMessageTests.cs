/*
 * Sends JSON texts through real loopback sockets and checks that the events match what the console
 * sent. SendFromConsole queues the texts on the peer, then steps phone and peer in turn on a
 * simulated clock until each text has been received and offered to the chain. The chain is built
 * with the question content and game handlers, which these messages need.
 */
using System.Net;
using System.Text;
using ZephParty.Core.Hub;
using ZephParty.Link.Transport;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;
using ZephParty.Tests.Link.Transport;

namespace ZephParty.Tests.Party;

/// <summary>Console texts sent by the console peer over loopback sockets, reassembled by the phone's transport and
/// offered to the handler chain one per frame.</summary>
public class ConsoleLoopbackMessageTests
{
    private const float STEP = 0.005f;

    private static List<ConsoleConnectivityEventArgs> SendFromConsole(params string[] zTexts)
    {
        // One offset shifts the ports of both ends, so phone and peer must be built from the same
        // value.
        int offset = TestPorts.FreeOffset();
        double time = 1.0;
        // The lambda captures the variable itself, so the phone sees each later increase of time.
        using var phone = new PhoneLink(TestPorts.CONSOLE, offset, () => time);
        using var peer = new ConsolePeer(new IPEndPoint(TestPorts.CONSOLE, 9066 + offset), phone.ReceiveEndPoint);
        foreach (string text in zTexts) peer.Outbox.Enqueue((DataComms.s_JSONMessageTransferID, Encoding.UTF8.GetBytes(text)));
        var fixture = ChainFixture.WithGameHandlers();

        int handled = 0;
        // The limit of 4000 steps at 0.005 is 20 simulated seconds. If a text never arrives, the
        // loop ends and the count check after it fails, rather than the test hanging.
        for (int i = 0; i < 4000 && handled < zTexts.Length; i++)
        {
            phone.MainPass((float)time, STEP);
            phone.WorkerPass();
            peer.Step(time);
            time += STEP;
            // at most one text per frame
            if (handled < phone.Received.Count)
            {
                var (messageId, data) = phone.Received[handled++];
                Assert.Equal(DataComms.s_JSONMessageTransferID, messageId);
                Assert.True(fixture.Receive(Encoding.UTF8.GetString(data)));
            }
        }
        Assert.Equal(zTexts.Length, handled);
        return fixture.Events;
    }

    [Fact]
    public void ConsoleTextsReachTheirEventsOverTheTransport()
    {
        var events = SendFromConsole(
            "{\"TypeString\":\"Quorindo.ServerBeginTriviaAnsweringPhase\",\"QuestionID\":\"q1\",\"QuestionText\":\"Which one is blue?\",\"QuestionDuration\":20,"
            + "\"Answers\":[{\"DisplayIndex\":3,\"DisplayText\":\"Sky\",\"IsCorrect\":true},{\"DisplayIndex\":0,\"DisplayText\":\"Grass\"},"
            + "{\"DisplayIndex\":2,\"DisplayText\":\"Sun\"},{\"DisplayIndex\":1,\"DisplayText\":\"Snow\"}],\"PowerPlays\":[],\"PowerPlayPlayers\":[],\"RoundType\":1}",
            "{\"TypeString\":\"Quorindo.ServerColourMessage\",\"BackgroundTint\":{\"r\":0.1,\"g\":0.6,\"b\":1.0,\"a\":1.0},\"Rainbow\":true,\"RoundType\":3}",
            "{\"TypeString\":\"ResourceRequirementsMessage\",\"Requirements\":[]}");

        // Three texts give four events because the colour message raises two: the background
        // colour and the rainbow mode.
        Assert.Equal(4, events.Count);
        var trivia = Assert.IsType<BeginTriviaAnsweringPhaseMessageReceivedEventArgs>(events[0]);
        // Answers arrive as Sky 3, Grass 0, Sun 2, Snow 1 and are put in DisplayIndex order. The
        // correct index of 3 refers to that sorted list, where Sky is last, and not to its first
        // place in the JSON.
        Assert.Equal(new[] { "Grass", "Snow", "Sun", "Sky" }, trivia.AnswerText);
        Assert.Equal(3, trivia.CorrectAnswerIndex);
        Assert.Equal(NetworkLibrary.ePartyGameColour.FINALE_RAINBOW, Assert.IsType<UpdateBackgroundColoursEventArgs>(events[1]).ColourType);
        Assert.True(Assert.IsType<UpdateColourRainbowModeEventArgs>(events[2]).IsInRainbowMode);
        Assert.Empty(Assert.IsType<ResourceRequirementsEventArgs>(events[3]).Requirements);
    }
}
