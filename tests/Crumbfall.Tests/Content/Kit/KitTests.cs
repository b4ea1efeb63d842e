/*
 * Walks HomeLayout and Icons by reflection, so that a place or icon added there is checked without
 * being listed here, for room on the screen and for a picture of its own.
 */
using Crumbfall.Content.Kit;

namespace Crumbfall.Tests.Content.Kit;

public sealed class KitTests
{
    [Fact]
    public void No_home_control_overlaps_another_or_the_middle_or_the_edge()
    {
        // These stand in the title's place, or over it for a moment, and never beside it; the badge stands in the
        // coins' corner where there are none.
        string[][] insteadOfEachOther =
        [
            [nameof(HomeLayout.Title), nameof(HomeLayout.RankedDisplay), nameof(HomeLayout.DamagedProgress)],
            [nameof(HomeLayout.Coins), nameof(HomeLayout.TierBadgeAlone)],
        ];
        var places = typeof(HomeLayout)
            .GetProperties()
            .Select(property => (property.Name, Place: (Place)property.GetValue(null)!))
            .Append((Name: "the middle", Place: new Place(0, 0, 600, 600)))
            .ToList();

        foreach (var (name, a) in places)
        {
            // Places are centred on the origin, so the distance from it plus half the extent must
            // stay within half of a 1080 by 1920 screen.
            Assert.True(Math.Abs(a.X) + a.Width / 2 <= 540 && Math.Abs(a.Y) + a.Height / 2 <= 960, name);
            foreach (
                var (other, b) in places.Where(entry =>
                    entry.Name != name
                    && !insteadOfEachOther.Any(group => group.Contains(entry.Name) && group.Contains(name))
                )
            )
            {
                // Doubling the distance saves halving both sizes: widths 100 and 200 need centres
                // 150 apart, as 300 >= 300, and touching counts as apart. A gap along one axis is
                // enough.
                bool apart =
                    Math.Abs(a.X - b.X) * 2 >= a.Width + b.Width || Math.Abs(a.Y - b.Y) * 2 >= a.Height + b.Height;
                Assert.True(apart, $"{name} overlaps {other}");
            }
        }
    }

    [Fact]
    public void Every_icon_and_flag_paints_a_picture_of_its_own()
    {
        var icons = typeof(Icons).GetProperties().Select(property => (Sprite)property.GetValue(null)!);
        var pictures = icons.Concat(Flags.All).Append(Logo.Title).Select(sprite => sprite.Paint(0.2f).Rgba).ToList();

        Assert.All(pictures, rgba => Assert.Contains(rgba, channel => channel > 0));
        // Arrays compare by reference, so the bytes become strings, which compare by content.
        Assert.Distinct(pictures.Select(Convert.ToBase64String));
    }
}
