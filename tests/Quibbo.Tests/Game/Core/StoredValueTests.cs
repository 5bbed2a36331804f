/*
 * Checks values that outlive a session: enciphered preferences, saved records, persistent timers,
 * synced values and a serialised dictionary. The tests write through one of these, or put raw text
 * straight into Preferences, and read it back through the other side, often after a restart, a
 * clock change or a change of culture. The constructor supplies the cipher settings first, because
 * the enciphered tests compare exact stored text.
 */
using System.Globalization;
using Quenwick.CloudPlayerPrefs;

namespace Quibbo.Tests;

public sealed class StoredValueTests : GameTest
{
    // printf coins | md5sum, and "150" padded with zeros through openssl enc -aes-256-cbc -nopad -base64
    const string CoinsKey = "68849520e7cb551715bb507436ec4605",
        CoinsEntry = "usKOjujt38IWbO9U4bl3cg==";

    public StoredValueTests()
    {
        Host.Settings["cipherKey"] = "0123456789abcdefghijklmnopqrstuv";
        Host.Settings["cipherIV"] = "c2l4dGVlbiBieXRlIGl2IQ==";
    }

    [Fact]
    public void An_enciphered_entry_is_what_the_standard_tools_make()
    {
        CryptoPrefs.SetInt("coins", 150);
        Assert.Equal(CoinsEntry, Preferences.GetText(CoinsKey));
        // After the restart the value has to be recovered from the stored entry.
        Restart();
        Assert.Equal(150, CryptoPrefs.GetInt("coins"));
    }

    /// <summary>
    /// Each row fails at a different step: the first two are not valid Base64, AAAA holds 3 bytes
    /// and so no whole cipher block, and the last is a full block whose changed start no longer
    /// deciphers to a usable value.
    /// </summary>
    [Theory]
    [InlineData("999")]
    [InlineData("not base64!")]
    [InlineData("AAAA")]
    [InlineData("AAAAjujt38IWbO9U4bl3cg==")]
    public void A_tampered_entry_reads_as_the_default_and_the_log_names_it_once(string entry)
    {
        Preferences.SetText(CoinsKey, entry);
        Assert.Equal((7, "none"), (CryptoPrefs.GetInt("coins", 7), CryptoPrefs.GetString("coins", "none")));
        Assert.Equal(7, CryptoPrefs.GetInt("coins", 7));
        Assert.Equal(0, CryptoPrefs.GetInt("gems"));

        // Three reads met the damage, but there is a single line, with the default of the first
        // read. The missing gems gave 0 without a complaint.
        Assert.Equal("The saved value of coins is damaged, so it reads as 7.", Assert.Single(LogLines, Damaged));
    }

    /// <summary>
    /// A text that fills its block gets no extra one: 16 bytes make 24 Base64 characters. The last
    /// row has 15 one-byte characters and one of three bytes in UTF-8, so 18 bytes are padded to
    /// 32, which make 44.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("0123456789abcdef", 24)]
    [InlineData("0123456789abcde哈", 44)]
    public void A_text_is_padded_only_to_whole_blocks(string text, int entryLength)
    {
        CryptoPrefs.SetString("coins", text);
        Assert.Equal(
            (text, entryLength),
            (CryptoPrefs.GetString("coins", "none"), Preferences.GetText(CoinsKey).Length)
        );
    }

    [Fact]
    public void Values_come_back_whole_in_another_culture()
    {
        var record = new Sample
        {
            Big = 5_000_000_000,
            Small = -3,
            Real = 1234.5f,
            Text = "哈",
            Skipped = true,
        };
        PlayerPrefsExtend.Save("sample", record);
        PersistentTimers.ResetTimer("timer");
        Host.Now += TimeSpan.FromSeconds(90);

        var (usual, foreign) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        (foreign.NumberFormat.NumberDecimalSeparator, foreign.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = foreign;
        try
        {
            // Skipped was saved as true and comes back false, because it is not stored.
            Assert.Equal(record with { Skipped = false }, PlayerPrefsExtend.GetValue<Sample>("sample"));
            Assert.Equal(-1.5f, TypeConversion.GetFloat("-1.5m"));
            // 90 seconds are 1.5 minutes, and the part of a minute is cut off, not rounded.
            Assert.Equal(
                (90, 1),
                (PersistentTimers.GetPassedSeconds("timer"), PersistentTimers.GetPassedMinutes("timer"))
            );
        }
        finally
        {
            // The culture belongs to the thread, which may go on to run other tests, so it is put
            // back even after a failed check.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("the day before yesterday", true)]
    public void A_missing_or_unreadable_timer_starts_when_it_is_read(string stored, bool exists)
    {
        Preferences.SetText("timer", stored);
        Assert.Equal(exists, PersistentTimers.TimerExists("timer"));
        // Reading starts the timer and stores that moment, hence 0 seconds now.
        Assert.Equal(0, PersistentTimers.GetPassedSeconds("timer"));
        Assert.True(PersistentTimers.TimerExists("timer"));
        Host.Now -= TimeSpan.FromHours(1);
        // A clock set back gives a negative time; it is not held at 0.
        Assert.Equal(-60, PersistentTimers.GetPassedMinutes("timer"));
    }

    [Fact]
    public void A_synced_value_is_stored_locally_and_announces_only_a_conflict_that_changes_it()
    {
        var (best, bought) = (
            new SyncValueInt_HighOverLow { id = "best" },
            new SyncValueBoolean_TrueOverFalse { id = "bought" }
        );
        var syncs = 0;
        best.onSync += () => syncs++;
        best.Int = -3;
        // The higher value wins, so -7 changes nothing and raises no onSync. Setting Int locally
        // raises none either.
        best.ResolveValue("-7");
        Assert.Equal((-3, 0, false), (best.Int, syncs, bought.IsTrue));

        // The leading digits count, so this is 12, which beats -3 and is announced. The boolean
        // takes 1 as true and stores it as t.
        best.ResolveValue("12abc");
        bought.ResolveValue("1");
        Assert.Equal(("12", 1, "t"), (Preferences.GetText("best"), syncs, Preferences.GetText("bought")));
    }

    [Fact]
    public void Deleting_on_startup_happens_once()
    {
        Managers.SyncedValues._deleteDataOnStartup = true;
        Preferences.SetInt("old", 1);
        var flag = new SyncValueBoolean_UseServer { IsTrue = true };
        // The sync must not delete a second time: the old entry is gone, but the flag set
        // afterwards is still true.
        CloudPlayerPrefs.native!.DispatchOnSynced();
        Assert.Equal((false, true), (Preferences.Has("old"), flag.IsTrue));
    }

    [Fact]
    public void A_serialised_dictionary_skips_malformed_pieces()
    {
        var data = new DictionarySerializeAble();
        // A piece needs exactly one key and one value, so b:2:3 and c are dropped. The others keep
        // their order.
        data.SetSerialized("z:1;b:2:3;c;a:t");
        Assert.Equal("z:1;a:t;", data.GetSerialized());
    }

    /// <summary>
    /// As a record it compares field by field, so one Assert.Equal covers the whole round trip.
    /// </summary>
    sealed record Sample
    {
        public long Big;
        public int Small;
        public float Real;
        public string? Text;
        public bool Skipped;
    }

    static bool Damaged(string line) => line.Contains("is damaged");
}
