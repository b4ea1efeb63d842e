namespace Crumbfall.Tests.Platform;

public sealed class StorageTests : IDisposable
{
    private readonly BareEngine game = new();

    private string SettingsPath => Path.Combine(game.Folder, StoredSettings.FileName);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Settings_are_written_by_the_end_of_the_frame_only_when_changed_and_survive_a_restart()
    {
        const string Name = "Zoë \"ЖЖ\"\n\ud83d";
        App.Settings.SetInt("level", 3);
        App.Settings.SetFloat("zoom", 1.5f);
        App.Settings.SetString("name", Name);
        game.Step();
        App.Settings.SetInt("level", 3);
        game.Step();
        Assert.Equal(1, App.Data.Saves);

        game.Launch();
        Assert.Equal(
            (3, 1.5f, 0),
            (App.Settings.GetInt("level"), App.Settings.GetFloat("zoom"), App.Settings.GetInt("zoom"))
        );
        Assert.StartsWith(Name[..^1], App.Settings.GetString("name"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"level\": 2")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{\"level\": 2}")]
    [InlineData("{\"ints\": null}")]
    [InlineData("{\"ints\": {\"level\": \"two\"}}")]
    [InlineData("{\"floats\": {\"zoom\": 1e99}}")]
    public void A_damaged_file_is_kept_aside_and_the_last_good_copy_is_used(string damaged)
    {
        SaveLevels(1, 2);
        File.WriteAllText(SettingsPath, damaged);

        game.Launch();

        Assert.Equal(1, App.Settings.GetInt("level"));
        Assert.Equal(damaged, File.ReadAllText(SettingsPath + ".damaged-1"));
        Assert.Contains("damaged", File.ReadAllText(Path.Combine(game.Folder, "log.txt")));
    }

    [Fact]
    public void A_kill_between_the_two_renames_of_a_save_leaves_the_old_progress()
    {
        SaveLevels(1, 2);
        File.Move(SettingsPath, SettingsPath + ".bak", overwrite: true);

        game.Launch();

        Assert.Equal(2, App.Settings.GetInt("level"));
    }

    [Fact]
    public void A_full_disk_loses_no_earlier_progress_and_is_reported_once()
    {
        SaveLevels(1);
        File.CreateSymbolicLink(SettingsPath + ".tmp", "/dev/full");
        game.Launch();

        SaveLevels(2, 3);
        Assert.Single(game.Engine.Log.Lines, line => line.StartsWith("Progress is not being saved"));

        game.Launch();
        Assert.Equal(1, App.Settings.GetInt("level"));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_still_remembers_for_this_launch()
    {
        SaveLevels(1);
        using var homeless = new BareEngine(folder: Path.Combine(SettingsPath, "below a file"));

        App.Data.Save("coins", "12");

        Assert.Equal("12", App.Data.Load("coins", text => text));
        Assert.NotNull(App.Data.SaveProblem);
    }

    private void SaveLevels(params int[] levels)
    {
        foreach (int level in levels)
        {
            App.Settings.SetInt("level", level);
            game.Step();
        }
        game.Engine.Dispose();
    }
}
