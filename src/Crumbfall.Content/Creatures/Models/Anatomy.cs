namespace Crumbfall.Content.Creatures;

/// <summary>
/// What all creatures of a kind share: skeleton, meshes and animator controllers. Made once a process.
/// </summary>
internal sealed class Anatomy
{
    private static readonly Dictionary<CreatureKind, Lazy<Anatomy>> Made = Enum.GetValues<CreatureKind>()
        .ToDictionary(kind => kind, kind => new Lazy<Anatomy>(() => Make(kind)));

    private Anatomy(CreatureKind kind, Action<Figure> model, Gait gait)
    {
        Figure = FigureAt(MeshDetail.Coarse);
        Gait = gait;
        Scale = ScaleOf(kind);
        HasOneAnimator = kind is CreatureKind.Shiba or CreatureKind.Gator or CreatureKind.Piglet;
        var parts = Figure.Parts().ToArray();
        var made = Array.ConvertAll(
            Enum.GetValues<MeshDetail>(),
            detail => new Lazy<MeshData[]>(() => MakeAll(detail))
        );
        Parts = [.. parts.Select((part, index) => (part.Joint, part.Coat, MeshOf(index)))];
        Height = Parts.Where(part => part.Joint.Name is "head" or "eyes").Max(part => Reach(part).Y);
        Nose = Parts.Max(part => Reach(part).Z);

        Body = CreatureControllers.Body(this);
        Legs = HasOneAnimator ? [] : [LegsOf(Figure.LeftLegs), LegsOf(Figure.RightLegs)];
        Jaws = [.. Figure.Joints.Where(joint => joint.Gape != default && !HasOneAnimator).Select(JawOf)];

        Figure FigureAt(MeshDetail detail)
        {
            var figure = new Figure(detail);
            model(figure);
            return figure;
        }

        // All parts at once, so that the figure, which is far larger than its meshes, need not be kept.
        MeshData[] MakeAll(MeshDetail detail)
        {
            var figure = detail == MeshDetail.Coarse ? Figure : FigureAt(detail);
            return Array.ConvertAll(parts, part => figure.MeshOf(part.Joint, part.Coat));
        }

        Mesh MeshOf(int part) =>
            new($"{kind} {parts[part].Joint.Path} {parts[part].Coat}", detail => made[(int)detail].Value[part]);

        (Joint, AnimatorController) LegsOf(Joint side) => (side, CreatureControllers.Legs(this, side));

        static (Joint, AnimatorController) JawOf(Joint jaw) => (jaw, CreatureControllers.Jaw(jaw));

        static Vector3 Reach((Joint Joint, Coat, Mesh Mesh) part) => part.Joint.Pivot + part.Mesh.Bounds.Max;
    }

    public Figure Figure { get; }
    public Gait Gait { get; }

    /// <summary>How much larger than modelled the kind is drawn, so that creatures of one size look as bulky.</summary>
    public float Scale { get; }

    /// <summary>The body's animator moves the legs and jaws too, and the alternative system drives it.</summary>
    public bool HasOneAnimator { get; }
    public (Joint Joint, Coat Coat, Mesh Mesh)[] Parts { get; }

    /// <summary>The top of the head, without ears or feelers.</summary>
    public float Height { get; }

    /// <summary>How far ahead of its middle the creature reaches.</summary>
    public float Nose { get; }
    public AnimatorController Body { get; }
    public (Joint Joint, AnimatorController Controller)[] Legs { get; }
    public (Joint Joint, AnimatorController Controller)[] Jaws { get; }

    public static Anatomy Of(CreatureKind kind) => Made[kind].Value;

    public static void PrepareAll() => Parallel.ForEach(Made.Keys, kind => Of(kind));

    private static Anatomy Make(CreatureKind kind)
    {
        var (model, gait) = Describe(kind);
        return new Anatomy(kind, model, gait);
    }

    /// <summary>
    /// The slender kinds are drawn larger and the others as modelled: a player tells whom to run from by how big a
    /// creature looks, and at one size each kind's body fills as much room as the shiba's, within a twentieth.
    /// </summary>
    private static float ScaleOf(CreatureKind kind) =>
        kind switch
        {
            CreatureKind.Ant => 1.23f,
            CreatureKind.BigAnt => 1.1f,
            CreatureKind.Scuttlebug => 1.08f,
            CreatureKind.Gator => 1.13f,
            CreatureKind.Piglet => 1.06f,
            _ => 1,
        };

    // csharpier-ignore
    private static (Action<Figure>, Gait) Describe(CreatureKind kind) => kind switch
    {
        CreatureKind.Ant => (AntFigures.Worker, new(0.48f) { Steps = 2, Hop = 0.14f, Snake = 5 }),
        CreatureKind.BigAnt => (AntFigures.Soldier, new(0.64f) { Steps = 2, Hop = 0.2f, Squash = 0.07f, Waddle = 5 }),
        CreatureKind.Ladybug => (BeetleFigures.Ladybug, new(0.52f) { Steps = 2, Hop = 0.28f, Waddle = 10 }),
        CreatureKind.Scuttlebug => (BeetleFigures.Scuttlebug, new(0.38f) { Steps = 2, Hop = 0.04f, Snake = 9 }),
        CreatureKind.LavaCrab => (CrabFigures.Lava, new(0.46f) { Steps = 2, Waddle = 7, Sidle = 24 }),
        CreatureKind.HermitCrab => (CrabFigures.Hermit, new(0.56f) { Steps = 2, Rock = 6, Sidle = -14 }),
        CreatureKind.Turtle => (TurtleFigure.Model, new(0.46f) { Hop = 0.1f, Rock = 3, Snake = 6, Waddle = 8 }),
        CreatureKind.Shiba => (ShibaFigure.Model, new(0.64f) { Steps = 2, Hop = 0.5f, Squash = 0.09f, Rock = 11, Bounds = true }),
        CreatureKind.Gator => (GatorFigure.Model, new(0.4f) { Hop = 0.05f, Snake = 13, Waddle = 3 }),
        CreatureKind.Piglet => (PigletFigure.Model, new(0.5f) { Steps = 2, Hop = 0.24f, Squash = 0.08f, Waddle = 8 }),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
