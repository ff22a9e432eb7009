/*
 * Lets a holder read and replace the address text, which may be null.
 */
namespace ZephParty.Link;

public interface IWritableManualIpEntryScreenState
{
    string? Ip { get; set; }
}
