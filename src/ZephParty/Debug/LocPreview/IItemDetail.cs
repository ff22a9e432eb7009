/*
 * The base contract of a list column: a readable name.
 */
namespace ZephParty.Debug.LocPreview;

public interface IItemDetail
{
    string Name { get; }
}
