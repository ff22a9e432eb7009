/*
 * Registers two buttons that both end in SetName, one with a random number and one with a fixed
 * number. SetName writes to the party's player list only when the screen and local player are
 * ready for it.
 */
using System.Globalization;
using ZephParty.Core.State;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Party;

namespace ZephParty.Debug.Cheats;

/// <summary>Fills in a made-up player name on the name entry screen.</summary>
public class CheatSetPlayerName : Component
{
    public const int SPECIFIC_PLAYER_NAME_NUM = 6;

    public string playerName = "NAME_";

    protected override void Start()
    {
        StaticCheatObject.RegisterForCheat(CheatPaths.DEBUG_TEXT_SET_PLAYER_NAME, () => SetName(EngineRandom.Range(0, 100)));
        StaticCheatObject.RegisterForCheat(CheatPaths.DEBUG_TEXT_SET_SPECIFIC_PLAYER_NAME, () => SetName(SPECIFIC_PLAYER_NAME_NUM));
    }

    /// <summary>
    /// Invariant formatting keeps the digits free of device settings; 6 gives "NAME_6" with the
    /// default prefix.
    /// </summary>
    public string NameFor(int zNumber) => playerName + zNumber.ToString(CultureInfo.InvariantCulture);

    public void SetName(int zNumber)
    {
        var screen = StateManager.Instance?.AppState.GuiState.CurrentScreen;
        if (screen == null || screen.ScreenType != eGuiScreenType.NAME_ENTRY) return;
        var players = StateManager.FindHub()?.PartyController.Game.Players;
        // Without a player list or a local player there is no one to name, so nothing changes.
        if (players == null || PartyStateObtainer.GetLocalPlayerState(false) == null) return;
        players.SetLocalPlayerName(NameFor(zNumber));
    }
}
