/*
 * Each test starts the game as a process of its own on a private X server and steers it with
 * xdotool. What the game did is read back from its save, its event log and log.txt in the data
 * folder, and from its exit code and error lines. Start must come first, since it sets the
 * process, the window and the screen size that the other helpers use. Nearly all waiting goes
 * through Until, which repeats an action until its effect shows in those files.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Crumbfall.Content.Kit;

namespace Crumbfall.Tests.Desktop;

/// <summary>
/// The real executable in a real window, played with a real mouse and keyboard, and watched through its files.
/// </summary>
public sealed class WindowTests : IDisposable
{
    private readonly VirtualDesktop desktop = new();
    private readonly Screen screen = new();
    /// <summary>
    /// Stays null until a test starts the game, so Dispose must cope with a test that failed
    /// earlier or never used it.
    /// </summary>
    private Child? game;
    /// <summary>
    /// The window's X id, as xdotool prints it and takes it back.
    /// </summary>
    private string window = "";

    /// <summary>
    /// Not created here: the game makes the folder, and one test puts a file in its place.
    /// </summary>
    private string Data => Path.Combine(desktop.Folder, "progress");

    public void Dispose()
    {
        // The game goes first, as disposing of the desktop ends its display and deletes the folder
        // it writes to.
        game?.Dispose();
        desktop.Dispose();
    }

    [Fact]
    public void A_new_player_drags_the_creature_to_its_first_bite()
    {
        Start();
        StartRound();

        // Nothing in the tutorial comes to a player who stands still, and the first bite is the first thing felt.
        DragUntil(Vector2.UnitY, "haptic");
        QuitCleanly();
    }

    [Fact]
    public void A_round_starts_with_a_quick_click_and_is_played_to_its_end()
    {
        StartPastTheTutorial();
        StartRound();

        DragUntil(-Vector2.UnitY, "gameFinished");
        QuitCleanly();
    }

    [Fact]
    public void Clicks_and_keys_find_the_name_field_after_a_resize_and_a_second_game_is_refused()
    {
        StartPastTheTutorial();
        Until(() =>
        {
            EnterName("Ready");
            return StoredName() == "Ready";
        });

        Xdotool("windowsize", "--sync", window, "1200", "600");
        // Keeps the test's own idea of the window in step with the real one; otherwise the clicks
        // would miss the name field.
        screen.Resize(1200, 600);
        Until(() =>
        {
            // The backspace takes the x away, so P, i, x, backspace, p must be stored as "Pip",
            // with nothing left of "Ready".
            EnterName("Pix\bp");
            return StoredName() == "Pip";
        });

        // Through a link to the folder: a player who starts the game from a menu sees only the small window, also when
        // standard error takes nothing.
        string link = File.CreateSymbolicLink(Data + "-link", Data).FullName;
        using var second = desktop.Start(Child.Game, "--data-dir", link);
        using var third = desktop.Start("sh", Child.Redirected(FullDisk, Child.Game, "--data-dir", link));
        int shown = 0;
        // Tells the refusals from the running game by their width of 480, as the game's window is
        // now 1200 wide. It also stops when either process ends, so that the assertion below fails
        // at once with its own message.
        Until(() =>
            (shown = VisibleWindows().Count(id => Xdotool("getwindowgeometry", "--shell", id).Contains("WIDTH=480\n")))
                == 2
            || second.HasEnded
            || third.HasEnded
        );
        Assert.True(shown == 2, "The refusals were not shown in windows.");
        second.Finish().AssertOneLine(1, "already running");
        // Its standard error goes to the full device, so only the exit code can be checked.
        Assert.Equal(1, third.Finish().ExitCode);
        game!.Terminate().AssertClean();
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once_and_the_game_runs()
    {
        // Even root cannot make a folder where a file is.
        File.WriteAllText(Data, "");
        Start("--cohort", "Control");
        // Ending the game sooner could come before the report. The check after it then allows that
        // one line and no second.
        Until(() => game!.ErrorLines.Length > 0);

        game!.Terminate().AssertOneLine(0, "Progress is not being saved");
    }

    [Fact]
    public void A_game_whose_standard_error_takes_nothing_plays_on_after_saying_that_progress_is_not_saved()
    {
        StartPastTheTutorial(errorStreamIsFull: true);
        // Waits until a first save is complete, so that the data folder exists and saving is known
        // to work before it is broken.
        Until(() => StoredName() == "You");

        // A folder where the save is written first refuses it, as a full disk does. It can be made only between saves.
        string unfinished = Path.Combine(Data, StoredSettings.FileName + ".tmp");
        Until(() =>
        {
            try
            {
                Directory.CreateDirectory(unfinished);
                return true;
            }
            catch (IOException)
            {
                // A file of that name is there while a save is being written, and a folder cannot
                // be made over it, so the next pass tries again.
                return false;
            }
        });
        Until(() =>
        {
            EnterName("Lost");
            // Looks in the log, since the standard error of this game takes nothing.
            return Read("log.txt").Contains("Progress is not being saved");
        });
        Directory.Delete(unfinished);
        Until(() =>
        {
            EnterName("Kept");
            return StoredName() == "Kept";
        });
        Assert.Equal(0, game!.Terminate().ExitCode);
    }

    [Theory]
    [InlineData(64)]
    [InlineData(100)]
    public void Too_few_files_allowed_are_refused_for_what_they_are(int limit)
    {
        // The shell lowers its own limit and then becomes the game through exec, so the limit
        // carries over. "$0" is the game's path and "$@" its options.
        using var refused = desktop.Start(
            "sh",
            ["-c", $"ulimit -n {limit} && exec \"$0\" \"$@\"", Child.Game, "--data-dir", Data]
        );

        refused.Finish().AssertOneLine(1, $"this system lets it open only {limit}");
    }

    [Fact]
    public void A_finger_held_down_in_a_round_is_let_go_when_the_window_loses_the_keyboard()
    {
        StartPastTheTutorial();
        StartRound();
        Mouse(Vector2.Zero, "mousedown", "1", "mousemove_relative", "0", "-100");
        WindowManager.FocusNothing(desktop.Display);
        Until(() => Read("log.txt").Contains(LetGo));

        // The button comes up where the window does not hear it, and the game plays on.
        Xdotool("windowunmap", "--sync", window, "mouseup", "1", "windowmap", "--sync", window);
        Xdotool("windowfocus", "--sync", window);
        DragUntil(-Vector2.UnitY, "gameFinished");
        QuitCleanly();
    }

    [Fact]
    public void A_launch_leaves_nothing_of_the_runtimes_in_the_temporary_folder()
    {
        game = new Child(Child.Game, ["--data-dir", Data], desktop.Display, ("DOTNET_EnableDiagnostics", null));
        Until(() => Read("log.txt").Contains("Started in"));

        // The .NET runtime puts the process id into the names of its diagnostic files, so the
        // pattern finds those of this game and not those of the test run itself.
        Assert.Empty(Directory.EnumerateFileSystemEntries(Path.GetTempPath(), $"*-{game.Id}-*"));
        QuitCleanly();
    }

    [Fact]
    public void A_launch_whose_temporary_folder_is_not_there_starts_again_without_the_runtimes_files()
    {
        game = new Child(
            Child.Game,
            ["--data-dir", Data],
            desktop.Display,
            ("DOTNET_EnableDiagnostics", null),
            ("TMPDIR", Path.Combine(desktop.Folder, "gone"))
        );
        Until(() => Read("log.txt").Contains("Started in"));

        // This file under /proc shows the environment that the program was started with, not what
        // it set for itself later, so the entry proves a second start. The process id is still the
        // same one.
        Assert.Contains("DOTNET_EnableDiagnostics=0", File.ReadAllText($"/proc/{game.Id}/environ").Split('\0'));
        QuitCleanly();
    }

    [Fact]
    public void The_second_start_keeps_the_environment_byte_for_byte()
    {
        // A variable for the system's own libraries, such as a path, need not be UTF-8.
        game = new Child(
            "sh",
            ["-c", "export CRUMBFALL_ODD=\"$(printf 'a\\377b')\"; exec \"$0\" \"$@\"", Child.Game, "--data-dir", Data],
            desktop.Display,
            ("DOTNET_EnableDiagnostics", null)
        );
        Until(() => Read("log.txt").Contains("Started in"));

        string[] environment = Encoding.Latin1.GetString(File.ReadAllBytes($"/proc/{game.Id}/environ")).Split('\0');
        Assert.Contains("DOTNET_EnableDiagnostics=0", environment);
        Assert.Contains("CRUMBFALL_ODD=a\u00ffb", environment);
        QuitCleanly();
    }

    public static TheoryData<string> Endings() =>
        [
            "the desktop's close",
            "TERM",
            "TERM, again and again",
            "INT",
            "HUP",
            "QUIT",
            "USR1",
            "USR2",
            "ALRM",
            "XCPU",
            "the window taken away",
            "the display gone",
            "the display's connection killed",
        ];

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_name_typed_but_not_entered_is_kept_however_the_game_is_ended(string ending)
    {
        StartPastTheTutorial();
        Until(() =>
        {
            EnterName("Ready");
            return StoredName() == "Ready";
        });
        var field = new Vector2(HomeLayout.PlayerName.X, HomeLayout.PlayerName.Y);
        // Lets the game finish with the entry of "Ready" first. This takes the keyboard away and
        // leaves the mouse button down, so the next lines give the focus back and release the
        // button before they click.
        UntilTheGameHasTakenEverything(field);
        Xdotool("windowfocus", "--sync", window);
        Mouse(field, "mouseup", "1", "click", "1");
        Xdotool("type", "Pip");
        // Makes sure that the letters have arrived before the game is ended; otherwise a lost
        // "Pip" might never have been received.
        UntilTheGameHasTakenEverything(field);

        var end = End(ending);
        Assert.Equal("Pip", StoredName());
        // Losing the window or the display is an error, with exit code 1 and one line that is also
        // in the log. The other endings must be clean.
        if (ending.StartsWith("the window", StringComparison.Ordinal) || ending.StartsWith("the display"))
        {
            string about = ending.StartsWith("the display") ? "connection to the display" : "window was taken away";
            end.AssertOneLine(1, about);
            Assert.Contains(end.ErrorLines[0], Read("log.txt"));
            Assert.DoesNotContain("error in", Read("log.txt"));
        }
        else
            QuitCleanly(end);
    }

    /// <summary>
    /// The window's events come in order, and the finger that a press on the name field puts down, which does not end
    /// an edit, is let go once the keyboard is taken away: the log then says so, after all that came before.
    /// </summary>
    private void UntilTheGameHasTakenEverything(Vector2 field)
    {
        // Counted beforehand, as the log may already hold the same line from an earlier call.
        int before = Regex.Count(Read("log.txt"), LetGo);
        Mouse(field, "mousedown", "1");
        WindowManager.FocusNothing(desktop.Display);
        Until(() => Regex.Count(Read("log.txt"), LetGo) > before);
    }

    private const string LetGo = "The finger was let go, as the window lost its focus.";

    private Ending End(string ending)
    {
        switch (ending)
        {
            case "the desktop's close":
                WindowManager.AskToClose(desktop.Display, window);
                return game!.Finish();
            case "the window taken away":
                // Destroys the window but leaves the program's connection to the display open,
                // whereas windowkill below cuts the connection.
                Xdotool("windowclose", window);
                return game!.Finish();
            case "the display gone":
                desktop.EndServer();
                return game!.Finish();
            case "the display's connection killed":
                Xdotool("windowkill", window);
                return game!.Finish();
            case "TERM, again and again":
                // As an impatient user or a session that ends may send them, also while the game writes its progress.
                using (var kills = new Child("sh", ["-c", $"while kill -s TERM {game!.Id} 2>/dev/null; do :; done"]))
                {
                    var end = game.Finish();
                    kills.Finish();
                    return end;
                }
            default:
                // The other endings are names of signals, passed on as they are.
                return game!.Terminate(ending);
        }
    }

    private const string FullDisk = "2>/dev/full";

    private void StartPastTheTutorial(bool errorStreamIsFull = false)
    {
        // Plays no round: it opens the game inside the test process on the same folder to store
        // the progress of level 1. It must be disposed of before the real start, as a second game
        // on a folder in use is refused.
        GameLauncher.Start(new GameOptions(Data), engine => AtLevel(1)(engine.Settings)).Dispose();
        Start(errorStreamIsFull);
    }

    private void Start(params string[] options) => Start(errorStreamIsFull: false, options);

    private void Start(bool errorStreamIsFull, params string[] options)
    {
        // A script's job in the background, as the tests may be, starts with SIGINT and SIGQUIT ignored.
        string[] command =
        [
            "env",
            "--default-signal",
            Child.Game,
            "--data-dir",
            Data,
            "--seed",
            "1",
            "--size",
            "360x640",
            .. options,
        ];
        // Redirecting standard error needs a shell; without that the command runs directly.
        game = errorStreamIsFull
            ? desktop.Start("sh", Child.Redirected(FullDisk, command))
            : desktop.Start(command[0], command[1..]);
        screen.Resize(360, 640);
        // No window yet gives an empty id and another try, while more than one makes
        // SingleOrDefault throw.
        Until(() => (window = VisibleWindows().SingleOrDefault() ?? "") != "");
        // With the window at the display's corner, positions in the window are also positions on
        // the display, which Mouse relies on.
        Xdotool("windowmove", window, "0", "0", "windowfocus", "--sync", window);
    }

    /// <summary>
    /// Clicks the middle of the window until the event log tells of a round, since an early click
    /// may come before the game is ready for it.
    /// </summary>
    private void StartRound() =>
        Until(() =>
        {
            Mouse(Vector2.Zero, "click", "1");
            return Event("gameStarted") is not null;
        });

    /// <summary>Drags again and again, because a busy machine may see a whole drag between two pictures.</summary>
    private void DragUntil(Vector2 direction, string call) =>
        Until(() =>
        {
            Mouse(Vector2.Zero, "mousedown", "1", "sleep", "0.1");
            Mouse(direction * 300, "sleep", "0.8", "mouseup", "1");
            return Event(call) is not null;
        });

    private void QuitCleanly() => QuitCleanly(game!.Terminate());

    private void QuitCleanly(Ending end)
    {
        end.AssertClean();
        Assert.DoesNotContain("error in", Read("log.txt"));
    }

    /// <summary>
    /// Polls ten times a second, and fails with the game's errors and log when patience runs out or
    /// the game has ended. The condition is tried first, so one that already holds passes even
    /// then. Conditions often click or type, so they must bear being repeated.
    /// </summary>
    private void Until(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            Assert.True(
                waited.Elapsed < Child.Patience && !game!.HasEnded,
                string.Join('\n', game!.ErrorLines) + Read("log.txt")
            );
    }

    private void EnterName(string keys)
    {
        Mouse(new Vector2(HomeLayout.PlayerName.X, HomeLayout.PlayerName.Y), "click", "1");
        // The carriage return is typed as the Enter key, which ends the edit.
        Xdotool("type", keys + "\r");
    }

    /// <summary>
    /// Takes a point on the canvas, with zero in the middle and y upwards, and runs the further
    /// xdotool commands there. Pixels are counted from the bottom but xdotool counts from the top,
    /// so in a window 640 high a y of 160 becomes 480.
    /// </summary>
    private void Mouse(Vector2 canvasPoint, params string[] then)
    {
        var at = screen.ToPixels(canvasPoint);
        Xdotool(["mousemove", $"{(int)at.X}", $"{screen.Height - (int)at.Y}", .. then]);
    }

    private string Xdotool(params string[] arguments) => desktop.Run("xdotool", arguments).AssertClean();

    /// <summary>
    /// Finding no window is an ordinary answer while the game starts, so this does not demand a
    /// clean ending as Xdotool does.
    /// </summary>
    private string[] VisibleWindows() =>
        desktop
            .Run("xdotool", "search", "--onlyvisible", "--name", "^Crumbfall$")
            .Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Null as long as there is no save, or an empty one, so callers can simply try again.
    /// </summary>
    private string? StoredName() =>
        Read(StoredSettings.FileName) is { Length: > 0 } json
            ? (string?)JsonNode.Parse(json)!["strings"]?["player name"]
            : null;

    /// <summary>
    /// Finds the first event with that name, or null. What follows the last line break is dropped,
    /// as it is either empty or a line still being written, which would not parse.
    /// </summary>
    private JsonNode? Event(string call) =>
        Read(EventLog.FileName)
            .Split('\n')[..^1]
            .Select(line => JsonNode.Parse(line))
            .FirstOrDefault(line => (string?)line!["call"] == call);

    /// <summary>Empty for a file that is not there, as happens for a moment while the game replaces one.</summary>
    private string Read(string file)
    {
        try
        {
            return File.ReadAllText(Path.Combine(Data, file));
        }
        catch (IOException)
        {
            return "";
        }
    }
}
