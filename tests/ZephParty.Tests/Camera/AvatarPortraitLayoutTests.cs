using ZephParty.Camera.Profile;
using ZephParty.Core.State;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Looks;
using ZephParty.Gui.Timelines.Actors;

namespace ZephParty.Tests.Camera;

/// <summary>The selfie stage, with the dial dropped to the bottom after a choice: the buttons and the notes stand
/// clear of every character on the dial, and the button icons sit inside their discs.</summary>
public sealed class AvatarPortraitLayoutTests : IDisposable
{
    private readonly HeadlessHost host = new(null, 0.05f);

    public AvatarPortraitLayoutTests()
    {
        StateManager.Instance = new SceneObject("State", host.World).AddComponent<StateManager>();
    }

    public void Dispose() => host.World.Quit();

    private static (float X0, float Y0, float X1, float Y1) Bounds(Widget zWidget, Transform zSpace)
    {
        var s = zWidget.GetSides(zSpace);
        return (s.Min(zV => zV.X), s.Min(zV => zV.Y), s.Max(zV => zV.X), s.Max(zV => zV.Y));
    }

    private static bool Overlap((float X0, float Y0, float X1, float Y1) zA, (float X0, float Y0, float X1, float Y1) zB)
        => zA.X0 < zB.X1 && zB.X0 < zA.X1 && zA.Y0 < zB.Y1 && zB.Y0 < zA.Y1;

    [Theory]
    [InlineData(3641f)]
    [InlineData(2731f)]
    public void AfterAChoiceTheButtonsAndNotesStandClearOfTheDial(float zHeight)
    {
        var view = ProfileViewsBuilder.BuildAvatarPortrait(new SceneObject("Screens", host.World), new ShellLayout(zHeight));
        host.Step();
        // the end of the sequence that runs when a character is chosen
        var selected = view.SceneObject.FindChild("Content")!.FindChild("Sequences")!.FindChild("AvatarSelected")!;
        foreach (var slide in selected.GetComponentsInChildren<ObjectSlideTimelineActor>(true)) slide.targetTransform!.LocalPosition = slide.posTo;
        foreach (var scale in selected.GetComponentsInChildren<ObjectScaleTimelineActor>(true)) scale.target!.LocalScale = scale.toScale;
        var notes = view.SceneObject.FindChild("Content")!.FindChild("PhotoArea")!.FindChild("Notes")!;
        foreach (var note in notes.Children) note.SetActive(true);
        var space = view.SceneObject.FindChild("Content")!.Transform;

        var named = new List<(string, Widget)>();
        var buttons = view.SceneObject.FindChild("Content")!.FindChild("PhotoArea")!.FindChild("Buttons")!;
        foreach (var button in buttons.Children.Where(zC => zC.Name.EndsWith("Button", StringComparison.Ordinal)))
            named.Add((button.Name, button.FindChild("Glitter")!.GetComponent<Widget>()!));
        foreach (var note in notes.Children) named.Add((note.Name, note.FindChild("Card")!.GetComponent<Widget>()!));
        Assert.Equal(4, named.Count);
        // the dial as built, and turned to bring each character to the front
        var scroll = view.characterArea!.radialScroll!;
        foreach (float turn in scroll.secondStageRotations.Select(zR => zR.angle).Prepend(0f))
        {
            scroll.rotatingObject!.LocalRotation = ZephParty.Engine.Mathx.EngineMath.Euler(0f, 0f, turn);
            foreach (var character in view.characterArea.characters)
            {
                var at = Bounds(character.SceneObject.FindChild("Glitter")!.GetComponent<Widget>()!, space);
                foreach (var (name, widget) in named)
                    Assert.False(Overlap(at, Bounds(widget, space)), $"{name} over {character.SceneObject.Name} at a turn of {turn}");
            }
        }
        // nor do they lie on the photo's frame
        var frame = view.SceneObject.FindChild("Content")!.FindChild("PhotoArea")!.FindChild("MainFeed")!.FindChild("Frame")!;
        foreach (var part in new[] { "Polaroid", "Shadow" })
        {
            var at = Bounds(frame.FindChild(part)!.GetComponent<Widget>()!, space);
            foreach (var (name, widget) in named) Assert.False(Overlap(at, Bounds(widget, space)), $"{name} over the photo's {part}");
        }
        foreach (var (name, a) in named)
            foreach (var (other, b) in named)
                if (name != other && !(name.StartsWith("Req") && other.StartsWith("Char") || name.StartsWith("Char") && other.StartsWith("Req")))
                    Assert.False(Overlap(Bounds(a, space), Bounds(b, space)), $"{name} over {other}");
    }

    [Fact]
    public void TheRoundButtonsAreDiscsWithTheirIconsWellInside()
    {
        var view = ProfileViewsBuilder.BuildAvatarPortrait(new SceneObject("Screens", host.World), new ShellLayout(3641f));
        host.Step();
        var buttons = view.SceneObject.FindChild("Content")!.FindChild("PhotoArea")!.FindChild("Buttons")!;
        foreach (var button in buttons.Children.Where(zC => zC.Name.EndsWith("Button", StringComparison.Ordinal)))
        {
            var face = button.FindChild("Face")!.GetComponent<Sprite>()!;
            var icon = button.FindChild("Icon")!.GetComponent<Sprite>()!;
            Assert.Equal(ProfileArt.DISC, face.SpriteName);
            Assert.Equal(SpriteType.Simple, face.Type);
            // the icon's corners lie inside the disc
            Assert.True(icon.Width * MathF.Sqrt(2f) < face.Width, button.Name);
            Assert.Equal(ProfileArt.DISC, button.FindChild("PressShade")?.GetComponent<Sprite>()?.SpriteName ?? ProfileArt.DISC);
        }
    }
}
