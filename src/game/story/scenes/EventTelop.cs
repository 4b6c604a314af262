using GlimraTile.Resources;

namespace GlimraTile.Story;

/// <summary>The table of the caption demos, in the order of <see cref="Id.TELOP"/>.</summary>
public static class EventTelop
{
    private static List<TelopParam> param_ = [];

    public static void Create() => param_ = LanguageTable.Open("telop").ReadRecords(row =>
        new TelopParam(row.GetInt(), row.GetInt(), row.GetInt(), row.GetInt(), row.GetInt(), row.GetInt(), row.GetInt()));

    public static void Destroy() => param_.Clear();

    public static TelopParam GetTelopParam(int pos) => param_[pos];

    /// <summary>Every caption of the current language, by <see cref="Id.TELOP_EVENT"/>.</summary>
    internal static List<string> ReadCaptions()
    {
        var table = new CsvToByteReader(LanguageTable.PathOf("telop_text"), 1);
        return [.. Enumerable.Range(0, table.Count).Select(row => table.GetItemString(row, 0)!)];
    }

    /// <param name="id_">The record's own number.</param>
    /// <param name="telop_text_max_">How many captions the demo has.</param>
    /// <param name="play_label_">The row of its first caption.</param>
    /// <param name="telop_ae_label_id_">The caption animation, or -1 for none.</param>
    /// <param name="telop_bg_ae_label_id_">The background animation.</param>
    /// <param name="telop_atlas_label_id_">The atlas of both.</param>
    /// <param name="progress_id_">The event that counts as seen when the demo is left.</param>
    public sealed record TelopParam(
        int id_, int telop_text_max_, int play_label_, int telop_ae_label_id_, int telop_bg_ae_label_id_,
        int telop_atlas_label_id_, int progress_id_)
    {
        public bool HasCaptions => telop_ae_label_id_ != -1;

        public Id.Ae Captions => (Id.Ae)telop_ae_label_id_;

        public Id.Ae Background => (Id.Ae)telop_bg_ae_label_id_;

        public Id.Atlas Atlas => (Id.Atlas)telop_atlas_label_id_;
    }
}
