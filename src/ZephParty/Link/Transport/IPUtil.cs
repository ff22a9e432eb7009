using System.Text;

namespace ZephParty.Link.Transport;

/// <summary>Checks of address texts typed or received by the link.</summary>
public static class IPUtil
{
    /// <summary>Whether the current locale is written right to left; the localisation layer sets it.</summary>
    public static Func<bool> CurrentLocaleRequiresRTL = static () => false;

    public static eIpAddressType GetIPType(string? zIp)
    {
        if (string.IsNullOrEmpty(zIp))
        {
            return eIpAddressType.INVALID;
        }
        if (zIp.Contains(':'))
        {
            return eIpAddressType.IPV6;
        }
        return zIp.Contains('.') ? eIpAddressType.IPV4 : eIpAddressType.INVALID;
    }

    public static bool IsLocalHost(string? zIp) => zIp != null && zIp.Contains("127.0.0.1");

    public static bool IsIPAddressValid(string? zIp)
    {
        if (string.IsNullOrEmpty(zIp))
        {
            return false;
        }
        bool arabicDigits = CurrentLocaleRequiresRTL();
        switch (GetIPType(zIp))
        {
            case eIpAddressType.IPV4:
                return TryReadIPv4(zIp, arabicDigits, out _, out _, out _, out _, out _);
            case eIpAddressType.IPV6:
                return IsIPv6Valid(zIp);
            default:
                return false;
        }
    }

    /// <summary>
    /// The canonical dotted text of a valid IPv4 address ("010.1..2" gives "10.1.0.2"), or the empty text.
    /// The link connects to this form so no socket layer can read a field differently (say, as octal).
    /// A text already in that form is returned as it is: every datagram is checked, and its sender's text is.
    /// </summary>
    public static string NormaliseIPv4(string? zIp)
    {
        if (string.IsNullOrEmpty(zIp) || GetIPType(zIp) != eIpAddressType.IPV4
            || !TryReadIPv4(zIp, CurrentLocaleRequiresRTL(), out int a, out int b, out int c, out int d, out bool canonical))
        {
            return string.Empty;
        }
        if (canonical)
        {
            return zIp;
        }
        var sb = new StringBuilder(15);
        sb.Append(a).Append('.').Append(b).Append('.').Append(c).Append('.').Append(d);
        return sb.ToString();
    }

    /// <summary>zCanonical: every field is written as its number alone (no empty field, no leading zero, no
    /// converted digit).</summary>
    private static bool TryReadIPv4(string zIp, bool zArabicDigits, out int zA, out int zB, out int zC, out int zD,
        out bool zCanonical)
    {
        zA = zB = zC = zD = 0;
        zCanonical = false;
        Span<int> fields = stackalloc int[4];
        int field = 0;
        int value = 0;
        int digits = 0;
        bool canonical = true;
        bool onlyZeroesAndDots = true;
        foreach (char raw in zIp)
        {
            char ch = raw;
            if (zArabicDigits && ch >= '\u0660' && ch <= '\u0669')
            {
                ch = (char)('0' + (ch - '\u0660'));
                canonical = false;
            }
            if (ch == '.')
            {
                if (field >= 3)
                {
                    return false;
                }
                canonical &= digits > 0;
                fields[field++] = value;
                value = 0;
                digits = 0;
                continue;
            }
            if (ch < '0' || ch > '9')
            {
                return false;
            }
            if (ch != '0')
            {
                onlyZeroesAndDots = false;
            }
            // A leading zero: "010" is not written as its number.
            canonical &= digits == 0 || value != 0;
            digits++;
            value = value * 10 + (ch - '0');
            if (value > 255)
            {
                return false;
            }
        }
        if (field != 3 || onlyZeroesAndDots)
        {
            return false;
        }
        zCanonical = canonical && digits > 0;
        fields[3] = value;
        zA = fields[0];
        zB = fields[1];
        zC = fields[2];
        zD = fields[3];
        return true;
    }

    private static bool IsIPv6Valid(string zIp)
    {
        int groups = 1;
        int digits = 0;
        foreach (char ch in zIp)
        {
            if (ch == ':')
            {
                groups++;
                digits = 0;
                if (groups > 8)
                {
                    return false;
                }
                continue;
            }
            if (!char.IsAsciiHexDigit(ch) || ++digits > 4)
            {
                return false;
            }
        }
        return groups == 8;
    }
}
