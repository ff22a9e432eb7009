/*
 * Checks how a sliding polaroid view queues, shows and drops pictures of the local player's
 * portrait, on a headless game run. The tests join a game, let Build wire a view to a polaroid
 * template in that run's world, and set the portrait id before asking for a preview, because the
 * view takes its picture from that id. Polaroids slide only as the host steps and the feed is
 * continued, so the test that waits for movement does both in a loop.
 */
using ZephParty.Camera;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;
using ZephParty.Party;
using ZephParty.Party.Messages;
using ZephParty.Party.Requests;
using ZephParty.Tests.Party.Flow;

namespace ZephParty.Tests.Camera;

public class SlidingPolaroidTests
{
    private static SlidingPolaroidView Build(PartyFlowRun zRun)
    {
        var holder = new SceneObject("preview", zRun.App.World);
        var template = new SceneObject("polaroid", zRun.App.World);
        template.SetParent(holder, false);
        var widget = template.AddComponent<TextureWidget>();
        var inTimeline = new SceneObject("in", zRun.App.World).AddComponent<TimelineController>();
        // Both slides last 0.3, short enough that forty host steps let one polaroid come in and
        // then leave as the next replaces it.
        inTimeline.timeline.duration = 0.3f;
        var outTimeline = new SceneObject("out", zRun.App.World).AddComponent<TimelineController>();
        outTimeline.timeline.duration = 0.3f;
        template.AddComponent(new SlidingPolaroidTransitioningElementView { widget = widget, textureWidget = widget, inTimeline = inTimeline, outTimeline = outTimeline });
        var view = (SlidingPolaroidView)holder.AddComponent(new SlidingPolaroidView { rightPreview = template.GetComponent<SlidingPolaroidTransitioningElementView>() });
        // One frame passes over the new components before a test calls the view.
        zRun.App.Host.Step();
        return view;
    }

    private static void Portrait(PartyFlowRun zRun, string zId)
    {
        // The picture is stored before the id is set, so the id already has a texture when the
        // view looks it up. The last test sets the id alone to get the missing-picture case.
        zRun.Textures.StoreTexture(PartyFlowRun.Image(zId), zId, false);
        zRun.Party.Game.Players.SetLocalPlayerPortraitId(zId);
    }

    [Fact]
    public void CapturesWhileOneComesInMakeOneWaitingPolaroidWithTheNewestPicture()
    {
        using var run = new PartyFlowRun();
        run.JoinGame();
        var view = Build(run);
        Portrait(run, "p1");
        view.ShowPreview();
        view.ContinuePreviewFeed();
        Assert.Equal(SlidingPolaroidTransitioningElementView.eMode.COMING_IN, view.CurrentPreview!.Mode);
        Portrait(run, "p2");
        view.NewPreviewFeed();
        Portrait(run, "p3");
        view.NewPreviewFeed();
        // p1 is on show and p2 opened a waiting polaroid; p3 took over that waiting one, so the
        // count is 2 and not 3.
        Assert.Equal(2, view.PreviewTransitions.Count);
        Assert.Equal("p3", view.WaitingPreview!.TextureId);
        // The waiting one slides in only once the current one is fully in, which then goes out.
        for (int i = 0; i < 40; i++)
        {
            run.App.Host.Step();
            view.ContinuePreviewFeed();
        }
        Assert.Equal("p3", view.CurrentPreview!.TextureId);
        Assert.Single(view.PreviewTransitions);
        Assert.False(TextureStoreAccess.HasTexture("p1"));
    }

    [Fact]
    public void APolaroidWhosePictureTheConsoleRequiresKeepsItWhenItGoes()
    {
        using var run = new PartyFlowRun();
        run.JoinGame();
        var view = Build(run);
        // Marks the texture as required before it is shown; without this, a polaroid that goes
        // takes its texture out of the store, as p1's does above.
        run.Send(new PartyGameResourceRequirementsRequest(new List<ResourceRequirement> { new("kept", ResourceRequirements.Requirement.Required) }));
        Portrait(run, "kept");
        view.ShowPreview();
        Assert.Single(view.PreviewTransitions);
        view.HidePreview();
        Assert.Empty(view.PreviewTransitions);
        Assert.True(TextureStoreAccess.HasTexture("kept"));
    }

    [Fact]
    public void ShowPreviewMakesNothingForAPictureNotInStoreButANewFeedDoes()
    {
        using var run = new PartyFlowRun();
        run.JoinGame();
        var view = Build(run);
        run.Party.Game.Players.SetLocalPlayerPortraitId("later");
        view.ShowPreview();
        Assert.Empty(view.PreviewTransitions);
        view.NewPreviewFeed();
        Assert.Single(view.PreviewTransitions);
        var preview = view.WaitingPreview!;
        Assert.Null(preview.textureWidget!.MainTexture);
        run.Textures.StoreTexture(PartyFlowRun.Image("later"), "later", false);
        // Continuing the feed fills the existing polaroid once its texture has arrived, so no
        // second one is needed.
        view.ContinuePreviewFeed();
        Assert.NotNull(preview.textureWidget.MainTexture);
    }
}
