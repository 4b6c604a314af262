namespace Kv;

public partial class File
{
    /// <summary>What <see cref="Reader"/> and <see cref="Writer"/> share: an open file and a background operation.</summary>
    public abstract class Handle : IDisposable
    {
        // A stream that is never closed is closed by its own finaliser. It has no buffer, so that loses nothing.
        private FileStream? stm_;
        private System.Threading.Tasks.Task? background_;

        private protected Handle(string filename, FileMode mode, FileAccess access) =>
            stm_ = new FileStream(filename, mode, access, FileShare.ReadWrite, bufferSize: 0);

        private protected FileStream Stream => stm_ ?? throw new ObjectDisposedException(GetType().Name);

        /// <summary>Whether the background operation still runs. If it has failed, this throws its error.</summary>
        private protected bool Busy
        {
            get
            {
                if (background_ is { IsCompleted: true } finished)
                {
                    background_ = null;
                    finished.GetAwaiter().GetResult();
                }

                return background_ != null;
            }
        }

        public void Close()
        {
            stm_?.Dispose();
            stm_ = null;
        }

        public void Dispose() => Close();

        private protected void Track(System.Threading.Tasks.Task operation) => background_ = operation;
    }
}
