namespace Crumbfall.Tests.Game;

/// <summary>Progress files in shapes that the game never writes.</summary>
public sealed class ProgressFileTests
{
    [Theory]
    [InlineData(StoredSettings.FileName)]
    [InlineData(StoredSettings.FileName + ".bak")]
    [InlineData(CurrencyManager.FileName)]
    [InlineData(CurrencyManager.FileName + ".tmp")]
    public void A_folder_in_the_place_of_a_progress_file_is_kept_aside_and_saving_goes_on(string name)
    {
        using var game = new Playthrough(AtLevel(8));
        Save(game, level: 8, coins: 40);

        game.Restart(folder => MakeFolder(Path.Combine(folder, name)));
        Assert.Equal((8, 40), Progress());
        Save(game, level: 9, coins: 42);

        game.Restart();
        Assert.Equal((9, 42), Progress());
        Assert.True(Directory.Exists(Path.Combine(App.Data.Location, name + ".damaged-1")));
    }

    [Fact]
    public void A_file_far_too_large_to_be_progress_is_kept_aside_unread()
    {
        using var game = new Playthrough(AtLevel(8));
        Save(game, level: 8, coins: 40);

        game.Restart(folder =>
        {
            using var file = File.Create(Path.Combine(folder, StoredSettings.FileName));
            file.SetLength(4L << 30);
        });

        Assert.Equal((8, 40), Progress());
        Assert.True(File.Exists(Path.Combine(App.Data.Location, StoredSettings.FileName + ".damaged-1")));
    }

    private static (int Level, double Coins) Progress() =>
        (App.Settings.GetInt(LevelManager.LevelKey), CurrencyManager.Coins.value);

    /// <summary>Saves each file twice, so that its last good copy holds the same progress.</summary>
    private static void Save(Playthrough game, int level, int coins)
    {
        for (int save = 0; save < 2; save++)
        {
            App.Settings.SetInt(LevelManager.LevelKey, level);
            App.Settings.SetInt("saves", save);
            CurrencyManager.Coins.SetValue(coins);
            game.Step();
        }
    }

    private static void MakeFolder(string path)
    {
        File.Delete(path);
        Directory.CreateDirectory(path);
    }
}
