using System.Numerics;
using GlimraTile.Engine;

namespace GlimraTile.Framework;

/// <summary>Lets a developer's panel be laid out in virtual screen units.</summary>
public static class GUIUtil
{
    /// <summary>From a panel's units to device pixels.</summary>
    public static Matrix4x4 Matrix { get; private set; } = Matrix4x4.Identity;

    public static void GUIAdjust() => Matrix =
        Matrix4x4.CreateScale((float)Display.Width / Display.DefaultWidth, (float)Display.Height / Display.DefaultHeight, 1f);
}
