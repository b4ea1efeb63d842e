namespace Crumbfall.Game;

/// <summary>One bite of a broken food. It is eaten once, and feeds whoever got to it first.</summary>
public sealed class ShatteredPiece : Component
{
    private const float ShareOfLeftovers = 0.15f;

    public float value;
    public ShredableObject? shredableObj;

    /// <summary>The first opponent that touched the piece.</summary>
    public Ant? ant;
    public bool hasCollided;

    /// <summary>The crumbs and the larger fragments of a bite.</summary>
    public ParticleSystem? ps;
    public ParticleSystem? fragmentPs;
    public Body? rb;
    public BoxCollider col;
    public Challenge? challenge;
    public bool hasChallenge;

    /// <summary>The local pose that the piece was made with.</summary>
    public Vector3 startPosition;
    public Vector3 startRotation;
    public Vector3 startScale;

    /// <summary>How the piece flies off if it is given physics.</summary>
    public bool givePhysicsOnPlayerHit;
    public (int Min, int Max) customSizeRange;
    public Vector3 direction;
    public Spread xForce;
    public Spread yForce;
    public Spread zForce;
    public bool useTorque;

    /// <param name="type">"player" feeds the player; anything else feeds <see cref="ant"/>, if there is one.</param>
    public void OnPlayerCollision(string type)
    {
        if (hasCollided)
            return;
        hasCollided = true;
        Deactivate();
        if (shredableObj.Exists())
            shredableObj.RemoveRb(Owner);

        if (type == Who.Player)
        {
            shredableObj?.CountPlayerBite();
            PlayerSize.self.OnShatterPieceCollect(value, "");
        }
        else if (ant.Exists())
            ant.antSize.OnShatterPieceCollect(value);
        ant = null;
    }

    /// <summary>Whether only leftovers of this piece's food remain.</summary>
    public bool IsSmallPiece() =>
        shredableObj.Exists() && shredableObj.startingAmountOfRbs * ShareOfLeftovers >= shredableObj.rbCount;

    public void Deactivate() => Owner.SetActive(false);

    public void Deactivate(float seconds) => After(seconds, Deactivate);

    public void AssignShredableObj() => shredableObj = Owner.Ancestor(3).Get<ShredableObject>();

    public void ResetObj()
    {
        CancelAll();
        Owner.SetActive(true);
    }

    /// <summary>Throws the piece into the air as debris, which can no longer be eaten.</summary>
    public void GivePhysics()
    {
        DisableInefficientParts();
        ActivateRb();
        AddForce(direction * new Vector3(Draw(xForce), Draw(yForce), Draw(zForce)));
    }

    public void ActivateRb()
    {
        rb ??= Owner.Add<Body>();
        rb.MakeDynamic();
    }

    public void DeactivateRb()
    {
        if (!rb.Exists())
            return;
        rb.MakeKinematic();
        rb.Velocity = Vector3.Zero;
    }

    public void ResetRb()
    {
        DeactivateRb();
        (Owner.LocalPosition, Owner.LocalAngles, Owner.LocalScale) = (startPosition, startRotation, startScale);
    }

    public void AddForce(Vector3 impulse) => rb?.AddImpulse(impulse);

    public void DisableInefficientParts()
    {
        col.Enabled = false;
        Get<MeshRenderer>().CastsShadows = false;
    }

    private static float Draw(Spread force) => Chance.Range(force.Min, force.Max);
}
