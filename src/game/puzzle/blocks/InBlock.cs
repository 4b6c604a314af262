/*
 * Shows whether a receiver is lit by switching its clip and glow colour when the inherited In
 * changes, with a sound on lighting, and then lets the base class update the sparks.
 */
using GlimraTile.Engine;

namespace GlimraTile.Puzzle;

/// <summary>A receiver: dull while it waits, bright and in motion once it is lit.</summary>
public sealed class InBlock : WallBlock
{
    public const string STR_ROOP = "roop";
    public const string STR_WAIT = "wait";

    public static readonly Color COLOR_OFF = new(0.75f, 0.75f, 0.75f);

    private readonly Animator anm_;
    private readonly Material mat_;
    private bool in_;

    public InBlock(Entity block) : base(block)
    {
        anm_ = block.GetInTree<Animator>() ?? throw new ResourceException(block.Name, "has no clips");
        mat_ = GlowOf(block);
        mat_.Color = COLOR_OFF;
    }

    public override void Update()
    {
        // in_ holds the state last shown, so steady light neither restarts the clip nor repeats
        // the sound each frame.
        if (in_ != In)
        {
            in_ = In;
            anm_.Play(in_ ? STR_ROOP : STR_WAIT);
            mat_.Color = in_ ? Engine.Color.White : COLOR_OFF;
            if (in_)
            {
                GameSound.PlaySe(Id.Se.LIGHT_IN);
            }
        }

        base.Update();
    }
}
