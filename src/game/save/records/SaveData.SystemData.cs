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

        /// <summary>The local time of the last save, as <see cref="DateTime.Ticks"/>, kept as the file stores it.</summary>
        public long Ticks { get; set; }

        /// <summary>The time of the last save; none when the slot was never saved or stores a time that no clock shows.</summary>
        public DateTime? SavedAt => Ticks > 0 && Ticks <= DateTime.MaxValue.Ticks ? new DateTime(Ticks) : null;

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
            Ticks = reader.GetLong();
        }

        public void SaveVerNew(Kv.BinaryBuilder writer)
        {
            SaveHeader(writer);
            writer.Add(Ticks);
        }
    }
}
