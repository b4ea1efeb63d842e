/*
 * Builds the template in DoMagic: the model goes under an animated child of a new root, beside a
 * shadow, and the root's ObjectManager ties the parts together. MakeEdible fills the model's piece
 * list and colliders and gives its pieces a value. The model's children must already be units as
 * BreakableObjectSetUp leaves them, since their whole meshes, box colliders and particle holder
 * are looked up here. A finished run empties template, so a model has to be assigned before the
 * next.
 */
namespace Crumbfall.Game;

/// <summary>Wraps a model made of breakable units into a food template that can fall, squish and be eaten.</summary>
public sealed class PastryTemplateWizard : Component
{
    public const string AnimatedName = "Animate This Object";
    public const string ModelName = "Shredable Brown Macaroon";
    public const string ShadowName = "shadow sprite";
    public const string ShadowPictureName = "sprite";
    public const float ShadowScale = 3.7f;

    /// <summary>
    /// A model with fewer units is accepted by Take, but DoMagic needs at least one for rend.
    /// </summary>
    private const int UnitsWithBreakTriggers = 2;

    public AnimatorController controler;
    public AnimationClip fallClip;
    public List<Sprite> shadows = [];

    /// <summary>The model to wrap.</summary>
    public SceneObject? template;

    /// <summary>Existing food templates, whose whole meshes lose their shadows at each run.</summary>
    public List<SceneObject> templates = [];

    /// <summary>Returns the root of the new template, which stands outside the scene.</summary>
    public SceneObject DoMagic()
    {
        var model = template ?? throw new InvalidOperationException($"{this} has no model to wrap.");
        // The root takes the model's name before the model is renamed; the choice of shadow and
        // the particle holder's name depend on it.
        var root = new SceneObject(model.Name);
        var animated = root.AddChild(AnimatedName);
        animated.AddChild(model);
        model.Name = ModelName;
        (model.LocalPosition, model.LocalRotation, model.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

        root.Add(
            new ObjectManager
            {
                anim = animated.Add(new Animator(controler) { Enabled = false }),
                sprite = AddShadow(animated, ShadowFor(root.Name)),
                shredableObj = MakeEdible(model),
                rend = WholeMeshes(model).First(),
                fallClip = fallClip,
            }
        );
        // Child 2 of a unit is its particle holder, which BreakableObjectSetUp adds after the
        // solid and shattered holders.
        ClearParticleLinks(model.Children[0].Children[2], root.Name);

        template = null;
        foreach (var mesh in templates.SelectMany(food => WholeMeshes(food.Get<ObjectManager>().shredableObj.Owner)))
            mesh.CastsShadows = mesh.ReceivesShadows = false;
        return root;
    }

    private static IEnumerable<MeshRenderer> WholeMeshes(SceneObject model) =>
        model
            .Children.Take(UnitsWithBreakTriggers)
            .Select(unit => unit.Get<BreakableObject>().WholeMesh.Get<MeshRenderer>());

    public static SceneObject AddShadow(SceneObject animated, Sprite? picture)
    {
        var shadow = animated.AddChild(ShadowName, new Vector3(0, 0.1f, 0));
        shadow.LocalAngles = new Vector3(90, 0, 0);
        var sprite = shadow.AddChild(ShadowPictureName);
        sprite.LocalScale = new Vector3(ShadowScale);
        sprite.Add(new SpriteRenderer { Sprite = picture });
        return shadow;
    }

    private static ShredableObject MakeEdible(SceneObject model)
    {
        model.Tag = Tags.FallingObject;
        var food = model.Add<ShredableObject>();
        // This fills food.rbs, which AssignValue walks below, so it has to come first.
        model.Add<RigidbodyRemover>().Apply();

        food.cols = [.. model.Children.Take(UnitsWithBreakTriggers).Select(unit => unit.Get<BoxCollider>())];
        food.DisableCollision();
        food.deathCollider = model.Add(new BoxCollider { IsTrigger = true, Enabled = false });
        model.Add(new ShatterePieceValueAssign { value = 1 }).AssignValue();
        return food;
    }

    private static void ClearParticleLinks(SceneObject holder, string foodName)
    {
        var links = holder.Get<ParticleSystemSetUp>();
        // The name lists take their length from the particle lists, so they are made before those
        // are emptied: three systems leave three entries.
        links.psNames = links.ps.ConvertAll(_ => "");
        links.fragmentNames = links.fragmentPs.ConvertAll(_ => "");
        links.ps = [];
        links.fragmentPs = [];
        holder.Name = $"{foodName} {holder.Name}";
    }

    private Sprite? ShadowFor(string name)
    {
        // The first match wins and case counts: "Cookie Cake" takes shadows[0], and "Cupcake"
        // would not match "Cake". A "Cinna" name needs at least ten shadows, and an unmatched name
        // leaves the renderer without a picture.
        string[] round = ["Cookie", "Muffin", "Macaroon", "Tart", "Cupcake", "Filled"];
        return name switch
        {
            _ when round.Any(name.Contains) => shadows[0],
            _ when name.Contains("Donut") => shadows[1],
            _ when name.Contains("Crossiant") => shadows[2],
            _ when name.Contains("Cake") => shadows[4],
            _ when name.Contains("Cinna") => shadows[9],
            _ => null,
        };
    }
}
