/*
 * Loads one animation instance, either at once in the constructor or step by step through Update.
 * The stepped path gets the file's bytes, waits for the atlases, then builds the player
 * asynchronously; bytes_ shares the file data between instances of the same id. Instances of one
 * animation form a linked chain through Sib, searched and edited by number.
 */
using GlimraTile.Resources;

namespace Loader;

public static partial class AePlayer
{
    /// <summary>One instance of an animation, and the head of the chain of its older siblings.</summary>
    public sealed class ItemAePlayer : Item
    {
        private Kv.AePlayer? ae_async_;
        private Id.Ae id_;
        private Id.Atlas[] atlas_ = [];
        /// <summary>
        /// Held only between reading the bytes and starting the build.
        /// </summary>
        private byte[]? data_;
        private State state_;
        private int no_;

        /// <summary>Loads at once.</summary>
        public ItemAePlayer(Id.Ae id, Id.Atlas[] atlas, int no, ItemAePlayer? sib)
        {
            Init(id, atlas, no, sib);
            // There is no waiting here: an atlas that is not loaded yet is passed as null.
            byte[] data = bytes_[(int)id] ?? AssetManager.Read(AssetManager.AeGroup, (int)id);
            Player = Kv.AePlayer.Create(data, Atlases(), autoplay: false, Path);
            state_ = State.END;
        }

        /// <summary>Joins the queue after <paramref name="link"/>.</summary>
        public ItemAePlayer(Id.Ae id, Item link, Id.Atlas[] atlas, int no, ItemAePlayer? sib) : base(link) =>
            Init(id, atlas, no, sib);

        private enum State
        {
            START,
            DATA_LOAD,
            CHECK_ATLAS,
            AE_LOAD,
            END,
        }

        /// <summary>
        /// Null until loading ends, after Delete, and when the item was deleted before its build
        /// began.
        /// </summary>
        public Kv.AePlayer? Player { get; private set; }
        public ItemAePlayer? Sib { get; private set; }

        private string Path => AssetManager.IdToName(AssetManager.AeGroup, (int)id_);

        public void Init(Id.Ae id, Id.Atlas[] atlas, int no, ItemAePlayer? sib) => (id_, atlas_, no_, Sib) = (id, atlas, no, sib);

        public bool Check(int no) => Get(no) != null;

        /// <summary>
        /// Walks from this instance to the older ones; null when none has the number.
        /// </summary>
        public ItemAePlayer? Get(int no) => no == no_ ? this : Sib?.Get(no);

        /// <summary>Unchains an instance and returns the chain's new head.</summary>
        public ItemAePlayer? Remove(int no)
        {
            // The caller must store the returned head. With the chain 3, 2, 1, Remove(2) links 3
            // to 1 and returns 3; Remove(3) returns 2. An unknown number leaves the chain as it
            // is.
            if (no == no_)
            {
                return Sib;
            }

            Sib = Sib?.Remove(no);
            return this;
        }

        /// <summary>
        /// Returns true once loading is over. The checks are separate ifs in state order, so one
        /// call can pass several stages: with cached bytes and atlases present, START reaches
        /// AE_LOAD at once.
        /// </summary>
        public override bool Update()
        {
            if (state_ == State.START)
            {
                StartReading();
            }

            if (state_ == State.DATA_LOAD && Reader!.CheckAsync() is { } bytes)
            {
                // Caching the bytes lets later instances of this id skip the read.
                bytes_[(int)id_] = data_ = bytes;
                state_ = State.CHECK_ATLAS;
            }

            if (state_ == State.CHECK_ATLAS)
            {
                BuildOnceAtlasesAreIn();
            }

            if (state_ == State.AE_LOAD && ae_async_!.Ready)
            {
                (Player, ae_async_) = (ae_async_, null);
                state_ = State.END;
            }

            return state_ == State.END;
        }

        /// <summary>
        /// Drops the link to the older siblings without deleting them, so call Remove first or the
        /// rest of the chain is lost.
        /// </summary>
        public override void Delete()
        {
            Player?.Delete();
            Player = null;
            Sib = null;
            base.Delete();
        }

        private void StartReading()
        {
            data_ = bytes_[(int)id_];
            state_ = data_ == null ? State.DATA_LOAD : State.CHECK_ATLAS;
            if (data_ == null)
            {
                Reader!.ReadAsync(AssetManager.AeGroup, (int)id_);
            }
        }

        private void BuildOnceAtlasesAreIn()
        {
            // Tested before the atlases; the item ends with no Player.
            if (LoadDelete)
            {
                // Its atlases were released along with it: waiting for them would hold the reader for ever.
                state_ = State.END;
            }
            else if (Array.TrueForAll(atlas_, static id => id == Id.Atlas.UNDEFINE || Atlas.Get(id) != null))
            {
                ae_async_ = Kv.AePlayer.CreateAsync(data_!, Atlases(), autoplay: false, Path);
                data_ = null;
                state_ = State.AE_LOAD;
            }
        }

        /// <summary>
        /// Keeps a null in each undefined slot, so the other atlases keep their positions.
        /// </summary>
        private Kv.Atlas?[] Atlases() => Array.ConvertAll(atlas_, static id => id == Id.Atlas.UNDEFINE ? null : Atlas.Get(id));
    }
}
