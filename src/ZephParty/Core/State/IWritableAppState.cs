using ZephParty.Gui.Framework;

namespace ZephParty.Core.State;

/// <summary>Only holders of this interface may replace the whole GUI state.</summary>
public interface IWritableAppState
{
    GuiState GuiState { get; set; }
}
