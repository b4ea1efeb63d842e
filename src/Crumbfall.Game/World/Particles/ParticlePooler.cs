/*
 * Turns a material keyword into one of the Get methods below, which picks an effect from its list
 * and hands it to Play. Play moves the effect's own particle systems to the spot and restarts
 * them, so nothing is copied or returned to a pool. A burst at the shredder comes with every call,
 * and one at the given position only on request. Callers reach the component through self, which
 * is set on creation.
 */
namespace Crumbfall.Game;

/// <summary>
/// The bursts of broken props, one effect for each variant of each material, replayed wherever they are needed.
/// </summary>
public sealed class ParticlePooler : Component
{
    /// <summary>
    /// Play looks up each effect's two child objects by these names, so the scene's effects must
    /// use them exactly.
    /// </summary>
    public const string OnObject = "on object";
    public const string OnShredder = "on shredder";

    public static ParticlePooler self;

    public SceneObject shredderCenter;
    /// <summary>
    /// In this list and those below, a variant's place is its index, and an index outside the list
    /// throws.
    /// </summary>
    public List<SceneObject> rockParticles = [];
    public List<SceneObject> grassParticles = [];
    public List<SceneObject> flowerParticles = [];
    public List<SceneObject> woodParticles = [];
    public List<SceneObject> bushParticles = [];
    public List<SceneObject> strawParticles = [];
    public List<SceneObject> stoneWallParticles = [];
    public List<SceneObject> ironParticles = [];
    public List<SceneObject> leafParticles = [];

    /// <param name="index">The variant, counted from 1.</param>
    /// <param name="playExtra">Also plays a burst at <paramref name="position"/>.</param>
    public void GetParticles(string type, int index, Vector3 position, bool playExtra) =>
        PropMaterial(type)?.Invoke(index - 1, position, playExtra);

    /// <summary>Plays the first variant of any material, the rarer ones included.</summary>
    public void GetParticles(string type, Vector3 position) =>
        (PropMaterial(type) ?? RareMaterial(type))?.Invoke(0, position, true);

    /// <summary>
    /// Called directly, this and its siblings count variants from 0. GetParticles subtracts 1
    /// first, so its variant 1 arrives here as 0.
    /// </summary>
    public void GetRockParticles(int index, Vector3 at, bool playExtra) => Play(rockParticles[index], at, playExtra);

    public void GetGrassParticles(int index, Vector3 at, bool playExtra) => Play(grassParticles[index], at, playExtra);

    public void GetFlowerParticles(int index, Vector3 at, bool playExtra) =>
        Play(flowerParticles[index], at, playExtra);

    public void GetWoodParticles(int index, Vector3 at, bool playExtra) => Play(woodParticles[index], at, playExtra);

    public void GetBushParticles(int index, Vector3 at, bool playExtra) => Play(bushParticles[index], at, playExtra);

    public void GetStrawParticles(int index, Vector3 at, bool playExtra) => Play(strawParticles[index], at, playExtra);

    public void GetStonewallParticles(int index, Vector3 at, bool playExtra) =>
        Play(stoneWallParticles[index], at, playExtra);

    public void GetIronParticles(int index, Vector3 at, bool playExtra) => Play(ironParticles[index], at, playExtra);

    public void GetLeafParticles(int index, Vector3 at, bool playExtra) => Play(leafParticles[index], at, playExtra);

    protected override void OnCreate() => self = this;

    /// <summary>
    /// The first keyword found wins, so a type with both "rock" and "grass" in it gives rock. The
    /// rarer materials give null here, which makes the overload with an index play nothing for
    /// "straw".
    /// </summary>
    private Action<int, Vector3, bool>? PropMaterial(string type) =>
        type switch
        {
            _ when type.Contains("rock") => GetRockParticles,
            _ when type.Contains("grass") => GetGrassParticles,
            _ when type.Contains("flower") => GetFlowerParticles,
            _ when type.Contains("wood") => GetWoodParticles,
            _ when type.Contains("bush") => GetBushParticles,
            _ => null,
        };

    /// <summary>
    /// Consulted only after PropMaterial finds nothing, so a type with "wood" and "iron" in it
    /// plays wood.
    /// </summary>
    private Action<int, Vector3, bool>? RareMaterial(string type) =>
        type switch
        {
            _ when type.Contains("straw") => GetStrawParticles,
            _ when type.Contains("stone") => GetStonewallParticles,
            _ when type.Contains("iron") => GetIronParticles,
            _ when type.Contains("leaf") => GetLeafParticles,
            _ => null,
        };

    private void Play(SceneObject effect, Vector3 position, bool playExtra)
    {
        if (playExtra)
            effect.Child(OnObject).Get<ParticleSystem>().PlayAt(position);

        var onShredder = effect.Child(OnShredder);
        // Turned the way the player faces before it plays, so PlayerMovement.self must be set by
        // then.
        onShredder.Forward = PlayerMovement.self.Owner.Forward;
        onShredder.Get<ParticleSystem>().PlayAt(shredderCenter.Position);
    }
}
