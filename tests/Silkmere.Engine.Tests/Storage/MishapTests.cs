/*
 * Damages, deletes or blocks the files behind a SaveFile and checks which values survive a
 * restart. The constructor leaves a main file and a ".spare" copy on disk, and writes go through a
 * ".new" file beside them. Ruined files are set aside under numbered ".damaged" names. Most tests
 * tamper with one of these and then call AssertAfterRestart, which restarts and reads the values
 * back.
 */
using Silkmere.Engine.Storage;

namespace Silkmere.Engine.Tests.Storage;

public sealed class MishapTests : Rig
{
    private readonly string path;

    /// <summary>
    /// Coins is written twice so that a spare lagging one write behind would give 41 instead of 42.
    /// </summary>
    public MishapTests()
    {
        path = Path.Combine(Host.DataDirectory, "Game.kvs");
        Game.Write("Level", "Kitchen");
        Game.Write("Coins", 41);
        Game.Write("Coins", 42);
    }

    /// <summary>
    /// Looked up at each use, so that a test does not hold on to a SaveFile from before a Restart.
    /// </summary>
    private SaveFile Game => Host.Store["Game.kvs"];

    [Theory]
    [InlineData("")]
    [InlineData(".spare")]
    public void A_copy_that_is_cut_or_garbled_anywhere_does_not_cost_even_the_last_value(string copy)
    {
        var whole = File.ReadAllBytes(path);
        // At each byte the file is cut, has one bit flipped, or gets 0xFF, which cannot occur in
        // UTF-8. Cutting at 0 leaves an empty file.
        for (var i = 0; i < whole.Length; i++)
        {
            byte[] With(int changed) => [.. whole[..i], (byte)changed, .. whole[(i + 1)..]];
            foreach (var damaged in new[] { whole[..i], With(whole[i] ^ 1), With(0xFF) })
            {
                File.WriteAllBytes(path + copy, damaged);
                AssertAfterRestart(coins: 42);
                // Reading must also mend the damaged copy. Both copies hold the same bytes, so one
                // array serves for either.
                Assert.Equal(whole, File.ReadAllBytes(path + copy));
                File.Delete($"{path}{copy}.damaged1");
            }
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"checksum":"","values":{"Coins":null}}""")]
    [InlineData("""{"checksum":"","values":{"Coins":{"type":"int"}}}""")]
    [InlineData("""{"checksum":"","values":{"Coins":{"type":"text","value":"\ud800"}}}""")]
    public void With_both_copies_ruined_the_game_starts_afresh_and_keeps_the_ruins(string ruin)
    {
        // The number 1 is taken, so the new ruin has to go to ".damaged2" and leave this one
        // alone.
        File.WriteAllText(path + ".damaged1", "an older ruin");
        File.WriteAllText(path, ruin);
        File.WriteAllText(path + ".spare", ruin);
        Restart();
        Assert.False(Game.Contains("Coins"));

        // AssertAfterRestart expects this value too; Coins stays absent and reads as the fallback
        // 0.
        Game.Write("Level", "Kitchen");
        AssertAfterRestart(coins: 0);
        Assert.Equal(ruin, File.ReadAllText(path + ".damaged2"));
    }

    [Fact]
    public void Without_an_intact_copy_what_still_parses_is_used()
    {
        // The text remains valid JSON, but 4.2 is no whole number, so Coins has the wrong type
        // while Level is still readable.
        File.WriteAllText(path, File.ReadAllText(path).Replace(": 42", ": 4.2"));
        File.Delete(path + ".spare");
        Restart();
        Assert.Equal("Kitchen", Game.Read("Level", ""));
        Assert.Equal(ReadResult.WrongType, Game.TryRead("Coins", 0, out _));
    }

    [Fact]
    public void A_kill_at_any_point_of_a_write_leaves_a_state_that_can_bear_damage()
    {
        var before = File.ReadAllText(path);
        File.WriteAllText(path + ".new", before[..30]);
        AssertAfterRestart(coins: 42);

        // Killed between the two renames.
        Game.Write("Coins", 43);
        File.WriteAllText(path + ".spare", before);
        // This restart must also bring the spare up to date: the main file is deleted next, and
        // then 43 can come from the spare alone.
        AssertAfterRestart(coins: 43);

        // Killed between setting a damaged file aside and mending it.
        File.Delete(path);
        AssertAfterRestart(coins: 43);
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("full")]
    public void A_run_of_refused_writes_is_logged_once_spoils_nothing_and_is_made_up_for(string disk)
    {
        var before = File.ReadAllText(path);
        // Both obstacles sit where the new file is first written: a link to a device that is
        // always full, or a directory that cannot be opened as a file.
        FileSystemInfo obstacle = disk == "full"
            ? File.CreateSymbolicLink(path + ".new", "/dev/full")
            : Directory.CreateDirectory(path + ".new");
        Game.Write("Coins", 44);
        Game.Write("Coins", 43);
        ExpectError(disk == "full" ? "No space left" : "Could not write");
        // The file is untouched while memory already holds the latest value, 43.
        Assert.Equal((before, 43), (File.ReadAllText(path), Game.Read("Coins", 0)));

        obstacle.Delete();
        // Level keeps its value, yet this write must reach the disk and take the refused 43 with
        // it.
        Game.Write("Level", "Kitchen");
        AssertAfterRestart(coins: 43);
    }

    [Fact]
    public void A_damaged_file_is_read_from_its_spare_even_where_it_cannot_be_mended()
    {
        File.WriteAllText(path, "ruined");
        Directory.CreateDirectory(path + ".new");
        AssertAfterRestart(coins: 42);
        ExpectError("Could not mend");
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_not_written_over()
    {
        // Drops what is in memory, so the next write has to read the file first, while both copies
        // are locked.
        Restart();
        using (File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        using (File.Open(path + ".spare", FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Game.Write("Coins", 43);
        for (var attempt = 0; attempt < 4; attempt++)
            ExpectError("Could not read");

        // With the locks gone, the file's values and the 43 held in memory must be merged;
        // otherwise Level would be lost.
        Game.Write("Hat", 1);
        AssertAfterRestart(coins: 43);
    }

    private void AssertAfterRestart(int coins)
    {
        Restart();
        Assert.Equal(("Kitchen", coins), (Game.Read("Level", ""), Game.Read("Coins", 0)));
    }
}
