/*
 * Checks that the chosen language redirects resource paths, and that the text and mission tables
 * read back what the bake's TableWriter writes. Both tests change static state, so the resource
 * root and the culture are saved at construction and put back in Dispose.
 */
using System.Globalization;
using GlimraTile.Bake;
using GlimraTile.Engine;
using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Tests.Framework;

namespace GlimraTile.Tests.Resources;

public sealed class LanguageTests : TemporaryHost
{
    /// <summary>
    /// Field initialisers run before the base constructor, so these hold the values from before the
    /// temporary host is set up.
    /// </summary>
    private readonly string root = ResourceStore.Root;
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public override void Dispose()
    {
        (ResourceStore.Root, CultureInfo.CurrentCulture) = (root, culture);
        base.Dispose();
    }

    [Theory]
    [InlineData(CommonData.LANGUAGE.Russian, "Ru", "AeRu")]
    [InlineData(CommonData.LANGUAGE.ChineseTraditional, "Ct", "Ae")]
    [InlineData(CommonData.LANGUAGE.Dutch, "Du", "AeEn")]
    [InlineData(CommonData.LANGUAGE.MAX, "En", "AeEn")]
    public void ALanguageRedirectsTextsAnimationsAndTranslatedAtlases(CommonData.LANGUAGE language, string code, string animations)
    {
        // The language must be set before LangManager.Init, which the expected paths depend on.
        // MAX, which is no real language, falls back to English.
        SaveCtrl.Init();
        SaveCtrl.Common.Language = language;
        AssetManager.Init();
        LangManager.Init();
        SaveCtrl.OnDestroy();

        Assert.Equal($"Text/{code}/", Kv.Define.BINARY_LANGUAGE_PATH);
        Assert.Equal($"{animations}/Logo", AssetManager.IdToName(AssetManager.AeGroup, (int)Id.Ae.LOGO));
        Assert.Equal(
            $"Atlas/Lg{code}/tutorial/tutorial_picture10",
            AssetManager.IdToName(AssetManager.AtlasGroup, (int)Id.Atlas.LGJA_TUTORIAL_TUTORIAL_PICTURE10));
        // The redirection must not write into the baked table itself, which still names the
        // Japanese atlas.
        Assert.Equal("Atlas/LgJa/TitleLang", Asset.Resource.AtlasPath[(int)Id.Atlas.LGJA_TITLELANG]);
    }

    [Fact]
    public void TablesReadWhatTheBakeWrites()
    {
        Write("system_text_parameter", TableWriter.Strings(["[n] of [n]", ""]));
        Write("achievement_parameter", TableWriter.Strings([["4", "In [n] minutes"], ["2", "No undo"]]));
        Write("mission_parameter", TableWriter.Integers([[1, 2, 1, 9], [2, 1, 1, 30], [2, 1, 2, 0], [2, 1, 4, 3]]));
        Write("PlanetClear_parameter", TableWriter.Integers([[2, 4]]));
        (ResourceStore.Root, Kv.Define.BINARY_LANGUAGE_PATH) = (Host.DataDirectory, "");
        SystemText.Create();
        AchivementText.Create();
        MissionAchievementData.Create();
        PlanetClearData.Create();

        // The arguments count from zero and the table from one, so planet 1, mission 0 selects the
        // rows that begin 2, 1. Index 2 is the third of these, with type 4 and count 3. Type 4
        // finds the text by its key, not its position, and gives "In 3 minutes".
        var third = MissionAchievementData.GetAchieveData(planet: 1, mission: 0, index: 2)!;
        Assert.Equal("In 3 minutes", AchivementText.Get((Id.ACHIEVEMENT_TEXT)third.Type, third.Count));
        Assert.Null(MissionAchievementData.GetAchieveData(planet: 0, mission: 0, index: 0));
        Assert.Equal(("12 of 12", ""), (SystemText.Get(Id.SYSTEM_TEXT.GAME_START, 12), SystemText.Get(Id.SYSTEM_TEXT.LOAD_START)));
        // Only planet 2 has a row, so planet 1 answers -1.
        Assert.Equal([-1, 4], [.. new[] { Work.PLANET.PLANET1, Work.PLANET.PLANET2 }.Select(PlanetClearData.GetClearCondition)]);
    }

    private void Write(string name, byte[] table) => File.WriteAllBytes(Path.Combine(Host.DataDirectory, name + ".bin"), table);
}
