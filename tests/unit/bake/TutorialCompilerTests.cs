/*
 * Compiles short scripts in which a semicolon stands for a line break, and compares either the
 * bytes or the line of the fault. Names resolve through a lookup that knows just "hello", as 3.
 */
using GlimraTile.Bake;

namespace GlimraTile.Tests.Bake;

public class TutorialCompilerTests
{
    private static byte[] Compile(string script) =>
        new TutorialCompiler("test.script", new StageSource(2, 1, [4, 0], 0, 0), name => name == "hello" ? 3 : null)
            .Compile(script.Split(';'));

    [Fact]
    public void WritesRecordsWithCellsInTheGamesGrid() => Assert.Equal(
        [0, 0, 0, 0, /**/ 4, 0, 0, 3, /**/ 3, 2, 6, /**/ 5, 3, 6, 15, 15, /**/ 2, 10],
        Compile("talk hello # greet;;enable move;wait move a1;end"));

    [Theory]
    [InlineData("dance;end", 1)]
    [InlineData("talk goodbye;end", 1)]
    [InlineData("time 1;time 256;end", 2)]
    [InlineData("arrow b1 0;end", 1)]
    [InlineData("enable move;wait push;end", 2)]
    [InlineData("if dead;if dead;endif;endif;end", 2)]
    [InlineData("do;endif;end", 2)]
    [InlineData("if dead;end", 2)]
    [InlineData("music", 1)]
    public void RejectsAMalformedScriptAtItsLine(string script, int line) =>
        Assert.Equal(line, Assert.Throws<BakeException>(() => Compile(script)).Place?.Line);
}
