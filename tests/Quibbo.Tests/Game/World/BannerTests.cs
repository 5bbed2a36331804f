namespace Quibbo.Tests;

public sealed class BannerTests : DuelTest
{
    [Theory]
    [InlineData(0, "First")]
    [InlineData(0.9f, "First")]
    [InlineData(1, "Again")]
    public void A_boss_remembers_whom_it_has_beaten(float defeats, string lines)
    {
        Stats.BossDefeats(3).Amount = defeats;
        Meet(world: 3);

        Assert.Contains(
            Scene.Find<BossIntroSpeechBubble>()!.speechBubbleText.Text,
            Enumerable.Range(1, 3).Select(line => Terms.Translate($"Boss/Yeti/{lines}{line}")).Where(text => text != "")
        );
    }

    [Theory]
    [InlineData(typeof(WorldBreaker))]
    [InlineData(typeof(BossBreakerAdvanced))]
    [InlineData(typeof(TreasureBreaker))]
    [InlineData(typeof(NewWorldBreaker))]
    public void A_banner_waits_out_the_pause_screen_and_is_done_once(Type kind)
    {
        Meet(world: 1);
        if (kind == typeof(TreasureBreaker) || kind == typeof(NewWorldBreaker))
            BeatBoss();
        if (kind == typeof(NewWorldBreaker))
            TakeReward();
        var (banner, done) = (Scene.FindAll<Breaker>().Single(kind.IsInstanceOfType), 0);
        banner.Done += () => done++;
        TickSeconds(0.8f);

        Pauses.PauseAll();
        TickSeconds(5);
        Pauses.ResumeAll();
        Tick();
        Assert.Equal((0, true), (done, IsFrozen));

        TickSeconds(3);
        Assert.Equal((1, false), (done, IsFrozen));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void Both_change_banners_name_the_world_cleared_and_the_name_that_the_next_really_gets(int world)
    {
        Meet(world);
        var cleared = Rules.GetWorld()!.GetCurrentNameTranslated();
        Rules.GetNextWorld().GetCurrentNameTranslated();
        WorldChangeBreaker[] banners =
        [
            Scene.Find<NewWorldBreaker>(includeInactive: true)!,
            Banners.WorldWheel().Copy(),
        ];
        BeatBoss();
        Assert.Equal("1", Scene.Find<BossTomb>()!.textKills.Text);
        TakeReward();

        var entered = Rules.GetWorld()!.GetCurrentNameTranslated();
        Assert.All(
            banners,
            banner =>
                Assert.Equal(
                    [$"{world}", cleared.ToUpperInvariant(), $"{world + 1}", entered.ToUpperInvariant()],
                    [
                        banner._worldsCountTextOld.Text,
                        banner._worldTextOld.Text,
                        banner._worldsCountTextNew.Text,
                        banner._worldTextNew.Text,
                    ]
                )
        );
    }

    static void BeatBoss()
    {
        TickUntil(() => Scene.Find<BossIntro>() is null);
        Boss.Die();
        TickUntil(() => Segment is ChestSegment);
        Tick(2);
    }

    static void TakeReward()
    {
        TickUntil(() => Scene.Find<TreasureBreaker>() is null);
        Hit(((ChestSegment)Segment).chest, 900);
        TickUntil(() => Scene.Find<OverlayBossReward>() is not null);
        Assert.True(IsFrozen);
        Scene.Find<OverlayBossReward>()!.Close();
        TickUntil(() => Segment is not ChestSegment);
    }
}
