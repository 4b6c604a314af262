namespace Kv;

/// <summary>A layer that calls a function in its turn, so that code can act or draw between two layers.</summary>
public class AeLayerEvent : AeLayer
{
    public EventFunc? Func { get; set; }

    public override EventFunc? Event
    {
        get => Func;
        set => Func = value;
    }

    public override void Disp(AePlayer ae, in AePlayer.FrameData dat) => Func?.Invoke();
}
