/*
 * Checks the hub's road for events and requests: dispatch to one family's handler or processor,
 * then a report to the observers. Each test takes a fresh HubFixture, whose recording dispatchers
 * and observers write to a single log, and compares the whole log, so an extra, missing or
 * misplaced entry fails. Nested cases send requests from handlers, raise events from processors,
 * or unpack wrapped requests, to fix the order of inner and outer entries.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Tests.Core.Hub;

public sealed class EventProcessorSystemTests
{
    /// <summary>
    /// Two classes a family show that the exact class is told apart, not just the family. The Wi-Fi
    /// row uses the hub's own event class, which its handler receives through HandleEvent.
    /// </summary>
    public static TheoryData<InputEventArgs, string> EventsAndTheirOverloads => new()
    {
        { new GuiEventA(), "GuiInputHandler.GuiEventA" },
        { new GuiEventB(), "GuiInputHandler.GuiEventB" },
        { new ConsoleConnectivityEventA(), "ConsoleConnectivityInputHandler.ConsoleConnectivityEventA" },
        { new ConsoleConnectivityEventB(), "ConsoleConnectivityInputHandler.ConsoleConnectivityEventB" },
        { new AppEventA(), "AppInputHandler.AppEventA" },
        { new AppEventB(), "AppInputHandler.AppEventB" },
        { new TickEventA(), "TickInputHandler.TickEventA" },
        { new TickEventB(), "TickInputHandler.TickEventB" },
        { new SocialShareEventA(), "SocialShareInputHandler.SocialShareEventA" },
        { new SocialShareEventB(), "SocialShareInputHandler.SocialShareEventB" },
        { new PartyGameConnectionEventA(), "PartyGameConnectionInputHandler.PartyGameConnectionEventA" },
        { new PartyGameConnectionEventB(), "PartyGameConnectionInputHandler.PartyGameConnectionEventB" },
        { new PermissionsEventA(), "PermissionsInputHandler.PermissionsEventA" },
        { new PermissionsEventB(), "PermissionsInputHandler.PermissionsEventB" },
        { new WifiConnectivityOverlayEventArgs(), "WifiConnectivityInputHandler.WifiConnectivityOverlayEventArgs" },
    };

    [Theory]
    [MemberData(nameof(EventsAndTheirOverloads))]
    public void EventReachesItsFamilyHandlersOverloadForItsExactClassThenIsReported(InputEventArgs zEvent, string zOverload)
    {
        var f = new HubFixture();
        f.Hub.HandleReceivedEvent(zEvent);
        // Exactly two entries, so no other family's handler saw the event, and the report comes
        // after the handler.
        Assert.Equal(new[] { zOverload, "event " + zEvent.GetType().Name }, f.Log);
    }

    /// <summary>
    /// Built in a loop because the expected text follows from the family name: "Camera" gives
    /// "CameraRequestProcessor.CameraRequestA" and the same with B. A new family needs one more row
    /// here and a recording processor in the fixture.
    /// </summary>
    public static TheoryData<Request, string> RequestsAndTheirOverloads()
    {
        var data = new TheoryData<Request, string>();
        foreach (var (a, b, family) in new (Request, Request, string)[]
                 {
                     (new CameraRequestA(), new CameraRequestB(), "Camera"),
                     (new ConsoleConnectivityRequestA(), new ConsoleConnectivityRequestB(), "ConsoleConnectivity"),
                     (new PartyGameRequestA(), new PartyGameRequestB(), "PartyGame"),
                     (new PassPlayGameRequestA(), new PassPlayGameRequestB(), "PassPlayGame"),
                     (new ActivityRequestA(), new ActivityRequestB(), "Activity"),
                     (new GUIRequestA(), new GUIRequestB(), "GUI"),
                     (new AppRequestA(), new AppRequestB(), "App"),
                     (new SoundRequestA(), new SoundRequestB(), "Sound"),
                     (new DebugRequestA(), new DebugRequestB(), "Debug"),
                     (new PermissionsRequestA(), new PermissionsRequestB(), "Permissions"),
                 })
        {
            data.Add(a, $"{family}RequestProcessor.{family}RequestA");
            data.Add(b, $"{family}RequestProcessor.{family}RequestB");
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(RequestsAndTheirOverloads))]
    public void RequestReachesItsFamilyProcessorsOverloadForItsExactClassThenIsReported(Request zRequest, string zOverload)
    {
        var f = new HubFixture();
        f.Hub.ProcessRequest(zRequest);
        Assert.Equal(new[] { zOverload, "request " + zRequest.GetType().Name }, f.Log);
    }

    [Fact]
    public void RequestsSentByAHandlerAreCarriedOutAndReportedInOrderBeforeTheEvent()
    {
        var f = new HubFixture();
        // OnHandled runs inside the dispatch, once the handler's own entry is logged. Requests go
        // through the handler's SystemInterface, as a real handler would send them, so each is
        // reported in its own right.
        var e = new TickEventA
        {
            OnHandled = zH =>
            {
                zH.SystemInterface.ProcessRequest(new GUIRequestA("first"));
                zH.SystemInterface.ProcessRequest(new SoundRequestA("second"));
            },
        };
        f.Hub.HandleReceivedEvent(e);
        Assert.Equal(new[]
        {
            "TickInputHandler.TickEventA",
            "GUIRequestProcessor.GUIRequestA:first", "request GUIRequestA",
            "SoundRequestProcessor.SoundRequestA:second", "request SoundRequestA",
            "event TickEventA",
        }, f.Log);
    }

    /// <summary>
    /// Unpacks into the processor system, not the hub. The inner requests therefore reach their
    /// processors without passing the hub's report.
    /// </summary>
    private sealed class ThreeStepRequest : WrappedRequest
    {
        public override void Unpack(RequestProcessorSystem zSystem)
        {
            zSystem.ProcessRequest(new CameraRequestA("1"));
            zSystem.ProcessRequest(new PartyGameRequestA("2"));
            zSystem.ProcessRequest(new InnerWrappedRequest());
        }
    }

    /// <summary>
    /// Wrapped inside another wrapped request, to show that unpacking nests and that the inner
    /// wrapper leaves no report either.
    /// </summary>
    private sealed class InnerWrappedRequest : WrappedRequest
    {
        public override void Unpack(RequestProcessorSystem zSystem) => zSystem.ProcessRequest(new AppRequestA("3"));
    }

    [Fact]
    public void WrappedRequestIsReportedOnceAfterItsInnerRequests()
    {
        var f = new HubFixture();
        f.Hub.ProcessRequest(new ThreeStepRequest());
        // Four entries for five requests: three processor entries in unpacking order, then one
        // report for the outer wrapper alone.
        Assert.Equal(new[]
        {
            "CameraRequestProcessor.CameraRequestA:1",
            "PartyGameRequestProcessor.PartyGameRequestA:2",
            "AppRequestProcessor.AppRequestA:3",
            "request ThreeStepRequest",
        }, f.Log);
    }

    [Fact]
    public void EventRaisedWhileARequestIsCarriedOutRunsItsWholeRoadAtOnce()
    {
        var f = new HubFixture();
        // Runs after the camera processor has logged the request but before the hub reports it, so
        // the event's two entries must fall between those of the request.
        f.CameraProcessor.OnProcessed = () => f.Hub.HandleReceivedEvent(new AppEventB());
        f.Hub.ProcessRequest(new CameraRequestA("outer"));
        Assert.Equal(new[]
        {
            "CameraRequestProcessor.CameraRequestA:outer",
            "AppInputHandler.AppEventB", "event AppEventB",
            "request CameraRequestA",
        }, f.Log);
    }

    [Fact]
    public void FailureLeavesTheRoadUnreported()
    {
        var f = new HubFixture();
        // The recorder writes its entry before it runs this step, so the log shows that the
        // handler was reached even though it then throws.
        var e = new PermissionsEventA { OnHandled = _ => throw new InvalidOperationException("broken handler") };
        Assert.Throws<InvalidOperationException>(() => f.Hub.HandleReceivedEvent(e));
        // There is no "event PermissionsEventA" line: the exception goes to the caller and skips
        // the report.
        Assert.Equal(new[] { "PermissionsInputHandler.PermissionsEventA" }, f.Log);
    }

    [Fact]
    public void RoadAllocatesNothing()
    {
        // The fixture's usual observers join strings, which allocates, so they are left out and
        // empty listeners keep the report step in use.
        var f = new HubFixture(zObserve: false);
        f.Hub.OnEventRegistered.RegisterListener(_ => { });
        f.Hub.OnRequestRegistered.RegisterListener(_ => { });
        // Each pass logs two entries. The room is reserved up front and Clear keeps it, so the
        // list doesn't grow during the measurement.
        f.Log.Capacity = 64;
        var request = new DebugRequestA();
        // The event, the request and the delegate are made once, outside the measured loop, and
        // the request has no name, so its log entry needs no new string.
        var e = new AppEventA { OnHandled = zH => zH.SystemInterface.ProcessRequest(request) };
        // A first run fills the recorder's table of entries and gets one-time costs out of the way
        // before bytes are counted.
        f.Hub.HandleReceivedEvent(e);
        Assert.Equal(0, AllocationProbe.BytesOnThisThread(() =>
        {
            for (int i = 0; i < 1000; i++)
            {
                f.Log.Clear();
                f.Hub.HandleReceivedEvent(e);
            }
        }));
    }
}
