/*
 * Loads one shared atlas, either at once in the constructor or step by step as a member of the
 * load queue. A queued item begins in START, the enum's default, and System.Update lends it a
 * Reader before calling Update, again and again until that returns true. Atlas stays null until
 * then.
 */
using GlimraTile.Resources;

namespace Loader;

public static partial class Atlas
{
    public sealed class ItemAtlas : Item
    {
        private readonly Id.Atlas id_;
        private Kv.Atlas? atlas_async_;
        private State state_;

        /// <summary>Loads at once.</summary>
        public ItemAtlas(Id.Atlas id)
        {
            id_ = id;
            Atlas = Kv.Atlas.Create(AssetManager.Read(AssetManager.AtlasGroup, (int)id), Path);
            state_ = State.END;
        }

        /// <summary>Joins the queue after <paramref name="link"/>.</summary>
        public ItemAtlas(Id.Atlas id, Item link) : base(link) => id_ = id;

        private enum State
        {
            START,
            DATA_LOAD,
            ATLAS_LOAD,
            END,
        }

        public Kv.Atlas? Atlas { get; private set; }

        private string Path => AssetManager.IdToName(AssetManager.AtlasGroup, (int)id_);

        /// <summary>
        /// The steps are separate ifs, so one call passes through as many states as are ready; a
        /// read or atlas still pending leaves the state as it is for the next call.
        /// </summary>
        public override bool Update()
        {
            if (state_ == State.START)
            {
                Reader!.ReadAsync(AssetManager.AtlasGroup, (int)id_);
                state_ = State.DATA_LOAD;
            }

            if (state_ == State.DATA_LOAD && Reader!.CheckAsync() is { } bytes)
            {
                atlas_async_ = Kv.Atlas.CreateAsync(bytes, Path);
                state_ = State.ATLAS_LOAD;
            }

            if (state_ == State.ATLAS_LOAD && atlas_async_!.Ready)
            {
                (Atlas, atlas_async_) = (atlas_async_, null);
                state_ = State.END;
            }

            return state_ == State.END;
        }

        public override void Delete()
        {
            // Atlas is null here when a queued item is discarded before its load began;
            // base.Delete then takes it out of the queue.
            Atlas?.Delete();
            Kv.Memory.Clear();
            base.Delete();
        }
    }
}
