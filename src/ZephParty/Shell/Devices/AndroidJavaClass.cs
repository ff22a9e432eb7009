namespace ZephParty.Shell.Devices;

/// <summary>Handle of a Java class whose static methods the plug-ins expose.</summary>
public class AndroidJavaClass : AndroidJavaObject
{
    public AndroidJavaClass(string zClassName) : base(zClassName) { }
}
