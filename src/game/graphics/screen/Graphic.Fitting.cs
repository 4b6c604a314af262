using GlimraTile.Engine;

namespace Kv;

// The virtual screen is always wholly visible and centred; a window of another shape adds to two opposite sides.
public static partial class Graphic
{
    public const float ASPECT_RATE = (float)Define.DISP_W / Define.DISP_H;

    private static (int W, int H) fitted_to_;
    private static float otv_x_ = 1, otv_y_ = 1;
    private static float vto_x_ = 1, vto_y_ = 1;

    /// <summary>The width of all that is visible, in virtual units.</summary>
    public static float ScreenW { get; private set; } = Define.DISP_W;

    /// <summary>The height of all that is visible, in virtual units.</summary>
    public static float ScreenH { get; private set; } = Define.DISP_H;

    internal static float DeviceAspect => (float)Display.Width / Display.Height;

    /// <summary>Fits the virtual screen to the display again. A frame that finds the display changed starts with this.</summary>
    public static void Resize()
    {
        SetSize();
        foreach (LayerObject? layer in layer_)
        {
            layer?.Resize();
        }
        Offscreen.Init();
    }

    /// <summary>From device pixels, counted from the bottom left, to virtual units.</summary>
    public static void ChangePositionOrginalToVirtual(ref float x, ref float y)
    {
        x = otv_x_ * x - ScreenW / 2;
        y = otv_y_ * y - ScreenH / 2;
    }

    public static void ChangePositionVirtualToOrginal(ref float x, ref float y)
    {
        x = vto_x_ * (ScreenW / 2 + x);
        y = vto_y_ * (ScreenH / 2 + y);
    }

    private static void SetSize()
    {
        fitted_to_ = (Display.Width, Display.Height);
        (float w, float h) = fitted_to_;
        bool wider = DeviceAspect > ASPECT_RATE;
        ScreenW = wider ? w * Define.DISP_H / h : Define.DISP_W;
        ScreenH = wider ? Define.DISP_H : h * Define.DISP_W / w;
        (otv_x_, otv_y_) = (ScreenW / w, ScreenH / h);
        (vto_x_, vto_y_) = (w / ScreenW, h / ScreenH);
        Font.PixelsPerUnit = vto_y_;
    }
}
