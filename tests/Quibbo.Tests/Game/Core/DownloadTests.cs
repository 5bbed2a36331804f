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
        Assert.Equal([50, 52], frames);
    }
}
