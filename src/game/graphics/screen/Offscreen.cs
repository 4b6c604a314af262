using Engine = GlimraTile.Engine;

namespace Kv;

/// <summary>The two bars that cover what a wider or taller window shows beyond the virtual screen.</summary>
public static class Offscreen
{
    private const float HALF_W = Define.DISP_W / 2f, HALF_H = Define.DISP_H / 2f;

    private static bool active_ = true;
    private static bool tex_;
    private static Engine.Texture? tex1_, tex2_;

    /// <summary>The left or bottom bar, and the right or top one.</summary>
    private static Rect rect1_, rect2_;

    public static bool Active
    {
        get => active_;
        set => active_ = value;
    }

    private static bool AtSides => Graphic.DeviceAspect > Graphic.ASPECT_RATE;

    public static void Init()
    {
        float thickness = (AtSides ? Graphic.ScreenW - Define.DISP_W : Graphic.ScreenH - Define.DISP_H) / 2;
        Place(thickness, thickness);
    }

    /// <summary>Shows two pictures, at one unit a pixel from the edges outwards; without them the bars are black.</summary>
    public static void SetTexture(Engine.Texture? tex1, Engine.Texture? tex2)
    {
        (tex1_, tex2_) = (tex1, tex2 ?? tex1);
        tex_ = tex1 is not null;
        if (tex_)
        {
            Place(Thickness(tex1_!), Thickness(tex2_!));
        }
        else
        {
            Init();
        }
    }

    public static void Update()
    {
        if (!active_)
        {
            return;
        }
        Graphic.SetLayer(Layer.FRONT);
        DrawBar(tex1_, rect1_);
        DrawBar(tex2_, rect2_);
        Graphic.SetLayer(Layer.MAIN);
    }

    private static float Thickness(Engine.Texture tex) => AtSides ? tex.Width : tex.Height;

    private static void Place(float first, float second)
    {
        active_ = Graphic.DeviceAspect != Graphic.ASPECT_RATE;
        (rect1_, rect2_) = AtSides
            ? (new Rect(-HALF_W - first, -HALF_H, first, Define.DISP_H), new Rect(HALF_W, -HALF_H, second, Define.DISP_H))
            : (new Rect(-HALF_W, -HALF_H - first, Define.DISP_W, first), new Rect(-HALF_W, HALF_H, Define.DISP_W, second));
    }

    private static void DrawBar(Engine.Texture? tex, Rect rect)
    {
        if (tex_)
        {
            Sprite.Disp(tex!, rect, Attribute.NORMAL);
        }
        else
        {
            Fig.Square.Disp(rect, ColorEx.Black);
        }
    }
}
