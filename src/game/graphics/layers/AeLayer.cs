using Engine = GlimraTile.Engine;

namespace Kv;

/// <summary>
/// One layer of an animation. The base class only tracks its quad and answers touch questions about it. Its virtual
/// properties let a screen set a layer without knowing its class; a class ignores those that mean nothing to it.
/// </summary>
public partial class AeLayer
{
    /// <summary>Starts outside the virtual screen, so that a layer that was never placed hits no touch.</summary>
    protected Position4 pos_ = new(Define.DISP_W, 0, 1, 0);

    private const int FINGER = 0;

    public delegate void PreDispFunc(AePlayer ae, in AePlayer.FrameData dat);

    public delegate void EventFunc();

    /// <summary>Whether the layer answers touches.</summary>
    public bool Active { get; set; } = true;

    public bool Visible { get; set; } = true;

    /// <summary>Called in each display step before any layer of the player draws.</summary>
    public PreDispFunc? PreDisp { get; set; }

    public virtual Atlas.Texture? Texture { get => null; set { } }
    public virtual Engine.Texture? EngineTexture { get => null; set { } }
    public virtual string String { get => ""; set { } }
    public virtual long Number { get => 0; set { } }
    public virtual double Decimal { get => 0; set { } }
    public virtual ColorEx Color { get => ColorEx.White; set { } }
    public virtual Text.Environment? Environment { get => null; set { } }
    public virtual AePlayer? AePlayer { get => null; set { } }
    public virtual EventFunc? Event { get => null; set { } }
    public virtual bool ZTest { get => false; set { } }

    public bool Tap => Active && Touch.CheckTap(pos_, FINGER);
    public bool Push => Active && Touch.CheckPush(pos_, FINGER);
    public bool Edge => Active && Touch.CheckEdge(pos_, FINGER);
    public bool LongTap => Active && Touch.CheckLongTap(pos_, FINGER);
    public bool Flick => Active && Touch.CheckFlick(pos_, FINGER);
    public bool Drag => Active && Touch.CheckDrag(pos_, FINGER);

    /// <summary>The quad of the last <see cref="Disp"/> or <see cref="UpdatePos"/>, in virtual units.</summary>
    public Position4 Pos => pos_;

    public float X => pos_.X0;
    public float Y => pos_.Y0;
    public float W => pos_.X1 - pos_.X0;
    public float H => pos_.Y2 - pos_.Y0;

    /// <summary>What the layer last covered on screen: <see cref="Pos"/>, or for a text layer its block of text.</summary>
    public virtual Position4 ScreenQuad => pos_;

    /// <summary>A finger that went down on the quad is still on it.</summary>
    protected bool Held => Active && Touch.CheckTapPush(pos_, FINGER);

    public bool CheckHit(float x, float y) => pos_.CheckHit(x, y);

    public virtual void Disp(AePlayer ae, in AePlayer.FrameData dat) => SetPosNormal(ae, dat);

    public virtual void Reset()
    {
    }

    public virtual void UpdatePos(AePlayer ae, in AePlayer.FrameData dat) => SetPosNormal(ae, dat);
}
