namespace GlimraTile.Save;

public partial class SaveData
{
    /// <summary>The slot's identity, write count and save time.</summary>
    public class SystemData : RecordHeader
    {
        public SystemData()
        {
        }

        public SystemData(SystemData data) => Copy(data);

        /// <summary>The local time of the last save, as <see cref="DateTime.Ticks"/>.</summary>
        public long Ticks { get; set; }

        public void Init()
        {
            InitHeader();
            Ticks = 0;
        }

        public void Copy(SystemData data)
        {
            CopyHeader(data);
            Ticks = data.Ticks;
        }

        public void LoadVer0100(Kv.BinaryReader reader)
        {
            LoadHeader(reader);
            Ticks = SaveUtility.InRange(reader.GetLong(), DateTime.MaxValue.Ticks);
        }

        public void SaveVerNew(Kv.BinaryBuilder writer)
        {
            SaveHeader(writer);
            writer.Add(Ticks);
        }
    }
}
