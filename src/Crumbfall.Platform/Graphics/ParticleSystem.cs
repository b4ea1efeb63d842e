using System.Runtime.InteropServices;

namespace Crumbfall.Platform.Graphics;

/// <summary>
/// One particle. Its position is in the world, or an offset from the system if its style is attached.
/// </summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, Color Color, float Size, float Life)
{
    public float Age;
    public float Angle;
    public float Spin;

    public readonly float Progress => Age / Life;
}

/// <summary>
/// Throws out particles. It can be moved and played again while earlier ones still fly. Playing and stopping reach the
/// systems below it too, so that one effect can be made of several.
/// </summary>
public sealed class ParticleSystem : Component
{
    private const int MaxParticles = 160;

    // Apart from the rules' chance, so that an effect can never change a round.
    private static readonly Random Scatter = new(1);

    // Most systems are idle at any moment, so they take turns with their storage.
    private static readonly Stack<List<Particle>> SpareLists = new();

    private List<Particle>? particles;
    private float owed;
    private bool paused;

    public ParticleStyle Style { get; set; } = new();
    public Color StartColor { get; set; } = Color.White;
    public bool PlayOnEnable { get; set; }

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || particles is not null;
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Play() => ForEachSystem(static system => system.Start());

    /// <summary>Throws no more; those in the air live on.</summary>
    public void Stop() => ForEachSystem(static system => system.IsEmitting = false);

    /// <summary>Freezes the particles until the next play.</summary>
    public void Pause() => ForEachSystem(static system => system.paused = true);

    public Vector3 PositionOf(in Particle particle) =>
        Style.Attached ? Owner.Position + particle.Position : particle.Position;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Start();
    }

    protected override void OnDisable()
    {
        ReturnList();
        IsEmitting = false;
    }

    protected override void OnAnimate()
    {
        if (paused || !IsPlaying)
            return;

        if (IsEmitting)
        {
            for (owed += Style.Rate * Time.Delta; owed >= 1; owed--)
                Emit(0);
        }

        if (particles is not null)
            AdvanceAll(particles);
        if (particles is [])
            ReturnList();
    }

    /// <summary>Moves every particle on and drops those that have lived out, in one pass and in order.</summary>
    private void AdvanceAll(List<Particle> all)
    {
        var span = CollectionsMarshal.AsSpan(all);
        var pull = Directions.Down * Style.Gravity * Time.Delta;
        float keep = 1 - Style.Drag * Time.Delta;
        var orbit = Style.Orbit != 0 ? Rotations.Euler(0, Style.Orbit * Time.Delta, 0) : (Quaternion?)null;
        float? floor = Style.Floor;
        int kept = 0;
        for (int i = 0; i < span.Length; i++)
        {
            ref var particle = ref span[i];
            Advance(ref particle, pull, keep, orbit, floor);
            if (particle.Age >= particle.Life)
                continue;
            // Until the first has lived out, each stays where it is and need not be copied.
            if (kept != i)
                span[kept] = particle;
            kept++;
        }
        all.RemoveRange(kept, all.Count - kept);
    }

    private void ReturnList()
    {
        if (particles is null)
            return;
        particles.Clear();
        SpareLists.Push(particles);
        particles = null;
    }

    private void ForEachSystem(Action<ParticleSystem> act)
    {
        act(this);
        for (int i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Find<ParticleSystem>()?.ForEachSystem(act);
    }

    private void Start()
    {
        if (!Owner.IsActiveInScene)
            return;
        paused = false;
        IsEmitting = Style.Rate > 0;
        for (int i = 0; i < Style.Burst; i++)
            Emit((float)i / Style.Burst);
    }

    private void Emit(float placeInRing)
    {
        particles ??= SpareLists.TryPop(out var spare) ? spare : [];
        if (particles.Count >= MaxParticles)
            return;

        float scale = Owner.WorldScale.X;
        float heading = (Style.InARing ? placeInRing : Scatter.NextSingle()) * 360;
        var way = Rotations.Euler(Style.Tilt.Draw(Scatter), heading, 0).Turn(Directions.Up);
        var start = (Style.Attached ? default : Owner.Position) + way * Style.Radius.Draw(Scatter) * scale;
        var color = Style.Colors[Scatter.Next(Style.Colors.Count)] * StartColor;
        var velocity = way * Style.Speed.Draw(Scatter) * scale;
        particles.Add(
            new Particle(start, velocity, color, Style.Size.Draw(Scatter) * scale, Style.Life.Draw(Scatter))
            {
                Spin = Style.Spin.Draw(Scatter),
                Angle = Style.Spin == default ? 0 : Scatter.NextSingle() * 360,
            }
        );
    }

    private static void Advance(ref Particle particle, Vector3 pull, float keep, in Quaternion? orbit, float? floor)
    {
        particle.Age += Time.Delta;
        particle.Angle += particle.Spin * Time.Delta;
        particle.Velocity = (particle.Velocity + pull) * keep;
        particle.Position += particle.Velocity * Time.Delta;
        if (orbit is { } turn)
            particle.Position = turn.Turn(particle.Position);
        if (particle.Position.Y < floor + particle.Size / 2 && particle.Velocity.Y < 0)
            particle.Velocity *= new Vector3(0.6f, -0.4f, 0.6f);
    }
}
