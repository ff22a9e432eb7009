using ZephParty.Core.Hub;
using ZephParty.Core.Localisation;
using ZephParty.Debug.Prototype;
using ZephParty.Gui.Widgets;

namespace ZephParty.PassPlay.Prototype;

/// <summary>What the prototype pass-and-play views share: each shows in the pass-and-play flow mode only, in one
/// stage of the game, and sends its requests straight to the hub.</summary>
public abstract class PrototypePassPlayView : GameplayPrototypeView
{
    public override bool ShouldBeVisible(GameplayPrototypeScreenState zState)
        => zState.Mode == eGameplayPrototypeMode.QOR_PASS_GAME_FLOW && IsInItsStage();

    protected abstract bool IsInItsStage();

    protected void Send(params Request[] zRequests)
    {
        foreach (var r in zRequests) NaughtyBoy?.ProcessRequest(r);
    }

    protected static bool InPlayingStage(ePassPlayGamePlayingStage zStage) => PassPlayStateEnquiries.IsInGamePlayingStage(zStage);

    protected static string Localise(string zStringId) => LocalisationManager.Instance?.GetLocalisedText(zStringId) ?? zStringId;

    /// <summary>A team's localised name in its colour, or the fallback text without a team.</summary>
    protected static string TeamName(PassPlayPlayerState? zPlayer, string zFallback)
        => zPlayer == null ? zFallback : WidgetHelper.ColourWrapString(Localise(zPlayer.NameStringId), zPlayer.Color);

    protected static PassPlayPlayerState? ActivePlayer => PassPlayStateObtainer.ObtainActivePlayerState(false);

    protected static PassPlayPlayerState? OtherPlayer
    {
        get
        {
            var game = PassPlayStateObtainer.ObtainGameState(false);
            var active = PassPlayStateObtainer.ObtainGamePlayingState(false)?.ActivePlayerID;
            return game?.Players.FirstOrDefault(zP => zP.PlayerID != active);
        }
    }

    protected float FrameTime => SceneObject.World?.Time.DeltaTime ?? 0f;

    /// <summary>A countdown's label (whole seconds, rounded up) and its fill.</summary>
    protected static void ShowCountdown(Engine.Gui.Label? zLabel, Engine.Gui.BasicSprite? zFill, float zTime, float zTotal)
    {
        string text = PassPlayCountdownTimerView.Format(zTime);
        if (zLabel != null && zLabel.Text != text) zLabel.Text = text;
        if (zFill != null) zFill.FillAmount = PassPlayCountdownTimerView.Fill(zTime, zTotal);
    }
}
