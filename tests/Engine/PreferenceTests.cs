/*
 * Checks that preferences survive restarts, damaged files and failed writes by comparing what
 * Preferences returns with what is on disk. Restart stands for closing and reopening the game, and
 * can run an action in between.
 */
using Sundrift.Engine.Storage;

namespace Sundrift.Tests.Engine;

public sealed class PreferenceTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Initialisers run in order, so the path is read once the host exists.
    /// </summary>
    private readonly string file = Preferences.FilePath;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Values_keep_their_types_over_a_restart_and_a_wrong_type_reads_as_the_default()
    {
        Preferences.SetInt("int", 5);
        Preferences.SetFloat("float", 5);
        Preferences.SetFloat("huge", 1e20f);
        Preferences.SetString("text", "\"5\"");

        host.Restart();

        // The decimal point marks the value as a float, which is how 5 and 5.0 keep apart when
        // read back.
        Assert.Contains("\"float\": 5.0", File.ReadAllText(file));
        Assert.Equal((5, "\"5\""), (Preferences.GetInt("int"), Preferences.GetString("text")));
        Assert.Equal((5f, 1e20f), (Preferences.GetFloat("float"), Preferences.GetFloat("huge")));
        Assert.Equal((-1, -1f), (Preferences.GetInt("float", -1), Preferences.GetFloat("int", -1)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Cash\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("\0\u0001garbage")]
    public void A_damaged_file_is_kept_aside_and_the_backup_is_used(string damage)
    {
        SaveCash(1);
        // The second save turns the first into the backup, which is why 1 is read after the
        // damage.
        SaveCash(2);

        host.Restart(() => File.WriteAllText(file, damage));

        Assert.Equal(1, Preferences.GetInt("Cash"));
        SaveCash(3);
        Assert.Equal(damage, File.ReadAllText(file + ".damaged-1"));
        Assert.Contains(host.Log, entry => entry.Message.Contains("damaged-1"));
    }

    [Fact]
    public void A_save_that_cannot_be_written_leaves_the_old_file_whole_and_is_tried_again()
    {
        SaveCash(1);
        string before = File.ReadAllText(file);
        // A directory in the place of the temporary file makes the write fail.
        DirectoryInfo obstacle = Directory.CreateDirectory(file + ".tmp");

        SaveCash(2);
        Assert.Equal(before, File.ReadAllText(file));

        obstacle.Delete();
        // No further Save is called: the restart itself has to write the pending 2.
        host.Restart();
        Assert.Equal(2, Preferences.GetInt("Cash"));
    }

    private static void SaveCash(int amount)
    {
        Preferences.SetInt("Cash", amount);
        Preferences.Save();
    }
}
