/*
 * Runs a party game through its requests, then checks which colours a sunburst blends between when
 * a question colour is set. The saved view values supply the first blend's start and the game's
 * current question colour its target; a later refresh starts from the previous question's colour
 * instead.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Visuals;
using ZephParty.Party;
using ZephParty.Party.Messages;
using ZephParty.Party.Requests;
using ZephParty.Tests.Party.Requests;

namespace ZephParty.Tests.Gui.Visuals;

public sealed class SunburstQuestionColourTests
{
    [Fact]
    public void InAGameTheSunburstBlendsFromTheLastScreensColoursToTheQuestionColoursTints()
    {
        using var run = new PartyRequestRun();
        run.JoinGame();
        // Order matters: teal is sent first and pink second, so teal becomes the previous question
        // colour and pink the current one.
        run.Send(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES),
            new PartyGameUpdateQuestionColourRequest(NetworkLibrary.ePartyGameColour.ROOM_TEAL),
            new PartyGameUpdateQuestionColourRequest(NetworkLibrary.ePartyGameColour.ROOM_PINK));
        var pink = PartyGameColourProvider.Instance!.GetColoursByType(NetworkLibrary.ePartyGameColour.ROOM_PINK)!;
        var teal = PartyGameColourProvider.Instance.GetColoursByType(NetworkLibrary.ePartyGameColour.ROOM_TEAL)!;

        // The running app may already have a value store, which is then reused.
        var store = ViewValueSingleton.Instance ?? new SceneObject("Values", run.App.World).AddComponent<ViewValueSingleton>();
        var last = new Color(0.1f, 0.2f, 0.3f, 1f);
        store.SetColourValue(GuiAdjustableSunburstVoptView.SUNBURST_COLOUR_A, last);
        store.SetColourValue(GuiAdjustableSunburstVoptView.SUNBURST_COLOUR_B, last);
        // The backdrop's own colours are white, so the tints asserted below can't have come from
        // it.
        var companion = SunburstBackdrop.Build(new SceneObject("Screen", run.App.World), 3000f, Color.White, Color.White);
        companion.blendCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        companion.blendDuration = 1f;
        companion.BeforeFirstRefresh(true, false, true);
        Assert.Equal(last, companion.previousColourA);
        Assert.Equal(pink.FirstBackgroundTint, companion.SunburstColourA);
        Assert.Equal(pink.SecondBackgroundTint, companion.sunburstColourB);

        // A new question colour blends again from the previous question's tints.
        companion.RefreshView(true);
        Assert.Equal(teal.FirstBackgroundTint, companion.previousColourA);
        Assert.Equal(teal.SecondBackgroundTint, companion.previousColourB);
        Assert.Equal(pink.FirstBackgroundTint, companion.SunburstColourA);
    }
}
