using Asset;
using GlimraTile.Engine;

namespace GlimraTile.Resources;

/// <summary>Turns a path group and an id into a resource path, and reads the resource's bytes.</summary>
public static class AssetManager
{
    public const int AeGroup = 0;
    public const int AtlasGroup = 1;
    public const int SeGroup = 2;
    public const int BgmGroup = 3;
    public const int VoiceGroup = 4;
    public const int PrefabGroup = 5;

    private static readonly string[][] name_list_ = new string[PrefabGroup + 1][];
    private static Reader reader_ = new();

    public static void Init()
    {
        SetList(AeGroup, Resource.AePath);
        SetList(AtlasGroup, Resource.AtlasPath);
        SetList(SeGroup, Resource.SePath);
        SetList(BgmGroup, Resource.BgmPath);
        SetList(VoiceGroup, Resource.VoicePath);
        SetList(PrefabGroup, Resource.PrefabPath);
        reader_ = new Reader();
    }

    /// <summary>The tables hold nothing that needs releasing.</summary>
    public static void OnDestroy() { }

    public static byte[] Read(int grp, int id) => reader_.Read(grp, id);

    public static void ReadAsync(int grp, int id) => reader_.ReadAsync(grp, id);

    public static byte[]? CheckAsync() => reader_.CheckAsync();

    public static int GetItemCount(int grp) => name_list_[grp].Length;

    public static string IdToName(int grp, int id) => name_list_[grp][id];

    public static void SetList(int grp, string[] list) => name_list_[grp] = list;

    /// <summary>Reads one resource at a time. A missing one is a broken installation: <see cref="ResourceException"/>.</summary>
    public sealed class Reader
    {
        private ResourceRequest<byte[]>? req_;
        private byte[]? text_;

        public byte[] Read(int grp, int id) => text_ = ResourceStore.ReadBytes(IdToName(grp, id));

        public void ReadAsync(int grp, int id) => req_ = ResourceStore.ReadBytesAsync(IdToName(grp, id));

        /// <summary>Null until the bytes asked for have arrived.</summary>
        public byte[]? CheckAsync()
        {
            if (req_ is not { IsDone: true })
            {
                return null;
            }

            text_ = req_.Result;
            return text_;
        }
    }
}
