namespace Crumbfall.Game;

/// <summary>
/// The root of one food: drops it into the arena, deadly while it falls, and hands it over to be eaten.
/// </summary>
public sealed class ObjectManager : Faller
{
    private const float SquishDelay = 0.1f;
    private const float InstantSpeed = 0.5f;

    public ShredableObject shredableObj;
    public bool fallen;

    /// <summary>The food's own material.</summary>
    public Material? toonMat;

    /// <summary>One material for each palette, in the order of their ids.</summary>
    public List<Material> colorPaletteMaterials = [];

    private Material OwnMaterial => toonMat ??= shredableObj.rbs[0].Get<MeshRenderer>().Material;

    public override void EnableOnStart()
    {
        CastRealShadow();
        anim.Enabled = false;
        shredableObj.EnableCollision();
        fallen = true;
    }

    public override IEnumerable<Wait> Fall()
    {
        StartAnimation(FallState, fallSpeedScalar);
        yield return Wait.Seconds(SquishDelay * fallSpeedScalar);
        shredableObj.deathCollider.Enabled = true;
        yield return Wait.Seconds(fallClip.Length * 0.965f * fallSpeedScalar);
        yield return Wait.Seconds(fallClip.Length * 0.005f * fallSpeedScalar);
        Land();
    }

    public override IEnumerable<Wait> FF()
    {
        StartAnimation(FastState, 1);
        yield return Wait.Seconds(SquishDelay);
        shredableObj.deathCollider.Enabled = true;
        yield return Wait.Seconds(fallClip.Length * 0.965f);
        yield return Wait.Seconds(fallClip.Length * 0.035f);
        Land();
    }

    /// <summary>The fall that never kills.</summary>
    public override IEnumerable<Wait> FI()
    {
        StartAnimation(InstantState, InstantSpeed);
        float seconds = instantFallClip.Length / InstantSpeed;
        yield return Wait.Seconds(seconds * 0.45f);
        yield return Wait.Seconds(seconds * 0.4f);
        rend.CastsShadows = true;
        yield return Wait.Seconds(seconds * 0.05f);
        Land();
    }

    /// <summary>Dresses the food in the level palette's material if it has one for it, or else in its own.</summary>
    public void CheckForTextures()
    {
        var material = OwnMaterial;
        if (GameSettings.self.pastriesUseColorPalettes)
        {
            int index = LevelManager.self.activeLevel.Get<ColorPalette>().paletteID - 1;
            material = colorPaletteMaterials.ElementAtOrDefault(index) ?? material;
        }

        foreach (var piece in shredableObj.rbs)
            piece.Get<MeshRenderer>().Material = material;
        foreach (var unit in shredableObj.Owner.Children)
            unit.Get<BreakableObject>().WholeMesh.Get<MeshRenderer>().Material = material;
    }

    /// <summary>Links every piece of a template to its model, so that it is counted off when it is eaten.</summary>
    public void SetUp() => shredableObj.rbs.ForEach(piece => piece.Get<ShatteredPiece>().AssignShredableObj());

    /// <summary>Prices a template by the table on its parent.</summary>
    public void AssignValues()
    {
        var table = Owner.Ancestor(1).Get<ValueSetter>();
        foreach (var unit in shredableObj.Owner.Children)
            unit.Get<BreakableObject>().AssignValues(table);
    }

    public void CheckForChallenges()
    {
        if (FindChallenge() is { } challenge)
            shredableObj.LinkChallenge(challenge);
    }

    /// <summary>The challenge for which this food counts, if there is one.</summary>
    public Challenge? FindChallenge() =>
        Owner.Name.Contains("Donut") ? Challenges.self.GetChallenge("eat 25 donuts")
        : Owner.Name.Contains("Macaroon") ? Challenges.self.GetChallenge("eat 25 macaroons")
        : null;

    public void OptimizeShadows() => shredableObj.OptimizeShadows();

    public void DisableAllShadows() =>
        shredableObj.rbs.ForEach(piece => piece.Get<MeshRenderer>().CastsShadows = false);

    public void RemoveRbs()
    {
        foreach (var piece in shredableObj.rbs)
        {
            piece.Find<Body>()?.Remove();
            piece.Get<ShatteredPiece>().rb = null;
        }
    }

    protected override void OnFirstFrame() => toonMat = OwnMaterial;

    protected override void OnEnable()
    {
        base.OnEnable();
        sprite.Children[0].LocalPosition = new Vector3(0, 0, -0.4f);
    }

    private void StartAnimation(string state, float speed)
    {
        fallSpeedScalar = speed;
        SetUpObjectAfterPool();
        anim.SetFloat(SpeedParameter, speed);
        anim.Enabled = true;
        anim.Play(state);
    }

    private void Land()
    {
        Owner.SetParent(ShredableObjects.self.Owner);
        EnableOnStart();
    }
}
