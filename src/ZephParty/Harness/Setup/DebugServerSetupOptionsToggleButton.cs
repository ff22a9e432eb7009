/*
 * Ties one on/off button to one boolean field of the set-up. The button takes its state from the
 * field at Start and again at each LoadSetupEvent, and a click flips the state and writes it back.
 * Read and Write map toggleType to the field, so a new type needs a case in both.
 */
namespace ZephParty.Harness.Setup;

/// <summary>An option of the set-up: shows and writes the one field its type stands for.</summary>
public class DebugServerSetupOptionsToggleButton : DebugServerSetupToggleButton
{
    /// <summary>
    /// The values are explicit and have gaps; the screen builder also puts them into the buttons'
    /// object names, as in "Option6".
    /// </summary>
    public enum eToggleButtonType
    {
        SKIP_PROFILE = 0,
        LOOP = 2,
        SKIP_START_BUTTON = 3,
        FRESH_SESSION = 4,
        REPEAT_GAME = 6,
        AUTO_OPEN_TOOL = 7,
    }

    public eToggleButtonType toggleType;

    protected override void Start()
    {
        base.Start();
        if (setupView == null) return;
        setupView.LoadSetupEvent.RegisterListener(HandleLoadSetup);
        // Shows the current set-up at once, without waiting for the next load event.
        HandleLoadSetup();
    }

    protected override void OnDestroy()
    {
        setupView?.LoadSetupEvent.RemoveListener(HandleLoadSetup);
        base.OnDestroy();
    }

    public void HandleLoadSetup()
    {
        // A type that stands for no field reads as null, and the button then keeps the state it
        // had.
        if (setupView != null) toggled = Read(setupView.setupConfig, toggleType) ?? toggled;
    }

    public override void HandleToggle()
    {
        // The base call flips toggled first, so the value written next is the new one.
        base.HandleToggle();
        if (setupView != null) Write(setupView.setupConfig, toggleType, toggled);
    }

    /// <summary>The field's value, or none for a type that stands for no field.</summary>
    public static bool? Read(DebugConsoleConnectivitySetupViewConfig zConfig, eToggleButtonType zType) => zType switch
    {
        eToggleButtonType.SKIP_PROFILE => zConfig.SkipPlayerProfileEntry,
        eToggleButtonType.LOOP => zConfig.Loop,
        eToggleButtonType.SKIP_START_BUTTON => zConfig.SkipStartGameButton,
        eToggleButtonType.FRESH_SESSION => zConfig.FreshSession,
        eToggleButtonType.REPEAT_GAME => zConfig.RepeatGame,
        eToggleButtonType.AUTO_OPEN_TOOL => zConfig.AutoOpenTool,
        _ => null,
    };

    /// <summary>
    /// A type without a case changes nothing, matching the null that Read gives for it.
    /// </summary>
    public static void Write(DebugConsoleConnectivitySetupViewConfig zConfig, eToggleButtonType zType, bool zValue)
    {
        switch (zType)
        {
            case eToggleButtonType.SKIP_PROFILE: zConfig.SkipPlayerProfileEntry = zValue; break;
            case eToggleButtonType.LOOP: zConfig.Loop = zValue; break;
            case eToggleButtonType.SKIP_START_BUTTON: zConfig.SkipStartGameButton = zValue; break;
            case eToggleButtonType.FRESH_SESSION: zConfig.FreshSession = zValue; break;
            case eToggleButtonType.REPEAT_GAME: zConfig.RepeatGame = zValue; break;
            case eToggleButtonType.AUTO_OPEN_TOOL: zConfig.AutoOpenTool = zValue; break;
        }
    }
}
