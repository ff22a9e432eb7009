using ZephParty.Debug.Tools;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;

namespace ZephParty.Debug.Cheats;

/// <summary>Runs the console colour to theme conversion on a scene-set colour, to watch it under a debugger.</summary>
public class CheatTestColourPaletteConversion : Component
{
    public Color colour = Color.White;

    protected override void Start() => StaticCheatObject.RegisterForCheat(CheatPaths.DRUX_DEBUG_COLOUR_PALETTE_TEST, () => Convert());

    public NetworkLibrary.ePartyGameColour Convert()
        => PlaceholderQorMessageHandler.DebugConvertColor32ToPalette(colour, false, Round.RoundType.kInvalid, PlaceholderQorMessageHandler.ScenePalette());
}
