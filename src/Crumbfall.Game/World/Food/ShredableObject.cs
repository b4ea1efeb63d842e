namespace Crumbfall.Game;

/// <summary>
/// A food's model. It counts the pieces off as they are eaten and clears the food away after the last but one.
/// </summary>
public sealed class ShredableObject : Component
{
    private const float SecondsUntilDeleted = 1;

    /// <summary>Every piece of every unit, eaten or not.</summary>
    public List<SceneObject> rbs = [];

    /// <summary>No longer worth walking to.</summary>
    public bool depleted;

    /// <summary>The break triggers.</summary>
    public List<BoxCollider> cols = [];

    /// <summary>The squish box.</summary>
    public BoxCollider deathCollider;
    public ObjectManager parent;
    public int outOfBoundsCount;
    public int startingAmountOfRbs;

    /// <summary>Pieces not yet eaten.</summary>
    public int rbCount;

    /// <summary>The heights of the pieces, of which only the lower ones need cast a shadow.</summary>
    public float min;
    public float max;
    public float avg;

    private int playerBites;

    public void EnableCollision()
    {
        SwitchBreakTriggers(true);
        deathCollider.Enabled = false;
    }

    public void DisableCollision() => SwitchBreakTriggers(false);

    public void RemoveRb(SceneObject piece)
    {
        if (--rbCount != 1)
            return;
        depleted = true;
        After(SecondsUntilDeleted, Delete);
    }

    public void Delete() => Owner.Ancestor(2).Destroy();

    /// <summary>The player counts as having eaten a food with the bite that makes half of it theirs.</summary>
    public void CountPlayerBite()
    {
        if (++playerBites == (startingAmountOfRbs + 1) / 2)
            parent.FindChallenge()?.Get<Challenge_EatACertainFood>().AddProgress();
    }

    public void LinkChallenge(Challenge? challenge)
    {
        foreach (var piece in rbs.Select(piece => piece.Get<ShatteredPiece>()))
            (piece.challenge, piece.hasChallenge) = (challenge, true);
    }

    public void OptimizeShadows()
    {
        (min, max) = (100, -100);
        foreach (var piece in rbs)
            (min, max) = (MathF.Min(min, piece.LocalPosition.Y), MathF.Max(max, piece.LocalPosition.Y));
        avg = (max - min) * 0.5f;
        foreach (var piece in rbs)
            piece.Get<MeshRenderer>().CastsShadows = piece.LocalPosition.Y < avg;
    }

    public void ConfigureShadows()
    {
        foreach (var piece in rbs)
        {
            piece.Get<ShatteredPiece>().ResetObj();
            if (GameSettings.self.optimizePastryShadows && piece.LocalPosition.Y < avg)
                piece.Get<MeshRenderer>().CastsShadows = true;
        }
    }

    protected override void OnCreate()
    {
        parent = Owner.Ancestor(2).Get<ObjectManager>();
        startingAmountOfRbs = rbCount = rbs.Count;
    }

    protected override void OnEnable()
    {
        Cancel(Delete);
        depleted = false;
    }

    protected override void OnDisable()
    {
        depleted = true;
        DisableCollision();
    }

    private void SwitchBreakTriggers(bool on)
    {
        foreach (var trigger in cols)
            trigger.Enabled = on;
    }
}
