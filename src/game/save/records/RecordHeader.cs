namespace GlimraTile.Save;

/// <summary>The identity and the write count with which every payload begins.</summary>
public abstract class RecordHeader
{
    private const string Identity = "GlimraTile";
    private const string OtherIdentity = "VITA_GLIMRA3";

    public string UID { get; set; } = Identity;

    /// <summary>How often the record has been written.</summary>
    public int WCNT { get; set; }

    public bool IsActive => UID is Identity or OtherIdentity;

    public virtual void Delete() => UID = "";

    protected void InitHeader() => (UID, WCNT) = (Identity, 0);

    protected void CopyHeader(RecordHeader data) => (UID, WCNT) = (data.UID, data.WCNT);

    protected void LoadHeader(Kv.BinaryReader reader)
    {
        UID = reader.GetString();
        WCNT = reader.GetInt();
    }

    protected void SaveHeader(Kv.BinaryBuilder writer)
    {
        writer.Add(UID);
        writer.Add(++WCNT);
    }
}
