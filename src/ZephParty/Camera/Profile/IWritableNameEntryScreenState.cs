/*
 * Gives NameEntryScreenController write access to values that NameEntryScreenState shows publicly
 * as read-only.
 */
namespace ZephParty.Camera.Profile;

public interface IWritableNameEntryScreenState
{
    string Name { get; set; }
    bool ShowDisconnectDialog { get; set; }
}
