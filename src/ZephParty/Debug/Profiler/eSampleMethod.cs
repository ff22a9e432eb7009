/*
 * Names two sampling choices and pins their numeric values.
 */
namespace ZephParty.Debug.Profiler;

public enum eSampleMethod
{
    POINT = 0,
    LINEAR = 1,
}
