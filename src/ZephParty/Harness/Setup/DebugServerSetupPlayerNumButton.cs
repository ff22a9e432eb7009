/*
 * Keeps the player-number pick list and the set-up in step. A loaded set-up selects its number in
 * the list, and a choice in the list is parsed and passed to the set-up view.
 */
using System.Globalization;
using ZephParty.Engine.Platform;

namespace ZephParty.Harness.Setup;

/// <summary>The player-number pick list: shows the set-up's number and writes the chosen one back.</summary>
public class DebugServerSetupPlayerNumButton : DebugServerSetupButton
{
    public DebugServerSetupPickList? popup;

    protected override void Start()
    {
        base.Start();
        // Registered before the first HandleLoadSetup, whose selection notifies: the number shown
        // at Start already passes through HandlePlayersNumChange.
        popup?.ValueChanged.RegisterListener(HandlePlayersNumChange);
        if (setupView == null) return;
        setupView.LoadSetupEvent.RegisterListener(HandleLoadSetup);
        HandleLoadSetup();
    }

    protected override void OnDestroy()
    {
        popup?.ValueChanged.RemoveListener(HandlePlayersNumChange);
        setupView?.LoadSetupEvent.RemoveListener(HandleLoadSetup);
        base.OnDestroy();
    }

    public override void OnClicked() => popup?.SelectNext();

    public void HandleLoadSetup()
    {
        if (setupView != null) popup?.Select(setupView.setupConfig.NumPlayers.ToString(CultureInfo.InvariantCulture), true);
    }

    public void HandlePlayersNumChange(string zText)
    {
        if (setupView == null) return;
        // Text that is not a whole number, such as an empty one, is logged and leaves the set-up's
        // number as it was.
        if (!int.TryParse(zText, NumberStyles.Integer, CultureInfo.InvariantCulture, out int num))
        {
            EngineLog.LogWarning($"Player number \"{zText}\" is not a whole number; kept {setupView.setupConfig.NumPlayers}");
            return;
        }
        setupView.SetNumPlayers(num);
    }
}
