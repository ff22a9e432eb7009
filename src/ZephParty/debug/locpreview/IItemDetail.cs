/*
 * The base contract of an item detail: a name, which filterable details inherit.
 */
namespace ZephParty.Debug.Locpreview;

public interface IItemDetail
{
    string Name { get; }
}
