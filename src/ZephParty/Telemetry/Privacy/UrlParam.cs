/*
 * One query parameter; its value may be null and becomes text only when the address is built.
 */
namespace ZephParty.Telemetry.Privacy;

public readonly struct UrlParam
{
    public UrlParam(string zName, object? zValue)
    {
        Name = zName;
        Value = zValue;
    }

    public string Name { get; }
    public object? Value { get; }
}
