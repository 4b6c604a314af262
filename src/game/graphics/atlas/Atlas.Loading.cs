/*
 * Fills an atlas from its packed file: the header makes the empty textures, one compressed block
 * for each texture follows, and the table of pictures comes last. Load does this in one go;
 * LoadAsync is a routine that leaves decoding and the table to a worker and uploads each band when
 * it resumes. Both go through one reader whose position carries over from step to step, so the
 * steps cannot change places. ready_ is cleared at the start and set only after the last step.
 */
using System.Collections;
using GlimraTile.Engine;
using Engine = GlimraTile.Engine;

namespace Kv;

// Reading the atlas file. A missing or damaged one raises a ResourceException on the main thread and never becomes ready.
public sealed partial class Atlas
{
    private const int RESERVED_BYTES = 8;
    /// <summary>
    /// Ten floats of 4 bytes make 40, and the name adds at least 1.
    /// </summary>
    private const int SMALLEST_RECORD_BYTES = 41;

    public static Atlas Create() => new();

    public static Atlas Create(string name) => Create(ResourceStore.ReadBytes(name), name);

    public static Atlas Create(byte[] data, string name = FileCheck.UNNAMED)
    {
        var atlas = new Atlas { Name = name };
        atlas.SetData(data);
        return atlas;
    }

    /// <summary>
    /// Returns before the file is loaded; the caller has to wait for Ready.
    /// </summary>
    public static Atlas CreateAsync(string name)
    {
        var atlas = new Atlas { Name = name };
        Sys.Instance.StartRoutine(atlas.LoadAsync(name));
        return atlas;
    }

    public static Atlas CreateAsync(byte[] data, string name = FileCheck.UNNAMED)
    {
        var atlas = new Atlas { Name = name };
        atlas.SetDataAsync(data);
        return atlas;
    }

    public void SetData(byte[] data)
    {
        ready_ = false;
        // An error in the data leaves ready_ false and reaches the caller as a ResourceException
        // with the atlas' name.
        FileCheck.Read(Name, () => Load(new BinaryReader(data)));
    }

    public void SetDataAsync(byte[] data)
    {
        ready_ = false;
        Sys.Instance.StartRoutine(LoadAsync(new BinaryReader(data)));
    }

    private void Load(BinaryReader data)
    {
        foreach (Engine.Texture texture in LoadHeader(data))
        {
            using PackedBlock block = LoadTexBytes(data, texture);
            while (block.HasMore)
            {
                block.DecodeBand();
                texture.UploadBand(block.Offset, block.Band);
            }
        }
        LoadInfo(data);
        ready_ = true;
    }

    private IEnumerator LoadAsync(string name)
    {
        ResourceRequest<byte[]> request = ResourceStore.ReadBytesAsync(name);
        yield return request;
        yield return LoadAsync(new BinaryReader(request.Result));
    }

    /// <summary>One work item runs at a time, so the reader passes from thread to thread without a lock.</summary>
    private IEnumerator LoadAsync(BinaryReader data)
    {
        Engine.Texture[] textures = [];
        // Each step has a FileCheck call of its own, because C# allows no yield return inside a
        // try block that has a catch.
        FileCheck.Read(Name, () => textures = LoadHeader(data));
        foreach (Engine.Texture texture in textures)
        {
            // Not in a using: a routine that is stopped must leave the block to the worker that may still be decoding it.
            PackedBlock block = LoadTexBytes(data, texture);
            while (block.HasMore)
            {
                yield return FileCheck.ReadOnWorker(Name, block.DecodeBand);
                // Must come before the next DecodeBand, which overwrites the window that Band
                // points into.
                texture.UploadBand(block.Offset, block.Band);
            }
            block.Dispose();
        }
        yield return FileCheck.ReadOnWorker(Name, () => LoadInfo(data));
        ready_ = true;
    }

    /// <summary>Makes the empty textures, and returns them in the order in which their data follows.</summary>
    private Engine.Texture[] LoadHeader(BinaryReader data)
    {
        _ = data.GetStringAscii(); // The version.
        (TextureFormat format, bool separate_alpha) = data.GetByte() switch
        {
            1 => (TextureFormat.Argb32, false),
            2 => (TextureFormat.Pvrtc4, true),
            3 => (TextureFormat.Etc1, true),
            4 => (TextureFormat.Dxt1, false),
            5 => (TextureFormat.Dxt5, false),
            byte code => throw new InvalidDataException($"it has the unknown texture format {code}"),
        };
        data.Pos += RESERVED_BYTES;
        int width = data.GetShort();
        int height = data.GetShort();

        // The Wrap on the right is the atlas' own, so a Repeat set before loading takes effect
        // here.
        tex_ = new Engine.Texture(width, height, format) { Wrap = Wrap };
        tex_a_ = separate_alpha ? new Engine.Texture(width, height, format) { Wrap = Wrap } : null;
        return tex_a_ is null ? [tex_] : [tex_, tex_a_];
    }

    /// <summary>
    /// Reads nothing yet: the block's size is checked against RawSize at the first DecodeBand.
    /// </summary>
    private static PackedBlock LoadTexBytes(BinaryReader data, Engine.Texture texture) =>
        new(data, texture.RawSize, texture.BandSize);

    private void LoadInfo(BinaryReader data)
    {
        var pictures = new Texture[FileCheck.ReadCount(data, SMALLEST_RECORD_BYTES)];
        // Names from an earlier load would otherwise count as duplicates.
        list_dic_.Clear();
        for (int i = 0; i < pictures.Length; i++)
        {
            FileCheck.Require(list_dic_.TryAdd(data.GetStringAscii(), i), "two of its pictures have the same name");
            pictures[i] = LoadPicture(data);
        }
        list_ = pictures;
    }

    /// <summary>
    /// Initializers and arguments are evaluated as written, so their order is the order of the file
    /// and must not be rearranged. The pictures share the atlas' textures.
    /// </summary>
    private Texture LoadPicture(BinaryReader data) => new()
    {
        Tex = tex_,
        TexA = tex_a_,
        W = data.GetFloat(),
        H = data.GetFloat(),
        X0 = data.GetFloat(),
        Y0 = data.GetFloat(),
        X1 = data.GetFloat(),
        Y1 = data.GetFloat(),
        Uv = Quads.Between(left: data.GetFloat(), bottom: data.GetFloat(), right: data.GetFloat(), top: data.GetFloat()),
    };
}
