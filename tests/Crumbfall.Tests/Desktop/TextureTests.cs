using Crumbfall.Desktop.Gpu;

namespace Crumbfall.Tests.Desktop;

public sealed class TextureTests
{
    public static TheoryData<int, int, byte[], int, int, byte[]> Halvings =>
        new()
        {
            // Four pixels become their mean, channel by channel, rounded to the nearest.
            { 2, 2, [0, 10, 255, 255, 1, 20, 255, 255, 2, 30, 0, 255, 3, 41, 0, 255], 1, 1, [2, 25, 128, 255] },
            // A side of one pixel stays one pixel; the other still halves.
            { 1, 4, [0, 0, 0, 0, 100, 0, 0, 0, 20, 0, 0, 0, 40, 0, 0, 0], 1, 2, [50, 0, 0, 0, 30, 0, 0, 0] },
            // An odd last column is taken with its neighbour.
            { 3, 2, [.. Enumerable.Repeat<byte>(8, 24)], 1, 1, [8, 8, 8, 8] },
        };

    [Theory]
    [MemberData(nameof(Halvings))]
    public void A_smaller_size_is_the_mean_of_the_pixels_it_stands_for(
        int width,
        int height,
        byte[] rgba,
        int halfWidth,
        int halfHeight,
        byte[] expected
    )
    {
        var half = Texture.Halved(new Pixels(width, height, rgba));
        Assert.Equal((halfWidth, halfHeight), (half.Width, half.Height));
        Assert.Equal(expected, half.Rgba);
    }
}
