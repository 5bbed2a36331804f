/*
 * Checks that shortcuts in rasterising, skipping clear parts and reusing the atlas, leave the
 * picture unchanged. Both tests draw real sprites and probe points where lost or overwritten
 * pixels would show.
 */
namespace Quibbo.Tests;

public sealed class RasterTests : PictureTest
{
    [Fact]
    public void Skipping_the_clear_parts_of_a_repeated_picture_loses_no_spike_or_speck()
    {
        var hills = Sprite.FromSvg(
            "Hills",
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-200 -400 400 800">
              <path d="M-200 200H200V300H-200zM-40-400H0V200H-40zM160-300H200V-260H160z" fill="#f00"/>
            </svg>
            """
        );
        Spawn(
            new SpriteView
            {
                Sprite = hills,
                Tiled = true,
                Size = new(10, 8),
            }
        );

        // Tiles are 4 units wide and start at -5 and -1. The points hit the thin spike, the speck
        // near the right edge, the ground, and the clear part beside the spike.
        foreach (var left in new[] { -5, -1 })
        {
            AssertShows(Red, left + 1.75f, 3.75f);
            AssertShows(Red, left + 3.75f, 2.75f);
            AssertShows(Red, left + 0.5f, -2.75f);
            AssertShows(Color.Black, left + 0.5f, 0);
        }
    }

    [Fact]
    public void A_sprite_stays_right_while_others_come_and_go_through_the_atlas()
    {
        Spawn(new SpriteView { Sprite = Flag, SortingOrder = 1 });
        var passing = Spawn(new SpriteView());
        for (var i = 0; i < 100; i++)
        {
            passing.Sprite = Sprite.FromSvg(
                "Passing",
                """<svg viewBox="-1200 -1200 2400 2400"><circle r="1200" fill="#fff"/></svg>"""
            );
            // The disc has a radius of 12 units and fills the screen. If its pixels took the place
            // of the flag's in the atlas, white would show here.
            AssertShows(Red, -1, 1);
            AssertShows(Color.White, 4, 4);
        }
    }
}
