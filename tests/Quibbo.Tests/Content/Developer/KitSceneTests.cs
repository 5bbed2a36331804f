/*
 * Works the kit's scenes through their buttons and components, then reads the outcome where it
 * should appear: the scene's name, the addresses the host opened, the stored preferences or the
 * camera's position.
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
        // The count is taken before the loop because the set shrinks inside it: five pages would
        // mean five clicks.
        for (var left = pages.Count; left > 0; left--)
        {
            var next = Scene.FindAll<ButtonFace>().First(button => button.Icon?.Sprite == Icons.ChevronRight);
            Clicking.ClickOn(next);
            // Remove returns false for a page already seen, so the clicks must each reach a new
            // one.
            Assert.True(pages.Remove(Scene.Name));
            Assert.Empty(TextAudit.OfScene());
        }
    }

    [Fact]
    public void The_services_page_opens_its_link_and_stores_its_synced_values()
    {
        LoadScene("Kit/Services");
        Clicking.ClickOn("Link");
        Assert.Equal(["https://example.com/"], Host.OpenedAddresses);

        Scene.Find<SyncDemoBool>()!.Flip();
        Scene.Find<SyncDemoInt>()!.ClickDown();
        // Both values are stored as text: the flipped flag reads back as t, and one step down as
        // -1.
        Assert.Equal(("t", "-1"), (Preferences.GetText("kit_flag"), Preferences.GetText("kit_count")));
    }

    [Theory]
    [InlineData("Explode")]
    [InlineData("Reveal")]
    public void An_effect_that_shakes_the_camera_moves_it(string button)
    {
        LoadScene("Kit/World effects");
        Clicking.ClickOn(button);
        Tick();
        Assert.NotEqual(Vector2.Zero, Camera.Main!.Position);
    }
}
