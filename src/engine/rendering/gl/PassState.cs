/*
 * Sets the colour mask, blending, depth and culling for one pass. OpenGL keeps its state between
 * draws, so Apply sets each of these on every call, also when it turns one off. The depth mode is
 * a parameter of its own; the one stored in the pass is not read here.
 */
using Silk.NET.OpenGL;

namespace GlimraTile.Engine;

/// <summary>Turns the settings of a pass into OpenGL state.</summary>
internal static class PassState
{
    public static void Apply(GL gl, ShaderPass pass, DepthMode depth)
    {
        bool colored = pass.Blend != BlendMode.None;
        gl.ColorMask(colored, colored, colored, colored);
        Switch(gl, EnableCap.Blend, colored && pass.Blend != BlendMode.Opaque);
        (BlendingFactor source, BlendingFactor destination) = pass.Blend switch
        {
            BlendMode.Add => (BlendingFactor.SrcAlpha, BlendingFactor.One),
            BlendMode.Screen => (BlendingFactor.One, BlendingFactor.OneMinusSrcColor),
            BlendMode.Premultiplied => (BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha),
            _ => (BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha),
        };
        // With blending off these factors have no effect. Screen gives s + d * (1 - s), so 0.5
        // over 0.5 becomes 0.75 and the sum stays within 1.
        gl.BlendFunc(source, destination);

        // OpenGL writes depth only while the test is enabled, so Overwrite keeps it on and lets
        // every fragment pass.
        Switch(gl, EnableCap.DepthTest, depth != DepthMode.Off);
        gl.DepthMask(depth is DepthMode.Solid or DepthMode.Overwrite);
        gl.DepthFunc(depth switch
        {
            DepthMode.Overwrite => DepthFunction.Always,
            DepthMode.Behind => DepthFunction.Greater,
            _ => DepthFunction.Lequal,
        });
        Switch(gl, EnableCap.CullFace, pass.CullsBackFaces);
    }

    private static void Switch(GL gl, EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }
}
