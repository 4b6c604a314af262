/*
 * Turns the foot events of the animation clips into dust and sound. Init finds both feet and
 * subscribes to the player's animator, OnClipEvent picks the foot by the event's name, and Tread
 * plays at that foot's position. After Destroy the transforms are null and Tread does nothing.
 */
using GlimraTile.Engine;
using GlimraTile.Resources;

namespace GlimraTile.Puzzle;

public sealed partial class Player
{
    /// <summary>Kicks up dust and sounds a step whenever the walk clips set a foot down.</summary>
    public sealed class Foot : Component
    {
        private ParticleEffect? eff_left_, eff_right_;
        private Transform? transform_left_, transform_right_;

        public void Init(Player player)
        {
            eff_left_ = new ParticleEffect(Id.Prefab.EFFECT_EFF_RUN);
            eff_right_ = new ParticleEffect(Id.Prefab.EFFECT_EFF_RUN);
            transform_left_ = FootOf("L_Leg");
            transform_right_ = FootOf("R_Leg");
            // The animator has to be set before Init runs: while it is null nothing is subscribed
            // and no clip event arrives.
            player.animator_?.EventRaised += OnClipEvent;
        }

        public void Left() => Tread(eff_left_, transform_left_);

        public void Right() => Tread(eff_right_, transform_right_);

        public void Destroy() => (eff_left_, eff_right_, transform_left_, transform_right_) = (null, null, null, null);

        private static void Tread(ParticleEffect? dust, Transform? foot)
        {
            if (foot != null)
            {
                dust?.PlayAt(foot.Position);
                SePlayer.PlaySoft(Id.Se.MOVE);
            }
        }

        /// <summary>The foot hangs from the shin, which hangs from the leg.</summary>
        private Transform? FootOf(string leg) => Transform.FindChild("Root")?.FindDescendant(leg)?.Children[0].Children[0];

        private void OnClipEvent(string name)
        {
            // The event names must equal these method names, so renaming Left or Right here alone
            // would silence the steps without an error.
            switch (name)
            {
                case nameof(Left): Left(); break;
                case nameof(Right): Right(); break;
            }
        }
    }
}
