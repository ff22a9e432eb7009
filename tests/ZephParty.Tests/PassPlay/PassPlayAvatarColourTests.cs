/*
 * Checks the colours looked up for each avatar and the side on which each team's avatar is placed.
 * The components are added straight to a bare EngineWorld, so no app is launched and the tests
 * fill the fields themselves.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Visuals;
using ZephParty.Party;
using ZephParty.PassPlay;

namespace ZephParty.Tests.PassPlay;

public sealed class PassPlayAvatarColourTests
{
    private readonly EngineWorld world = new();

    /// <summary>
    /// xUnit constructs the class anew for each test, so each one gets its own world, made current
    /// before a component is added to it.
    /// </summary>
    public PassPlayAvatarColourTests() => EngineWorld.Current = world;

    [Fact]
    public void AnAvatarWithoutAnEntryIsMagentaAndTheFirstOfTwoEntriesWins()
    {
        var provider = new SceneObject("Colours", world).AddComponent<PassPlayAvatarColorProvider>();
        provider.avatarColors.Add(new AvatarColorSetting { avatar = ePlayerAvatarType.WIZARD, majorColor = Color.Red });
        provider.avatarColors.Add(new AvatarColorSetting { avatar = ePlayerAvatarType.WIZARD, majorColor = Color.Blue });
        Assert.Equal(Color.Red, provider.GetMajorColor(ePlayerAvatarType.WIZARD));
        // Neither WIZARD entry sets a minor colour, so Grey is the entry's own default. That keeps
        // a colour left unset apart from a missing entry, which gives Magenta.
        Assert.Equal(Color.Grey, provider.GetMinorColor(ePlayerAvatarType.WIZARD));
        Assert.Equal(Color.Magenta, provider.GetMajorColor(ePlayerAvatarType.NONE));
        Assert.Equal(Color.Magenta, provider.GetWinnerRayColour(ePlayerAvatarType.HOTDOG));
        Assert.Equal(Color.Magenta, provider.GetDefaultTeamLightColor(PassPlayPlayerState.ePlayerID.NONE));
        provider.SetPackagedColours();
        // Walks the whole enumeration except NONE, so an avatar added later without a packaged
        // colour fails here.
        foreach (var avatar in Enum.GetValues<ePlayerAvatarType>().Where(zA => zA != ePlayerAvatarType.NONE))
            Assert.NotEqual(Color.Magenta, provider.GetSunburstDarkColour(avatar));
    }

    [Theory]
    [InlineData(PassPlayPlayerState.ePlayerID.ONE, "Left", eAvatarFacingDirection.RIGHT)]
    [InlineData(PassPlayPlayerState.ePlayerID.TWO, "Right", eAvatarFacingDirection.LEFT)]
    public void EachTeamStandsOnItsOwnSideFacingTheMiddle(PassPlayPlayerState.ePlayerID zTeam, string zContainer, eAvatarFacingDirection zFacing)
    {
        var root = new SceneObject("Side", world);
        var view = root.AddComponent<PassPlayAvatarSideView>();
        view.leftContainer = new SceneObject("Left", world);
        view.rightContainer = new SceneObject("Right", world);
        // Both sides get a timeline of their own, so the last assertion can tell which one was
        // picked.
        view.leftIntroTimeline = new ZephParty.Gui.Timelines.Timeline();
        view.rightIntroTimeline = new ZephParty.Gui.Timelines.Timeline();
        view.avatarDisplay = new SceneObject("Avatar", world).AddComponent<AvatarImageDisplay>();
        // This one call moves the avatar under its side's container, turns it, sets its character
        // and picks the timeline, so the containers, the display and the timelines have to be
        // assigned before it.
        view.BeforeFirstRefresh(zTeam, ePlayerAvatarType.SPACEMAN);
        Assert.Equal(zContainer, view.avatarDisplay.SceneObject.Parent!.Name);
        // The facing is opposite to the side: the avatar on the left looks right and the one on
        // the right looks left.
        Assert.Equal(zFacing, view.avatarDisplay.Direction);
        Assert.Equal(ePlayerAvatarType.SPACEMAN, view.avatarDisplay.Character);
        Assert.Same(zTeam == PassPlayPlayerState.ePlayerID.ONE ? view.leftIntroTimeline : view.rightIntroTimeline, view.ActiveTimeline);
    }
}
