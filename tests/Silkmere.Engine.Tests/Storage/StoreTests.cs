/*
 * Covers the everyday behaviour of the save store: values survive a restart, types are told apart,
 * deletions last and the file's text does not depend on the culture. Tests write through
 * Host.Store, call Restart so that later reads come from disk, and read back. Where it matters
 * what is on disk, they look into Host.DataDirectory directly.
 */
using System.Globalization;
using Silkmere.Engine.Storage;

namespace Silkmere.Engine.Tests.Storage;

public sealed class StoreTests : Rig
{
    private SaveFile Game => Host.Store["Profile1/Game.kvs"];

    [Fact]
    public void Every_kind_of_value_comes_back_after_a_restart()
    {
        AssertKept(true);
        AssertKept(int.MinValue);
        // The sum is not the float nearest to 0.3, so it comes back equal only if enough digits
        // are stored.
        AssertKept(0.1f + 0.2f);
        AssertKept(float.NaN);
        AssertKept("\"Toile\"\r\n\\ 蜘蛛 🕷 \0");
        AssertKept(DayOfWeek.Friday);
        AssertKept(new Vector2(-1.5f, 1e-20f));
        AssertKept(new[] { true, false, true });
        AssertKept(new Dictionary<int, bool> { [7] = true, [-2] = false });
        Assert.Empty(LogLines);
    }

    [Fact]
    public void A_value_of_the_wrong_type_is_told_from_an_absent_one()
    {
        // The tuple is evaluated from left to right, so coins already holds the fallback when it
        // is compared.
        Assert.Equal((ReadResult.Absent, 5), (Game.TryRead("Coins", 5, out var coins), coins));
        // Asking for an absent value must not create a file or folder.
        Assert.Empty(Directory.GetFileSystemEntries(Host.DataDirectory));

        Game.Write("Coins", 3f);
        Game.Write("Day", DayOfWeek.Monday);
        Assert.Equal((ReadResult.WrongType, 5), (Game.TryRead("Coins", 5, out coins), coins));
        // Enums are told apart by their type, even though both are numbers underneath.
        Assert.Equal(ReadResult.WrongType, Game.TryRead("Day", LogLevel.Error, out _));
        Assert.Throws<InvalidDataException>(() => Game.Read("Coins", ""));

        Game.Write("Coins", 3);
        Assert.Equal(3, Game.Read("Coins", 0));
    }

    [Fact]
    public void What_is_deleted_stays_deleted_and_its_neighbours_stay()
    {
        // Profile10 begins with the name of the deleted Profile1, so deletion by a plain prefix
        // match would take it too.
        string[] names = ["Profile1/Game.kvs", "Profile10/Game.kvs", "Settings.kvs", "General.kvs"];
        foreach (var name in names)
            Host.Store[name].Write("Key", 1);
        Restart();

        // Taken before the deletion and written to afterwards: the write must bring the file back
        // with Other but without the old Key.
        var game = Game;
        Host.Store.DeleteFolder("Profile1");
        // Deleting what does not exist is allowed and does nothing.
        Host.Store.DeleteFolder("Profile2");
        Host.Store["Settings.kvs"].Delete();
        Host.Store["Nowhere/Nothing.kvs"].Delete();
        Host.Store["General.kvs"].Remove("Key");
        Assert.False(Directory.Exists(Path.Combine(Host.DataDirectory, "Profile1")));
        game.Write("Other", 2);
        Restart();

        Assert.Equal([false, true, false, false], names.Select(name => Host.Store[name].Contains("Key")));
        Assert.Equal(2, Game.Read("Other", 0));
    }

    [Theory]
    [InlineData("")]
    [InlineData("./")]
    [InlineData("Profile1/../../elsewhere")]
    public void Nothing_but_what_is_inside_the_data_directory_can_be_deleted(string name) =>
        Assert.Throws<ArgumentException>(() => Host.Store.DeleteFolder(name));

    [Fact]
    public void The_file_is_the_same_under_every_culture()
    {
        // The invariant culture is read-only, hence the clone. Its comma and its different minus
        // sign would show up in both the number and the dictionary key.
        var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (odd.NumberFormat.NumberDecimalSeparator, odd.NumberFormat.NegativeSign) = (",", "−");

        var texts = new[] { CultureInfo.InvariantCulture, odd }.Select((culture, index) =>
        {
            var name = $"{index}.kvs";
            // A thread of its own confines the odd culture to the writing.
            var writer = new Thread(() =>
            {
                Host.Store[name].Write("Volume", -1.5f);
                Host.Store[name].Write("Items", new Dictionary<int, bool> { [-1] = true });
            });
            writer.CurrentCulture = culture;
            writer.Start();
            writer.Join();
            return File.ReadAllText(Path.Combine(Host.DataDirectory, name));
        }).ToList();

        // Equality alone would also hold if both texts were wrong in the same way.
        Assert.Contains("-1.5", texts[0]);
        Assert.Equal(texts[0], texts[1]);
    }

    /// <summary>
    /// A lost value would read as the default of T, so pass values that differ from it.
    /// </summary>
    private void AssertKept<T>(T value) where T : notnull
    {
        Game.Write("Key", value);
        Restart();
        Assert.Equal(value, Game.Read("Key", default(T)!));
    }
}
