/*
 * Checks that the game still launches and saves when its data folder holds folders, pipes,
 * devices, links, oversized, damaged or unreadable files in place of its own. The usual path is to
 * store a known level and coin count through Save, spoil the folder while the game is closed,
 * launch again and compare what Progress reads from the running game. Save has to come before the
 * spoiling, because its second pass is what gives the backup copy the same progress to fall back
 * on. App and CurrencyManager are static state belonging to the launch that is running, so
 * Progress says something about the files only after a restart.
 */
using System.Runtime.Versioning;
using System.Text.Encodings.Web;
using System.Text.Json.Nodes;

namespace Crumbfall.Tests.Game;

/// <summary>Progress files in shapes that the game never writes.</summary>
public sealed class ProgressFileTests
{
    /// <summary>
    /// Each row names the entry to replace (a progress file, its .bak copy or its .tmp file) and
    /// what to put there. The level and coins expected are the same for all rows, since one odd
    /// entry still leaves another copy with the same progress.
    /// </summary>
    [Theory]
    [InlineData(StoredSettings.FileName, "folder")]
    [InlineData(StoredSettings.FileName + ".bak", "folder")]
    [InlineData(CurrencyManager.FileName, "folder")]
    [InlineData(CurrencyManager.FileName + ".tmp", "folder")]
    [InlineData(StoredSettings.FileName, "pipe")]
    [InlineData(StoredSettings.FileName + ".tmp", "pipe")]
    [InlineData(CurrencyManager.FileName, "pipe")]
    [InlineData(StoredSettings.FileName, "/dev/zero")]
    [InlineData(CurrencyManager.FileName, "/dev/urandom")]
    [InlineData(StoredSettings.FileName, "socket")]
    [InlineData(StoredSettings.FileName + ".bak", "socket")]
    [InlineData(CurrencyManager.FileName + ".bak", "device")]
    [InlineData(CurrencyManager.FileName + ".bak", CurrencyManager.FileName)]
    public void What_is_not_a_file_in_the_place_of_a_progress_file_is_kept_aside_unread_and_saving_goes_on(
        string name,
        string what
    )
    {
        using var game = new Playthrough(AtLevel(8));
        Save(game, level: 8, coins: 40);

        // Launched with a time limit, because reading a pipe or an endless device such as
        // /dev/zero would not come to an end.
        RestartWithin(game, folder => OddFiles.Put(Path.Combine(folder, name), what));
        Assert.Equal((8, 40), Progress());
        // The reason follows from the kind of entry. When the second argument is the coins file's
        // own name the entry is a link to it, and both /dev rows and "device" fall through to the
        // last case.
        string why = what switch
        {
            "folder" => "it is a folder",
            "pipe" => "it is a named pipe",
            "socket" => "it is a socket, not a file",
            CurrencyManager.FileName => $"it is a symbolic link to {what}",
            _ => "it is a device, not a file",
        };
        // The closing bracket is left out of the expected text, so the log may add more after the
        // reason.
        Assert.Contains(game.Engine.Log.Lines, line => line.Contains($"{name} is damaged ({why}"));
        Save(game, level: 9, coins: 42);

        // A second launch shows that the new progress reached the disk, and that the odd entry no
        // longer stands in the way.
        game.Restart();
        Assert.Equal((9, 42), Progress());
        // Path.Exists also accepts a folder, which File.Exists would report as absent.
        Assert.True(Path.Exists(Path.Combine(App.Data.Location, name + ".damaged-1")));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("/missing/events.jsonl")]
    public void A_pipe_or_a_link_in_the_place_of_the_record_of_events_is_moved_aside_and_the_record_goes_on(string what)
    {
        using var game = new Playthrough(AtLevel(8));
        RestartWithin(game, folder => OddFiles.Put(Path.Combine(folder, EventLog.FileName), what));

        game.StartRound();

        // Listing the folder finds the entry by its own name, so a link counts even though its
        // target does not exist.
        Assert.Single(Directory.EnumerateFileSystemEntries(App.Data.Location, EventLog.FileName + ".damaged-1"));
        Assert.Contains(game.Events, line => line.Contains("gameStarted"));
    }

    [Fact]
    public void A_file_far_too_large_to_be_progress_is_kept_aside_unread()
    {
        using var game = new Playthrough(AtLevel(8));
        Save(game, level: 8, coins: 40);

        game.Restart(folder =>
        {
            // File.Create empties the settings file first, so level 8 can come back only from the
            // backup copy. The length is 4 GiB, 4,294,967,296 bytes; the L matters, as 4 << 30 in
            // int arithmetic overflows to 0.
            using var file = File.Create(Path.Combine(folder, StoredSettings.FileName));
            file.SetLength(4L << 30);
        });

        Assert.Equal((8, 40), Progress());
        Assert.True(File.Exists(Path.Combine(App.Data.Location, StoredSettings.FileName + ".damaged-1")));
    }

    /// <summary>
    /// With copyToo the file and its backup are both spoilt and the player must be told. Without it
    /// the backup still serves, so the notice stays hidden and the test ends early.
    /// </summary>
    [Theory]
    [InlineData(StoredSettings.FileName, true)]
    [InlineData(CurrencyManager.FileName, true)]
    [InlineData(StoredSettings.FileName, false)]
    public void A_player_whose_progress_could_not_be_read_is_told_once_on_the_home_screen_where_it_was_kept(
        string name,
        bool copyToo
    )
    {
        using var game = new Playthrough(AtLevel(8));
        Save(game, level: 8, coins: 40);

        game.Restart(folder =>
        {
            // A lone opening brace is JSON that breaks off, so the file can be opened but not
            // parsed.
            foreach (string file in copyToo ? [name, name + ".bak"] : (string[])[name])
                File.WriteAllText(Path.Combine(folder, file), "{");
        });
        game.Settled();

        // The notice is in the scene even when it is not shown, so whether it is active is what
        // tells the two cases apart.
        var notice = Assert.Single(App.Scenes.All<DamagedProgressNotice>());
        Assert.Equal(copyToo, notice.Owner.IsActiveInScene);
        if (!copyToo)
            return;
        Assert.Equal(DamagedProgressNotice.Words(App.Data.Location), notice.message.Value);
        Assert.True(File.Exists(Path.Combine(App.Data.Location, name + ".damaged-1")));

        game.Wait(DamagedProgressNotice.SecondsShown);
        Assert.False(notice.Owner.IsActiveInScene);
        // Losing and reloading brings the home screen back within the same launch, where the
        // notice must not appear a second time.
        game.Lose();
        game.Press(UIManager.self.fullScreenGameReloadButton);
        Assert.False(Assert.Single(App.Scenes.All<DamagedProgressNotice>()).Owner.IsActiveInScene);
    }

    /// <summary>
    /// The argument both selects how the files are made unreadable and is the exact reason expected
    /// in the notice and in the log.
    /// </summary>
    [Theory]
    [InlineData("permission denied")]
    [InlineData("it links to /media/usb/progress, which is not there")]
    [SupportedOSPlatform("linux")]
    public void A_progress_file_that_cannot_be_read_is_said_to_be_unreadable_and_why_not_damaged(string why)
    {
        using var game = new Playthrough(AtLevel(8));
        Save(game, level: 8, coins: 40);

        // As a file of another user's that only they may read, or a link to a drive that is not there now.
        using (Permissions.Checked())
        {
            game.Restart(folder =>
            {
                // Both the file and its backup are made unreadable; with one good copy left there
                // would be nothing to tell the player.
                foreach (string file in (string[])[StoredSettings.FileName, StoredSettings.FileName + ".bak"])
                {
                    string path = Path.Combine(folder, file);
                    if (why == "permission denied")
                        File.SetUnixFileMode(path, UnixFileMode.None);
                    else
                    {
                        // The file has to go first, since a link cannot be created at a path that
                        // is taken.
                        File.Delete(path);
                        File.CreateSymbolicLink(path, "/media/usb/progress");
                    }
                }
            });
        }
        game.Settled();

        var notice = Assert.Single(App.Scenes.All<DamagedProgressNotice>());
        Assert.Equal(
            $"Your progress cannot be read: {why}. The game starts anew, and keeps the file in {App.Data.Location}",
            notice.message.Value
        );
        // This compares a whole log line, not a part of one, so the wording and the new name must
        // match exactly.
        Assert.Contains(
            $"{StoredSettings.FileName} cannot be read ({why}); it is kept as {StoredSettings.FileName}.unreadable-1.",
            game.Engine.Log.Lines
        );
        Assert.DoesNotContain(game.Engine.Log.Lines, line => line.Contains("damaged"));
    }

    /// <summary>As some sandboxes and container profiles refuse a call that they do not know.</summary>
    [Theory]
    [InlineData(RefusedQueries.NotPermitted)]
    [InlineData(RefusedQueries.AccessDenied)]
    [InlineData(RefusedQueries.InputOutput)]
    [SupportedOSPlatform("linux")]
    public void A_file_query_that_the_system_refuses_takes_each_file_for_what_it_seems(int error)
    {
        using var game = new Playthrough(AtLevel(7));
        PlayerName.self.SetName("Keeper");
        Save(game, level: 7, coins: 40);

        RefusedQueries.Run(
            error,
            () =>
            {
                // Loading, saving and loading again all happen while the queries are refused, so
                // both reading and writing are covered.
                game.Restart();
                Assert.Equal((7, 40, "Keeper"), (Progress().Level, Progress().Coins, PlayerName.self.GetName()));
                Save(game, level: 8, coins: 42);
                game.Restart();
            }
        );

        Assert.Equal((8, 42, "Keeper"), (Progress().Level, Progress().Coins, PlayerName.self.GetName()));
        // A refused query must not be mistaken for damage, so nothing may have been moved aside.
        Assert.Empty(Directory.EnumerateFiles(App.Data.Location, "*.damaged-*"));
    }

    [Theory]
    [InlineData(StoredSettings.FileName, "pipe")]
    [InlineData(CurrencyManager.FileName, "socket")]
    [SupportedOSPlatform("linux")]
    public void What_is_not_a_file_is_kept_aside_unread_also_where_the_system_refuses_to_tell_a_files_kind(
        string name,
        string what
    )
    {
        using var game = new Playthrough(AtLevel(7));
        Save(game, level: 7, coins: 40);
        string folder = App.Data.Location;
        // The engine is closed by hand so that the odd entry can be made before the refusals
        // begin; passing the step to Restart would run it under them.
        game.Engine.Dispose();
        OddFiles.Put(Path.Combine(folder, name), what);

        RefusedQueries.Run(RefusedQueries.NotPermitted, () => game.Restart());

        Assert.Equal((7, 40), Progress());
        Assert.True(Path.Exists(Path.Combine(App.Data.Location, name + ".damaged-1")));
    }

    /// <summary>
    /// A kill between the two files once saving works again leaves the folder as where the second file still fails.
    /// </summary>
    [Theory]
    [InlineData(StoredSettings.FileName, false)]
    [InlineData(CurrencyManager.FileName, false)]
    [InlineData(StoredSettings.FileName, true)]
    [InlineData(CurrencyManager.FileName, true)]
    public void After_a_spell_of_failed_saves_a_kill_leaves_the_old_progress_or_the_new_never_a_mix(
        string stillFailing,
        bool coinsAloneFirst
    )
    {
        using var game = new Playthrough(AtLevel(4));
        Save(game, level: 4, coins: 0);
        string folder = App.Data.Location;
        string[] names = [StoredSettings.FileName, CurrencyManager.FileName];
        // A folder that has the name of the temporary file blocks the write, so both saves fail
        // from here on.
        foreach (string name in names)
            Directory.CreateDirectory(Path.Combine(folder, name + ".tmp"));

        // Three coins are earned during the spell and then overtaken by 12. They must not turn up
        // later beside level 4.
        if (coinsAloneFirst)
        {
            CurrencyManager.Coins.SetValue(3);
            game.Step();
        }
        App.Settings.SetInt(LevelManager.LevelKey, 5);
        CurrencyManager.Coins.SetValue(12);
        game.Step();
        Assert.NotNull(App.Data.SaveProblem);

        // One file can be saved again while the other is still blocked, which is the moment when
        // the two could drift apart.
        foreach (string name in names.Where(name => name != stillFailing))
            Directory.Delete(Path.Combine(folder, name + ".tmp"));
        App.Settings.SetInt("saves", 9);
        game.Step();

        game.KillAndRestart();
        // Only whole states pass: level 4 with 0 coins, or level 5 with 12. A mix such as (5, 0)
        // or (4, 12) fails.
        Assert.Contains(Progress(), ((int, double)[])[(4, 0), (5, 12)]);
        // The launch that finishes the coins file's write first keeps the folder in the way of its save aside.
        Assert.Null(App.Data.SaveProblem);
    }

    [Fact]
    public void A_data_folder_deleted_while_the_game_runs_is_made_again_with_all_of_the_progress_at_the_next_save()
    {
        using var game = new Playthrough(AtLevel(8));
        Save(game, level: 8, coins: 40);

        Directory.Delete(App.Data.Location, recursive: true);
        // Only the level changes after the folder is gone, so the 40 coins found later prove that
        // the unchanged coins file was written again too.
        App.Settings.SetInt(LevelManager.LevelKey, 9);
        game.Step();
        Assert.Null(App.Data.SaveProblem);

        game.Restart();
        Assert.Equal((9, 40), Progress());
    }

    [Fact]
    public void A_stored_text_far_too_long_is_cut_so_that_what_the_game_writes_it_reads_back()
    {
        using var game = new Playthrough(AtLevel(8));
        Save(game, level: 8, coins: 40);

        // Each letter takes two bytes as it stands, and six once the game has written it with an escape.
        string name = new('é', 7_000_000);
        game.Restart(folder =>
        {
            string path = Path.Combine(folder, StoredSettings.FileName);
            var file = JsonNode.Parse(File.ReadAllText(path))!;
            file["strings"]!["player name"] = name;
            File.WriteAllText(path, file.ToJsonString(new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }));
        });
        Assert.Equal(name[..PlayerName.LongestName], PlayerName.self.GetName());
        Save(game, level: 9, coins: 42);

        game.Restart();
        Assert.Equal((9, 42), Progress());
        Assert.Equal(name[..PlayerName.LongestName], PlayerName.self.GetName());
    }

    private static (int Level, double Coins) Progress() =>
        (App.Settings.GetInt(LevelManager.LevelKey), CurrencyManager.Coins.value);

    /// <summary>Saves each file twice, so that its last good copy holds the same progress.</summary>
    private static void Save(Playthrough game, int level, int coins)
    {
        // The "saves" number, 0 and then 1, is the only value that differs between the passes, so
        // the settings have something new to store the second time.
        for (int save = 0; save < 2; save++)
        {
            App.Settings.SetInt(LevelManager.LevelKey, level);
            App.Settings.SetInt("saves", save);
            CurrencyManager.Coins.SetValue(coins);
            game.Step();
        }
    }

    /// <summary>A pipe that is opened waits for ever for its other end, so a launch that hangs fails the test.</summary>
    private static void RestartWithin(Playthrough game, Action<string> whileClosed)
    {
        // An exception that escaped the launch thread would end the whole test process, so it is
        // carried over and checked after the join.
        Exception? failure = null;
        var launch = new Thread(() =>
        {
            try
            {
                game.Restart(whileClosed);
            }
            catch (Exception error)
            {
                failure = error;
            }
        })
        {
            // A launch that hangs must not keep the test process alive once the test has failed.
            IsBackground = true,
        };
        launch.Start();
        Assert.True(launch.Join(TimeSpan.FromSeconds(60)), "The launch hangs.");
        Assert.Null(failure);
    }
}
