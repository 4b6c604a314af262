using GlimraTile.Resources;

namespace GlimraTile.Story;

/// <summary>Which talk belongs to which event of the story.</summary>
public static class ProgressionData
{
    private static Param[] param_ = [];

    public static void Create()
    {
        var table = LanguageTable.Open("progression_parameter");
        param_ = new Param[(int)Id.PROGRESSION.PROGRESSION_SIZE];
        for (int i = 0; i < param_.Length; i++)
        {
            param_[i] = new Param(table.GetInt(), (Id.PROGRESSION)i, table.GetInt());
        }
    }

    public static void Destroy() => param_ = [];

    /// <summary>The talk id of an event.</summary>
    public static int GetEventID(Id.PROGRESSION id) => param_[(int)id].Id;

    public static Id.PROGRESSION GetEventProgression(Id.PROGRESSION id) => param_[(int)id].progression;

    /// <summary>The number of the first event that has this talk id.</summary>
    public static int ConvertIndex(int id) =>
        (int)(Find(id) ?? throw new ArgumentException($"No event has the talk {id}.", nameof(id))).progression;

    public static Param? Find(int id) => Array.Find(param_, entry => entry.Id == id);

    public static Param? Find(Id.PROGRESSION enumID) => Array.Find(param_, entry => entry.progression == enumID);

    /// <summary>One event; <paramref name="Id"/> is its talk.</summary>
    public sealed record Param(int Id, Id.PROGRESSION progression, int condition);
}
