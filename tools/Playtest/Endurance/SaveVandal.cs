/*
 * Produces damaged copies of one save, repeatable by number. Damage seeds its dice with the number
 * and lets the last digit choose the harm: cutting the file, flipping bits, or replacing values
 * and encoding the result again. All choices for a copy come from that one Random, so the order of
 * the draws is part of the result, and an added or moved draw changes what a number stands for.
 */
using System.Text;
using Quibbo.Desktop;

namespace Quibbo.Playtest;

/// <summary>A save file's bytes, and what was done to them.</summary>
sealed record DamagedSave(byte[] Bytes, string Harm);

/// <summary>Damages a save, in the same way for the same number.</summary>
sealed class SaveVandal
{
    const int HashLength = 32;

    static readonly object[] _ints =
    [
        int.MinValue,
        -1_000_000,
        -1,
        0,
        1,
        2,
        7,
        99,
        1_000_000,
        int.MaxValue - 1,
        int.MaxValue,
    ];
    /// <summary>
    /// 1e-40 lies below the smallest normal float, and 3e9 is beyond the range of an int.
    /// </summary>
    static readonly object[] _floats =
    [
        float.NaN,
        float.PositiveInfinity,
        float.NegativeInfinity,
        float.MinValue,
        -1f,
        0f,
        1e-40f,
        0.5f,
        3e9f,
        float.MaxValue,
    ];
    /// <summary>
    /// Includes near misses: a number too large even for a long, and a date with a 30th of February
    /// and an hour of 25.
    /// </summary>
    static readonly string[] _texts =
    [
        "",
        " ",
        "-1",
        "0",
        "1",
        "1,5",
        "1000000",
        "2147483647",
        "-2147483648",
        "99999999999999999999",
        "NaN",
        "true",
        "null",
        "{",
        "[]",
        "{\"a\":null}",
        "../..",
        "{0} [VALUE]",
        "İı\0😀",
        new('W', 5000),
        "0001-01-01T00:00:00",
        "9999-12-31T23:59:59",
        "2030-02-30T25:61:61",
        "1970-01-01T00:00:00",
        "2031-03-04T10:00:00",
        "31.12.2030",
    ];

    readonly IReadOnlyDictionary<string, object> _save;
    /// <summary>
    /// In ordinal order, since dice are thrown key by key and another order would give the same
    /// number other damage.
    /// </summary>
    readonly string[] _keys;
    readonly object[] _enciphered;

    public SaveVandal(IReadOnlyDictionary<string, object> save)
    {
        (_save, _keys) = (save, [.. save.Keys.Order(StringComparer.Ordinal)]);
        GameContent.Start(new HeadlessHost());
        // The collection expression encrypts at once; a query left lazy would run only after
        // Runtime.Stop.
        _enciphered = [.. _texts.Select(CryptoPrefs.Encrypt)];
        Runtime.Stop();
    }

    /// <summary>
    /// Number 13 ends in 3 and changes every key, 24 changes about 30% of them, and 38 about 5%.
    /// </summary>
    public DamagedSave Damage(int number)
    {
        var dice = new Random(number);
        var whole = SaveFormat.Encode(_save).ToArray();
        return (number % 10) switch
        {
            0 when dice.Next(whole.Length) is var length => new(whole[..length], $"cut to {length} bytes"),
            1 => Flip(whole, dice),
            2 => Change(Some(dice, 0.3), key => OfAnotherType(key, dice)),
            3 => Change(_keys, key => Wild(key, dice)),
            < 7 => Change(Some(dice, 0.3), key => Wild(key, dice)),
            _ => Change(Some(dice, 0.05), key => Wild(key, dice)),
        };
    }

    static T Pick<T>(T[] choices, Random dice) => choices[dice.Next(choices.Length)];

    static DamagedSave Flip(byte[] bytes, Random dice)
    {
        // ToList fixes the one to four places, because a second enumeration would draw new ones
        // and the description would not match the damage.
        var places = Enumerable.Range(0, dice.Next(1, 5)).Select(_ => dice.Next(bytes.Length)).ToList();
        places.ForEach(place => bytes[place] ^= (byte)(1 << dice.Next(8)));
        return new(bytes, $"bytes flipped at {string.Join(", ", places)}");
    }

    /// <summary>
    /// Lazy, so the draws for choosing keys alternate with those for their values as Change goes
    /// through it.
    /// </summary>
    IEnumerable<string> Some(Random dice, double share) => _keys.Where(_ => dice.NextDouble() < share);

    /// <summary>
    /// A key of 32 hex digits gets an enciphered text in 7 of 8 cases. Otherwise it falls through
    /// like other texts: one time in six to a string from elsewhere in the save, else to a sample.
    /// </summary>
    object Wild(string key, Random dice) =>
        _save[key] switch
        {
            int => Pick(_ints, dice),
            float => Pick(_floats, dice),
            _ when key.Length == HashLength && key.All(char.IsAsciiHexDigit) && dice.Next(8) > 0 => Pick(
                _enciphered,
                dice
            ),
            _ when dice.Next(6) == 0 => Pick([.. _save.Values.OfType<string>()], dice),
            _ => Pick(_texts, dice),
        };

    object OfAnotherType(string key, Random dice) =>
        Pick([.. _ints.Concat(_floats).Concat(_texts).Where(value => value.GetType() != _save[key].GetType())], dice);

    DamagedSave Change(IEnumerable<string> keys, Func<string, object> valueFor)
    {
        // Works on a copy, so that the next number starts from the undamaged save.
        var (values, harm) = (new Dictionary<string, object>(_save), new StringBuilder());
        foreach (var key in keys)
        {
            // Stores the new value and formats it in one go; the cut to 24 characters keeps the
            // 5000-letter text out of the description.
            var shown = $"{values[key] = valueFor(key)}";
            harm.Append($"{key}={shown[..Math.Min(shown.Length, 24)]} ");
        }
        return new(SaveFormat.Encode(values).ToArray(), harm.ToString());
    }
}
