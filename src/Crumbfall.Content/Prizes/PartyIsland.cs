/*
 * Supplies the pieces from which the reward islands are dressed: land, planting, the prize's
 * landing place, particles, party guests and inked props. The methods keep no state of their own;
 * each adds children to the object it is given, and RewardIslands decides which to call and when.
 * The particle styles and the material are static and shared by all that is built from them.
 */
using static Crumbfall.Content.Shapes.Sketch;
using static Crumbfall.Platform.Animation.Easing;

namespace Crumbfall.Content.Prizes;

/// <summary>What the two reward islands have in common: the land, the stage, the confetti and the dancers.</summary>
internal static class PartyIsland
{
    public const float Radius = 10;

    private static readonly Coast Shore = Coast.Round(Radius);
    private static readonly Material Inked = new("party", Color.White) { Outlined = true };

    private static readonly AnimatorController Drift = Motions.Loop(
        4.5f,
        clip => clip.Turn("", t => new(3 * Swing(t, 2), 0, 5 * Swing(t)))
    );

    private static readonly ParticleStyle Popper = new()
    {
        Mesh = PartyMeshes.Confetto,
        Colors = PartyMeshes.Sweets,
        Burst = 60,
        Life = (1.6f, 2.8f),
        Size = (0.4f, 0.7f),
        Speed = (14, 30),
        Tilt = (5, 38),
        Spin = (200, 600),
        Gravity = 12,
        Drag = 1.8f,
    };

    private static readonly ParticleStyle Twinkles = new()
    {
        Sprite = Icons.Spark,
        Colors = [Color.White, Colors.Butter],
        Burst = 12,
        Rate = 7,
        Life = (0.7f, 1.2f),
        Size = (0.9f, 1.8f),
        Speed = 1.5f,
        Tilt = (0, 100),
        Radius = (4.5f, 7),
        SizeOverLife = Hump,
    };

    /// <summary>
    /// Keeps the mesh, colours, size, spin and drag of Popper, but trades its burst of 60 for a
    /// steady trickle. Static fields are set in textual order, so this one must stay below Popper.
    /// </summary>
    private static readonly ParticleStyle Shower = Popper with
    {
        Burst = 0,
        Rate = 9,
        Life = 7,
        Speed = (0, 3),
        Tilt = (80, 100),
        Radius = (0, 11),
        Gravity = 7,
    };

    /// <summary>Confetti that has come down. It swells for a second, and is then frozen at its full size.</summary>
    private static readonly ParticleStyle Litter = new()
    {
        Sprite = SoftSprites.Disc,
        Flat = true,
        Colors = PartyMeshes.Sweets,
        Burst = 90,
        Life = 2,
        Size = (0.35f, 0.6f),
        Tilt = 90,
        Radius = (4.5f, Radius - 2),
        SizeOverLife = t => Between(t, 0.2f, 0.5f),
    };

    /// <summary>The palette of the level being played.</summary>
    public static Theme LevelTheme
    {
        // Looked up afresh at each read, so there must be an active level with a ColorPalette by
        // then. RewardIslands reads it only inside FirstShown builders, not while the scene is
        // being put together.
        get
        {
            var level = LevelManager.self.activeLevel;
            return Themes.Of(level.environmentType, level.Get<ColorPalette>().paletteID);
        }
    }

    /// <summary>
    /// The returned island lets the caller reach the parts of the land afterwards, as the special
    /// island does to recolour its base and border.
    /// </summary>
    public static Island Land(SceneObject look, Theme theme)
    {
        var land = IslandBuilder.Decorative(Shore, theme);
        look.AddChild(land.Root);
        Prop(look, "stage", PartyMeshes.Stage);
        return land;
    }

    /// <summary>
    /// Kept apart from Land, so that the special island can have several sets of scenery on a
    /// single piece of land.
    /// </summary>
    public static void Plant(SceneObject look, Theme theme)
    {
        look.AddChild(Scenery.Ring(theme, Radius - 1.5f, 6, theme.PaletteId));
        look.AddChild(Scenery.Sea(theme.Environment, Radius + 15));
    }

    /// <summary>
    /// Uses the same StageHeight as the cake's mesh, so a prize set here stands on the icing even
    /// if the cake's height changes.
    /// </summary>
    public static SceneObject Landing(SceneObject island) =>
        island.AddChild("prize pos", V(0, PartyMeshes.StageHeight, 0));

    /// <summary>Twinkles, two party poppers, and the hidden "glow sprite fill" behind the prize.</summary>
    public static SceneObject UnlockParticles(SceneObject holder)
    {
        var particles = holder.AddChild("unlock particles", V(0, 3, 0));
        // These three systems leave PlayOnEnable unset, unlike those in Party.
        particles.Add(new ParticleSystem { Style = Twinkles });
        particles.AddChild("left burst", V(-4, 0, 0)).Add(new ParticleSystem { Style = Popper });
        particles.AddChild("right burst", V(4, 0, 0)).Add(new ParticleSystem { Style = Popper });

        // RewardIslands finds this child by its name, so rename it in both places.
        var glow = particles.AddChild("glow sprite fill", V(0, 1.2f, 4.4f)).Hidden();
        glow.Add(
            new SpriteRenderer
            {
                Sprite = Sprites.Rays,
                Color = Colors.Butter,
                Size = new(20),
            }
        );
        glow.Animated(Motions.Spin);
        return particles;
    }

    /// <summary>
    /// Balloons, falling confetti and two pairs of dancers, who are put under <paramref name="floor"/>.
    /// </summary>
    public static void Party(SceneObject party, SceneObject floor)
    {
        party.AddChild("confetti", V(0, 24, 0)).Add(new ParticleSystem { Style = Shower, PlayOnEnable = true });
        var litter = party.AddChild("fallen confetti", V(0, 0.08f, 0));
        litter.Add(new ParticleSystem { Style = Litter, PlayOnEnable = true });
        litter.Add<TextureParticles>();
        (CreatureKind Kind, float X, float Z)[] guests =
        [
            (CreatureKind.Ladybug, -7.2f, -2.2f),
            (CreatureKind.Turtle, 7.2f, -2.2f),
            (CreatureKind.Piglet, -4.6f, -6.4f),
            (CreatureKind.Ant, 4.6f, -6.4f),
        ];
        foreach (var (kind, x, z) in guests)
        {
            // The turn grows with the distance from the middle, so each dancer looks inwards: x =
            // -7.2 gives 151.2 degrees and x = 7.2 gives 208.8, where 180 is straight ahead.
            var dancer = floor.AddChild(CreatureModel.Standalone(kind, SkinBook.Of(kind)[0]));
            (dancer.LocalPosition, dancer.LocalAngles) = (V(x, 0, z), V(0, 180 + x * 4, 0));
            dancer.LocalScale = new Vector3(0.9f);
            dancer.Get<AntAnimations>().PlayUnlock();
        }
    }

    /// <summary>
    /// Celebrate calls this beside Party for the special island; the prize island calls Party alone
    /// and has the balloon arch instead.
    /// </summary>
    public static void Balloons(SceneObject party)
    {
        foreach (int side in Sides)
        {
            var bunch = Prop(party, "balloons", PartyMeshes.Balloons, V(side * 8.4f, 0, 1.5f));
            // Side 1 gives 0 degrees and side -1 gives 180, so the left bunch is the right one
            // turned half round.
            bunch.LocalAngles = V(0, 90 - side * 90, 0);
            bunch.Add(new Animator(Drift));
        }
    }

    /// <summary>
    /// Every prop gets the one Inked material, so a change made to that material itself would show
    /// on them all. PrizeShelf uses this for treasures too.
    /// </summary>
    public static SceneObject Prop(SceneObject parent, string name, Mesh mesh, Vector3 at = default) =>
        parent.AddChild(name, at).Add(new MeshRenderer { Mesh = mesh, Material = Inked }).Owner;
}
