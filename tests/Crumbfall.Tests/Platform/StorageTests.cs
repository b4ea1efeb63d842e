/*
 * Puts the game's data folder through damage, refused writes, kills, links and rival launches,
 * then checks what is left on disk and what the next launch reads. Tests act through the static
 * App and Log, which serve the engine launched last, and look at the files directly. A save writes
 * a .tmp file, makes the present file the .bak copy and renames .tmp into place; tests upset one
 * of these steps, one of the two records, or crumbfall.lock, which a running game holds. A test
 * that changes files between launches first ends the engine, with Dispose or through SaveLevels,
 * and then calls Launch.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Crumbfall.Tests.Platform;

public sealed class StorageTests : IDisposable
{
    private readonly BareEngine game = new();

    private string SettingsPath => Path.Combine(game.Folder, StoredSettings.FileName);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Settings_are_written_by_the_end_of_the_frame_only_when_changed_and_survive_a_restart()
    {
        // Quotes, letters outside ASCII and a line break must come back unchanged. The last
        // character is half of a surrogate pair, which UTF-8 cannot hold, so the check below
        // leaves it out.
        const string Name = "Zoë \"ЖЖ\"\n\ud83d";
        App.Settings.SetInt("level", 3);
        App.Settings.SetFloat("zoom", 1.5f);
        App.Settings.SetString("name", Name);
        game.Step();
        // Storing the value that is already there must not count as a change, so the second frame
        // adds no save and the count stays at 1.
        App.Settings.SetInt("level", 3);
        game.Step();
        Assert.Equal(1, App.Data.Saves);

        game.Launch();
        // The last 0 shows that the kinds are kept apart: zoom was stored as a float, so asking
        // for an int of that name finds nothing.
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
    [InlineData("{}")]
    [InlineData("{\"ints\": {\"level\": 2}}")]
    [InlineData("{\"ints\": null}")]
    [InlineData("{\"ints\": {\"level\": \"two\"}}")]
    [InlineData("{\"floats\": {\"zoom\": 1e99}}")]
    [InlineData("{\"ints\": {\"level\": 2, \"level\": 3}}")]
    [InlineData("{\"ints\": {\"level\": 2}, \"ints\": {\"level\": 3}}")]
    [InlineData("{\"ints\": {}, \"floats\": {}, \"strings\": {\"name\": null}}")]
    [InlineData("{\"ints\": {}, \"floats\": {}, \"strings\": null}")]
    public void A_damaged_file_is_kept_aside_and_the_last_good_copy_is_used(string damaged)
    {
        // Two saves leave level 2 in the file and level 1 in its .bak copy, so reading 1 after the
        // launch proves that the copy was used. That also makes well-formed JSON with a section
        // missing count as damaged: the row that holds only ints with level 2 must still give 1.
        SaveLevels(1, 2);
        File.WriteAllText(SettingsPath, damaged);

        game.Launch();

        Assert.Equal(1, App.Settings.GetInt("level"));
        // The damaged text is kept to the letter, so whatever a player could still rescue from it
        // is not lost.
        Assert.Equal(damaged, File.ReadAllText(SettingsPath + ".damaged-1"));
        Assert.Contains("damaged", File.ReadAllText(Path.Combine(game.Folder, "log.txt")));
    }

    [Fact]
    public void A_kill_between_the_two_renames_of_a_save_leaves_the_old_progress()
    {
        SaveLevels(1, 2);
        // This is the state after the first rename and before the second: the file itself is gone
        // and .bak holds the newest complete save. The launch must therefore read 2 from .bak, not
        // start from nothing.
        File.Move(SettingsPath, SettingsPath + ".bak", overwrite: true);

        game.Launch();

        Assert.Equal(2, App.Settings.GetInt("level"));
    }

    [Fact]
    public void A_full_disk_loses_no_earlier_progress_and_is_reported_once()
    {
        SaveLevels(1);
        game.Launch();
        // The folder in the place of the .tmp file stays until the end of the test, so the saves
        // of levels 2 and 3 both fail, as does any attempt on quitting.
        RefuseSaves(SettingsPath);

        SaveLevels(2, 3);
        // Two levels are refused, yet one line is expected: the problem is reported when it
        // begins, not at each failed save.
        Assert.Single(game.Engine.Log.Lines, line => line.StartsWith("Progress is not being saved"));

        game.Launch();
        Assert.Equal(1, App.Settings.GetInt("level"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_a_full_disk_refused_is_written_with_the_next_save_or_on_quitting(bool quits)
    {
        string coins = Path.Combine(game.Folder, "coins");
        App.Data.Save("coins", "1");
        RefuseSaves(coins);
        App.Data.Save("coins", "12");
        // The refused save must not have touched the file, since writing goes to .tmp first and
        // the rename never came.
        Assert.Equal("1", File.ReadAllText(coins));
        // Space is free again from here on, but nothing saves coins a second time: the 12 has to
        // come from what the engine still remembers.
        Directory.Delete(coins + ".tmp");

        if (quits)
            game.Engine.Dispose();
        else
            App.Data.Save("other", "");

        Assert.Equal("12", File.ReadAllText(coins));
        Assert.Null(game.Engine.Data.SaveProblem);
    }

    [Fact]
    public void A_text_larger_than_the_game_reads_back_is_never_written_over_the_last_one()
    {
        App.Data.Save("coins", "12");

        // 17 << 20 is 17,825,792 characters, one byte each in UTF-8. Written out, such a file
        // would be refused at the next launch, so the save has to be turned down while the 12 is
        // still in place.
        App.Data.Save("coins", new string('1', 17 << 20));

        Assert.Equal("12", File.ReadAllText(Path.Combine(game.Folder, "coins")));
        Assert.Equal(
            "Progress is not being saved: coins would be larger than the game reads back.",
            App.Data.SaveProblem
        );
    }

    [Theory]
    [InlineData("/dev/null")]
    [InlineData("/missing/coins")]
    [InlineData("coins.tmp")]
    public void A_link_in_the_place_of_an_unfinished_save_never_takes_the_progress_elsewhere(string target)
    {
        string coins = Path.Combine(game.Folder, "coins");
        // A save that opened .tmp through the link would lose the text in /dev/null, fail in the
        // missing folder, or go round in circles, as the relative target coins.tmp is the link
        // itself.
        File.CreateSymbolicLink(coins + ".tmp", target);

        App.Data.Save("coins", "12");

        Assert.Null(App.Data.SaveProblem);
        // Had the link been renamed into place instead of being replaced, coins would now be a
        // link and later saves would go to its target.
        Assert.Null(new FileInfo(coins).LinkTarget);
        Assert.Equal("12", File.ReadAllText(coins));
    }

    [Fact]
    public void A_last_good_copy_that_is_a_hard_link_of_its_file_takes_no_progress_at_any_launch()
    {
        string coins = Path.Combine(game.Folder, "coins");
        App.Data.Save("coins", "1");
        App.Data.Save("coins", "2");
        game.Engine.Dispose();
        // ln does not replace an existing name, so the real .bak has to go first.
        File.Delete(coins + ".bak");
        // Both names now lead to one file that holds 2. Writing into either would change both, and
        // a POSIX rename from one name to the other does nothing and still reports success, so a
        // save cannot count on the file having moved.
        Link(coins, coins + ".bak");

        // As a snapshot of the folder leaves it.
        for (int launch = 3; launch <= 4; launch++)
        {
            game.Launch();
            // The third launch reads 2 and saves 3, the fourth reads 3 and saves 4. A launch that
            // fell back to an older copy, or lost the save before it, would show here.
            Assert.Equal($"{launch - 1}", App.Data.Load("coins", text => text));
            App.Data.Save("coins", $"{launch}");
            Assert.Null(App.Data.SaveProblem);
            Assert.Equal($"{launch}", File.ReadAllText(coins));
        }
        // By the second round the two names must be separate files again, with .bak one save
        // behind.
        Assert.Equal("3", File.ReadAllText(coins + ".bak"));
        Assert.False(File.Exists(coins + ".tmp"));
    }

    [Theory]
    [InlineData(EventLog.FileName)]
    [InlineData(LogBook.FileName)]
    public void A_record_given_a_second_name_is_kept_aside_and_begun_anew(string record)
    {
        string path = Path.Combine(game.Folder, record);
        // A hard link cannot cross file systems, so the temporary folder and the data folder have
        // to lie on the same one.
        string outside = Path.Combine(Path.GetTempPath(), $"crumbfall-record-{Guid.NewGuid()}");
        AddTo(record);
        Link(path, outside);
        string linked = File.ReadAllText(outside);
        try
        {
            // Appending to the record as it stands would also change the file outside, because
            // both names share their contents. The record has to be moved aside and a new file
            // begun before the line is written.
            AddTo(record);

            Assert.Equal(linked, File.ReadAllText(outside));
            Assert.Equal(linked, File.ReadAllText(path + ".damaged-1"));
            Assert.NotEqual(linked, File.ReadAllText(path));
        }
        finally
        {
            File.Delete(outside);
        }
    }

    [Theory]
    [InlineData(EventLog.FileName, true)]
    [InlineData(LogBook.FileName, false)]
    public void A_record_not_the_games_that_cannot_be_moved_aside_is_left_as_it_is(string record, bool isLinked)
    {
        const string Foreign = "another program's record\n";
        // The test launches engines of its own on another folder, so the first one is ended here
        // and brought back in the finally block.
        game.Engine.Dispose();
        string top = Directory.CreateTempSubdirectory("crumbfall-").FullName;
        // At 4080 characters the folder leaves room for log.txt, which ends at 4088, but not for
        // log.txt.damaged-1 at 4098: Linux takes paths of up to 4095.
        string folder = FolderOfPathLength(top, 4080);
        string outside = Path.Combine(top, "outside");
        File.WriteAllText(outside, Foreign);
        // The two rows differ in why the record is not the game's: the events file shares its
        // contents with a file outside, while the log is a plain copy with foreign text.
        if (isLinked)
            Link(outside, Path.Combine(folder, record));
        else
            File.Copy(outside, Path.Combine(folder, record));
        try
        {
            // Its name with the ending of a file kept aside is longer than a path may be.
            for (int launch = 0; launch < 2; launch++)
            {
                using var engine = Engine.Launch(new EngineOptions([new SceneDefinition("test", _ => { })], folder));
                AddTo(record);
            }

            // The foreign text may be found under any name in the folder, as long as it is whole.
            // The second launch is there because a record spared once could still be overwritten
            // when the logs change places again.
            Assert.Contains(Foreign, Directory.EnumerateFiles(folder).Select(File.ReadAllText));
            Assert.Equal(Foreign, File.ReadAllText(outside));
        }
        finally
        {
            Directory.Delete(top, recursive: true);
            game.Launch();
        }
    }

    [Theory]
    [InlineData(EventLog.FileName)]
    [InlineData(LogBook.FileName)]
    public void A_record_cut_short_by_a_kill_or_a_full_disk_is_followed_on_a_line_of_its_own(string record)
    {
        const string Cut = "{\"time\":\"2027-01-01T00:0";
        string path = Path.Combine(game.Folder, record);
        AddTo(record);
        // The cut line has no line break at its end, so a record that simply appended would join
        // the next entry to it and spoil both.
        File.AppendAllText(path, Cut);

        AddTo(record);

        // Counted from the end, the cut text is the last line but one and the new entry is the
        // last.
        Assert.Equal(Cut, File.ReadAllLines(path)[^2]);
        Assert.EndsWith("\n", File.ReadAllText(path));
    }

    [Fact]
    public void The_last_log_is_kept_beside_the_new_one_and_a_log_that_the_game_did_not_write_is_never_deleted()
    {
        string log = Path.Combine(game.Folder, LogBook.FileName);
        string previous = Path.Combine(game.Folder, "log.old.txt");
        game.Engine.Dispose();
        File.WriteAllText(log, "another program's log\n");
        // The foreign log is found in the place of the game's own and must be put somewhere else.
        // The next launch then moves the log of this one to log.old.txt.
        game.Launch();
        Log.Info("the second launch");
        game.Launch();
        Assert.Contains("the second launch", File.ReadAllText(previous));

        game.Engine.Dispose();
        // Now the foreign text sits where the last log is about to go, so the launch has to move
        // it away before the game's own log can take that name.
        File.WriteAllText(previous, "another program's old log\n");
        game.Launch();

        Assert.StartsWith("Crumbfall started.", File.ReadAllText(previous));
        // The names given to the foreign logs are left open: it is enough that both texts are
        // still there in full under a name that begins with log.
        string[] kept = [.. Directory.EnumerateFiles(game.Folder, "log*").Select(File.ReadAllText)];
        Assert.Contains("another program's log\n", kept);
        Assert.Contains("another program's old log\n", kept);
    }

    [Fact]
    public void A_full_record_of_events_is_kept_as_the_old_one_also_where_a_folder_had_that_name()
    {
        string events = Path.Combine(game.Folder, EventLog.FileName);
        App.Analytics.Initialize();
        string full = File.ReadAllText(events);
        // The record is filled with copies of the game's own entries, so it still reads as its
        // own, until it is just over 524,288 bytes and the next entry has to begin a new file.
        while (new FileInfo(events).Length <= 512 * 1024)
            File.AppendAllText(events, full);
        // A file cannot be renamed over a folder, so the folder has to be moved aside before the
        // full record can become .old.
        Directory.CreateDirectory(events + ".old");

        App.Analytics.Initialize();

        Assert.StartsWith(full, File.ReadAllText(events + ".old"));
        Assert.True(Directory.Exists(events + ".old.damaged-1"));
        // The lower bound of 1 shows that the entry which found the record full was written to the
        // new file and not dropped.
        Assert.InRange(new FileInfo(events).Length, 1, 512 * 1024);
    }

    [Fact]
    public void A_record_of_events_that_the_game_did_not_write_is_kept_whole_and_begun_anew()
    {
        string events = Path.Combine(game.Folder, EventLog.FileName);
        game.Engine.Dispose();
        File.WriteAllText(events, "another program's events\n");

        game.Launch();
        App.Analytics.Initialize();

        Assert.Equal("another program's events\n", File.ReadAllText(events + ".damaged-1"));
        Assert.StartsWith("{\"time\":\"", File.ReadAllText(events));
    }

    [Theory]
    [InlineData("notes.txt")]
    [InlineData("Crumbfall")]
    public void A_folder_that_holds_what_another_program_put_there_is_refused_and_left_as_it_was(string entry)
    {
        game.Engine.Dispose();
        string folder = Directory.CreateTempSubdirectory("crumbfall-").FullName;
        // A name with a dot becomes a file and the other a folder. The second row shows that a
        // folder which merely bears the game's name does not pass for its own.
        if (entry.Contains('.'))
            File.WriteAllText(Path.Combine(folder, entry), "");
        else
            Directory.CreateDirectory(Path.Combine(folder, entry));

        var refusal = Assert.ThrowsAny<DataFolderRefusedException>(() =>
            Engine.Launch(new EngineOptions([new SceneDefinition("test", _ => { })], folder))
        );

        Assert.Equal(
            $"Crumbfall keeps its progress in a folder of its own, and {folder} holds {entry}, which is not the "
                + "game's: choose a new or empty folder.",
            refusal.Message
        );
        // The refusal must come before anything is written: no lock, log or other file may have
        // joined the entry.
        Assert.Equal([entry], Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName));

        // A folder of the game's own whose lock was deleted, and where the player keeps a note, is still the game's.
        File.WriteAllText(Path.Combine(folder, LogBook.FileName), "Crumbfall started.\n");
        // The log's opening line is enough to know the folder by, so the same entry that was
        // refused above is now accepted.
        Engine.Launch(new EngineOptions([new SceneDefinition("test", _ => { })], folder)).Dispose();
        Directory.Delete(folder, recursive: true);
        game.Launch();
    }

    [Fact]
    public void A_folder_deleted_while_the_game_runs_is_made_again_on_quitting_even_with_nothing_new_to_save()
    {
        App.Data.Save("coins", "12");
        Directory.Delete(game.Folder, recursive: true);

        // The folder is gone, and coins with it, while the last save had succeeded. Quitting
        // therefore has to notice the loss and write again from memory, not merely write what is
        // still waiting.
        game.Engine.Dispose();

        Assert.Equal("12", File.ReadAllText(Path.Combine(game.Folder, "coins")));
    }

    [Fact]
    public void What_is_stored_on_minimising_or_quitting_is_written_without_another_frame()
    {
        game.Root.Add<LastWords>();
        // No frame is stepped in this test, so the writing at the end of a frame cannot help:
        // pausing and quitting must each save after the components have had their say.
        game.Engine.SetPaused(true);
        Assert.Contains("paused", File.ReadAllText(SettingsPath));
        game.Engine.Dispose();
        Assert.Contains("quit", File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void A_folder_that_another_game_holds_is_refused_and_left_untouched()
    {
        Log.Info("the first game");
        game.Engine.Dispose();
        var clock = Stopwatch.StartNew();
        // FileShare.None takes the whole file for this handle, as a running game does.
        // FileMode.Open also relies on the lock file staying in the folder after the engine has
        // quit.
        using (File.Open(Path.Combine(game.Folder, "crumbfall.lock"), FileMode.Open, FileAccess.Read, FileShare.None))
            Assert.Throws<DataFolderInUseException>(() => game.Launch());
        // A launch does wait for a game that was killed a moment ago, so the time limit makes sure
        // that it does not take a running one for that.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), "A game that runs was not refused at once.");

        // A launch that got as far as opening its log would have moved this line to log.old.txt.
        Assert.Contains("the first game", File.ReadAllText(Path.Combine(game.Folder, "log.txt")));
        game.Launch();
        // OpenRead asks for a shared hold, which fails only while the engine has the lock to
        // itself.
        Assert.Throws<IOException>(() => File.OpenRead(Path.Combine(game.Folder, "crumbfall.lock")));
    }

    /// <summary>Root opens any file whatever its permissions, so only another user meets a lock it may not open.</summary>
    public static TheoryData<string, string> LocksThatCannotBeTaken()
    {
        // The second value goes unescaped into a regular expression, so a new reason must escape
        // any sign that has a meaning there.
        var locks = new TheoryData<string, string>
        {
            { "folder", "crumbfall.lock is a folder" },
            { "named pipe", "crumbfall.lock is not a plain file" },
            { "device", "crumbfall.lock is a device, not a file" },
            { "socket", "crumbfall.lock is a socket, not a file" },
            { "link to itself", "symbolic links" },
            {
                "link to where no file can be made",
                "crumbfall.lock links to /proc/crumbfall.lock, where no file can be made"
            },
            {
                "link into a missing folder",
                "crumbfall.lock links to /missing/crumbfall.lock, where no file can be made"
            },
        };
        if (!Environment.IsPrivilegedProcess)
            locks.Add("unreadable file", "permission denied");
        return locks;
    }

    [Theory]
    [MemberData(nameof(LocksThatCannotBeTaken))]
    [SupportedOSPlatform("linux")]
    public async Task A_lock_that_cannot_be_taken_refuses_the_launch_at_once_and_says_why(string kind, string why)
    {
        game.Engine.Dispose();
        string path = Path.Combine(game.Folder, "crumbfall.lock");
        // The lock left by the first engine has to go, since each case puts something else under
        // its name.
        File.Delete(path);
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "named pipe":
                using (var pipe = new Child("mkfifo", [path]))
                    pipe.Finish().AssertClean();
                break;
            case "device" or "socket":
                OddFiles.Put(path, kind);
                break;
            case "link to itself":
                File.CreateSymbolicLink(path, path);
                break;
            case "link to where no file can be made":
                File.CreateSymbolicLink(path, "/proc/crumbfall.lock");
                break;
            case "link into a missing folder":
                File.CreateSymbolicLink(path, "/missing/crumbfall.lock");
                break;
            default:
                // With no permission bits set, opening the file fails for its owner too, unless
                // that is root.
                File.WriteAllText(path, "");
                File.SetUnixFileMode(path, UnixFileMode.None);
                break;
        }

        // Opened as it used to be, a named pipe waits for ever for a writer.
        var refusal = await Task.Run(() => Assert.ThrowsAny<DataFolderRefusedException>(() => game.Launch()))
            .WaitAsync(TimeSpan.FromSeconds(5));
        // The lookbehind allows a single full stop at the end, which catches a system message that
        // brings its own and is given a second.
        Assert.Matches($"^Crumbfall cannot lock its data folder {game.Folder}: .*{why}.*(?<!\\.)\\.$", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    [Theory]
    [InlineData("through a link")]
    [InlineData("after the lock was deleted")]
    [InlineData("after the folder was deleted")]
    public void A_game_that_runs_is_told_from_one_on_its_way_out_however_its_folder_is_reached(string how)
    {
        game.Engine.Dispose();
        string folder = game.Folder;
        // This handle plays the running game. It keeps its hold on the open file even when the
        // name or the whole folder is deleted below, and a launch must still find it out.
        using var running = File.Open(
            Path.Combine(folder, "crumbfall.lock"),
            FileMode.Open,
            FileAccess.Read,
            FileShare.None
        );
        if (how == "through a link")
            folder = File.CreateSymbolicLink(folder + "-link", game.Folder).FullName;
        else if (how == "after the lock was deleted")
            File.Delete(running.Name);
        else
            Directory.Delete(folder, recursive: true);

        // The second launch finds the lock that the first one made, and left, under the old name.
        var clock = Stopwatch.StartNew();
        try
        {
            for (int launch = 0; launch < 2; launch++)
                Assert.Throws<DataFolderInUseException>(() =>
                    Engine.Launch(new EngineOptions([new SceneDefinition("test", _ => { })], folder))
                );
        }
        finally
        {
            // Only the case through a link has another path here, and deleting it removes the
            // link, not the folder behind it.
            if (folder != game.Folder)
                File.Delete(folder);
        }
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), "A game that runs was not refused at once.");
    }

    [Theory]
    [InlineData("the folder")]
    [InlineData("the lock")]
    [SupportedOSPlatform("linux")]
    public void A_game_whose_lock_was_deleted_takes_it_again_and_keeps_every_later_launch_out(string deleted)
    {
        App.Data.Save("coins", "1");
        if (deleted == "the folder")
            Directory.Delete(game.Folder, recursive: true);
        else
            File.Delete(Path.Combine(game.Folder, "crumbfall.lock"));

        // The first launch refused makes the folder again, empty, and leaves a lock behind that nobody holds.
        AssertRefused();
        AssertRefused();
        // The next save has to put the lock back and take it, so the third launch is refused by a
        // lock in the folder again, no longer only by one that was deleted.
        App.Data.Save("level", "2");
        AssertRefused();

        Assert.Null(App.Data.SaveProblem);
        // Where the folder was deleted, coins went with it and was not saved again, so finding 1
        // shows that the save of level also restored what had been written before.
        Assert.Equal("1", File.ReadAllText(Path.Combine(game.Folder, "coins")));
        Assert.Equal("2", File.ReadAllText(Path.Combine(game.Folder, "level")));

        void AssertRefused()
        {
            // The rival runs as a process of its own, as a second start by the player would, and
            // is only asked to check the same data folder.
            using var second = new Child(
                Child.Harness,
                ["payment-child", "--payment", "-", "--check", "--data", game.Folder]
            );
            second.Finish().AssertOneLine(1, "already running");
        }
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void A_copy_of_the_folder_put_in_its_place_while_the_game_runs_is_locked_at_the_next_save()
    {
        App.Data.Save("coins", "1");
        // As a player who moves the folder away and restores a copy of it, lock and all.
        string moved = game.Folder + "-moved";
        // The running game's open lock moves along with the folder. The copy brings a new lock
        // file that nobody holds, so until the game saves again a second launch could take it.
        Directory.Move(game.Folder, moved);
        try
        {
            using (var copy = new Child("cp", ["-a", moved, game.Folder]))
                copy.Finish().AssertClean();
            App.Data.Save("level", "2");

            using var second = new Child(
                Child.Harness,
                ["payment-child", "--payment", "-", "--check", "--data", game.Folder]
            );
            second.Finish().AssertOneLine(1, "already running");
            // The save must land in the folder that now bears the name, not in the one that was
            // moved away.
            Assert.Equal("2", File.ReadAllText(Path.Combine(game.Folder, "level")));
        }
        finally
        {
            Directory.Delete(moved, recursive: true);
        }
    }

    [Fact]
    public void A_refusal_is_one_line_whatever_the_folder_is_called()
    {
        // The name holds a line break and an escape sequence that a terminal would act on. Printed
        // as they are, they would split the message or change the screen, so both must appear as
        // written-out escapes.
        string folder = Directory.CreateDirectory(Path.Combine(game.Folder, "two\nlines, \u001b[2J")).FullName;
        using var running = File.Open(
            Path.Combine(folder, "crumbfall.lock"),
            FileMode.Create,
            FileAccess.ReadWrite,
            FileShare.None
        );

        using var second = new Child(Child.Harness, ["payment-child", "--payment", "-", "--check", "--data", folder]);
        var ending = second.Finish();

        ending.AssertOneLine(1, "already running");
        Assert.Contains("two\\nlines, \\u001b[2J", ending.ErrorLines[0]);
    }

    [Fact]
    public void A_folder_is_taken_over_from_a_killed_game_once_the_system_has_closed_its_files()
    {
        game.Engine.Dispose();
        string path = Path.Combine(game.Folder, "crumbfall.lock");
        // `exec 9<` opens the lock for reading, which needs the file to exist, and flock takes it.
        // The last exec turns bash itself into sleep: as a child, sleep would inherit descriptor 9
        // and keep the lock for up to a minute after bash was killed.
        using var killed = Process.Start(
            new ProcessStartInfo("bash", ["-c", $"exec 9<'{path}'; flock -x 9; echo held; exec sleep 60"])
            {
                RedirectStandardOutput = true,
            }
        )!;
        // Waits until the lock is truly held, since the kill would otherwise prove nothing.
        Assert.Equal("held", killed.StandardOutput.ReadLine());

        // SIGKILL: the system lets go of the process's files a moment later, when the new launch may well have begun.
        killed.Kill();
        game.Launch();
        Assert.Throws<IOException>(() => File.OpenRead(path));
    }

    [Fact]
    public void A_long_log_is_cut_off_but_still_takes_errors()
    {
        // The error below is meant, so the test engine must not fail the test over it.
        game.FailsOnError = false;
        for (int line = 0; line <= 6000; line++)
            Log.Info($"line {line}");
        Log.Error("late", new InvalidOperationException("fault"));

        string log = File.ReadAllText(Path.Combine(game.Folder, "log.txt"));
        // The loop writes 6001 lines, and the last of them must fall beyond the limit for the
        // error after it to show anything.
        Assert.DoesNotContain("line 6000", log);
        Assert.Contains("error in late", log);
    }

    [Fact]
    public void A_long_log_leaves_out_only_routine_lines_and_says_so_once()
    {
        App.Settings.SetInt("level", 1);
        game.Step();
        for (int line = 0; line <= 6000; line++)
            Log.Info($"line {line}");

        // With the log already full, one save is made to fail and the next to succeed, so both
        // reports have to get in past the limit that routine lines meet.
        RefuseSaves(SettingsPath);
        App.Settings.SetInt("level", 2);
        game.Step();
        Directory.Delete(SettingsPath + ".tmp");
        App.Settings.SetInt("level", 3);
        game.Step();

        string[] log = File.ReadAllLines(Path.Combine(game.Folder, "log.txt"));
        Assert.DoesNotContain("line 6000", log);
        Assert.Single(log, line => line.Contains("leaves out routine lines"));
        Assert.Contains(log, line => line.StartsWith("Progress is not being saved: "));
        Assert.Contains("Progress is being saved again.", log);
    }

    [Theory]
    [InlineData("below a file")]
    [InlineData("a link that leads nowhere")]
    [InlineData("a link that leads round")]
    [InlineData("in a folder of the system's own")]
    public void A_folder_that_cannot_be_made_still_remembers_for_this_launch_and_says_why(string where)
    {
        // Ends the first engine and leaves a settings file behind, which one of the cases uses as
        // a parent that is no folder.
        SaveLevels(1);
        string folder = Path.Combine(game.Folder, "elsewhere");
        if (where == "below a file")
            folder = Path.Combine(SettingsPath, "below a file");
        else if (where == "in a folder of the system's own")
            folder = "/proc/Crumbfall";
        else
            File.CreateSymbolicLink(folder, where == "a link that leads round" ? folder : "/missing/Crumbfall");
        using var homeless = new BareEngine(folder: folder);

        // This and the load go to the second engine, which has no folder to write to, so the 12
        // can only come from memory.
        App.Data.Save("coins", "12");

        Assert.Equal("12", App.Data.Load("coins", text => text));
        string why = where switch
        {
            "below a file" => $"{SettingsPath} is a file, where the data folder should be",
            "a link that leads nowhere" => $"{folder} links to /missing/Crumbfall, which is not there",
            "in a folder of the system's own" => $"{folder} is missing, and cannot be made",
            _ => $"{folder} links to {folder}, which is not there",
        };
        Assert.Equal($"Progress is not being saved: {why}.", App.Data.SaveProblem);
    }

    /// <summary>A new folder under <paramref name="top"/> whose full path is as long as asked.</summary>
    private static string FolderOfPathLength(string top, int length)
    {
        string folder = top;
        // Each turn adds a separator and at most 200 letters, within the 255 bytes that a single
        // name may have. From a top of 20 characters, twenty turns reach 4040, and one more of 39
        // letters gives 4080.
        while (folder.Length < length)
            folder = Path.Combine(folder, new string('d', Math.Min(200, length - folder.Length - 1)));
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <summary>Gives a file a second name, as a hard link.</summary>
    private static void Link(string file, string name)
    {
        // Without -s, ln makes a hard link: a second name for the same contents, with neither name
        // the original.
        using var link = new Child("ln", [file, name]);
        link.Finish().AssertClean();
    }

    /// <summary>Adds a line to one of the records that the game writes.</summary>
    private static void AddTo(string record)
    {
        // Both ways write at once, without a frame, so a test can read the file straight
        // afterwards.
        if (record == EventLog.FileName)
            App.Analytics.Initialize();
        else
            Log.Info("a line");
    }

    /// <summary>
    /// Makes the system refuse every save of a file after the first of the launch, as a full disk does, until the
    /// folder is removed.
    /// </summary>
    private static void RefuseSaves(string path) => Directory.CreateDirectory(path + ".tmp");

    private void SaveLevels(params int[] levels)
    {
        // The step after each level makes it a save of its own, so SaveLevels(1, 2) leaves 2 in
        // the file and 1 in .bak. The engine is disposed of at the end, and a test that goes on
        // must call Launch.
        foreach (int level in levels)
        {
            App.Settings.SetInt("level", level);
            game.Step();
        }
        game.Engine.Dispose();
    }

    /// <summary>
    /// Stores a setting at the last moment a component is called, so that its name in the file
    /// shows whether the save came after that call.
    /// </summary>
    private sealed class LastWords : Component
    {
        protected override void OnAppPause(bool paused) => App.Settings.SetInt("paused", 1);

        protected override void OnAppQuit() => App.Settings.SetInt("quit", 1);
    }
}
