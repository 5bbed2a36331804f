namespace Quibbo.Game;

/// <summary>A band of quads whose vertices come in pairs, one pair for each station along it.</summary>
static class Strip
{
    public static int[] Triangles(int stations) =>
        [
            .. Enumerable
                .Range(0, stations - 1)
                .SelectMany(j => new[] { 2 * j, 2 * j + 1, 2 * j + 2, 2 * j + 1, 2 * j + 3, 2 * j + 2 }),
        ];
}
