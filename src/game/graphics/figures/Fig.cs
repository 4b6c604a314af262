namespace Kv;

/// <summary>Untextured figures in one colour, on the target layer. Masks never apply to them.</summary>
public static partial class Fig
{
    private const int PREBUILT = 4;

    public static void Init()
    {
        Square.Init();
        Line.Init();
    }

    public static void Update()
    {
        Square.Update();
        Line.Update();
    }
}
