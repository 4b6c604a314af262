using GlimraTile.Engine;
using GlimraTile.Puzzle;
using GlimraTile.Tests.Graphics;
using GlimraTile.Tests.Resources;

namespace GlimraTile.Tests.Puzzle;

public sealed class TutorialScriptTests : BakedResourcesTest
{
    private const string Header = "00000000";

    [Theory]
    [InlineData("")] // no records
    [InlineData("02 13")] // an unknown command
    [InlineData("03 02 10 02 0A")] // an action that has no switch
    [InlineData("01 0A 02 0A")] // a record too short for its command
    [InlineData("13 02 00000000 00000000 00000000 00000000 00 02 0A")] // seventeen arguments
    [InlineData("02 0F 02 0A")] // a wait without its frames
    [InlineData("03 00 01 02 0A")] // a talk without its number
    [InlineData("02 0A 04 0A")] // a record that runs past the end
    [InlineData("02 05 02 06")] // nothing that ends the test
    public void ADamagedScriptIsRefusedAtLoad(string records) =>
        Assert.Throws<ResourceException>(() => new Tutorial().Load(Hex.Bytes(Header + records), "tuto"));

    [Fact]
    public void EveryLicenceTestsScriptIsTaken()
    {
        for (int planet = 0; planet < 7; planet++)
        {
            var script = new Tutorial();
            script.Create(planet);
            Assert.NotEqual(Tutorial.CMD.MAX, script.GetCmd());
        }
    }
}
