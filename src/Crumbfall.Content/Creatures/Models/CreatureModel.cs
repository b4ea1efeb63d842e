namespace Crumbfall.Content.Creatures;

/// <summary>
/// A creature's visible self, with the components that animate and dress it. Its feet are at y 0 and it faces +z.
/// </summary>
public sealed class CreatureModel
{
    private static readonly Vector2 ShadeSize = new(4.2f, 4.8f);

    private readonly Anatomy anatomy;
    private readonly Dictionary<string, SceneObject> nodes = [];

    private CreatureModel(CreatureKind kind, SceneObject root, SceneObject parent, AntSkin skin)
    {
        anatomy = Anatomy.Of(kind);
        Model = parent.AddChild("model");
        Model.LocalScale = new Vector3(anatomy.Scale);
        Model.Add(new ContactShadow { Size = ShadeSize });
        Spin = Model.AddChild("spin", Directions.Up * Figure.Waist);
        Tilt = Spin.AddChild("tilt");
        Tilt.Add<RenderGroup>();
        foreach (var joint in anatomy.Figure.Joints)
        {
            var above = joint.Parent is null ? Tilt : NodeOf(joint.Parent);
            nodes[joint.Path] = above.AddChild(joint.Name, joint.Pivot - (joint.Parent?.Pivot ?? Spin.LocalPosition));
        }

        Skins = root.Add(BuildBody());
        Skins.Wear(skin);
        Animations = root.Add(BuildAnimators());
        if (anatomy.HasOneAnimator)
            AddAlternativeSystem(kind, root);
    }

    public SceneObject Model { get; }

    /// <summary>For tumbling through the air; it turns about the middle of the body.</summary>
    public SceneObject Spin { get; }

    /// <summary>Below <see cref="Spin"/>, for the pose in which the creature is carried.</summary>
    public SceneObject Tilt { get; }
    public AntAnimations Animations { get; }
    public AntSkins Skins { get; }

    /// <summary>The top of the head, in the model's space.</summary>
    public float Height => anatomy.Height;

    /// <summary>Where it bites, in the model's space.</summary>
    public Vector3 Mouth => new(0, Figure.Waist, anatomy.Nose);

    /// <summary>How much larger than modelled it is drawn in the space of its parent.</summary>
    public float Scale => anatomy.Scale;

    /// <summary>Hangs a model with all its effects under a rig's parent node, in the first skin of its kind.</summary>
    /// <param name="root">Gets the components.</param>
    public static CreatureModel Attach(CreatureKind kind, SceneObject root, SceneObject parent)
    {
        var creature = new CreatureModel(kind, root, parent, SkinBook.Of(kind)[0]);
        CreatureEffects.AddTo(creature);
        return creature;
    }

    /// <summary>
    /// A model to look at, outside the scene and named after its skin. It idles, drops in and dances.
    /// </summary>
    public static SceneObject Standalone(CreatureKind kind, AntSkin skin)
    {
        var root = new SceneObject(skin.skinName);
        var creature = new CreatureModel(kind, root, root, skin);
        creature.Skins.doNotRecolor = true;
        creature.Animations.isPrize = true;
        float temper = skin.skinName.Sum(letter => letter) % 16 / 16f;
        creature.Animations.main.SetFloat(CreatureControllers.IdleSpeed, float.Lerp(0.8f, 1.25f, temper));
        return root;
    }

    /// <summary>Of the kind that the skin was made for.</summary>
    public static SceneObject Standalone(AntSkin skin) => Standalone((CreatureKind)skin.avatarIndex, skin);

    /// <summary>How much larger than modelled a kind is drawn.</summary>
    public static float ScaleOf(CreatureKind kind) => Anatomy.Of(kind).Scale;

    private SceneObject NodeOf(Joint joint) => nodes[joint.Path];

    private AntSkins BuildBody()
    {
        var skins = new AntSkins { eyeRotation = Directions.Right * anatomy.Figure.EyeRoll };
        MeshRenderer? backPlate = null;
        foreach (var (joint, coat, mesh) in anatomy.Parts)
        {
            var part = NodeOf(joint).Add(new MeshRenderer { Mesh = mesh, CastsShadows = CastsShadows(coat) });
            if (coat == Coat.Back)
                backPlate = part;
            else
                GroupOf(coat, skins).Add(part);
        }
        skins.bodyRends.Insert(AntSkins.BackPlate, backPlate!);
        skins.hatRend = BuildHatStand();
        skins.freckleRends.Add(skins.hatRend);
        return skins;
    }

    private MeshRenderer BuildHatStand()
    {
        var (joint, placement) = anatomy.Figure.HatStand;
        Matrix4x4.Decompose(placement, out var scale, out var rotation, out var position);
        var stand = NodeOf(joint).AddChild("hat", position - joint.Pivot);
        (stand.LocalRotation, stand.LocalScale) = (rotation, scale);

        // In a group of its own, so that all creatures of a kind share one batch whatever they wear.
        stand.Add<RenderGroup>();
        return stand.Add<MeshRenderer>();
    }

    private static bool CastsShadows(Coat coat) => coat is not (Coat.Iris or Coat.Face);

    private static List<MeshRenderer> GroupOf(Coat coat, AntSkins skins) =>
        coat switch
        {
            Coat.Head => skins.headRends,
            Coat.Legs => skins.legRends,
            Coat.Feelers => skins.antennaRends,
            Coat.Trim => skins.pincerRends,
            Coat.TrimShade => skins.clawShadeRends,
            Coat.Marks => skins.dotRends,
            Coat.Belly => skins.underbellyRends,
            Coat.Accent => skins.clawSegmentRends,
            Coat.Iris => skins.pupilRends,
            Coat.Eyes => skins.eyeRends,
            Coat.Face => skins.freckleRends,
            _ => skins.bodyRends,
        };

    private AntAnimations BuildAnimators()
    {
        var legs = Array.ConvertAll(anatomy.Legs, AddAnimator);
        return new AntAnimations
        {
            main = Tilt.Add(new Animator(anatomy.Body)),
            left = legs.FirstOrDefault(),
            right = legs.LastOrDefault(),
            jaw = [.. anatomy.Jaws.Select(AddAnimator)],
            clip = ClipOf(legs.FirstOrDefault()?.Controller ?? anatomy.Body, "walk"),
            clawSnapClip = ClipOf(anatomy.Jaws.FirstOrDefault().Controller ?? anatomy.Body, "walk"),
            throwClip = ClipOf(anatomy.Body, "throw"),
            parryClip = ClipOf(anatomy.Body, "parry"),
            tumbleToIdleClip = ClipOf(anatomy.Body, "tumble to idle"),
            squishClip = ClipOf(anatomy.Body, "squish"),
            fallingClip = ClipOf(anatomy.Body, "tumble"),
            instantThrowClip = ClipOf(anatomy.Body, "instant throw"),
            dropInClip = ClipOf(anatomy.Body, "drop in"),
            objToMove = Model,
            objToRotate = Tilt,
            idleOffsets = [Vector3.Zero],
            alternateClawSnaps = anatomy.Figure.Find("left arm") is not null,
            hasWalkEatingState = true,
            baseLegSpeed = 1,
            baseBodySpeed = 1,
        };

        Animator AddAnimator((Joint Joint, AnimatorController Controller) limb) =>
            NodeOf(limb.Joint).Add(new Animator(limb.Controller));

        static AnimationClip ClipOf(AnimatorController controller, string state) => controller.FindState(state)!.Clip;
    }

    private void AddAlternativeSystem(CreatureKind kind, SceneObject root)
    {
        AlternativeAnimationSystem system = kind switch
        {
            CreatureKind.Shiba => new() { avatarType = "dog", dogAnimations = Add<DogAnimations>() },
            CreatureKind.Piglet => new() { avatarType = "boar", boarAnimations = Add<BoarAnimations>() },
            _ => new() { avatarType = "gator", gatorAnimations = Add<GatorAnimations>() },
        };
        Animations.alternativeSystem = root.Add(system);
        Animations.usesAlternativeAnimationSystem = true;

        T Add<T>()
            where T : FourLeggedAnimations, new() =>
            root.Add(new T { main = Animations.main, animations = Animations });
    }
}
