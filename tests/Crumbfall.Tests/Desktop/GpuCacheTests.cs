/*
 * Runs twenty scenes through a GpuCache, with streams in place of GPU objects, to show that what
 * stays in use is kept and what does not is disposed.
 */
using Crumbfall.Desktop.Gpu;

namespace Crumbfall.Tests.Desktop;

public sealed class GpuCacheTests
{
    [Fact]
    public void What_recent_scenes_did_not_draw_is_freed_and_the_rest_is_kept()
    {
        var cache = new GpuCache<string, MemoryStream>(_ => new MemoryStream());
        var (player, firstIsland) = (cache["player"], cache["island 0"]);

        for (int scene = 1; scene <= 20; scene++)
        {
            cache.BeginScene();
            Assert.Same(player, cache["player"]);
            Assert.True(cache[$"island {scene}"].CanRead);
        }

        // A MemoryStream cannot be read once disposed, which is how the test sees that an entry
        // was freed.
        Assert.False(firstIsland.CanRead);
        Assert.InRange(cache.Count, 2, 5);
    }
}
