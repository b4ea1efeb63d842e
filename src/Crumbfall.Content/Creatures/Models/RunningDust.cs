/*
 * Compares the creature's ground position with that of the previous animation pass, and calls the
 * puffs only when their state has to change; legs that walk on the spot raise no dust.
 */
namespace Crumbfall.Content.Creatures;

/// <summary>Kicks up dust while a creature both walks and gets somewhere.</summary>
internal sealed class RunningDust : Component
{
    /// <summary>
    /// A distance per step: 4 units a second, cut to one step of Time.Delta.
    /// </summary>
    private const float SlowestDustyStep = 4 * Time.Delta;

    private Vector2 lastPlace;

    public required AntAnimations Animations { get; init; }
    public required ParticleSystem Puffs { get; init; }

    protected override void OnAnimate()
    {
        var place = Animations.objToMove.Position.XZ();
        bool running = Animations.IsWalking && Vector2.Distance(place, lastPlace) > SlowestDustyStep;
        lastPlace = place;

        if (running && !Puffs.IsEmitting)
            Puffs.Play();
        else if (!running && Puffs.IsEmitting)
            Puffs.Stop();
    }
}
