/*
 * Checks that preferences reach the disk only on a flush, and that a damaged file is kept under
 * another name while a new one takes its place.
 */
namespace Tessaro.Tests.Content;

public sealed class PreferencesTests : WorldTest
{
    private string Stored => Path.Combine(TempFolder, "folder", "preferences.json");

    [Fact]
    public void Nothing_is_written_until_a_flush_and_that_leaves_one_file()
    {
        var preferences = new Preferences(Stored);
        preferences.Set("key", "value");
        Assert.Empty(Directory.GetFileSystemEntries(TempFolder));

        preferences.Flush();

        Assert.Equal([Stored], Directory.GetFiles(Path.GetDirectoryName(Stored)!));
        Assert.Equal("value", new Preferences(Stored).Get("key"));
    }

    [Fact]
    public void Each_damaged_file_is_reported_and_set_aside_never_overwritten()
    {
        string[] damaged = ["{ broken", "[1]"];
        // Makes the folder too; without it the first write in the loop would fail.
        new Preferences(Stored).Flush();
        foreach (var text in damaged)
        {
            File.WriteAllText(Stored, text);
            new Preferences(Stored).Flush();
            Assert.Contains("damaged", Logged.TakeError());
        }

        // Sorting by name must return the texts in the order of damage, so the second copy needs
        // its own name that sorts after the first.
        Assert.Equal(damaged, Directory.GetFiles(Path.GetDirectoryName(Stored)!, "*.damaged*").Order().Select(File.ReadAllText));
    }
}
