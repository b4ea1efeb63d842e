/*
 * Turns prize designs into creatures that hang, hidden, under one shelf object. Creature answers
 * from a dictionary by name, or builds a root with a Prize on it and lets the prize's kind choose
 * between a treasure, a pack and a skin. Treasures get their mesh at once, while skinned creatures
 * wait for FirstShown to add the model.
 */
using static Crumbfall.Content.Shapes.Sketch;
using static Crumbfall.Platform.Animation.Easing;

namespace Crumbfall.Content.Prizes;

/// <summary>The prize creatures of a scene, one for each name. Each gets its model only when it is revealed.</summary>
internal sealed class PrizeShelf(SceneObject shelf)
{
    private const float SoloSize = 2.6f;
    private const float SizeInAPack = 0.47f;

    /// <summary>
    /// The fall from 12 takes the first half and ends at 0; the squash fills the second half and is
    /// faded by 2 - 2t, so the scale is back at exactly 1 when the clip ends.
    /// </summary>
    private static readonly AnimationClip Drop = new AnimationClip(1)
        .Move("", t => new(0, 12 * (1 - In(Between(t, 0, 0.5f))), 0))
        .Stretch(
            "",
            t => Vector3.One + new Vector3(0.25f, -0.35f, 0.25f) * Swing(Between(t, 0.5f, 1), 1.5f) * (2 - 2 * t)
        );

    /// <summary>
    /// Must stay below Drop, which it reads while static fields are being set. Abs in the dance
    /// keeps the bounce from going below the ground.
    /// </summary>
    private static readonly AnimatorController TreasureMotion = new(
        new AnimatorState("drop in", Drop),
        new AnimatorState(
            "dance",
            new AnimationClip(1.6f, loops: true)
                .Move("", t => new(0, 0.25f * MathF.Abs(Swing(t)), 0))
                .Turn("", t => new(0, 16 * Swing(t), 0))
        )
    );

    private static readonly Vector3[] PackPlaces =
    [
        V(-0.5f, 0, 1),
        V(0.5f, 0, 1),
        V(-1.4f, 0, -0.2f),
        V(1.4f, 0, -0.2f),
    ];

    private readonly Dictionary<string, Ant> made = [];

    public List<Ant> Of(IEnumerable<PrizeDesign> prizes) => [.. prizes.Select(Creature)];

    private Ant Creature(PrizeDesign design)
    {
        // Lists that name the same prize share one creature, and the first design met under a name
        // settles its amount and skins.
        if (made.TryGetValue(design.Name, out var creature))
            return creature;

        var root = shelf.AddChild(design.Name).Hidden();
        (root.LocalScale, root.LocalAngles) = (new Vector3(SoloSize), V(0, design.Skins.Count == 1 ? 200 : 180, 0));
        var prize = root.Add(new Prize { prizeName = design.Name, amount = design.Amount });
        // Any kind not listed is taken for a single skin, so the design's name must then be one
        // that SkinBook knows.
        return made[design.Name] = prize.Kind switch
        {
            PrizeKind.Coins => Treasure(root, TreasureMeshes.Coins),
            PrizeKind.PowerUp => Treasure(root, TreasureMeshes.PowerUp),
            PrizeKind.Pack => Pack(root, design.Skins),
            _ => Wearing(root, design.Name),
        };
    }

    private static Ant Wearing(SceneObject root, string skinName)
    {
        var skin = SkinBook.Named(skinName);
        var creature = root.Add(new Ant { skin = root.Add(new AntSkins { activeSkin = skin, doNotRecolor = true }) });
        // The creature's animations stay unset until the root is first shown, so show it before
        // using them.
        root.Add(new FirstShown(_ => creature.animations = Shown(root, skin).Get<AntAnimations>()));
        return creature;
    }

    /// <summary>A prize on its own stands as tall whatever its kind, as the sign above leaves it room for.</summary>
    private static SceneObject Shown(SceneObject root, AntSkin skin)
    {
        var model = root.AddChild(CreatureModel.Standalone(skin));
        // Cancels the scale of the kind, leaving only that of the root: a kind of scale 2 gets
        // 0.5.
        model.LocalScale = new Vector3(1 / CreatureModel.ScaleOf((CreatureKind)skin.avatarIndex));
        return model;
    }

    private static Ant Treasure(SceneObject root, Mesh mesh)
    {
        var body = PartyIsland.Prop(root, "model", mesh).Add(new Animator(TreasureMotion));
        return root.Add(
            new Ant
            {
                animations = root.Add(
                    new AntAnimations
                    {
                        isPrize = true,
                        main = body,
                        dropInClip = Drop,
                    }
                ),
            }
        );
    }

    private static Ant Pack(SceneObject root, IReadOnlyList<string> skins)
    {
        var pack = root.Add<PrizeGroup>();
        // Zip stops at the shorter list, so a fifth skin would get no place and no creature.
        foreach (var (skin, place) in skins.Zip(PackPlaces))
        {
            var member = root.AddChild(skin, place);
            member.LocalScale = new Vector3(SizeInAPack);
            pack.prizes.Add(Wearing(member, skin));
        }
        // This Ant has neither skin nor animations of its own; those belong to the members in the
        // PrizeGroup.
        return root.Add<Ant>();
    }
}
