namespace Kv;

public partial class File
{
    /// <summary>Writes a file piece by piece, starting it afresh or keeping what it holds.</summary>
    public sealed class Writer(string filename, bool newfile)
        : Handle(filename, newfile ? FileMode.Create : FileMode.OpenOrCreate, FileAccess.Write)
    {
        public bool Writing => Busy;

        public uint Length
        {
            get => (uint)Stream.Length;
            set => Stream.SetLength(value);
        }

        public void Write(byte[] data) => Write(data, 0, data.Length);

        public void Write(byte[] data, int offset, int size) => Stream.Write(data, offset, size);

        public void WriteAsync(byte[] data) => WriteAsync(data, 0, data.Length);

        public void WriteAsync(byte[] data, int offset, int size) => Track(Stream.WriteAsync(data, offset, size));

        /// <summary>Moves to an offset; a shorter file first grows to hold the byte there.</summary>
        public void Seek(long offset)
        {
            if (Stream.Length < offset)
            {
                Stream.SetLength(offset + 1);
            }

            Stream.Position = offset;
        }
    }
}
