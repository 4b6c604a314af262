using GlimraTile.Resources;

namespace Loader;

/// <summary>A counted asset, and its place in the circular load queue. An item that is not queued links to itself.</summary>
public class Item
{
    public Item() => Prev = Next = this;

    /// <summary>Joins the queue directly after <paramref name="link"/>.</summary>
    public Item(Item link) : this() => link.Link(this);

    public Item Prev { get; private set; }
    public Item Next { get; private set; }
    public int Ref { get; private set; } = 1;

    /// <summary>Lent by the queue for as long as the load runs.</summary>
    public AssetManager.Reader? Reader { get; set; }

    /// <summary>The last user left during the load, so the queue deletes the item once the load has finished.</summary>
    public bool LoadDelete { get; private set; }

    private bool IsQueued => Prev != this;

    /// <summary>Advances the load as far as it can go in this frame. True once it has finished.</summary>
    public virtual bool Update() => false;

    public virtual void Delete() => UnLink();

    /// <summary>Inserts <paramref name="link"/> directly after this item.</summary>
    public void Link(Item link)
    {
        link.Prev = this;
        link.Next = Next;
        Next.Prev = link;
        Next = link;
    }

    public void UnLink()
    {
        Prev.Next = Next;
        Next.Prev = Prev;
        Prev = Next = this;
    }

    public void Add() => Ref++;

    public void Sub() => Ref--;

    /// <summary>Moves ahead of every item whose load has not begun.</summary>
    public void LoadTop()
    {
        if (!IsQueued)
        {
            return;
        }

        UnLink();
        Item place = System.Entry.Next;
        while (place.Reader != null)
        {
            place = place.Next;
        }

        place.Prev.Link(this);
    }

    /// <summary>Deletes the item now or, since a running load is never cut short, at the end of its load.</summary>
    internal void Discard()
    {
        if (Reader == null)
        {
            Delete();
        }
        else
        {
            LoadDelete = true;
        }
    }
}
