/*
 * Shows a long stage list with a few animation players, handed out anew in each drawing to the
 * rows near the screen. Disp walks files_, the list that the page itself refills, places each near
 * row from Scroll and lets DrawRow fill in and draw it. DrawRow also leaves the touched row in
 * EdgeNo or TapNo, which the page's Step reads to move its cursor or pick a stage.
 */
using GlimraTile.Editor;
using GlimraTile.Resources;
using GlimraTile.Save;
using Row = AeId.StageEditorMissionlist_Base;
using Sprites = AtlasId.StageEditor;

namespace EditMode;

public abstract partial class PageFileList
{
    /// <summary>Draws the rows that are near the screen, with as many players, and notes which row was touched.</summary>
    private sealed class AeLayerWin(float h_, MapIcon map_icon_, List<MissionData> files_, Kv.Atlas atlas_) : Kv.AeLayer
    {
        private const int None = -1;

        private readonly Kv.AePlayer[] ae_ =
            [.. Enumerable.Range(0, COUNT).Select(no => Player(Id.Ae.STAGEEDITOR_STAGEEDITORMISSIONLIST_BASE, no))];

        /// <summary>The rows of the last drawing.</summary>
        private int first_, drawn_;

        public float Scroll { get; set; }

        public int TapNo { get; private set; } = None;

        public int EdgeNo { get; private set; } = None;

        public Kv.AeLayer? LayerOf(int row) => row >= first_ && row < first_ + drawn_ ? ae_[row - first_][Row.WINDOWBASE] : null;

        public void Open()
        {
            foreach (Kv.AePlayer row in ae_)
            {
                ShowVerbatim(row[Row.TEXT_MISSIONTITLE]);
                ShowVerbatim(row[Row.TEXT_USERNAME]);
                row.PlayLoop(Row.IN, Row.LOOP);
            }
        }

        public void Close() => Array.ForEach(ae_, row => row.PlayOnce(Row.OUT));

        public override void Disp(Kv.AePlayer ae, in Kv.AePlayer.FrameData dat)
        {
            SetPosNormal(ae, dat);
            (TapNo, EdgeNo, drawn_) = (None, None, 0);
            for (int row = 0; row < files_.Count && drawn_ < COUNT; row++)
            {
                // Rows run downwards from Y: at a Scroll of 0, row 2 lies two row heights below
                // it, and a larger Scroll moves the list up.
                float y = Y + Scroll - row * h_;
                if (IsNearScreen(y, h_))
                {
                    // The near rows are consecutive, so this stays the same through the run: row 3
                    // with none drawn and row 4 with one drawn both give 3. LayerOf relies on it
                    // to find row 4 in ae_[1].
                    first_ = row - drawn_;
                    DrawRow(ae_[drawn_++], row, y);
                }
            }
        }

        private void DrawRow(Kv.AePlayer player, int row, float y)
        {
            MissionData stage = files_[row];
            Describe(player, stage);
            // The number is the place in the list, which leaves out empty slots, and not the slot
            // in the save file.
            player[Row.TEXT_LISTNUMBER].String = IntEx.GetString(row + 1);
            (player.X, player.Y) = (X, y);
            player.Disp();
            if (stage.Active)
            {
                Kv.AeLayer frame = player[Row.THUMBNAIL];
                // One icon serves all the rows, so its data must be set just before it is drawn
                // for this one.
                map_icon_.Data = stage.MapData;
                map_icon_.Disp(frame.X, frame.Y, frame.W);
            }

            if (player[Row.WINDOWBASE].Edge)
            {
                EdgeNo = row;
            }
            else if (player[Row.WINDOWBASE].Tap)
            {
                TapNo = row;
            }
        }

        private void Describe(Kv.AePlayer player, MissionData stage)
        {
            // A player shows other rows as the list scrolls, so each property is set in both
            // cases, and "" or null clears what the last row left. The title needs no such case,
            // as ListFiles gives the empty slot a caption.
            player[Row.WINDOWBASE].Texture =
                atlas_[stage.Mine ? Sprites.MISSIONLIST_WINDOW_BASE_BLUE : Sprites.MISSIONLIST_WINDOW_BASE_RED];
            player[Row.TEXT_MISSIONTITLE].String = stage.Title;
            player[Row.TEXT_USERNAME].String = stage.Active ? stage.Name : "";
            player[Row.TEXT_DATE].String = stage.Active ? stage.DateString : "";
            player[Row.STAMP].Visible = stage is { Active: true, Clear: true };
            player[Row.PLANETNAME].Texture = stage.Active ? atlas_[Sprites.PLANET_NAMEPLATE_00 + stage.Planet] : null;
            player[Row.UPLOAD].Texture =
                stage.Active ? atlas_[stage.Mine ? Sprites.MISSIONLIST_UPLOAD_ON : Sprites.MISSIONLIST_UPLOAD_OFF] : null;
        }
    }
}
