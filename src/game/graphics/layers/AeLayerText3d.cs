using System.Numerics;

namespace Kv;

/// <summary>A text layer placed in depth by its key's two axes and origin. The pivot is in (XW, YW).</summary>
public class AeLayerText3d(string str, Text.Environment env, ColorEx col) : AeLayerText(str, env, col)
{
    private Matrix4x4 mat_ = Matrix4x4.Identity;

    public override bool ZTest { get; set; } = true;

    public override void Disp(AePlayer ae, in AePlayer.FrameData dat)
    {
        (mat_.M11, mat_.M12, mat_.M13) = (dat.XX, dat.XY, dat.XZ);
        (mat_.M21, mat_.M22, mat_.M23) = (dat.YX, dat.YY, dat.YZ);
        mat_.Translation = new Vector3(ae.X + dat.WX, ae.Y + dat.WY, dat.WZ);
        Env.PivotX = dat.XW;
        Env.PivotY = dat.YW;

        int outer_pass = Graphic.AddPass;
        Graphic.AddPass = ZTest ? Pass.DEPTH_TESTED : Pass.PLAIN;
        Text.Disp(Str, mat_, TextColor(ae, dat), Env);
        Graphic.AddPass = outer_pass;
        Block = Text.LastBlock;
    }
}
