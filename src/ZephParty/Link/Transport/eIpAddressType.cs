namespace ZephParty.Link.Transport;

public enum eIpAddressType
{
    INVALID = 0,
    IPV4 = 1,
    IPV6 = 2,
}
