/*
 * Pins down what the command line promises: the options it takes, one line for each failure, and
 * exit codes 2 for a bad option, 1 for a display that cannot be used and 0 for help. The first
 * test parses in this process; the others start the game as a Child with an environment of its own
 * and read its Ending. RunWithoutDisplay is the shared way in where no display is wanted.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using Crumbfall.Desktop.Commands;

namespace Crumbfall.Tests.Desktop;

public sealed class CommandLineTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has a folder name of its own, which
    /// nothing here creates.
    /// </summary>
    private readonly string unmadeFolder = Path.Combine(Path.GetTempPath(), $"crumbfall-{Guid.NewGuid()}");

    [Fact]
    public void Every_option_reaches_the_game()
    {
        var command = new PlayCommand();
        var given = command.Parse(
            "--data-dir here --cohort RankedMode --build cpi --seed -7 --size 360x640 --time-service http://localhost:81/"
        );

        Assert.Empty(given.Errors);
        Assert.Equal(
            new GameOptions("here")
            {
                Cohort = "RankedMode",
                Build = BuildKind.Cpi,
                Seed = -7,
                Width = 360,
                Height = 640,
                TimeService = new Uri("http://localhost:81/"),
            },
            command.Read(given)
        );
    }

    [Theory]
    [InlineData("--sound")]
    [InlineData("--seed")]
    [InlineData("--seed", "many")]
    [InlineData("--seed", "\u001b[2J\u001b]0;owned\u0007")]
    [InlineData("--size", "540")]
    [InlineData("--size", "0x0")]
    [InlineData("--size", "99999x99999")]
    [InlineData("--build", "2")]
    [InlineData("--cohort", " ")]
    [InlineData("--time-service", "/etc/passwd")]
    [InlineData("--data-dir", "--seed", "1")]
    [InlineData("--seed", "--size", "360x640")]
    [InlineData("--cohort", "lessX3")]
    public void A_bad_option_is_one_line_and_writes_nothing(params string[] arguments)
    {
        // The line has to name the first argument. With --data-dir --seed 1 that is --data-dir,
        // since the option after it is not taken as its value.
        RunWithoutDisplay(arguments).AssertOneLine(2, arguments[0]);
        Assert.False(Directory.Exists(unmadeFolder));
    }

    [Fact]
    public void An_unknown_cohort_is_refused_with_the_names_of_those_that_are_known()
    {
        var ending = RunWithoutDisplay("--cohort", "Bogus");
        ending.AssertOneLine(2, "'Bogus'");
        Assert.Contains(string.Join(", ", ABTestManager.Cohorts), ending.ErrorLines[0]);
    }

    [Fact]
    public void Help_needs_no_display_but_playing_does()
    {
        Assert.Contains("--time-service", RunWithoutDisplay("--help").AssertClean());
        RunWithoutDisplay().AssertOneLine(1, "cannot open a display");
    }

    [Theory]
    [InlineData("relative")]
    [InlineData("~")]
    [InlineData(".")]
    public void A_home_that_is_no_full_path_keeps_the_progress_where_the_users_home_is(string home)
    {
        // The run without HOME gives the folder to compare with. XDG_CONFIG_HOME is unset in both
        // runs, so HOME is all that differs.
        using var unset = new Child(Child.Game, ["--help"], ("HOME", null), ("XDG_CONFIG_HOME", null));
        using var given = new Child(Child.Game, ["--help"], ("HOME", home), ("XDG_CONFIG_HOME", null));

        string expected = DataFolderIn(unset.Finish().AssertClean());
        // A failed match gives an empty string, and two of those would be equal; this makes sure
        // that a folder was found.
        Assert.StartsWith("/", expected);
        Assert.Equal(expected, DataFolderIn(given.Finish().AssertClean()));

        static string DataFolderIn(string help) =>
            Regex.Match(help, @"Where progress is kept; (\S+) unless").Groups[1].Value;
    }

    [Theory]
    [InlineData("2>/dev/full", 2, "--bogus")]
    [InlineData("2>/dev/full", 2, "--cohort", "lessX3")]
    [InlineData("2>/dev/full", 1)]
    [InlineData("2>&-", 2, "--bogus")]
    [InlineData("1>/dev/full", 0, "--help")]
    [InlineData("1>&-", 0, "--help")]
    public void A_stream_that_takes_nothing_changes_no_exit_code(
        string redirection,
        int exitCode,
        params string[] arguments
    )
    {
        // The shell is there for the redirection: /dev/full refuses each write as if the disk were
        // full, and &- closes the stream before the game starts.
        using var game = new Child(
            "sh",
            Child.Redirected(redirection, [Child.Game, "--data-dir", unmadeFolder, .. arguments]),
            ("DISPLAY", null)
        );

        var ending = game.Finish();
        Assert.Equal((exitCode, ""), (ending.ExitCode, string.Join('\n', ending.ErrorLines)));
    }

    [Theory]
    [InlineData("-extension", "4.5")]
    [InlineData("+extension", "2.1")]
    public void A_display_without_modern_OpenGL_is_one_line(string glx, string version)
    {
        // The first case takes GLX away from the server; the second leaves it but has Mesa report
        // OpenGL 2.1, below the 3.3 that is asked for.
        using var desktop = new VirtualDesktop(glx, "GLX");
        using var game = new Child(
            Child.Game,
            ["--data-dir", unmadeFolder],
            desktop.Display,
            ("MESA_GL_VERSION_OVERRIDE", version)
        );

        game.Finish().AssertOneLine(1, "OpenGL 3.3");
    }

    [Fact]
    public void A_display_that_takes_the_connection_and_never_answers_is_given_up_within_seconds()
    {
        using var display = SilentDisplay(out int number);
        var waited = Stopwatch.StartNew();
        using var game = new Child(Child.Game, ["--data-dir", unmadeFolder], ("DISPLAY", $":{number}"));

        game.Finish().AssertOneLine(1, $"the display :{number} took the connection but did not answer");
        // The lower bound shows that the display was given time to answer, the upper that the wait
        // ends.
        Assert.InRange(waited.Elapsed.TotalSeconds, 4, 15);
    }

    /// <summary>Where Xlib looks first for a display's socket: a name of its own that no file holds.</summary>
    private static Socket SilentDisplay(out int number)
    {
        for (number = 600; ; number++)
        {
            var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            try
            {
                socket.Bind(new UnixDomainSocketEndPoint($"\0/tmp/.X11-unix/X{number}"));
                // The socket listens but nothing accepts: the system completes the connection by
                // itself, and the client then waits for a reply in vain.
                socket.Listen();
                return socket;
            }
            catch (SocketException)
            {
                socket.Dispose();
            }
        }
    }

    private Ending RunWithoutDisplay(params string[] arguments)
    {
        using var game = new Child(Child.Game, ["--data-dir", unmadeFolder, .. arguments], ("DISPLAY", null));
        return game.Finish();
    }
}
