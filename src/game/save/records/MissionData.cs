namespace GlimraTile.Save;

/// <summary>One stage of 16 by 16 cells that the player built or received as a share code.</summary>
public partial class MissionData
{
    /// <summary>The last planet that has a background, music and a label for user stages.</summary>
    public const int LastPlanet = 8;

    private DateTime date_;
    private string date_string_ = "";
    private string name_ = "";

    /// <summary>False for an empty place in the list.</summary>
    public bool Active { get; set; }

    /// <summary>Built here, not received.</summary>
    public bool Mine { get; set; } = true;

    /// <summary>Cleared since it was last edited.</summary>
    public bool Clear { get; set; }

    /// <summary>Has a receiver, and so can be played.</summary>
    public bool Play { get; set; }

    public string Title { get; set; } = "";

    public int Planet { get; set; }

    public DateTime Date { get; set; }

    /// <summary>The stage bytes, laid out as <see cref="UserMap"/> tells.</summary>
    public byte[] MapData { get; set; } = new byte[UserMap.Size];

    /// <summary>The author. The player's own stages all share the name in the common record.</summary>
    public string Name
    {
        get => Mine ? SaveCtrl.Common.Name : name_;
        set
        {
            if (Mine)
            {
                SaveCtrl.Common.Name = value;
            }
            else
            {
                name_ = value;
            }
        }
    }

    /// <summary>The short date and time in the current culture; empty for a stage never dated.</summary>
    public string DateString
    {
        get
        {
            if (date_ != Date)
            {
                date_ = Date;
                date_string_ = $"{Date:d} {Date:t}";
            }

            return date_string_;
        }
    }

    /// <summary>Has <see cref="DateString"/> built afresh, after a change of language.</summary>
    public void Restart() => date_ = default;

    public void Copy(MissionData src)
    {
        Active = src.Active;
        Mine = src.Mine;
        Clear = src.Clear;
        Play = src.Play;
        Title = src.Title;
        name_ = src.name_;
        Planet = src.Planet;
        Date = src.Date;
        src.MapData.CopyTo(MapData, 0);
        date_ = src.date_;
        date_string_ = src.date_string_;
    }
}
