/*
 * Lets its holder read and change the entered name and the disconnect dialog's flag.
 */
namespace ZephParty.Camera;

public interface IWritableNameEntryScreenState
{
    string Name { get; set; }
    bool ShowDisconnectDialog { get; set; }
}
