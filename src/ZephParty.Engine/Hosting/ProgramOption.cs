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
    /// <summary>Checks a value given to the option at start: null for one the option can use, else what is wrong
    /// with it, read after the value ("is not an IPv4 address"). Without it any value is taken.</summary>
    public Func<string, string?>? CheckValue { get; init; }

    public static ProgramOption Switch(string zName, string zHelp) => new(zName, eProgramOptionValue.NONE, "", zHelp);

    public static ProgramOption WithValue(string zName, string zValueName, string zHelp)
        => new(zName, eProgramOptionValue.REQUIRED, zValueName, zHelp);

    /// <summary>An option whose value is one of a fixed list of names, shown as its usage.</summary>
    public static ProgramOption WithChoice(string zName, IReadOnlyList<string> zChoices, string zHelp)
    {
        string list = string.Join("|", zChoices);
        return new(zName, eProgramOptionValue.REQUIRED, list, zHelp)
        {
            CheckValue = zV => zChoices.Contains(zV, StringComparer.Ordinal) ? null : "is not one of " + list,
        };
    }

    /// <summary>The value check of a path that must already exist, as a file or a folder.</summary>
    public static string? ExistingPath(string zValue)
    {
        if (zValue.Length == 0) return "is no path";
        return File.Exists(zValue) || Directory.Exists(zValue) ? null : "names no file or folder";
    }

    /// <summary>The one line for a value the option cannot use.</summary>
    public string? ValueProblem(string zValue)
        => CheckValue?.Invoke(zValue) is { } why ? Name + " '" + zValue + "' " + why : null;

    /// <summary>How the option is written in the help: "--device phone|tablet", "--virtual-camera [PATH]".</summary>
    public string Usage => Value switch
    {
        eProgramOptionValue.NONE => Name,
        eProgramOptionValue.OPTIONAL => Name + " [" + ValueName + "]",
        eProgramOptionValue.JOINED => Name + "=" + ValueName,
        _ => Name + " " + ValueName,
    };
}
