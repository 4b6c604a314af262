namespace GlimraTile.Story;

/// <summary>
/// Loads portraits, bubbles and tutorial pictures by name. It counts references per name, and holds one reference on a
/// name's atlas however many it has given out. <see cref="TalkText.None"/> is accepted everywhere, and is no texture.
/// </summary>
public sealed class TalkLoader
{
    public const string Bubble = "fukidasi";
    public const string HologramBubble = "fukidasi_tutorial";

    private static readonly Dictionary<string, Id.Atlas> texid_tbl_ = new(
    [
        .. Numbered("chara_oneesan_", 1, 10, Id.Atlas.CHARACTER_CHARA_ONEESAN_01),
        .. Numbered("chara_rei_", 1, 7, Id.Atlas.CHARACTER_CHARA_REI_01),
        new(Bubble, Id.Atlas.FUKIDASI_FUKIDASI),
        new(HologramBubble, Id.Atlas.FUKIDASI_FUKIDASI_TUTORIAL),
        .. Numbered("tutorial_picture", 1, 8, Id.Atlas.TUTORIAL_TUTORIAL_PICTURE01),
        .. Numbered("tutorial_picture", 9, 2, Id.Atlas.LGJA_TUTORIAL_TUTORIAL_PICTURE09),
    ]);

    private readonly Dictionary<string, Kv.Atlas.Texture> tex_list_ = [];
    private readonly Dictionary<string, int> count_list_ = [];

    /// <summary>The names that wait for their atlas. In WAIT, all of those atlases have been asked for; in LOAD, none.</summary>
    private readonly List<string> load_tex_list_ = [];

    private Kv.Task? task_;
    private MODE mode_;

    private enum MODE
    {
        NONE,
        LOAD,
        WAIT,
    }

    /// <summary>The atlas behind each name.</summary>
    public static IReadOnlyDictionary<string, Id.Atlas> Atlases => texid_tbl_;

    public bool IsEnd => task_ == null;

    public void LoadAdd(string tex_name)
    {
        if (tex_name == TalkText.None)
        {
            return;
        }

        if (!count_list_.TryAdd(tex_name, 1))
        {
            count_list_[tex_name]++;
            return;
        }

        load_tex_list_.Add(tex_name);
        if (mode_ == MODE.WAIT)
        {
            Loader.Atlas.AddAsync(texid_tbl_[tex_name]);
        }
        else if (task_ == null)
        {
            task_ = new Kv.Task(Update, Kv.Priority.USER_LOADER);
            mode_ = MODE.LOAD;
        }
    }

    public void LoadSub(string tex_name)
    {
        if (tex_name != TalkText.None && --count_list_[tex_name] == 0)
        {
            Release(tex_name);
        }
    }

    /// <summary>Null while the name is not loaded.</summary>
    public Kv.Atlas.Texture? GetTexture(string tex_name) => tex_list_.GetValueOrDefault(tex_name);

    public void Clear()
    {
        foreach (string name in count_list_.Keys.ToList())
        {
            Release(name);
        }

        EndLoading();
    }

    private static IEnumerable<KeyValuePair<string, Id.Atlas>> Numbered(string stem, int first, int count, Id.Atlas atlas) =>
        Enumerable.Range(0, count).Select(i => KeyValuePair.Create($"{stem}{first + i:00}", atlas + i));

    private void Release(string name)
    {
        bool wasPending = load_tex_list_.Remove(name);
        if (!wasPending || mode_ == MODE.WAIT)
        {
            Loader.Atlas.Sub(texid_tbl_[name]);
        }

        count_list_.Remove(name);
        tex_list_.Remove(name);
    }

    private void Update()
    {
        switch (mode_)
        {
            case MODE.LOAD: RequestAtlases(); break;
            case MODE.WAIT when FetchTextures(): EndLoading(); break;
        }
    }

    private void RequestAtlases()
    {
        foreach (string name in load_tex_list_)
        {
            Loader.Atlas.AddAsync(texid_tbl_[name]);
        }

        mode_ = MODE.WAIT;
    }

    /// <summary>Takes the textures that have arrived, in the order of asking. True when that is all of them.</summary>
    private bool FetchTextures()
    {
        foreach (string name in load_tex_list_)
        {
            if (Loader.Atlas.Get(texid_tbl_[name]) is not { } atlas)
            {
                return false;
            }

            tex_list_[name] = atlas[0];
        }

        return true;
    }

    private void EndLoading()
    {
        load_tex_list_.Clear();
        task_?.Clear();
        task_ = null;
        mode_ = MODE.NONE;
    }
}
