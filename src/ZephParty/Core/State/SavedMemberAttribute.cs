namespace ZephParty.Core.State;

/// <summary>Marks a field or property that a saved state writes to its file, under its declared name. Members
/// without it are never written; read-only properties are written but not read back.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SavedMemberAttribute : Attribute
{
}
