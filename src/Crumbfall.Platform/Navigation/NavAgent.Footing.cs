namespace Crumbfall.Platform.Navigation;

// Where the agent stands: finding a surface after something else has moved it, and riding along on it.
public sealed partial class NavAgent
{
    private const float HeightReach = 2;
    private const float Toehold = 0.4f;

    /// <summary>
    /// One that hangs this near a surface for a second without falling is held up by something, and walks back.
    /// </summary>
    private const float LedgeReach = 9;
    private const float LeastReturnSpeed = 4;

    private Place? footing;
    private Place? landing;

    /// <summary>
    /// From its footing to where it really is, after a push into the floor's margin. It is walked off.
    /// </summary>
    private Vector3 astray;
    private Vector3 lastPosition;
    private int framesStranded;

    private void KeepFooting()
    {
        bool wasMoved = DrivesPosition && Vector3.DistanceSquared(Owner.Position, lastPosition) > 1e-6f;
        if (wasMoved || footing is not { Surface.IsRunning: true })
            TakeFooting();
    }

    private void TakeFooting()
    {
        lastPosition = Owner.Position;
        footing = FindFooting();
        if (footing is not { } place)
        {
            framesStranded++;
            Halt();
            return;
        }
        astray = (lastPosition - place.Position) with { Y = 0 };
        Plan();
    }

    private Place? FindFooting()
    {
        var feet = Owner.Position - Directions.Up * BaseOffset;
        if (App.Navigation.Nearest(feet) is not { } place)
            return null;

        var offset = feet - place.Position;
        float reach =
            framesStranded > Time.FramesPerSecond
                ? LedgeReach
                : place.Surface.Mesh.Value.Margin * place.Surface.Owner.WorldScale.X + Toehold;
        return MathF.Abs(offset.Y) <= HeightReach && offset.XZ().Length() <= reach ? place : null;
    }

    private void StandAt(Place place)
    {
        footing = place;
        astray = astray.MoveTowards(default, MathF.Max(Speed / 2, LeastReturnSpeed) * Time.Delta);
        if (astray == default)
            framesStranded = 0;
        if (DrivesPosition)
            Owner.Position = place.Position + astray + Directions.Up * BaseOffset;
        lastPosition = Owner.Position;
    }
}
