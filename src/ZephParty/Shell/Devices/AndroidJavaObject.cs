namespace ZephParty.Shell.Devices;

/// <summary>
/// Handle of an object on the Java side of an Android build. This program has no Java virtual machine, so a
/// handle is never obtained here; the operations exist so the Android variants keep their shape and do nothing.
/// </summary>
public class AndroidJavaObject
{
    public AndroidJavaObject(string zClassName) => ClassName = zClassName;

    public string ClassName { get; }

    public virtual void Call(string zMethodName, params object?[] zArgs) { }

    public virtual T? Call<T>(string zMethodName, params object?[] zArgs) => default;

    public virtual void CallStatic(string zMethodName, params object?[] zArgs) { }

    public virtual T? CallStatic<T>(string zMethodName, params object?[] zArgs) => default;

    public virtual T? GetStatic<T>(string zFieldName) => default;
}
