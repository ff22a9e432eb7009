namespace ZephParty.Core.App;

/// <summary>One row of the command-line option table.</summary>
public readonly record struct CmdArg(eCmdArgPattern pattern, eCmdArgType type, string arg);
