/*
 * Gives read and write access to the address, which may be null.
 */
namespace ZephParty.Link.Screens;

public interface IWritableManualIpEntryScreenState
{
    string? Ip { get; set; }
}
