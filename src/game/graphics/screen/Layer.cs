namespace Kv;

/// <summary>The draw layers, back to front. The values are also the engine layers that their cameras render.</summary>
public enum Layer
{
    BACK = 29,
    MAIN = 30,
    FRONT = 31,
}
