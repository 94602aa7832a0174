/*
 * Writes preferences through one PreferenceFile and reads them back through another on the same
 * path, so what is checked is what reached the disk and not what the first one still holds in
 * memory. Save, or Dispose at the end of a using block, does the writing, and Open gives a fresh
 * reader.
 */
using Vemba.Desktop.Platform;

namespace Vemba.Desktop.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string FilePath => _folder["preferences.json"];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_keep_their_types_and_are_written_at_exit()
    {
        // The first three differ only in type, so a store that wrote 1, 1f and "1" alike would
        // fail the comparison.
        object[] values = [1, 1f, "1", int.MinValue, -0.25f, float.NaN, "", "İğne \"ş\"\n"];
        using (var before = Open())
        {
            for (var i = 0; i < values.Length; i++)
                before[$"key {i}"] = values[i];
        }

        var after = Open();

        Assert.Equal(values, values.Select((_, i) => after[$"key {i}"]));
    }

    [Fact]
    public void Removals_are_saved_too()
    {
        var preferences = Open();
        (preferences["a"], preferences["b"]) = (1, 2);
        preferences.Save();

        preferences["a"] = null;
        preferences.Save();
        Assert.Equal((null, 2), (Open()["a"], Open()["b"]));

        preferences.Clear();
        preferences.Save();
        Assert.Null(Open()["b"]);
    }

    [Fact]
    public void A_failed_save_leaves_the_old_file_and_the_next_one_makes_up_for_it()
    {
        var preferences = Open();
        preferences["chips"] = 1;
        preferences.Save();
        // A folder with the name of the save file's path plus ".new" stands in the way, which
        // makes the next Save fail without an exception.
        var obstacle = Directory.CreateDirectory(FilePath + ".new");

        preferences["chips"] = 2;
        preferences.Save();
        Assert.Equal(1, Open()["chips"]);

        obstacle.Delete();
        // No value is set between the two saves, so the change that failed must still count as
        // unsaved.
        preferences.Save();
        Assert.Equal(2, Open()["chips"]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{ "a": 1, "b": """)]
    [InlineData("""{ "a": 1, "a": 2 }""")]
    [InlineData("""{ "a": 1, "b": 1.5 }""")]
    [InlineData("""{ "a": 1, "b": {} }""")]
    [InlineData("""{ "a": 1, "b": { "float": null } }""")]
    public void A_damaged_file_is_set_aside(string damaged)
    {
        File.WriteAllText(FilePath, damaged);

        using (var preferences = Open())
        {
            // Several of the damaged texts hold a readable "a", yet nothing of them may be taken
            // over.
            Assert.Null(preferences["a"]);
            preferences["a"] = 3;
        }

        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(_folder.Path, "*.damaged-*"))));
        Assert.Equal(3, Open()["a"]);
    }

    private PreferenceFile Open() => new(FilePath, TimeProvider.System, NullLogger.Instance);
}
