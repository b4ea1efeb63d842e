/*
 * Checks what moves or shows without being touched: fades, camera shake, the camera's view,
 * picture bounds and particles. Each test builds its few objects under the engine's root, steps a
 * counted number of frames, 60 to the second, and compares the state with the value worked out for
 * that moment. Tests of the camera and of bounds change something and ask again without a step, so
 * a result remembered from before the change would fail them.
 */
namespace Crumbfall.Tests.Platform;

public sealed class EffectTests : IDisposable
{
    private readonly BareEngine game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tween_replaces_the_one_before_and_ends_on_time_even_if_hidden()
    {
        List<string> done = [];
        var group = game.Root.AddChild("panel").Add<CanvasGroup>();
        group.FadeTo(0, 1, () => done.Add("out"));
        game.Step(30);
        // The fade slows towards its end: halfway through, (1 - 0.5) squared = 0.25 is left of the
        // alpha.
        Assert.Equal(0.25f, group.Alpha, 0.001f);

        group.FadeTo(1, 0.25f, () => done.Add("in"));
        group.Owner.SetActive(false);
        game.Step();
        // The new fade starts from 0.25, not from 0. After 1 of its 15 frames it has covered 1 -
        // (14/15)² = 0.13 of the way, giving about 0.35.
        Assert.InRange(group.Alpha, 0.26f, 0.4f);
        game.Step(14);
        Assert.Equal(["in"], done);
        // This runs past the end of the first fade, whose callback must stay silent because it was
        // replaced.
        game.Step(60);
        Assert.Equal((1, 1), (group.Alpha, done.Count));
    }

    [Fact]
    public void A_shake_swells_fades_and_leaves_the_camera_where_it_was()
    {
        var camera = game.Root.AddChild("shaker").Add<CameraShaker>().Owner.AddChild("camera").Add<Camera>();
        CameraShaker.Shake(magnitude: 10, roughness: 5, fadeIn: 0.1f, fadeOut: 0.5f);
        List<float> strays = [];
        // Fading in and out takes 0.1 + 0.5 = 0.6 seconds, or 36 frames, so the last of the 40
        // must find the camera exactly at rest. Index 32 is 0.55 seconds in, with a tenth of the
        // fade-out left.
        for (int frame = 0; frame < 40; frame++)
        {
            game.Step();
            strays.Add(camera.Owner.Position.Length());
        }

        Assert.InRange(strays.Max(), 0.8f, 2);
        Assert.All([strays[0], strays[32]], stray => Assert.InRange(stray, 0.01f, 0.3f));
        Assert.Equal(0, strays[^1]);
    }

    [Fact]
    public void The_camera_sees_by_where_it_is_now_though_only_what_carries_it_has_moved()
    {
        var rig = game.Root.AddChild("rig");
        var camera = rig.AddChild("camera").Add<Camera>();
        game.Step();
        var ahead = Bounds.Around(new Vector3(0, 0, 50), Vector3.One);
        Assert.True(camera.Sees(ahead));

        rig.LocalAngles = new Vector3(0, 180, 0);
        Assert.False(camera.Sees(ahead));
        // The camera still looks backwards, but from z = 100 the box at 50 is in front of it
        // again.
        rig.LocalPosition = new Vector3(0, 0, 100);
        Assert.True(camera.Sees(ahead));
    }

    [Fact]
    public void A_pictures_box_follows_its_object_and_its_size()
    {
        var part = game.Root.AddChild("part");
        var sprite = part.Add<SpriteRenderer>();
        Assert.Equal(Bounds.Around(default, new Vector3(1, 1, 0)), sprite.Bounds);

        part.LocalPosition = new Vector3(5, 0, 0);
        Assert.Equal(Bounds.Around(part.Position, new Vector3(1, 1, 0)), sprite.Bounds);
        sprite.Size = new Vector2(4, 2);
        Assert.Equal(Bounds.Around(part.Position, new Vector3(4, 2, 0)), sprite.Bounds);
    }

    [Fact]
    public void The_camera_sees_by_its_lens_and_window_as_they_are_now()
    {
        var camera = game.Root.AddChild("camera").Add<Camera>();
        game.Step();
        var aside = Bounds.Around(new Vector3(0, 15, 50), Vector3.One);
        Assert.True(camera.Sees(aside));

        // Half of 20 degrees reaches 50 × tan 10° = 8.8 up at the box's distance, and the box
        // starts at 14.5.
        camera.FieldOfView = 20;
        Assert.False(camera.Sees(aside));
        camera.FieldOfView = 50;
        var wide = Bounds.Around(new Vector3(40, 0, 50), Vector3.One);
        Assert.False(camera.Sees(wide));
        // At 50 degrees the view reaches 23.3 up at that distance. A window twice as wide as high
        // reaches 46.6 sideways, past the box's near edge at 39.5.
        App.Screen.Resize(2000, 1000);
        Assert.True(camera.Sees(wide));
    }

    [Fact]
    public void Playing_and_stopping_reach_the_parts_of_an_effect_whose_particles_live_out_their_time()
    {
        var burst = Emitter(game.Root, new() { Burst = 5, Life = 2 });
        var stream = Emitter(burst.Owner, new() { Rate = 30, Life = 1 });
        burst.Play();
        game.Step(30);
        burst.Stop();
        game.Step(20);
        // Half a second at 30 per second makes 15, and the 20 frames after the stop neither add
        // particles nor end any.
        Assert.Equal((5, 15), (burst.Particles.Length, stream.Particles.Length));

        game.Step(45);
        // At frame 95 the last stream particle, born by frame 30 with a life of 60, is gone. The
        // burst lives for 120 frames and counts as playing until then, although it was stopped.
        Assert.Equal((true, false), (burst.IsPlaying, stream.IsPlaying));
        burst.Owner.SetActive(false);
        burst.Play();
        Assert.False(burst.IsPlaying);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void A_particle_grows_with_its_system_and_follows_it_only_if_attached(bool attached, float x)
    {
        var system = Emitter(
            game.Root,
            new()
            {
                Burst = 1,
                Speed = 3,
                Tilt = 0,
                Attached = attached,
            }
        );
        system.Owner.LocalScale = new Vector3(2);
        system.Play();
        // Moved after Play but before any frame: a detached particle keeps the place where Play
        // released it, an attached one comes along.
        system.Owner.Position = new Vector3(10, 0, 0);
        game.Step(30);

        // The height is speed 3 × half a second × scale 2 = 3.
        AssertNear(new Vector3(x, 3, 0), system.PositionOf(system.Particles[0]));
    }

    [Fact]
    public void Texture_particles_freeze_after_a_second_and_start_afresh_when_shown_again()
    {
        var system = Emitter(game.Root, new() { Burst = 1, Life = 2 });
        system.PlayOnEnable = true;
        system.Owner.Add<TextureParticles>();
        for (int showing = 0; showing < 2; showing++)
        {
            system.Owner.SetActive(false);
            system.Owner.SetActive(true);
            game.Step(300);
            // Five seconds exceed the particle's life of 2, so it is still there only because its
            // age stopped at 1. Without a fresh start the second showing would not find exactly
            // one.
            Assert.Equal(1, Assert.Single(system.Particles.ToArray()).Age, 0.02f);
        }
    }

    private static ParticleSystem Emitter(SceneObject parent, ParticleStyle style) =>
        parent.AddChild("emitter").Add(new ParticleSystem { Style = style });
}
