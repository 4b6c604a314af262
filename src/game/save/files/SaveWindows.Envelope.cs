using GlimraTile.Engine;

namespace GlimraTile.Save;

// Every save file is a version string, the record's payload, and a check value over both.
public partial class SaveWindows
{
    private const int NoVersion = -1;
    private const string UnreadableSuffix = ".unreadable";

    /// <summary>
    /// Files that the last read did not take whole: that failed it, or had values mended or stages dropped. They may
    /// still be worth something, so the next write keeps them under another name.
    /// </summary>
    private readonly HashSet<MAPID> unreadable_ = [];

    /// <summary>Reads a payload of the version with this index.</summary>
    private delegate void PayloadReader(int version, Kv.BinaryReader reader);

    /// <summary>Returns the index of the file's version, if it could be read to its end. An error resets the record.</summary>
    private int Read(MAPID file, ISaveRecord record, PayloadReader readPayload)
    {
        FileName = PathOf(file);
        record.Version = VERSION_ID[VersionNow];
        SaveUtility.ForgetMended();
        var (version, error) = Kv.File.Read(FileName) is { } bytes
            ? Unwrap(new Kv.BinaryReader(bytes), record, readPayload)
            : (NoVersion, ErrorCode.NoData);

        record.ErrorSet(error);
        unreadable_.Remove(file);
        if (error.Length > 0)
        {
            record.Init();
            if (Kv.File.Exist(FileName))
            {
                unreadable_.Add(file);
                Log.Warning($"{FileName} reads as {error}: it is kept beside the new file at the next save.");
            }
        }
        else if (SaveUtility.Mended.Count > 0)
        {
            unreadable_.Add(file);
            Log.Warning($"{FileName} holds what the game cannot take as stored ({string.Join("; ", SaveUtility.Mended)}): "
                + "it is read so, and kept as it was beside the new file at the next save.");
        }

        return version;
    }

    private static (int Version, string Error) Unwrap(Kv.BinaryReader reader, ISaveRecord record, PayloadReader readPayload)
    {
        try
        {
            record.Version = reader.GetString();
            int version = Array.IndexOf(VERSION_ID, record.Version);
            if (version == NoVersion)
            {
                return (NoVersion, ErrorCode.UnknownData);
            }

            readPayload(version, reader);
            int checkedLength = reader.Pos;
            record.Sum = (uint)reader.GetInt();
            bool sound = reader.Pos == reader.Size && CheckSum(record.Sum, reader.Data, checkedLength) && record.IsActive;
            return (version, sound ? "" : ErrorCode.BrokenData);
        }
        catch (Exception error) when (error is IndexOutOfRangeException or InvalidDataException)
        {
            return (NoVersion, ErrorCode.BrokenData);
        }
    }

    /// <summary>An error left by a failed read stays on the record, by which the caller learns that it was replaced.</summary>
    private void Write(MAPID file, ISaveRecord record, Action<Kv.BinaryBuilder> writePayload)
    {
        FileName = PathOf(file);
        record.Version = VERSION_ID[VersionNow];

        var writer = new Kv.BinaryBuilder();
        writer.Add(record.Version);
        writePayload(writer);
        byte[] contents = writer.GetArray();
        record.Sum = MakeSum(contents, contents.Length);
        writer.Add(record.Sum);

        string? keepAs = unreadable_.Contains(file) ? UnusedName(FileName + UnreadableSuffix) : null;
        if (Kv.File.CreateDirectory(SavePath + SaveDir) && Kv.File.Write(FileName, writer.GetArray(), keepAs))
        {
            unreadable_.Remove(file);
        }
        else
        {
            record.ErrorSet(ErrorCode.NotSaved);
        }
    }

    private static string UnusedName(string wanted)
    {
        string name = wanted;
        for (int number = 2; Kv.File.Exist(name); number++)
        {
            name = $"{wanted}-{number}";
        }

        return name;
    }
}
