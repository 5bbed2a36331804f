using static Quibbo.Content.Animals;

namespace Quibbo.Content;

public static partial class Assassin
{
    static Level[] Levels =>
        [
            // A plain push, to learn the limit.
            new(
                1,
                Themes.Blossom,
                Launches: 2,
                plan =>
                {
                    plan.Ground.Island(-9, 8).Start(-4);
                    plan.Target(4.5f, Dummy);
                }
            ),
            // One launch for two: the first must take the second with it.
            new(
                2,
                Themes.Blossom,
                Launches: 1,
                plan =>
                {
                    plan.Ground.Island((-11, 0), (0, 0), (5.2f, -0.7f)).Start(-3.5f);
                    plan.Target(1.6f, Target).Target(4.1f, Target);
                }
            ),
            // No single launch reaches the ledge: it takes a second in the air, or the toadstool.
            new(
                3,
                Themes.Jungle,
                Launches: 2,
                plan =>
                {
                    plan.Ground.Island(-14, 3).Start(-10).Mushroom(-2).Ledge(5, 11, top: 7);
                    plan.Target(8.5f, Dummy);
                }
            ),
            // Too far for the fighter, but not for the snowball, which waits on the level before the slope.
            new(
                4,
                Themes.Snow,
                Launches: 1,
                plan =>
                {
                    plan.Ground.Island((-16, 4), (-7, 4), (6, 0), (14, 0)).Start(-14).Put(-11, Props.Snowball);
                    plan.Target(12.4f, Target);
                }
            ),
            // The bull does not count, and costs the launches that the deer needs.
            new(
                5,
                Themes.Desert,
                Launches: 3,
                plan =>
                {
                    plan.Ground.Island(-15, 3).Start(-12).Island(7, 15, top: 1.5f);
                    plan.Guard(-2, Bull).Target(12, Deer);
                }
            ),
            // Three stacks, and hardly a launch to spare for getting home.
            new(
                6,
                Themes.Volcano,
                Launches: 6,
                plan =>
                {
                    plan.Ground.Island(-14, -7, top: 1).Island(-3.4f, 3.4f).Start(0).Island(7, 15, top: 1);
                    plan.Target(-11.6f, Dummy).Target(9.6f, Dummy).Target(13, Dummy);
                }
            ),
        ];

    /// <summary>Set once the level has been won.</summary>
    public static string SolvedKey(int number) => $"assassin{number}_solved";

    /// <param name="Launches">The most that may be made.</param>
    sealed record Level(int Number, Theme Theme, int Launches, Action<AssassinPlan> Write)
    {
        public string Scene => $"Assassin{Number}";

        public string Name => $"Assassin/Name{Number}";

        public string Tip => $"Assassin/Tip{Number}";

        public string SolvedKey => Assassin.SolvedKey(Number);
    }
}
