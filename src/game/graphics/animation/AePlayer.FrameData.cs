namespace Kv;

public sealed partial class AePlayer
{
    /// <summary>
    /// One key of a layer, in force until the next. For pictures X* is the quad's x axis, Y* its y axis and W* its origin;
    /// text layers and emitters give the twelve values meanings of their own.
    /// </summary>
    public struct FrameData
    {
        public Attribute Attr;
        public int Frame;
        public ColorEx Color;

        /// <summary>An emitter's end colour, or a text layer's rotation.</summary>
        public ColorEx Color2;

        public float XX, XY, XZ, XW;
        public float YX, YY, YZ, YW;
        public float WX, WY, WZ, WW;

        /// <summary>A text key's rotation as a 16-bit angle, clockwise.</summary>
        public readonly short Rotation => (short)(uint)Color2;

        internal void Init(BinaryReader data, int attr)
        {
            ReadHead(data, attr);
            (XX, XY) = (data.GetFloat(), data.GetFloat());
            (YX, YY) = (data.GetFloat(), data.GetFloat());
            (WX, WY) = (data.GetFloat(), data.GetFloat());
        }

        internal void Init3d(BinaryReader data, int attr)
        {
            ReadThroughWZ(data, attr);
            WW = data.GetFloat();
        }

        internal void InitParticle(BinaryReader data, int attr)
        {
            ReadThroughWZ(data, attr);
            Color2 = (uint)data.GetInt();
        }

        internal void InitParticle3d(BinaryReader data, int attr)
        {
            Init3d(data, attr);
            Color2 = (uint)data.GetInt();
        }

        internal void InitText(BinaryReader data, int attr)
        {
            ReadThroughYY(data, attr);
            Color2 = (uint)data.GetShort();
        }

        private void ReadHead(BinaryReader data, int attr)
        {
            Attr = (Attribute)attr;
            Frame = data.GetShort();
            Color = (uint)data.GetInt();
        }

        private void ReadThroughYY(BinaryReader data, int attr)
        {
            ReadHead(data, attr);
            (XX, XY, XZ, XW) = (data.GetFloat(), data.GetFloat(), data.GetFloat(), data.GetFloat());
            (YX, YY) = (data.GetFloat(), data.GetFloat());
        }

        private void ReadThroughWZ(BinaryReader data, int attr)
        {
            ReadThroughYY(data, attr);
            (YZ, YW) = (data.GetFloat(), data.GetFloat());
            (WX, WY, WZ) = (data.GetFloat(), data.GetFloat(), data.GetFloat());
        }
    }
}
