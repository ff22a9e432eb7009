namespace ZephParty.Link.Transport;

/// <summary>A value that grows by addition on success and by multiplication on failure, kept within bounds.</summary>
public sealed class AIMDParam
{
    private float m_value;
    private readonly float m_successAdd;
    private readonly float m_failureMultiply;
    private readonly float m_min;
    private readonly float m_max;

    /// <summary>Raised after every update with the new value.</summary>
    public event Action<float>? OnChange;

    /// <summary>The initial value is taken as it is, not clamped.</summary>
    public AIMDParam(float zInitialValue, float zSuccessAdd, float zFailureMultiply, float zMin, float zMax)
    {
        m_value = zInitialValue;
        m_successAdd = zSuccessAdd;
        m_failureMultiply = zFailureMultiply;
        m_min = zMin;
        m_max = zMax;
    }

    public float Current => m_value;

    public void OnSuccess()
    {
        m_value = MathF.Max(MathF.Min(m_value + m_successAdd, m_max), m_min);
        OnChange?.Invoke(m_value);
    }

    public void OnFailure()
    {
        m_value = MathF.Max(MathF.Min(m_value * m_failureMultiply, m_max), m_min);
        OnChange?.Invoke(m_value);
    }
}
