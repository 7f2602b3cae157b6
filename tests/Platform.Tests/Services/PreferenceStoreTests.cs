/*
 * Checks a preference store that keeps its values encrypted in preferences.dat, with the state
 * before in preferences.bak, and its key in two copies. Values change in memory and reach the disk
 * with Flush, so the tests open a second store on the same folder to see what really landed. Save
 * flushes once per value: Save("older", "newer") leaves "newer" in the main file and "older" in
 * the backup, and the damage tests depend on that. They then spoil files directly and compare the
 * Condition and value that a new store reports.
 */
using System.Security.Cryptography;
using System.Text;

namespace CoinFrenzil.Platform.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly RecordingLog log = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Flushed_values_come_back_and_are_neither_readable_nor_open_to_other_users()
    {
        // Holds what a text format might lose or alter: markup, characters beyond ASCII, a byte
        // order mark and a zero character.
        const string Text = "?xml secret 金币 \uFEFF\0";
        var store = Open();
        store.SetString("save", Text);
        store.SetString("gone", "soon");
        store.DeleteKey("gone");
        Assert.True(store.Flush());
        // Set after the flush and never flushed itself, so the store opened next must not know it.
        store.SetString("unflushed", "1");

        store = Open();

        Assert.Equal((StoreCondition.Sound, Text), (store.Condition, store.GetString("save")));
        Assert.False(store.HasKey("gone"));
        Assert.Equal("fallback", store.GetString("unflushed", "fallback"));
        foreach (var file in Directory.GetFiles(folder.Path))
        {
            // Latin-1 turns each byte into one character, so the search covers the raw bytes and
            // cannot fail on bytes that are no valid UTF-8.
            Assert.DoesNotContain("secret", Encoding.Latin1.GetString(File.ReadAllBytes(file)));
            // Unix file modes cannot be read on Windows, where the call throws.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    // Each text is stored after its length in UTF-8, which takes one byte more at each of these.
    [Theory]
    [InlineData(0)]
    [InlineData(127)]
    [InlineData(128)]
    [InlineData(16_383)]
    [InlineData(16_384)]
    [InlineData(2_097_152)]
    public void A_text_of_any_length_comes_back_with_the_one_it_replaced(int bytes)
    {
        // The character takes three bytes in UTF-8 and the letter one, which makes the length
        // exact: 128 is 42 times 3 plus 2.
        var text = string.Concat(Enumerable.Repeat("金", bytes / 3)) + new string('a', bytes % 3);
        var key = new string('k', bytes % 200);
        // Has to land before the long text, so that there is an earlier value for RestoreLastGood
        // to return at the end.
        Save("older");
        var store = Open();
        // One byte longer than the other text, so at 127 a single file holds lengths on both sides
        // of the step to 128.
        store.SetString(key, text + "!");
        store.SetString("save", text);
        Assert.True(store.Flush());

        store = Open();

        Assert.Equal((StoreCondition.Sound, text, text + "!"), (store.Condition, store.GetString("save"), store.GetString(key)));
        Assert.Equal("older", store.RestoreLastGood("save"));
    }

    /// <summary>
    /// Only damage to preferences.dat costs a value, since the store then falls back to the backup
    /// with "older". A damaged backup, or one damaged copy of the key, leaves the newest value
    /// readable and the store counts as sound.
    /// </summary>
    [Theory]
    [InlineData("preferences.dat", "older", StoreCondition.Restored)]
    [InlineData("preferences.bak", "newer", StoreCondition.Sound)]
    [InlineData("preferences.key", "newer", StoreCondition.Sound)]
    [InlineData("preferences.key.bak", "newer", StoreCondition.Sound)]
    public void A_file_cut_or_flipped_anywhere_is_survived_and_kept(string name, string value, StoreCondition condition)
    {
        Save("older", "newer");
        var whole = File.ReadAllBytes(folder.File(name));
        var number = 0;
        // Tries two kinds of damage at each position: the file cut off there, and the file whole
        // but with one bit changed. A file of n bytes thus gives 2n cases.
        foreach (var damaged in Enumerable.Range(0, whole.Length).SelectMany(at => new[] { whole[..at], Flipped(whole, at) }))
        {
            File.WriteAllBytes(folder.File(name), damaged);

            var store = Open();

            Assert.Equal((condition, value), (store.Condition, store.GetString("save")));
            // The number rises with each case, so a damaged file must be kept under the next free
            // number and not replace one kept earlier.
            Assert.Equal(damaged, File.ReadAllBytes(folder.File($"damaged/{name}.{++number}")));
        }
    }

    [Theory]
    [InlineData(new byte[] { 5, 0, 0, 0, 1, (byte)'k' })]
    [InlineData(new byte[] { 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF })]
    [InlineData(new byte[] { 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 0x0F })]
    [InlineData(new byte[] { 0, 0, 0, 0, 7 })]
    [InlineData(new byte[] { 1, 0 })]
    public void Content_sealed_whole_that_is_no_store_is_kept_aside_like_any_damage(byte[] content)
    {
        Save("older", "newer");
        // Sealed with the right key, the content passes decryption and its tag is valid, so only
        // the reading of the content itself can find that it is no store.
        File.WriteAllBytes(folder.File("preferences.dat"), SealedWithTheStoresKey(content));

        var store = Open();

        Assert.Equal((StoreCondition.Restored, "older"), (store.Condition, store.GetString("save")));
        Assert.True(File.Exists(folder.File("damaged/preferences.dat.1")));
    }

    [Theory]
    [InlineData("preferences.dat", "preferences.bak")]
    [InlineData("preferences.key", "preferences.key.bak")]
    public void With_both_copies_damaged_the_loss_is_reported_and_a_new_store_begins(string first, string second)
    {
        Save("older", "newer");
        File.WriteAllText(folder.File(first), "first");
        File.WriteAllText(folder.File(second), "second");

        Assert.Equal(StoreCondition.Lost, Open().Condition);
        Save("fresh");

        Assert.Equal("fresh", Open().GetString("save"));
        Assert.Equal("first", File.ReadAllText(folder.File($"damaged/{first}.1")));
        // Holds for the key row too: with both copies of the key gone, the intact preferences.dat
        // can no longer be decrypted and is put aside as well, not deleted.
        Assert.True(File.Exists(folder.File("damaged/preferences.dat.1")));
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_moved_aside_is_not_written_over()
    {
        Save("older", "newer");
        File.WriteAllText(folder.File("preferences.dat"), "damaged");
        // A file of this name stops the folder from being made, so the damaged store has nowhere
        // to go. Flush must then fail, as writing would destroy the only copy of it.
        File.WriteAllText(folder.File("damaged"), "a file where the folder should go");

        Assert.False(Open().Flush());

        Assert.Equal("damaged", File.ReadAllText(folder.File("preferences.dat")));
        Assert.Equal("older", Open().GetString("save"));
    }

    [Fact]
    public void A_failed_write_is_reported_leaves_the_old_file_and_can_be_repeated()
    {
        var store = Save("old");
        // A folder in the place of the temporary file makes the write fail before preferences.dat
        // is touched, which is why the old value can still be read.
        var obstacle = Directory.CreateDirectory(folder.File("preferences.dat.tmp"));
        store.SetString("save", "new");

        Assert.False(store.Flush());
        Assert.True(log.Has("cannot be read or written"));
        Assert.Equal("old", Open().GetString("save"));

        obstacle.Delete();
        // Now a leftover file lies where the folder was; the next flush must write over it instead
        // of failing.
        File.WriteAllText(obstacle.FullName, "left by a write that was killed half way");
        // The same store still holds "new" in memory, so repeating Flush is enough and the value
        // need not be set again.
        Assert.True(store.Flush());
        Assert.Equal("new", Open().GetString("save"));
    }

    [Fact]
    public async Task Once_two_saves_have_landed_both_copies_are_there_at_every_moment()
    {
        // The watch may begin only after two saves, because the first has no earlier file to keep
        // as a backup.
        var store = Save("first", "second");
        using var done = new CancellationTokenSource();
        // Looks for both files from another thread while the saves replace them, and collects the
        // names it missed. It runs until cancelled, so the cancelling has to come before the
        // await.
        var watcher = Task.Run(() =>
        {
            var missing = new HashSet<string>();
            while (!done.IsCancellationRequested)
            {
                foreach (var name in new[] { "preferences.dat", "preferences.bak" })
                {
                    if (!File.Exists(folder.File(name)))
                        missing.Add(name);
                }
            }
            return missing;
        });

        for (var save = 0; save < 500; save++)
        {
            store.SetString("save", $"{save}");
            Assert.True(store.Flush());
        }
        done.Cancel();

        Assert.Empty(await watcher);
    }

    [Fact]
    public void A_run_whose_closing_write_did_not_land_is_told_as_left_open()
    {
        var store = Save("before any run");
        Assert.Equal((false, false), (Open().WasLeftOpen, Open().HasBegun));
        // From here the file tells of an open run. Close takes that back, but only once a flush
        // after it has landed.
        store.Begin();
        store.SetString("save", "first");
        Assert.True(store.Flush());
        Assert.Equal((true, true), (Open().WasLeftOpen, Open().HasBegun));
        store.Close();
        Assert.True(store.Flush());
        Assert.False(Open().WasLeftOpen);

        // Begin is not called on this store: once a run has begun, a flush without Close marks the
        // file as open again, unlike the save before any run.
        store = Open();
        store.SetString("save", "second");
        Assert.True(store.Flush());
        var obstacle = Directory.CreateDirectory(folder.File("preferences.dat.tmp"));
        store.SetString("save", "third");
        store.Close();
        Assert.False(store.Flush());
        Assert.True(Open().WasLeftOpen);
        // Asked twice, because opening a store to look must not clear the mark.
        Assert.True(Open().WasLeftOpen);

        obstacle.Delete();
        store = Open();
        store.Close();
        Assert.True(store.Flush());
        // "third" was in the store whose last flush failed, so it never reached the disk and
        // "second" is still the value.
        Assert.Equal((false, "second"), (Open().WasLeftOpen, Open().GetString("save")));

        // No Flush follows, so Begin has to put its mark on the disk itself, and its result tells
        // whether that worked.
        Assert.True(Open().Begin());
        Assert.True(Open().WasLeftOpen);
    }

    [Fact]
    public void An_unusable_value_gives_way_to_the_one_before_it_however_often_other_keys_were_flushed()
    {
        // The second "bad" is flushed without being a change, and must not push "good" out as the
        // value before.
        var store = Save("good", "bad", "bad");
        // Two more flushes replace both files with ones whose current value is "bad". "good"
        // survives only if the earlier value is kept per key rather than taken from the backup
        // file.
        foreach (var language in new[] { "English", "Japanese" })
        {
            store.SetString("language", language);
            store.Flush();
        }

        Assert.Equal("good", Open().RestoreLastGood("save"));
        Assert.Equal("good", Open().GetString("save"));
        // Nothing comes before "good", so this call returns null and leaves the key without a
        // value. Both rejected values stay readable under numbered keys, in the order in which
        // they were rejected.
        Assert.Null(Open().RestoreLastGood("save"));

        store = Open();
        Assert.False(store.HasKey("save"));
        Assert.Equal(("bad", "good"), (store.GetString("save.damaged.1"), store.GetString("save.damaged.2")));
    }

    /// <summary>
    /// Copies the bytes with one bit changed, and moves on to another bit with each position: at 10
    /// it is bit 2, an exclusive or with 4. The position must lie within the array.
    /// </summary>
    private static byte[] Flipped(byte[] bytes, int at) =>
        [.. bytes[..at], (byte)(bytes[at] ^ (1 << (at % 8))), .. bytes[(at + 1)..]];

    private PreferenceStore Open() => new(folder.Path, log);

    /// <summary>What the store would be sealed as if it held this: the signature, the nonce, the tag and the cipher text.</summary>
    private byte[] SealedWithTheStoresKey(byte[] content)
    {
        // Reads the key that the store made, so something must have been saved in the folder
        // before. The first 32 bytes are the AES key; what follows them in the file is not used
        // here.
        var key = File.ReadAllBytes(folder.File("preferences.key"))[..32];
        var signature = "CFP1"u8.ToArray();
        var (nonce, tag, cipher) = (RandomNumberGenerator.GetBytes(12), new byte[16], new byte[content.Length]);
        using var aes = new AesGcm(key, tag.Length);
        // The signature goes in as associated data: it is stored unencrypted, yet the tag covers
        // it, and a store that expects it there would refuse the content without it.
        aes.Encrypt(nonce, content, cipher, tag, signature);
        return [.. signature, .. nonce, .. tag, .. cipher];
    }

    /// <summary>
    /// Opens a store and flushes after each value, so that each becomes a state of its own on the
    /// disk. Returns the store still open, for tests that go on with it.
    /// </summary>
    private PreferenceStore Save(params string[] values)
    {
        var store = Open();
        foreach (var value in values)
        {
            store.SetString("save", value);
            Assert.True(store.Flush());
        }

        return store;
    }
}
