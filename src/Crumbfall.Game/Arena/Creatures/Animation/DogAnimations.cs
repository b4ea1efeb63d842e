namespace Crumbfall.Game;

/// <summary>The shiba's animations. It has no getting up of its own: it kicks until it is told to go on.</summary>
public sealed class DogAnimations : FourLeggedAnimations
{
    public override void PlayStunnedToIdle() => ResetTriggers();
}
