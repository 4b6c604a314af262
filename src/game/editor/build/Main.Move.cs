using System.Numerics;
using GlimraTile.Engine;
using GlimraTile.Puzzle;

namespace EditMode;

public sealed partial class Main
{
    /// <summary>The glide of a carried thing towards a cell.</summary>
    public struct Move
    {
        /// <summary>The share of the remaining way that it would cover in a second.</summary>
        private const float Speed = 16;

        private const float SmallestStep = 0.01f;

        public VectorI Target;
        public bool Done;

        private Transform owner_;

        public void Start(Entity owner, VectorI pos)
        {
            (Target, owner_) = (pos, owner.Transform);
            Update();
        }

        public void Update()
        {
            Vector3 step = (Target.GetVector() - owner_.LocalPosition) * Time.Delta * Speed;
            Done = Vector3.LessThanAll(Vector3.Abs(step), new Vector3(SmallestStep));
            owner_.LocalPosition = Done ? Target.GetVector() : owner_.LocalPosition + step;
        }
    }
}
