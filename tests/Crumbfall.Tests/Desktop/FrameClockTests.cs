/*
 * Feeds FrameClock with the times of successive pictures and counts the game frames it asks for:
 * sixty a second, but at most five for one picture.
 */
using Crumbfall.Desktop.Host;

namespace Crumbfall.Tests.Desktop;

public sealed class FrameClockTests
{
    [Theory]
    [InlineData(144, 600)]
    [InlineData(60, 600)]
    [InlineData(25, 600)]
    [InlineData(4, 200)]
    public void The_game_keeps_its_pace_until_five_frames_a_picture_are_too_few(
        int picturesPerSecond,
        int framesInTenSeconds
    )
    {
        var clock = new FrameClock();

        // At 4 pictures a second each would need 15 frames and gets 5, so 40 pictures give 200.
        int frames = Enumerable
            .Range(1, 10 * picturesPerSecond)
            .Sum(picture => clock.FramesDue(TimeSpan.FromSeconds(picture) / picturesPerSecond));

        Assert.Equal(framesInTenSeconds, frames);
    }

    [Fact]
    public void A_jittering_monitor_still_gets_one_frame_a_picture()
    {
        var clock = new FrameClock();
        // Odd pictures come 2 ms late and even ones 2 ms early, so gaps swing between about 12.7
        // and 20.7 ms.
        for (int picture = 1; picture < 100; picture++)
            Assert.Equal(1, clock.FramesDue(TimeSpan.FromSeconds(picture / 60.0 + (picture % 2 - 0.5) * 0.004)));
    }
}
