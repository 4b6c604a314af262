using System.Numerics;

namespace GlimraTile.Engine;

/// <summary>One finger in one step. The position is in device pixels from the bottom left corner, y upwards.</summary>
public readonly record struct TouchPoint(int Finger, TouchStage Stage, Vector2 Position)
{
    public bool IsDown => Stage is TouchStage.Pressed or TouchStage.Held;
}
