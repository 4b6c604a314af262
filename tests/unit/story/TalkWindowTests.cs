/*
 * Shows a tutorial line in a window that has one layer and none for TEXT, and expects the call to
 * return without throwing.
 */
using GlimraTile.Story;
using GlimraTile.Tests.Graphics;
using Kv;
using static GlimraTile.Tests.Graphics.TestAnimation;

namespace GlimraTile.Tests.Story;

public sealed class TalkWindowTests : GraphicsTest
{
    [Fact]
    public void ALayerThatTheTutorialWindowLacksIsSkipped()
    {
        AePlayer window = new TestAnimation().Layer(LayerType.ATLAS, "", [Box(0, 0, 1, 1)]).Play();
        var line = new TalkText.Param(1, 1, 1, "NONE", "NONE", "Mind the mirror.", "Lesson", "NONE", 0);

        CharaTalk.ShowTutorialLine(window, line, AeId.tutorialwindow_text.TITLE, AeId.tutorialwindow_text.TEXT);

        // The null confirms that the layer was really missing, and the length that none was added.
        Assert.Equal((1, null), (window.Length, window.Find(AeId.tutorialwindow_text.TEXT)));
    }
}
