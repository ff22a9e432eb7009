namespace ZephParty.Party.Messages;

/// <summary>
/// Marks a message class that the console knows inside its product namespace: its type string is
/// "Quorindo." followed by the class name instead of the bare class name.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class QuorindoNamespaceAttribute : Attribute
{
    public const string PREFIX = "Quorindo.";
}
