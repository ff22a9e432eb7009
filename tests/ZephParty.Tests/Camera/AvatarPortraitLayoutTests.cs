/*
 * Builds the avatar portrait screen on a headless host and proves its layout by comparing
 * rectangles. Each test builds the view for one window height and steps the host once before it
 * measures. Bounds turns widgets into boxes in a chosen space, and Overlap and AssertInWindow
 * judge those boxes. CharactersAtEveryTurn turns the dial itself and yields one box per character
 * and angle, so the tests just compare these with whatever has to stay clear.
 */
using ZephParty.Camera.Profile;
using ZephParty.Core.State;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Looks;
using ZephParty.Gui.Timelines.Actors;

namespace ZephParty.Tests.Camera;

/// <summary>The character dial before and after a choice, on a phone and a tablet, at every turn of the dial: every
/// character inside the window, clear of the top bar, the photo, the buttons and the notes; the button icons sit
/// inside their discs.</summary>
public sealed class AvatarPortraitLayoutTests : IDisposable
{
    /// <summary>
    /// xUnit constructs the class anew for each test case, so each case has its own host and world,
    /// and Dispose quits that world afterwards.
    /// </summary>
    private readonly HeadlessHost host = new(null, 0.05f);

    public AvatarPortraitLayoutTests()
    {
        // Instance is static and outlives a test case, so it is pointed at a manager in this
        // case's world before any view is built.
        StateManager.Instance = new SceneObject("State", host.World).AddComponent<StateManager>();
    }

    public void Dispose() => host.World.Quit();

    private static (float X0, float Y0, float X1, float Y1) Bounds(Widget zWidget, Transform zSpace)
    {
        // The extremes of the side points give an upright box even for a widget that is turned
        // with the dial. Two boxes can be compared only if they were taken in the same space.
        var s = zWidget.GetSides(zSpace);
        return (s.Min(zV => zV.X), s.Min(zV => zV.Y), s.Max(zV => zV.X), s.Max(zV => zV.Y));
    }

    /// <summary>
    /// The comparisons are strict, so boxes that merely touch do not overlap: one that ends at x =
    /// 100 and one that starts at x = 100 are clear of each other.
    /// </summary>
    private static bool Overlap((float X0, float Y0, float X1, float Y1) zA, (float X0, float Y0, float X1, float Y1) zB)
        => zA.X0 < zB.X1 && zB.X0 < zA.X1 && zA.Y0 < zB.Y1 && zB.Y0 < zA.Y1;

    /// <summary>The dial as built, turned to bring each character to the front, and at both ends of its turn.</summary>
    private static IEnumerable<float> DialTurns(ProfileAvatarPortraitCharacterScrollView zScroll)
    {
        // The 0 is the dial as built. The smallest and largest angle come from the same list, and
        // Distinct keeps one visit per angle: rotations of 30 and -30 give 0, 30 and -30.
        var angles = zScroll.secondStageRotations.Select(zR => zR.angle).Prepend(0f).ToList();
        return angles.Append(angles.Min()).Append(angles.Max()).Distinct();
    }

    /// <summary>
    /// Sets an absolute rotation about z, so successive turns do not add up and the order of the
    /// angles does not matter.
    /// </summary>
    private static void Turn(ProfileAvatarPortraitCharacterScrollView zScroll, float zTurn)
        => zScroll.rotatingObject!.LocalRotation = ZephParty.Engine.Mathx.EngineMath.Euler(0f, 0f, zTurn);

    /// <summary>
    /// The extent of a character is taken from its "Glitter" child; renaming that child in the
    /// builder makes this lookup fail.
    /// </summary>
    private static (float X0, float Y0, float X1, float Y1) CharacterBox(ProfileAvatarPortraitCharacterChoiceView zCharacter, Transform zSpace)
        => Bounds(zCharacter.SceneObject.FindChild("Glitter")!.GetComponent<Widget>()!, zSpace);

    private static void AssertInWindow((float X0, float Y0, float X1, float Y1) zBox, float zHeight, string zWhat)
    {
        // The box must be in a space whose origin is the middle of the window. For a height of
        // 3641 the allowed y range is -1820.5 to 1820.5, and a box that reaches exactly to the
        // edge still counts as inside.
        float halfWidth = ShellLayout.WIDTH * 0.5f, halfHeight = zHeight * 0.5f;
        Assert.True(zBox.X0 >= -halfWidth && zBox.X1 <= halfWidth && zBox.Y0 >= -halfHeight && zBox.Y1 <= halfHeight,
            $"{zWhat} at {zBox} outside the window of height {zHeight}");
    }

    /// <summary>Each character's box at each turn of the dial, with what to call it, each one checked to be inside the
    /// window.</summary>
    private static IEnumerable<((float X0, float Y0, float X1, float Y1) At, string What)> CharactersAtEveryTurn(
        ProfileAvatarPortraitScreenView zView, Transform zSpace, float zHeight)
    {
        // As an iterator this runs only while the caller enumerates it, so the window check
        // happens as the boxes are consumed and the dial is left at its last angle afterwards.
        var scroll = zView.characterArea!.radialScroll!;
        foreach (float turn in DialTurns(scroll))
        {
            Turn(scroll, turn);
            foreach (var character in zView.characterArea.characters)
            {
                var at = CharacterBox(character, zSpace);
                string what = $"{character.SceneObject.Name} at a turn of {turn}";
                AssertInWindow(at, zHeight, what);
                yield return (at, what);
            }
        }
    }

    // a phone's GUI space, then a tablet's
    [Theory]
    [InlineData(3641f)]
    [InlineData(2731f)]
    public void BeforeAChoiceEveryCharacterIsInTheWindowAndClearOfTheTopBarAtEveryTurn(float zHeight)
    {
        var view = ProfileViewsBuilder.BuildAvatarPortrait(new SceneObject("Screens", host.World), new ShellLayout(zHeight));
        host.Step();
        var space = view.SceneObject.FindChild("Content")!.Transform;
        var bar = view.SceneObject.FindChild("TopBar")!;
        // The bar is measured in its parent's space and the characters in that of "Content", so
        // the comparison relies on the two spaces having the same origin and scale.
        var barBox = Bounds(bar.GetComponent<Widget>()!, bar.Parent!.Transform);
        var name = Bounds(view.playerName!, space);
        foreach (var (at, what) in CharactersAtEveryTurn(view, space, zHeight))
        {
            Assert.False(Overlap(at, barBox), $"the top bar over {what}");
            Assert.False(Overlap(at, name), $"the name over {what}");
        }
    }

    [Theory]
    [InlineData(3641f)]
    [InlineData(2731f)]
    public void AfterAChoiceEveryCharacterIsInTheWindowAndTheButtonsAndNotesStandClearOfTheDial(float zHeight)
    {
        var view = ProfileViewsBuilder.BuildAvatarPortrait(new SceneObject("Screens", host.World), new ShellLayout(zHeight));
        host.Step();
        // the end of the sequence that runs when a character is chosen
        var selected = view.SceneObject.FindChild("Content")!.FindChild("Sequences")!.FindChild("AvatarSelected")!;
        // The sequence is not played: each actor's end value is written straight onto its target.
        // This has to come before any measuring, or the boxes would show the layout before the
        // choice.
        foreach (var slide in selected.GetComponentsInChildren<ObjectSlideTimelineActor>(true)) slide.targetTransform!.LocalPosition = slide.posTo;
        foreach (var scale in selected.GetComponentsInChildren<ObjectScaleTimelineActor>(true)) scale.target!.LocalScale = scale.toScale;
        var notes = view.SceneObject.FindChild("Content")!.FindChild("PhotoArea")!.FindChild("Notes")!;
        // All notes are switched on together, so that each one is measured whichever of them the
        // screen would show.
        foreach (var note in notes.Children) note.SetActive(true);
        var space = view.SceneObject.FindChild("Content")!.Transform;

        // Collects what has to stay clear of the dial: for a button its "Glitter" widget, for a
        // note its "Card". The names serve the failure messages and also the pair check at the
        // end.
        var named = new List<(string, Widget)>();
        var buttons = view.SceneObject.FindChild("Content")!.FindChild("PhotoArea")!.FindChild("Buttons")!;
        foreach (var button in buttons.Children.Where(zC => zC.Name.EndsWith("Button", StringComparison.Ordinal)))
            named.Add((button.Name, button.FindChild("Glitter")!.GetComponent<Widget>()!));
        foreach (var note in notes.Children) named.Add((note.Name, note.FindChild("Card")!.GetComponent<Widget>()!));
        // Guards the loops below, which would pass without checking anything if the lookup by name
        // ending found too few buttons or notes.
        Assert.Equal(4, named.Count);
        var frame = view.SceneObject.FindChild("Content")!.FindChild("PhotoArea")!.FindChild("MainFeed")!.FindChild("Frame")!;
        // The frame does not move with the dial, so the boxes of its two parts are taken once and
        // used for each turn.
        var photo = new[] { "Polaroid", "Shadow" }.Select(zPart => ("the photo's " + zPart, Bounds(frame.FindChild(zPart)!.GetComponent<Widget>()!, space))).ToList();
        foreach (var (at, what) in CharactersAtEveryTurn(view, space, zHeight))
        {
            foreach (var (name, widget) in named) Assert.False(Overlap(at, Bounds(widget, space)), $"{name} over {what}");
            foreach (var (name, box) in photo) Assert.False(Overlap(at, box), $"{name} over {what}");
        }
        // nor do they lie on the photo's frame, nor outside the window
        foreach (var (part, at) in photo)
        {
            AssertInWindow(at, zHeight, part);
            foreach (var (name, widget) in named) Assert.False(Overlap(at, Bounds(widget, space)), $"{name} over {part}");
        }
        foreach (var (name, a) in named)
        {
            AssertInWindow(Bounds(a, space), zHeight, name);
            // Compares each pair in both orders and skips a widget against itself by name, so the
            // names have to be distinct. A pair in which one name starts with "Req" and the other
            // with "Char" may overlap; since && binds tighter than ||, the condition covers both
            // orders of that pair. Any other pair must be apart.
            foreach (var (other, b) in named)
                if (name != other && !(name.StartsWith("Req") && other.StartsWith("Char") || name.StartsWith("Char") && other.StartsWith("Req")))
                    Assert.False(Overlap(Bounds(a, space), Bounds(b, space)), $"{name} over {other}");
        }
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
            // A square icon reaches from corner to corner over its width times the square root of
            // 2, and that diagonal has to be shorter than the disc's diameter: an icon 100 wide
            // needs a face wider than about 141.4.
            var icon = button.FindChild("Icon")!.GetComponent<Sprite>()!;
            Assert.Equal(ProfileArt.DISC, face.SpriteName);
            Assert.Equal(SpriteType.Simple, face.Type);
            // the icon's corners lie inside the disc
            Assert.True(icon.Width * MathF.Sqrt(2f) < face.Width, button.Name);
            // The press shade is optional: a button without one falls back to the expected name
            // and passes, while a shade with another sprite fails.
            Assert.Equal(ProfileArt.DISC, button.FindChild("PressShade")?.GetComponent<Sprite>()?.SpriteName ?? ProfileArt.DISC);
        }
    }
}
