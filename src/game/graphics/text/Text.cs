using System.Numerics;
using GlimraTile.Engine;

namespace Kv;

/// <summary>
/// Draws strings on the target layer. Within a string, '#' and six hexadecimal digits colour what follows, and "#r"
/// restores the text's own colour. Rotations are 16-bit angles, clockwise; matrices are for row vectors, like the engine's.
/// </summary>
public static partial class Text
{
    private const int PREBUILT = 32;

    private static readonly Pool<DrawText> pool_ = new();
    private static Matrix4x4 mat_ = Matrix4x4.Identity;

    /// <summary>The font's texture was rebuilt under strings that this frame had already laid out.</summary>
    private static bool rebuilt_call_;

    public static Environment Default { get; private set; } = null!;

    public static Font? Font
    {
        get => Default.Font;
        set => Default.Font = value;
    }

    /// <summary>The strings of the latest frame, in the order in which they were set.</summary>
    public static Chain<DrawText> Drawn => pool_.InUse;

    /// <summary>The <see cref="DrawText.Block"/> of the string that was set last.</summary>
    internal static Position4 LastBlock { get; private set; }

    public static void Init()
    {
        Default = new Environment(Define.TEXT_SIZE, TextAlignment.Center, 0, 0)
        {
            Font = ResourceStore.Load<Font>(Define.TEXT_FONT_FILE),
        };
        Font.TextureRebuilt -= DrawText.Rebuilt;
        Font.TextureRebuilt += DrawText.Rebuilt;
        pool_.Init(PREBUILT);
        DrawText.Init();
    }

    public static void Update()
    {
        rebuilt_call_ = false;
        DrawText.Update();
        pool_.Clear();
    }

    public static void UpdateAfter()
    {
        if (rebuilt_call_)
        {
            DrawText.UpdateAfter();
        }
    }

    public static DrawText GetDrawObject() => pool_.GetObject();

    /// <summary>Fills the shared placement matrix, and tells whether it does more than move.</summary>
    public static bool SetMatrix(float x, float y, float scale_x, float scale_y, short rot)
    {
        (float sin, float cos) = (Math.Sin(rot), Math.Cos(rot));
        (mat_.M11, mat_.M12) = (cos * scale_x, -sin * scale_x);
        (mat_.M21, mat_.M22) = (sin * scale_y, cos * scale_y);
        (mat_.M41, mat_.M42) = (x, y);
        return scale_x != 1 || scale_y != 1 || rot != 0;
    }

    public static void Disp(string str, float x, float y, float scale_x = 1, float scale_y = 1, short rot = 0) =>
        Disp(str, x, y, ColorEx.White, Default, scale_x, scale_y, rot);

    public static void Disp(string str, float x, float y, ColorEx col, float scale_x = 1, float scale_y = 1, short rot = 0) =>
        Disp(str, x, y, col, Default, scale_x, scale_y, rot);

    public static void Disp(
        string str, float x, float y, Environment environment, float scale_x = 1, float scale_y = 1, short rot = 0) =>
        Disp(str, x, y, ColorEx.White, environment, scale_x, scale_y, rot);

    public static void Disp(
        string str, float x, float y, ColorEx col, Environment environment, float scale_x = 1, float scale_y = 1, short rot = 0)
    {
        bool rot_scale = SetMatrix(x, y, scale_x, scale_y, rot);
        Append(str, mat_, rot_scale, col, environment);
    }

    public static void Disp(string str, in Matrix4x4 mat) => Disp(str, mat, ColorEx.White, Default);

    public static void Disp(string str, in Matrix4x4 mat, ColorEx col) => Disp(str, mat, col, Default);

    public static void Disp(string str, in Matrix4x4 mat, Environment environment) => Disp(str, mat, ColorEx.White, environment);

    public static void Disp(string str, in Matrix4x4 mat, ColorEx col, Environment environment) =>
        Append(str, mat, rot_scale: true, col, environment);

    private static void Append(string str, in Matrix4x4 mat, bool rot_scale, ColorEx col, Environment environment)
    {
        DrawText text = GetDrawObject();
        text.Set(str, mat, rot_scale, col, environment);
        text.Disp();
        LastBlock = text.Block;
    }
}
