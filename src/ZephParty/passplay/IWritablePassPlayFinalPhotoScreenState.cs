/*
 * Lets a writer set or clear the photo ids without reading them.
 */
namespace ZephParty.Passplay;

public interface IWritablePassPlayFinalPhotoScreenState
{
    string? WinnerPhoto { set; }
    string? LoserPhoto { set; }
}
