/*
 * Checks the creature models by building them in a bare engine and stepping it, without the rest
 * of the game. Show puts a model under the engine's root, and the tests then play its animators,
 * measure its meshes or change its skin. AssertMoves and PoseOf turn motion into poses that can be
 * compared. The last test needs no model and checks only the names and numbers in the skin book.
 */
using Crumbfall.Content.Creatures;
using Crumbfall.Harness.Bots;

namespace Crumbfall.Tests.Content.Creatures;

public sealed class CreatureModelTests : IDisposable
{
    /// <summary>
    /// AssertMoves plays these in turn on one animator with no reset between them, so each state
    /// follows the one before it and the order is part of the test.
    /// </summary>
    private static readonly string[] BodyStates =
    [
        "idle",
        "walk",
        "walk bight",
        "pick up",
        "tumble",
        "throw",
        "instant throw",
        "parry",
        "stun",
        "stunned to idle",
        "tumble to idle",
        "squish",
        "dance",
        "drop in",
        "none",
    ];

    /// <summary>
    /// The test framework makes a new instance of this class for each case, so no case sees
    /// another's models, and Dispose ends one engine before the next begins.
    /// </summary>
    private readonly BareEngine game = new();

    public static TheoryData<CreatureKind> Kinds => [.. Enum.GetValues<CreatureKind>()];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_state_that_the_rules_play_moves_the_model(CreatureKind kind)
    {
        var animations = Show(kind).Get<AntAnimations>();
        // Either side may be null, and OfType drops the nulls, so the length counts the leg
        // animators that exist.
        Animator[] legs = [.. new[] { animations.left, animations.right }.OfType<Animator>()];
        bool isBeast = kind is CreatureKind.Shiba or CreatureKind.Gator or CreatureKind.Piglet;
        Assert.Equal(isBeast, animations.usesAlternativeAnimationSystem);
        Assert.Equal(isBeast ? 0 : 2, legs.Length);
        // An implication: a model that alternates its claw snaps must have exactly two jaws, and
        // any other may have any number.
        Assert.True(!animations.alternateClawSnaps || animations.jaw.Count == 2);

        AssertMoves(animations.main, BodyStates);
        // For a beast the array is empty, and this passes without checking anything.
        Assert.All(legs, side => AssertMoves(side, "walk", "throw"));
        Assert.All(animations.jaw, jaw => AssertMoves(jaw, "idle", "walk", "bight"));
        // A fault in a component is logged and the frame goes on, so it would not fail the test by
        // itself.
        Assert.Empty(game.Engine.Log.Errors);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_model_stands_on_the_floor_is_cheap_to_draw_and_is_dressed_all_over(CreatureKind kind)
    {
        var model = Show(kind, skin: 7);
        var skins = model.Get<AntSkins>();
        MeshRenderer[] parts = [.. model.AllBelow<MeshRenderer>()];
        var bounds = parts.Select(part => part.Bounds).Aggregate((a, b) => a.Including(b));
        Assert.InRange(bounds.Min.Y, -0.1f, 0.1f);
        Assert.InRange(bounds.Size.Z, 3, 5.5f);
        // Three indices make a triangle, so the whole model must have between 1000 and 6000
        // triangles.
        Assert.InRange(parts.Sum(part => part.Mesh!.Data(MeshDetail.Normal).Indices.Length / 3), 1000, 6000);

        // The ant's locked skin is put on every kind. The parts were gathered before the change,
        // so one that keeps its old material is caught.
        skins.Wear(SkinBook.Locked(CreatureKind.Ant));
        Assert.All(parts, part => Assert.Equal("locked", part.Material.Name));
        Assert.Null(skins.hatRend!.Mesh);
        Assert.True(skins.bodyRends[AntSkins.BackPlate].Bounds.Center.Z < 0, "The back plate is not at the back.");
    }

    /// <summary>
    /// Creatures of one size look it: a player tells whom to run from by the look, and each kind is drawn as bulky as
    /// the shiba within a twentieth, so that no two kinds of one size lie a tenth apart.
    /// </summary>
    [Fact]
    public void Every_kind_looks_as_big_as_the_others_at_one_size()
    {
        var bulks = Enum.GetValues<CreatureKind>()
            .Take(10)
            .ToDictionary(kind => kind, kind => Bulk.Of(Show(kind).Get<AntSkins>()));
        game.Step();
        float shiba = bulks[CreatureKind.Shiba];
        // The message lists every kind's ratio, so one failing run shows all that are off. A ratio
        // of 1.04 passes and 1.06 fails.
        string all = string.Join(", ", bulks.Select(bulk => $"{bulk.Key} {bulk.Value / shiba:F3}"));
        Assert.True(bulks.Values.All(bulk => MathF.Abs(bulk / shiba - 1) < 0.05f), $"Bulk against the shiba's: {all}.");
    }

    [Fact]
    public void A_copy_made_in_mid_motion_comes_to_the_same_rest()
    {
        var original = Show(CreatureKind.Shiba);
        original.Get<AntAnimations>().main.Play("squish");
        game.Step(30);

        var copy = original.Spawn();
        foreach (var model in new[] { original, copy })
            model.Get<AntAnimations>().main.Play("none");
        game.Step(30);
        // These are world matrices compared without tolerance, so the copy must also stand exactly
        // where the original does.
        Assert.Equal(PoseOf(original), PoseOf(copy));
    }

    [Fact]
    public void Each_kind_has_eight_skins_whose_names_cannot_be_mistaken()
    {
        // The repeated number checks two things at once: that there are eight skins, and that each
        // avatarIndex equals the kind's enum value.
        foreach (var kind in Enum.GetValues<CreatureKind>().Take(8))
            Assert.Equal(Enumerable.Repeat((int)kind, 8), SkinBook.Of(kind).Select(skin => skin.avatarIndex));

        // Prizes and challenges are recognised by a part of their name.
        string[] words = [.. SkinBook.All.Select(skin => skin.skinName), "Coins", "Pack", "power up"];
        // Each word contains itself, so a second match means a duplicate or a name within another,
        // as "ant" would be within "fire ant".
        Assert.All(words, word => Assert.Single(words, other => other.Contains(word)));
        Assert.All(SkinBook.All, skin => Assert.Equal(skin.skinName, skin.outlinedVersion.skinName));
    }

    private static Matrix4x4[] PoseOf(SceneObject model) =>
        [.. model.SelfAndDescendants().Select(node => node.LocalToWorld)];

    private SceneObject Show(CreatureKind kind, int skin = 0) =>
        game.Root.AddChild(CreatureModel.Standalone(kind, SkinBook.Of(kind)[skin]));

    private void AssertMoves(Animator animator, params string[] states)
    {
        foreach (string state in states)
        {
            animator.Play(state);
            // The pose must change between the eighth and the tenth step of a state, or between
            // the first and the third for "squish".
            game.Step(state == "squish" ? 1 : 8);
            // Takes in only the animator's object and its direct children, in local terms, so
            // motion inherited from a parent does not count.
            var before = LocalPose();
            game.Step(2);
            Assert.False(before.SequenceEqual(LocalPose()), $"{animator} is still in '{state}'.");
        }

        (Vector3, Quaternion, Vector3)[] LocalPose() =>
            [
                .. animator
                    .Owner.Children.Prepend(animator.Owner)
                    .Select(node => (node.LocalPosition, node.LocalRotation, node.LocalScale)),
            ];
    }
}
