namespace Quibbo.Game;

/// <summary>Arithmetic that stops at the ends of the range, so that a huge stored count never wraps round into a debt.</summary>
static class Saturating
{
    public static int Sum(long a, long b) => int.CreateSaturating(a + b);

    public static int Product(long a, long b) => int.CreateSaturating(a * b);
}
