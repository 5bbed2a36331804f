/*
 * Fetches text and pictures from a loopback server and scales textures, checking that each result
 * is handed over a single time. The work spreads over several ticks, so a test starts it, ticks
 * until the loader has left the scene or enough frames have passed, and then compares what the
 * callbacks collected.
 */
namespace Quibbo.Tests;

public sealed class DownloadTests : GameTest
{
    [Theory]
    [InlineData(200, "complete")]
    [InlineData(404, "error")]
    public void A_download_reports_its_outcome_once(int status, string outcome)
    {
        using var server = new LoopbackServer(_ => new("body", status));
        List<string> reports = [];
        WWWLoader.Download(server.Address, _ => reports.Add("complete"), onError: _ => reports.Add("error"));
        Patience.TickUntil(() => Scene.Find<WWWLoader>() is null);
        Assert.Equal([outcome], reports);
    }

    [Theory]
    [InlineData(true, 200, 3)]
    [InlineData(false, 200, 0)]
    [InlineData(true, 500, 0)]
    public void A_picture_arrives_once_and_one_that_does_not_decode_arrives_absent(
        bool isPicture,
        int status,
        int width
    )
    {
        var png = new Texture(3, 2).ToPng();
        using var server = new LoopbackServer(_ => isPicture ? new(png, status) : new("<html>Sorry</html>", status));
        var loader = TextureLoader.Create();
        var (widths, main) = (new List<int>(), Environment.CurrentManagedThreadId);
        loader.onLoaded += loaded =>
        {
            Assert.Equal(main, Environment.CurrentManagedThreadId);
            // An absent texture is noted as width 0, which keeps it apart from a callback that
            // never ran, since that would leave the list empty.
            widths.Add(loaded.GetTexture()?.Width ?? 0);
        };
        loader.LoadTexture(server.Address);
        Patience.TickUntil(() => !loader.Exists());
        // Five more ticks give a second onLoaded call time to show up as an extra entry.
        Tick(5);
        Assert.Equal([width], widths);
    }

    [Fact]
    public void Scaling_jobs_take_turns_and_keep_to_their_budget()
    {
        List<int> frames = [];
        foreach (var budget in new[] { -1, 5000 })
        {
            var job = new TextureScalerItem(new Texture(2, 2), 100, 100, budget);
            job.onDoneScaling += _ => frames.Add(Clock.Frame);
            TextureScaler.Billinear(job);
        }
        Tick(60);
        // The second job needs two frames for 100 x 100 pixels at 5000 a frame, hence 50 and then
        // 52. Side by side, it would have finished first.
        Assert.Equal([50, 52], frames);
    }
}
