using ZephParty.Debug.Tools;

namespace ZephParty.Debug.Cheats;

/// <summary>A tunable value: held and served to its owner, and offered once to the cheat registry. Only its owner
/// changes it, since the registry never calls the setter it is given.</summary>
public abstract class CheatVariable<T>
{
    protected string name;
    protected T value;
    private bool initialised;

    protected CheatVariable(string zName, T zValue)
    {
        name = zName;
        value = zValue;
    }

    public string Name => name;
    public bool Initialised => initialised;

    public T Value { get => value; set => this.value = value; }

    public virtual void SetValue(T zValue) => value = zValue;

    public virtual T GetValue() => value;

    public abstract void Register();

    public virtual void Register(string zName)
    {
        name = zName;
        Register();
    }

    public virtual void DeRegister() => StaticCheatObject.DeregisterCheat(name);

    public void Initialise()
    {
        if (initialised) return;
        OnInitialise();
        initialised = true;
    }

    public void OnInitialise() => Register();
}
