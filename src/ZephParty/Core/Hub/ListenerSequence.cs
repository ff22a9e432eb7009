namespace ZephParty.Core.Hub;

/// <summary>
/// Copy-on-write listener sequences shared by both listener lists. A published array is never changed, so a
/// trigger in progress finishes with the sequence it read and registration needs no lock.
/// </summary>
internal static class ListenerSequence
{
    public static void Register<TDelegate>(ref TDelegate[]? zField, TDelegate? zListener) where TDelegate : Delegate
    {
        if (zListener == null) return;
        var current = Volatile.Read(ref zField);
        while (true)
        {
            TDelegate[] next;
            if (current == null) next = new[] { zListener };
            else
            {
                next = new TDelegate[current.Length + 1];
                Array.Copy(current, next, current.Length);
                next[current.Length] = zListener;
            }
            var found = Interlocked.CompareExchange(ref zField, next, current);
            if (ReferenceEquals(found, current)) return;
            current = found;
        }
    }

    /// <summary>Removes the occurrence nearest the end; an empty result is published as null.</summary>
    public static void Remove<TDelegate>(ref TDelegate[]? zField, TDelegate? zListener) where TDelegate : Delegate
    {
        if (zListener == null) return;
        var current = Volatile.Read(ref zField);
        while (true)
        {
            if (current == null) return;
            int at = -1;
            for (int i = current.Length - 1; i >= 0; i--)
            {
                if (Same(current[i], zListener)) { at = i; break; }
            }
            if (at < 0) return;
            TDelegate[]? next = null;
            if (current.Length > 1)
            {
                next = new TDelegate[current.Length - 1];
                Array.Copy(current, 0, next, 0, at);
                Array.Copy(current, at + 1, next, at, current.Length - at - 1);
            }
            var found = Interlocked.CompareExchange(ref zField, next, current);
            if (ReferenceEquals(found, current)) return;
            current = found;
        }
    }

    /// <summary>Same target and same function. A listener handed over through delegate variance (a handler of a
    /// base class registered on a list of a derived class) has another delegate type but is still the same
    /// listener.</summary>
    private static bool Same(Delegate zA, Delegate zB)
        => zA.Equals(zB) || (ReferenceEquals(zA.Target, zB.Target) && zA.Method == zB.Method
                             && zA.GetInvocationList().Length == 1 && zB.GetInvocationList().Length == 1);
}
