/*
 * Gives screen tests a common start by filling static tables and clearing the static game buffer.
 * Awards go through a TrophyCtrl that merely appends the id to the test's list. What it sets is
 * static and would reach the next test, so Dispose puts it back before the base class cleans up.
 */
using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Screens;
using GlimraTile.Tests.Story;

namespace GlimraTile.Tests.Screens;

/// <summary>An empty slot, the baked tables of planets and achievements, and a record of the trophies awarded.</summary>
public abstract class CareerTest : StoryTest
{
    protected CareerTest()
    {
        PlanetClearData.Create();
        MissionAchievementData.Create();
        TrophyCtrl.Init(new Cabinet(Trophies));
        Work.Gamebuf.AllClear();
    }

    protected static SaveData.UserData User => SaveCtrl.GameData.User;

    protected List<TrophyCtrl.ID> Trophies { get; } = [];

    public override void Dispose()
    {
        TrophyCtrl.Destory();
        Work.Gamebuf.AllClear();
        Lobby.EndReleaseTalk = false;
        base.Dispose();
    }

    private sealed class Cabinet(List<TrophyCtrl.ID> awarded) : TrophyCtrl
    {
        protected override void Start()
        {
        }

        protected override void Delete()
        {
        }

        protected override void Award(ID id) => awarded.Add(id);
    }
}
