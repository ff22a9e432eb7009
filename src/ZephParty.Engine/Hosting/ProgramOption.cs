namespace ZephParty.Engine.Hosting;

public enum eProgramOptionValue
{
    /// <summary>A switch: "--name".</summary>
    NONE,
    /// <summary>"--name VALUE" or "--name=VALUE".</summary>
    REQUIRED,
    /// <summary>"--name", "--name VALUE" (a next argument that does not start with '-') or "--name=VALUE".</summary>
    OPTIONAL,
    /// <summary>Only "--name=VALUE".</summary>
    JOINED,
}

/// <summary>One "--" option of the program, declared beside the feature that reads it: its name, its value and a
/// line of help. The program's registry lists every declaration, prints them as its help and refuses a "--" option
/// that none declares.</summary>
public sealed record ProgramOption(string Name, eProgramOptionValue Value, string ValueName, string Help)
{
    public static ProgramOption Switch(string zName, string zHelp) => new(zName, eProgramOptionValue.NONE, "", zHelp);

    public static ProgramOption WithValue(string zName, string zValueName, string zHelp)
        => new(zName, eProgramOptionValue.REQUIRED, zValueName, zHelp);

    /// <summary>How the option is written in the help: "--device phone|tablet", "--virtual-camera [PATH]".</summary>
    public string Usage => Value switch
    {
        eProgramOptionValue.NONE => Name,
        eProgramOptionValue.OPTIONAL => Name + " [" + ValueName + "]",
        eProgramOptionValue.JOINED => Name + "=" + ValueName,
        _ => Name + " " + ValueName,
    };
}
