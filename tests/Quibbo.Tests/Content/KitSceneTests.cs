/*
 * Walks through the kit's pages with the button that bears the right chevron, auditing the text of
 * each page at the given width and language.
 */
namespace Quibbo.Tests;

public sealed class KitSceneTests : GameTest
{
    [Theory]
    [InlineData(1024, Terms.English)]
    [InlineData(1024, Terms.Chinese)]
    [InlineData(1792, Terms.English)]
    public void Every_page_is_reached_by_clicking_and_its_text_fits(int width, string language)
    {
        Display.Size = new Vector2(width, 768);
        Terms.Language = language;
        LoadScene("Kit");

        var pages = Scene.Names.Where(name => name.StartsWith("Kit/")).ToHashSet();
        for (var left = pages.Count; left > 0; left--)
        {
            var next = Scene.FindAll<ButtonFace>().First(button => button.Icon?.Sprite == Icons.ChevronRight);
            Clicking.ClickOn(next);
            // Fails on a page met before, so as many clicks as there are pages must reach them
            // all.
            Assert.True(pages.Remove(Scene.Name));
            Assert.Empty(TextAudit.OfScene());
        }
    }
}
