using System.Collections;
using GlimraTile.Resources;

namespace GlimraTile.Puzzle;

/// <summary>A part of the play screen: it loads its animations with the two play atlases, and then runs in a task of its own.</summary>
public abstract class PlayInterface
{
    private readonly ResourceManager resources_ = new();
    private Kv.Task? task_;

    /// <param name="priority">Of the task.</param>
    /// <param name="animations">One that is listed several times is loaded as that many instances.</param>
    protected PlayInterface(Kv.Priority priority, params Id.Ae[] animations)
    {
        resources_.SetAtlas([Id.Atlas.PLAYMENU, Id.Atlas.LGJA_PLAYMENULANG]);
        resources_.SetAe([.. animations.Select((ae, at) =>
            new ResourceManager.AePair(ae, Id.Atlas.PLAYMENU, no: animations.Take(at).Count(earlier => earlier == ae)))]);
        Kv.SceneManager.BaseScene.StartRoutine(Load(priority));
    }

    public bool IsLoadEnd { get; private set; }

    protected Kv.Atlas atlas_ => resources_.Atlas![0];
    protected Kv.Atlas atlas_lang_ => resources_.Atlas![1];

    public virtual void Destroy()
    {
        task_?.Clear();
        resources_.Clear();
    }

    /// <summary>The loaded player of one of the listed animations.</summary>
    protected static Kv.AePlayer Loaded(Id.Ae animation, int no = 0) => Loader.AePlayer.Get(animation, no)!;

    /// <summary>A label's dimmed form is the sprite after it.</summary>
    protected Kv.Atlas.Texture ButtonLabel(int label, bool enable) => atlas_lang_[enable ? label : label + 1];

    /// <summary>A caption from a row that has one for each of the eight planets, and then one for everywhere else.</summary>
    protected Kv.Atlas.Texture PlanetCaption(int first, int planet) =>
        atlas_lang_[first + (int)Math.Min((uint)planet, (uint)Work.PLANET.SELECT_MAX)];

    /// <summary>A caption from a row that has one for a user-made stage, and then one for each mission.</summary>
    protected Kv.Atlas.Texture MissionCaption(int first, int mission) => atlas_lang_[Work.Edit.Active ? first : first + 1 + mission];

    /// <summary>Called once, when everything has loaded.</summary>
    protected abstract void SetUp();

    protected abstract void Update();

    private IEnumerator Load(Kv.Priority priority)
    {
        resources_.Load();
        do
        {
            yield return null;
        }
        while (!resources_.Ready());

        SetUp();
        task_ = Kv.Task.Create(Update, priority);
        IsLoadEnd = true;
    }
}
