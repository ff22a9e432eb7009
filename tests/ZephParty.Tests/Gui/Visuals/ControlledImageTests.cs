/*
 * Tests how image displays share, load and unload pictures through ControlledImageResourceManager,
 * and how avatar displays choose, turn and outline theirs. Displays ask the manager for a path,
 * the manager reads it through PlatformServices.Resources, and CountingResources sits there to
 * record each read. Since unloading waits for the end of a frame, tests step the host before they
 * expect a picture to be gone. The services are static, so the constructor installs its own and
 * Dispose puts back the earlier resources and clears the manager.
 */
using System.Numerics;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Visuals;
using ZephParty.Party;

namespace ZephParty.Tests.Gui.Visuals;

public sealed class ControlledImageTests : IDisposable
{
    /// <summary>The packaged assets, counting the pictures read.</summary>
    private sealed class CountingResources : IPackagedResources
    {
        /// <summary>
        /// Reads the real assets that lie beside the test program, so these tests also fail when a
        /// picture is missing from the output.
        /// </summary>
        private readonly IPackagedResources inner = FolderPackagedResources.NextToProgram();
        public readonly List<string> Reads = new();
        public bool TryLoadText(string zPath, out string zText) => inner.TryLoadText(zPath, out zText);
        public bool TryLoadBytes(string zPath, out byte[] zBytes)
        {
            // Recorded before the read, so a path that is not found counts as well. Text and
            // folder listings are not counted.
            Reads.Add(zPath);
            return inner.TryLoadBytes(zPath, out zBytes);
        }
        public IReadOnlyList<string> List(string zFolder) => inner.List(zFolder);
    }

    private const string WIZARD = "Avatars/avatarWithOutline_Wizard";
    private const string COWGIRL = "Avatars/avatarWithOutline_Cowgirl";

    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the resources that were
    /// in place before the swap.
    /// </summary>
    private readonly IPackagedResources previous = PlatformServices.Resources;
    private readonly CountingResources resources = new();
    private readonly HeadlessHost host = new();
    private readonly ControlledImageResourceManager manager;

    public ControlledImageTests()
    {
        PlatformServices.Resources = resources;
        // The world and the counting resources are in place before the manager is created, so the
        // manager and the displays work with these from the start.
        EngineWorld.Current = host.World;
        manager = new SceneObject("manager", host.World).AddComponent<ControlledImageResourceManager>();
        ControlledImageResourceManager.Instance = manager;
    }

    public void Dispose()
    {
        PlatformServices.Resources = previous;
        ControlledImageResourceManager.Instance = null;
    }

    /// <summary>
    /// The GuiTexture is added first so that the display finds a widget on its own object; tests
    /// read the result through Widget.
    /// </summary>
    private T Display<T>(string zName = "display") where T : ControlledImageDisplay, new()
    {
        var o = new SceneObject(zName, host.World);
        o.AddComponent<GuiTexture>();
        return o.AddComponent<T>();
    }

    [Fact]
    public void DisplaysShareAPictureWhichIsUnloadedAtTheEndOfTheFrameOfTheLastDisable()
    {
        var a = Display<ControlledImageDisplay>("a");
        var b = Display<ControlledImageDisplay>("b");
        a.DisplayImage(WIZARD);
        b.DisplayImage(WIZARD);
        var picture = a.Widget!.MainTexture!;
        Assert.Same(picture, b.Widget!.MainTexture);
        Assert.Equal(256, picture.Width);
        // Two displays of one path cost a single read, because the second takes the picture that
        // the manager already holds.
        Assert.Single(resources.Reads);
        a.SceneObject.SetActive(false);
        host.Step();
        // The count is of pictures, not of displays: b still uses this one, so it stays loaded
        // after a is disabled.
        Assert.Equal(1, manager.LoadedImageCount);
        Assert.False(picture.IsDestroyed);
        b.SceneObject.SetActive(false);
        // Disabling the last user does not destroy the picture yet; that happens in the step
        // below.
        Assert.False(picture.IsDestroyed);
        host.Step();
        Assert.True(picture.IsDestroyed);
        Assert.Equal(0, manager.LoadedImageCount);
        // The path stays: enabling again loads the picture anew.
        a.SceneObject.SetActive(true);
        Assert.NotNull(a.Widget.MainTexture);
        Assert.Equal(2, resources.Reads.Count);
    }

    /// <summary>
    /// Disabling empties the widget at once, but the picture stays with the manager until the frame
    /// ends. A display that comes back before then gets the same object, so a quick toggle costs no
    /// second read.
    /// </summary>
    [Fact]
    public void DisablingAndEnablingInOneFrameKeepsThePictureLoaded()
    {
        var a = Display<ControlledImageDisplay>();
        a.DisplayImage(WIZARD);
        var picture = a.Widget!.MainTexture;
        a.SceneObject.SetActive(false);
        Assert.Null(a.Widget.MainTexture);
        a.SceneObject.SetActive(true);
        host.Step();
        Assert.Same(picture, a.Widget.MainTexture);
        Assert.Single(resources.Reads);
    }

    [Fact]
    public void SwitchingPathsUnloadsTheOldPictureAndTheSamePathDoesNothing()
    {
        var a = Display<ControlledImageDisplay>();
        a.DisplayImage(WIZARD);
        var wizard = a.Widget!.MainTexture!;
        a.DisplayImage(COWGIRL);
        // With its only user gone to another path, the wizard picture is unloaded in this frame.
        host.Step();
        Assert.True(wizard.IsDestroyed);
        var cowgirl = a.Widget.MainTexture;
        a.DisplayImage(COWGIRL);
        Assert.Same(cowgirl, a.Widget.MainTexture);
        // One read for each of the two paths; asking for the cowgirl again adds none.
        Assert.Equal(2, resources.Reads.Count);
    }

    /// <summary>
    /// Both inputs leave PathToDisplayedImage null. Disabling and enabling afterwards therefore
    /// brings no picture back, unlike a display that still holds a path.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void AnEmptyPathShowsNothingAndForgetsThePicture(string? zPath)
    {
        var a = Display<ControlledImageDisplay>();
        a.DisplayImage(WIZARD);
        var wizard = a.Widget!.MainTexture!;
        a.DisplayImage(zPath);
        Assert.Null(a.Widget.MainTexture);
        Assert.Null(a.PathToDisplayedImage);
        host.Step();
        Assert.True(wizard.IsDestroyed);
        a.SceneObject.SetActive(false);
        a.SceneObject.SetActive(true);
        Assert.Null(a.Widget.MainTexture);
    }

    [Fact]
    public void AnInactiveDisplayWaitsAndAMissingPictureShowsNothing()
    {
        var a = Display<ControlledImageDisplay>();
        a.SceneObject.SetActive(false);
        a.DisplayImage(WIZARD);
        // While inactive the display only remembers the path; the read comes when it is activated.
        Assert.Empty(resources.Reads);
        a.SceneObject.SetActive(true);
        Assert.NotNull(a.Widget!.MainTexture);
        a.DisplayImage("Avatars/noSuchPicture");
        Assert.Null(a.Widget.MainTexture);
        // The path is kept although nothing could be loaded for it, so a null texture does not
        // mean a null path.
        Assert.Equal("Avatars/noSuchPicture", a.PathToDisplayedImage);
    }

    [Fact]
    public void AnAuthoredPictureIsStrippedAndUnloadedAtStart()
    {
        var o = new SceneObject("authored", host.World);
        // The object is inactive from the start, so the clearing must come from the boot
        // component, which sits on another, active object and reaches this one through
        // parentOfAll.
        o.SetActive(false);
        var widget = o.AddComponent<GuiTexture>();
        var authored = new Texture2D(4, 4);
        widget.MainTexture = authored;
        var display = o.AddComponent<ControlledImageDisplay>();
        var boot = new SceneObject("boot", host.World).AddComponent<ControlledImageClearOnBoot>();
        boot.parentOfAll = o;
        host.Step();
        Assert.True(display.HasDoneInitialClear);
        Assert.Null(widget.MainTexture);
        // Taking the texture off the widget is not enough: it must also be destroyed, or it would
        // stay in memory unused.
        Assert.True(authored.IsDestroyed);
    }

    [Fact]
    public void EveryCharacterHasAPicturedWithAndWithoutOutline()
    {
        foreach (var c in PartyGameCharacterHelper.Characters)
            foreach (var type in new[] { eAvatarImageType.WITH_OUTLINE, eAvatarImageType.NO_OUTLINE })
            {
                var path = AvatarImageDisplay.BuildPathForAvatarImage(type, c.Character);
                // Displays take paths relative to ROOT_IN_RESOURCES, while the resources want the
                // full path, so the root is put in front here.
                Assert.True(resources.TryLoadBytes(ControlledImageResourceManager.ROOT_IN_RESOURCES + "/" + path, out var bytes), path);
                var t = new Texture2D(1, 1);
                Assert.True(t.LoadImage(bytes), path);
                // A clear corner and a solid pixel at (128, 128), the middle of a 256-pixel
                // picture, show that the file decodes with its transparency.
                Assert.Equal(0, t.GetPixel32(0, 0).a);
                Assert.Equal(255, t.GetPixel32(128, 128).a);
            }
        Assert.Equal("Avatars/avatarWithOutline_Wizard", AvatarImageDisplay.BuildPathForAvatarImage(eAvatarImageType.WITH_OUTLINE, ePlayerAvatarType.WIZARD));
        // File names need not follow the character's enum name: the LOVER picture is named
        // SkullLady. Renaming an enum value or a file has to keep this mapping intact.
        Assert.Equal("Avatars/loserAvatar_SkullLady", AvatarImageDisplay.BuildPathForAvatarImage(eAvatarImageType.LOSER, ePlayerAvatarType.LOVER));
        Assert.Equal("Avatars/", AvatarImageDisplay.BuildPathForAvatarImage(eAvatarImageType.NONE, ePlayerAvatarType.NONE));
    }

    [Theory]
    [InlineData(eAvatarImageType.NO_OUTLINE)]
    [InlineData(eAvatarImageType.WITH_OUTLINE)]
    [InlineData(eAvatarImageType.WINNER)]
    [InlineData(eAvatarImageType.LOSER)]
    public void EveryCharacterPictureKeepsAClearBorderSoNothingIsCutOrWrapsRound(eAvatarImageType zType)
    {
        // A shape reaching the canvas edge shows a straight cut there, and the smooth sampler, which repeats,
        // draws that edge's pixels as a thin line along the opposite side.
        const int MARGIN = 2;
        foreach (var c in PartyGameCharacterHelper.Characters)
        {
            var path = AvatarImageDisplay.BuildPathForAvatarImage(zType, c.Character);
            Assert.True(resources.TryLoadBytes(ControlledImageResourceManager.ROOT_IN_RESOURCES + "/" + path, out var bytes), path);
            var t = new Texture2D(1, 1);
            Assert.True(t.LoadImage(bytes), path);
            var touching = new List<string>();
            for (var y = 0; y < t.Height; y++)
                for (var x = 0; x < t.Width; x++)
                {
                    // For a width of 256 the border is columns 0, 1, 254 and 255, and likewise for
                    // rows. Any alpha above 0 counts, so even a faint soft edge fails.
                    var edge = x < MARGIN || y < MARGIN || x >= t.Width - MARGIN || y >= t.Height - MARGIN;
                    if (edge && t.GetPixel32(x, y).a != 0) touching.Add($"({x},{y})");
                }
            // The message lists at most eight pixels, enough to find the spot without flooding the
            // output.
            Assert.True(touching.Count == 0, path + " reaches the edge at " + string.Join(" ", touching.Take(8)));
        }
    }

    /// <summary>
    /// The expected turns show which way each picture looks: the hot dog is turned 180 degrees to
    /// face left, the wizard to face right, and FORWARD turns nothing here.
    /// </summary>
    [Theory]
    [InlineData(ePlayerAvatarType.HOTDOG, eAvatarFacingDirection.LEFT, 180f)]
    [InlineData(ePlayerAvatarType.HOTDOG, eAvatarFacingDirection.RIGHT, 0f)]
    [InlineData(ePlayerAvatarType.WIZARD, eAvatarFacingDirection.RIGHT, 180f)]
    [InlineData(ePlayerAvatarType.WIZARD, eAvatarFacingDirection.LEFT, 0f)]
    [InlineData(ePlayerAvatarType.COWGIRL, eAvatarFacingDirection.FORWARD, 0f)]
    public void AvatarTurnsToFaceItsDirectionOnceAndKeepsItAcrossPictures(ePlayerAvatarType zCharacter, eAvatarFacingDirection zDirection, float zY)
    {
        var avatar = Display<AvatarImageDisplay>();
        // A tilt about Z is set first, so the turn is tested on a widget that is already rotated.
        avatar.Widget!.Transform.LocalEulerAngles = new Vector3(0f, 0f, 10f);
        avatar.SetCharacter(zCharacter);
        avatar.SetDirection(zDirection);
        var e = avatar.Widget.Transform.LocalEulerAngles;
        // A half turn may be reported as 180 or -180, so the sign is dropped and a full turn is
        // folded to 0.
        Assert.Equal(zY, MathF.Abs(e.Y) % 360f, 2);
        // Repeating the direction must not turn again: 180 + 180 would fold to 0 and fail the next
        // check.
        avatar.SetDirection(zDirection);
        Assert.Equal(zY, MathF.Abs(avatar.Widget.Transform.LocalEulerAngles.Y) % 360f, 2);
        avatar.SetImageType(eAvatarImageType.NO_OUTLINE);
        Assert.Equal(zY, MathF.Abs(avatar.Widget.Transform.LocalEulerAngles.Y) % 360f, 2);
        Assert.NotNull(avatar.Widget.MainTexture);
    }

    [Fact]
    public void GlitterBorderTakesTheCharactersMeshAndOtherStylesDropIt()
    {
        // The display finds meshes through the static Instance, so a library with one entry is
        // installed for this test; the finally block removes it even if an assertion fails.
        var library = new SceneObject("library", host.World).AddComponent<GuiMeshLibrary>();
        GuiMeshLibrary.Instance = library;
        var mesh = new Mesh();
        library.avatars.Add(new GuiMeshLibrary.AvatarEntry { avatarType = ePlayerAvatarType.SPACEMAN, mesh = mesh });
        try
        {
            var avatar = Display<AvatarImageDisplay>();
            var sprite = (GuiBasicSprite)avatar.Widget!;
            avatar.SetCharacter(ePlayerAvatarType.SPACEMAN);
            avatar.SetImageType(eAvatarImageType.GLITTER_BORDER);
            // GLITTER_BORDER draws the character's mesh from the library, so both the source mesh
            // and the sprite type have to change together, and both have to go back for another
            // style.
            Assert.Same(mesh, sprite.SourceMesh);
            Assert.Equal(GuiSpriteType.REFERENCE_MESH, sprite.Type);
            avatar.SetImageType(eAvatarImageType.WITH_OUTLINE);
            Assert.Null(sprite.SourceMesh);
            Assert.Equal(Engine.Gui.SpriteType.Simple, sprite.Type);
            // The library holds no door meshes, and the lookup answers null instead of throwing.
            Assert.Null(library.GetCategoryDoorMesh(3));
            avatar.SetCharacter(ePlayerAvatarType.NONE);
            // Without a character there is no picture to name, so the path is cleared rather than
            // left at the spaceman's.
            Assert.Null(avatar.PathToDisplayedImage);
        }
        finally { GuiMeshLibrary.Instance = null; }
    }
}
