using GlimraTile.Engine;

namespace Kv;

/// <summary>A colour fade over the whole virtual screen, on the front layer. The game starts covered in black.</summary>
public static class Fade
{
    /// <summary>Seconds of rounding error that must not cost a fade one more frame.</summary>
    private const float TIME_TOLERANCE = 1e-5f;

    private static readonly DrawFade draw_ = new();
    private static float target_;
    private static float time_;
    private static bool flag_;
    private static bool disp_;

    /// <summary>The fade is running, or still covers the screen.</summary>
    public static bool Displaying => disp_;

    public static void Init() => Out(0);

    /// <summary>Whether a fade is running.</summary>
    public static bool Check() => flag_;

    public static void Out(float time) => Out(time, Color.Black);

    /// <summary>From clear to the colour, in <paramref name="time"/> seconds.</summary>
    public static void Out(float time, Color c) => Start(time, c with { A = 0 }, target: 1);

    public static void In(float time) => In(time, Color.Black);

    /// <summary>From the colour, fully opaque, to clear in <paramref name="time"/> seconds.</summary>
    public static void In(float time, Color c) => Start(time, c with { A = 1 }, target: 0);

    public static void Update()
    {
        if (flag_)
        {
            Advance(Time.Delta);
        }
        if (disp_)
        {
            Graphic.SetLayer(Layer.FRONT);
            draw_.Disp();
            Graphic.SetLayer(Layer.MAIN);
        }
    }

    private static void Start(float time, Color from, float target)
    {
        (draw_.Color, target_, time_) = (from, target, time);
        flag_ = disp_ = true;
        if (time <= 0)
        {
            Finish();
        }
    }

    private static void Advance(float dt)
    {
        if (dt >= time_ - TIME_TOLERANCE)
        {
            Finish();
            return;
        }
        draw_.Color = draw_.Color with { A = float.Lerp(draw_.Color.A, target_, dt / time_) };
        time_ -= dt;
    }

    private static void Finish()
    {
        draw_.Color = draw_.Color with { A = target_ };
        flag_ = false;
        disp_ = target_ != 0;
    }

    private sealed class DrawFade : DrawObject
    {
        public Color Color { get; set; }

        public override void Draw()
        {
            SetMaterial(Graphic.MatColor, Pass.PLAIN);
            Painter.Color = Color;
            EmitQuad(Quads.Centred(0, 0, Define.DISP_W, Define.DISP_H), Position4.INIT);
        }
    }
}
