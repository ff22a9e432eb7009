/*
 * Draws the team select state onto its widgets. BeforeFirstRefresh resets the wheels and sets the
 * backdrops' starting angle and colours, RefreshView then pushes characters, fill and colours at
 * each refresh, and LastRefresh stores the backdrop angle through PassPlayViewValues, where
 * BeforeFirstRefresh reads it. The characters are compared here once, and the result drives both
 * the start button and the reserved look.
 */
using ZephParty.Core.Localisation;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Visuals;
using ZephParty.Party;

namespace ZephParty.PassPlay.TeamSelect;

/// <summary>Team selection: team ONE's wheel on the left, team TWO's on the right, each under a sunburst and a
/// team name in its character's colours, and the hold-to-start button between them.</summary>
public class PassPlayTeamSelectScreenView : GuiTransitioningScreenView<PassPlayTeamSelectScreenState>
{
    public PassPlayTeamSelectStartButtonView? startButton;
    public PassPlayTeamSelectorView? leftSelectorView;
    public GuiAdjustableSunburstVoptView? leftBackgroundTexture;
    public DynamicLocalisedLabel? leftTeamName;
    public PassPlayTeamSelectorView? rightSelectorView;
    public GuiAdjustableSunburstVoptView? rightBackgroundTexture;
    public DynamicLocalisedLabel? rightTeamName;
    public PassPlayTeamSelectArrowView[] arrows = Array.Empty<PassPlayTeamSelectArrowView>();

    public override eGuiScreenType ScreenType => eGuiScreenType.PASS_PLAY_TEAM_SELECT;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        leftSelectorView?.BeforeFirstRefresh();
        rightSelectorView?.BeforeFirstRefresh();
        float degrees = PassPlayViewValues.GetSpiralOffset() * 57.29578f;
        // Folds the angle into the half turn either side of zero, then the two backdrops take its
        // size with opposite signs so they mirror each other: 270 becomes -90, giving -90 on the
        // left and 90 on the right.
        if (degrees > 180f) degrees -= 360f;
        leftBackgroundTexture?.SetDegreeOffset(-MathF.Abs(degrees));
        rightBackgroundTexture?.SetDegreeOffset(MathF.Abs(degrees));
        // The backdrops start from the title screen's team colours and blend into the characters'.
        leftBackgroundTexture?.SetColourA(PassPlayViewValues.DefaultLight(PassPlayPlayerState.ePlayerID.ONE));
        leftBackgroundTexture?.SetColourB(PassPlayViewValues.DefaultDark(PassPlayPlayerState.ePlayerID.ONE));
        rightBackgroundTexture?.SetColourA(PassPlayViewValues.DefaultLight(PassPlayPlayerState.ePlayerID.TWO));
        rightBackgroundTexture?.SetColourB(PassPlayViewValues.DefaultDark(PassPlayPlayerState.ePlayerID.TWO));
    }

    protected override void RefreshView(PassPlayTeamSelectScreenState zState)
    {
        base.RefreshView(zState);
        float dt = SceneObject.World?.Time.DeltaTime ?? 0f;
        var one = zState.TeamOneCharacter;
        var two = zState.TeamTwoCharacter;
        bool same = one == two;
        // Two teams on one character cannot start, so the button is disabled until they differ.
        startButton?.RefreshSelection(!same);
        startButton?.RefreshFill(zState.StartButtonFillProgress);
        // Each wheel gets its own character first and the other team's second. Priority counts
        // only while the characters match, because the state keeps an old value after they part;
        // the wheel without it shows the character as reserved.
        leftSelectorView?.RefreshView(same && zState.ReservePriority == PassPlayPlayerState.ePlayerID.ONE, one, two, dt);
        rightSelectorView?.RefreshView(same && zState.ReservePriority == PassPlayPlayerState.ePlayerID.TWO, two, one, dt);
        RefreshTeam(zState, one, leftBackgroundTexture, leftTeamName);
        RefreshTeam(zState, two, rightBackgroundTexture, rightTeamName);
        for (int i = 0; i < arrows.Length; i++) arrows[i]?.Refresh(dt);
    }

    private static void RefreshTeam(PassPlayTeamSelectScreenState zState, ePlayerAvatarType zCharacter, GuiAdjustableSunburstVoptView? zBackdrop, DynamicLocalisedLabel? zName)
    {
        // Character colours wait until the transition ends, so the starting colours set before the
        // first refresh are not overwritten during it. The name and its colour are updated
        // regardless.
        if (!zState.IsMidTransition) PassPlayViewValues.Colour(zBackdrop, zCharacter);
        if (zName == null) return;
        string id = PartyGameCharacterHelper.GetPassPlayTeamNameStringId(zCharacter);
        // The text is set only when the string id changes, not at each refresh.
        if (zName.stringId != id) zName.SetText(id);
        if (zName.SceneObject.GetComponent<Engine.Gui.Label>() is { } label) label.Color = PassPlayViewValues.NameOnPlate(zCharacter);
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        // The left angle alone is stored; the right one is its mirror, and the sign is dropped
        // when it is read back.
        if (leftBackgroundTexture != null) PassPlayViewValues.SetSpiralOffset(leftBackgroundTexture.GetOffset());
    }
}
