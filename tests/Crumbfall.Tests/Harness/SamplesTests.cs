using Crumbfall.Harness.Benchmarks;

namespace Crumbfall.Tests.Harness;

public sealed class SamplesTests
{
    /// <summary>
    /// The slowest frames spend their time in physics: their own ratio is low, while the ratio of the slowest frame to
    /// the slowest physics would be lower still than that of any frame but those.
    /// </summary>
    [Fact]
    public void The_ratio_of_frames_to_the_physics_within_them_is_a_percentile_of_each_frames_ratio()
    {
        var (frames, physics) = (new Samples(), new Samples());
        for (int frame = 1; frame <= 100; frame++)
        {
            frames.Add(TimeSpan.FromMilliseconds(frame));
            physics.Add(TimeSpan.FromMilliseconds(frame <= 90 ? frame / 2.0 : frame * 0.9));
        }
        physics.Add(TimeSpan.Zero);
        frames.Add(TimeSpan.FromMilliseconds(1));

        Assert.Equal((2, 2, 1.11), (frames.Ratio(physics, 50), frames.Ratio(physics, 99), frames.Ratio(physics, 0)));
    }
}
