/*
 * Gives an islet of the avatar island its permanent ground, and a separate set of scenery for each
 * environment. Prepare must run before the first Dress, since it fills island.scenery with five
 * groups for the west half and then five for the east. Dress finds its half's five by arithmetic
 * on the islet's number, so both methods rely on the order of Dressings. The floors, borders and
 * foam it makes also go into the island's own lists.
 */
namespace Crumbfall.Content.Wardrobe;

/// <summary>An islet's ground, and its scenery for each environment, of which the rules show the level's.</summary>
internal static class IsletDressing
{
    private const float Radius = 17;
    private const float RugRadius = 14.6f;
    private const int IsletsPerHalf = 4;

    /// <summary>
    /// Dress goes by position, not by name: spots[2] is lava because "lava" stands third. The last
    /// name is a special case, which Prepare hangs under the group at index 1.
    /// </summary>
    private static readonly string[] Dressings = ["beach", "grass", "lava", "blossom", "meadow"];
    private static readonly Coast Shore = Coast.Round(Radius);
    private static readonly Mesh Rug = Shape.Mesh("rug", s => s.Disc(RugRadius, -0.2f, 0.1f, 0.05f, Color.White, 56));
    private static readonly Mesh Hem = Shape.Mesh("hem", s => s.Ring(RugRadius, 0.4f, 0, Color.White, 56, 6, 0.6f));
    private static readonly Mesh Surf = Shape.Mesh("surf", s => s.Ring(Radius + 2, 1, -5, Color.White, 40, 6, 0.3f));

    private static readonly Material Picnic = new("picnic rug", 0xFFF0CC);
    private static readonly Material PicnicHem = new("picnic hem", 0xFF7A8C);
    private static readonly Material Slate = new("warm slate", 0xC9A2A0);

    private static readonly Material[] Variants =
    [
        new("blossom rug", 0xFFE3EE),
        new("blossom hem", 0xB98CFF),
        new("lava foam", 0xFFE066) { Unlit = true },
        new("ash floor", 0xD9B3A3),
        new("ember floor", 0xE8B18A),
        new("dusk floor", 0xBFA6CF),
    ];

    /// <summary>Adds the groups in which the islets of each half keep their scenery.</summary>
    public static void Prepare(AvatarIsland island, SceneObject islets)
    {
        island.otherMaterials = [.. Variants];
        foreach (string half in (string[])["west", "east"])
        {
            var groups = Dressings[..^1].Select(name => islets.AddChild($"{half} {name}").Hidden()).ToList();
            // The meadow group is a child of the grass group and is not hidden itself, so showing
            // grass brings it along.
            island.scenery.AddRange([.. groups, groups[1].AddChild(Dressings[^1])]);
        }
    }

    public static void Dress(AvatarIsland island, SceneObject islet, int number)
    {
        var ground = IslandBuilder.Decorative(Shore, Themes.Of(Level.Grass, 1));
        islet.AddChild(ground.Root);
        island.topFloor.Add(ground.Top);
        island.topFloorBaseColor.Add(ground.Base);
        island.bottomFloor.Add(ground.Cliff);
        island.grassBorders.Add(ground.Border);
        island.topFloorBaseColor.Add(ground.Border);
        island.borders.Add(Circle(islet));

        // Islets 0 to 3 take entries 0 to 4, and islets 4 to 7 take entries 5 to 9: number 6 gives
        // 6 / 4 * 5 = 5. Number 8 would reach past the ten entries and throw. The islet must
        // already stand in its place, because its position is read here.
        var spots = island
            .scenery.GetRange(number / IsletsPerHalf * Dressings.Length, Dressings.Length)
            .ConvertAll(group => group.AddChild(islet.Name, islet.LocalPosition));
        spots[0].AddChild(Backdrop(Level.Beach, number));
        spots[2].AddChild(Backdrop(Level.Lava, number));
        // Blossom and meadow both draw on the grass scenery, so 20 is added to keep their seeds
        // apart: 0 to 7 against 20 to 27.
        spots[3].AddChild(Backdrop(Level.Grass, number + 20));
        spots[4].AddChild(Backdrop(Level.Grass, number));

        var rug = Surface(spots[1], Rug, Picnic);
        Surface(rug.Owner, Hem, PicnicHem);
        island.grassFloor.Add(rug);
        island.lavaFloor.Add(Surface(spots[2], Rug, Slate));
        island.foam.Add(Surface(spots[2], Surf, Material.Plain));
    }

    private static SceneObject Backdrop(string environment, int seed) =>
        Scenery.Ring(environment, Radius - 0.8f, 5, seed);

    private static SceneObject Circle(SceneObject islet)
    {
        var circle = islet.AddChild("border", new Vector3(0, 0.04f, 0));
        // The sprite is turned about its x axis to lie flat on the ground.
        circle.LocalAngles = new Vector3(90, 0, 0);
        circle.Add(
            new SpriteRenderer
            {
                Sprite = Sprites.Ring,
                Size = new Vector2(2 * Radius - 1),
                Color = Color.Hex(0xFFFFFF, 0.5f),
            }
        );
        return circle;
    }

    private static MeshRenderer Surface(SceneObject parent, Mesh mesh, Material material) =>
        IslandBuilder.AddLayer(parent, mesh.Name, mesh, material);
}
