namespace Kv;

/// <summary>Mirroring of a whole animation about its origin.</summary>
[Flags]
public enum Flip
{
    NORMAL = 0,
    H = 1,
    V = 2,
    HV = H | V,
}
