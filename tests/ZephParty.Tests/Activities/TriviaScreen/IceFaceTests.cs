/*
 * Plays a trivia question whose freeze ability carries four layers, one per sender, and measures
 * the ice of one answer as each layer is broken. The message goes in through the hub, 40 frames
 * run, and the loop then alternates between checking the shown face and tapping the layer away.
 * Box and TextBox bring widgets and printed text into world space, so face, text and ice can be
 * compared directly. The portraits must be in the texture store before the question begins, which
 * the constructor sees to.
 */
using ZephParty.Activities;
using ZephParty.Activities.PowerPlays;
using ZephParty.Activities.Trivia;
using ZephParty.Engine.Gui;
using ZephParty.Party.Handlers;
using ZephParty.Tests.Core.App;
using ZephParty.Tests.Party.Flow;
using static ZephParty.Party.Messages.PowerPlay.PowerType;

namespace ZephParty.Tests.Activities.TriviaScreen;

/// <summary>The senders' faces frozen into the ice over an answer, on the app's master scene.</summary>
public sealed class IceFaceTests : ActivitySceneTest
{
    private static readonly string[] faces = { "face-a", "face-b", "face-c", "face-d" };

    public IceFaceTests()
    {
        foreach (var id in faces) Run.Textures.StoreTexture(PartyFlowRun.Image(id), id, false);
    }

    private TriviaAnswerScreenAnsweringAreaView Area => Run.App.World.FindFirst<TriviaAnswerScreenView>()!.answeringAreaView!;

    private TriviaAnswerVidadiDozodAvevView Ice(int zAnswer)
        => (TriviaAnswerVidadiDozodAvevView)Area.answerContainer!.Buttons[zAnswer].PowerPlayViewContainer!.GetPowerPlayVisualByType(eLayeredPowerPlay.FREEZE)!;

    private static (float MinX, float MinY, float MaxX, float MaxY) Box(Widget zWidget)
    {
        var c = zWidget.WorldCorners;
        return (c.Min(zP => zP.X), c.Min(zP => zP.Y), c.Max(zP => zP.X), c.Max(zP => zP.Y));
    }

    /// <summary>The text as laid out, centred in its label, in world space.</summary>
    private static (float MinX, float MinY, float MaxX, float MaxY) TextBox(Label zLabel)
    {
        var region = Box(zLabel);
        // The scale is world units per label unit. A label 200 wide that spans 2 world units gives
        // 0.01, so 50 units of print reach 0.25 to either side of the middle. Vertically the whole
        // label counts as text.
        float scale = (region.MaxX - region.MinX) / zLabel.Width, mid = (region.MinX + region.MaxX) / 2f;
        float half = zLabel.PrintedSize.X * scale / 2f;
        return (mid - half, region.MinY, mid + half, region.MaxY);
    }

    [Theory]
    [InlineData("Venus")]
    [InlineData("Jupiter and Saturn")]
    [InlineData("The Great Red Spot of Jupiter, seen from far away")]
    [InlineData("المريخ")]
    public void EveryFaceFrozenIntoTheIceLiesClearOfTheAnswersTextAndInsideTheIce(string zAnswer)
    {
        Run.App.Hub.HandleReceivedEvent(new BeginTriviaAnsweringPhaseMessageReceivedEventArgs("Which planet?", 60f, "q-1",
            new[] { "Mars", zAnswer, "Earth", "Mercury" }, 0, false, new[] { new TriviaQuestionAbility(kFreeze, faces.Length, faces) }));
        Frames(40);
        var ice = Ice(1);
        var face = ice.freezeVisualView!.faceVisual!.faceTexture!;
        var iceBox = Box(ice.GetComponent<Widget>()!);

        for (int layer = 0; layer < faces.Length; layer++)
        {
            Assert.Same(Run.Textures.GetTexture(faces[layer])!.Texture2D, face.MainTexture);
            var faceBox = Box(face);
            var text = TextBox(ice.AnswerLabel!);
            Assert.True(text.MaxX > text.MinX, "no text laid out");
            // Two boxes are clear of each other when they are apart on at least one axis; touching
            // edges still count as clear.
            bool clear = faceBox.MaxX <= text.MinX || faceBox.MinX >= text.MaxX || faceBox.MaxY <= text.MinY || faceBox.MinY >= text.MaxY;
            Assert.True(clear, $"layer {layer}: the face {faceBox} covers the text {text}");
            Assert.True(faceBox.MinX >= iceBox.MinX - 0.5f && faceBox.MaxX <= iceBox.MaxX + 0.5f && faceBox.MinY >= iceBox.MinY - 0.5f && faceBox.MaxY <= iceBox.MaxY + 0.5f,
                $"layer {layer}: the face {faceBox} leaves the ice {iceBox}");
            // One layer's worth of taps brings up the next sender's face for the next pass. After
            // the last layer nothing more is measured.
            for (int tap = 0; tap < PartyGameConstants.NUM_FREEZE_BARRIERS_PER_POWER_PLAY; tap++) Run.App.Host.Touch(HostTouches.ScreenPoint(ice.button!.SceneObject), 0f);
            Frames(1);
        }
    }
}
