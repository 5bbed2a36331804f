/*
 * Checks sound from two sides. The first test searches scenes and templates for components that
 * are silent or ill placed, and for library sounds that nothing holds. The second plays a run,
 * notes each event that should be heard and matches it with the log of sounds started. The last
 * counts how often a rapidly repeated sound really starts over.
 */
namespace Quibbo.Tests;

public sealed class SoundInPlayTests : GameTest
{
    [Fact]
    public void Each_scene_has_its_music_nothing_is_silent_and_each_sound_has_a_place()
    {
        string[] scenes = ["Menu", "Island", "Versus", "Training", "TutorialSwipe", "TutorialTap"];
        // Parts that hold no sound add null here, which does no harm when the set is subtracted
        // from the library.
        HashSet<Sound?> placed = [];
        List<string> faults = [];
        foreach (var scene in scenes.Concat(Enumerable.Range(1, 6).Select(level => $"Assassin{level}")))
        {
            Restart();
            LoadScene(scene);
            Tick(2);
            Assert.Equal(
                (scene, scene == "Menu" ? Music.Menu : Music.Fight),
                (Scene.Name, Jukebox.For(Bus.Music).Current)
            );
            Inspect(Scene.Roots);
        }
        // Loading the resources builds templates that no scene above asked for, so that the
        // Inspect after it, given no roots, can find them in the catalog.
        foreach (var path in Resources.Paths)
            Resources.Load<object>(path);
        Inspect([]);

        // Has to follow the last Inspect, or sounds held only by those templates would be reported
        // as never played.
        faults.AddRange(SoundLibrary.All.Except(placed).Select(sound => $"{sound} is never played"));
        Assert.True(faults is [], string.Join('\n', faults.Distinct()));

        void Inspect(IEnumerable<SceneObject> roots)
        {
            var trees = roots.Concat(Catalog.Entries.OfType<SceneElement>().Select(template => template.Holder));
            foreach (var part in trees.SelectMany(tree => tree.GetAllInChildren<Component>(includeInactive: true)))
            {
                placed.Add((part as SoundSource)?.Sound ?? (part as SoundtrackCue)?.loop);
                if (FaultOf(part) is { } fault)
                    faults.Add($"{part} {fault}");
            }
        }
    }

    [Fact]
    public void In_a_run_every_blow_warning_and_fall_is_heard_and_no_sound_rattles()
    {
        const int Promptly = 3,
            MostInASecond = 30;
        var game = new Playthrough(PlayOptions.Parse("--world", "3", "--attack", "2", "--minutes", "3"));
        var log = new SoundLog(game);
        HashSet<Component> watched = [];
        List<(int Frame, string What, string[] Sounds)> cues = [];
        game.Ticked += _ =>
        {
            // Add returns true only for a newcomer, so each creature is subscribed to once, even
            // if it appears in the middle of the run. Pickups and abysses work alike.
            foreach (var creature in Creature.livingCreatures.Where(watched.Add))
                Watch(creature);
            foreach (var pickup in Scene.FindAll<Collectable>().Where(watched.Add))
                pickup.onCollected += _ => Expect(pickup, "Pickup", "CoinGain");
            foreach (var abyss in Scene.FindAll<Abyss>().Where(watched.Add))
                abyss.Enter += item => Expect(item, "PitFall", "Splash");
        };

        game.Play();

        // Cues are told apart by their first sound: Hit, WindUp, Pickup and PitFall. All four must
        // have occurred, or the search for unheard cues could pass without having tested them.
        Assert.Equal(4, cues.DistinctBy(cue => cue.Sounds[0]).Count());
        // A cue at frame 100 is met by a start from frame 97 to 103. Names match by part, so
        // HitHeavy answers for Hit.
        var unheard = cues.Where(cue =>
            !log.Starts.Exists(start =>
                Math.Abs(start.Frame - cue.Frame) <= Promptly && cue.Sounds.Any(start.Sound.Name.Contains)
            )
        );
        Assert.Empty(unheard);
        // Starts are counted per sound and whole second of the run, not over a sliding second.
        Assert.All(
            log.Starts.CountBy(start => (start.Sound, start.Frame / Clock.TicksPerSecond)),
            second => Assert.InRange(second.Value, 1, MostInASecond)
        );

        void Watch(Creature creature)
        {
            // Any of the three sounds will do for a blow, while only an AITemplate is expected to
            // give a warning.
            creature.pushForce.ForceReceived += (_, _, _, _, _) => Expect(creature, "Hit", "Explosion", "Shockwave");
            (creature as AITemplate)?.AboutToAttack += () => Expect(creature, "WindUp");
        }

        void Expect(Component source, params string[] sounds) => cues.Add((Clock.Frame, source.Owner.Name, sounds));
    }

    [Fact]
    public void A_count_that_steps_on_every_tick_is_no_buzz()
    {
        var (source, starts) = (Sfx.Counting().Copy(), 0);
        for (var tick = 0; tick < Clock.TicksPerSecond; tick++)
        {
            source.Play();
            // Time is 0 only if this Play began the sound afresh; a call that left it running
            // shows a later time and is not counted.
            starts += source is { IsPlaying: true, Time: 0 } ? 1 : 0;
            Tick();
        }

        Assert.InRange(starts, 10, 15);
    }

    /// <summary>
    /// Returns null for a part without fault.
    /// </summary>
    static string? FaultOf(Component part) =>
        part switch
        {
            // A click anywhere on the screen only hurries on a step, which has sounds of its own.
            UIButton when part.Get<HitZone>() is null && part.Get<ButtonSounds>() is null => "is silent",
            RewardAnimation when part.GetInChildren<SoundSource>(includeInactive: true) is null => "is silent",
            SoundSource { Loop: true, Sound.Bus: Bus.Effects } when part.Get<PauseableSound>() is null =>
                "plays on through a pause",
            _ => null,
        };
}
