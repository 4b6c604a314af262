namespace GlimraTile.Engine;

/// <summary>
/// The two-finger gesture that the wheel and the right button stand for in one step; each amount is -1, 0 or 1.
/// It comes apart from the touches so that it can move a camera and never press anything.
/// </summary>
/// <param name="Pinch">1 spreads the fingers (wheel forwards), -1 closes them.</param>
/// <param name="Twist">1 turns them anticlockwise (drag to the right), -1 clockwise.</param>
/// <param name="Tilt">1 slides them up, -1 down.</param>
/// <param name="Tap">A two-finger tap: a right click without a drag.</param>
public readonly record struct CameraGesture(int Pinch, int Twist, int Tilt, bool Tap);
