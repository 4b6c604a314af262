namespace Kv;

public partial class File
{
    /// <summary>Reads an existing file piece by piece. A read stops short at the end of the file.</summary>
    public sealed class Reader(string filename) : Handle(filename, FileMode.Open, FileAccess.Read)
    {
        public bool Reading => Busy;

        public uint Length => (uint)Stream.Length;

        public void Read(byte[] data, int size) => Read(data, 0, size);

        public void Read(byte[] data, int offset, int size) =>
            Stream.ReadAtLeast(data.AsSpan(offset, size), size, throwOnEndOfStream: false);

        public void ReadAsync(byte[] data, int size) => ReadAsync(data, 0, size);

        public void ReadAsync(byte[] data, int offset, int size) =>
            Track(Stream.ReadAtLeastAsync(data.AsMemory(offset, size), size, throwOnEndOfStream: false).AsTask());

        public void Seek(long offset) => Stream.Position = offset;
    }
}
