/*
 * Supplies food to waves in two phases. While a wave is prepared, it calls GetPastry for each
 * placeholder, which resolves the name to a template and copies it. Later OnLevelLoad or SpawnWave
 * releases the prepared children by activating them and moving them to a container in the scene.
 * The activeSequence must be set before the start methods run, and it drives the later waves
 * through its own timers.
 */
namespace Crumbfall.Game;

/// <summary>The food catalogue and spawner. Despite its name it keeps no pool: every food is a fresh copy.</summary>
public sealed class PastryPooler : Component
{
    /// <summary>
    /// The leading space counts: seven characters are cut from the end, so "Plain Donut static"
    /// looks up "Plain Donut".
    /// </summary>
    public const string ExactSuffix = " static";

    /// <summary>
    /// Bounds the loop in SpawnWave; children beyond this number stay in the wave.
    /// </summary>
    private const int MostReleasedAtOnce = 250;

    public static PastryPooler self;

    public WaveSequence activeSequence;

    /// <summary>Every template. Where several names match, the first is taken.</summary>
    public List<SceneObject> pastries = [];
    public List<SceneObject> cupcakes = [];
    public List<SceneObject> cakes = [];
    public List<SceneObject> donuts = [];
    public List<SceneObject> macaroons = [];
    public List<SceneObject> muffins = [];
    public List<SceneObject> tarts = [];
    public List<SceneObject> cookies = [];
    public List<SceneObject> cinnamonRolls = [];
    public List<SceneObject> crossiants = [];

    public void OnLevelLoad(float seconds)
    {
        if (!LevelManager.self.activeLevel.testing)
            After(seconds, OnLevelLoad);
    }

    /// <summary>Lays out the start wave, however early the round was started.</summary>
    public void OnLevelLoad()
    {
        if (!activeSequence.Exists())
            return;
        var wave = activeSequence.startWave;
        // Converts the placeholders still waiting, since the loop below would otherwise release
        // them unconverted.
        wave.Get<Wave>().FinishNow();
        // Release moves the child to another parent, which shrinks this list, so index 0 is the
        // next one each time.
        while (wave.Children.Count > 0)
            Release(wave.Children[0], ShredableObjects.self.Owner);
    }

    public void StartSpawningObjects()
    {
        if (!LevelManager.self.activeLevel.isTutorial)
            After(activeSequence.secondsUntilWave1, StartWaveSequence);
    }

    public void StartWaveSequence() => activeSequence.SpawnNextWave();

    /// <summary>Lets the food and plates of a prepared wave fall.</summary>
    public void SpawnWave(SceneObject wave)
    {
        for (int i = 0; i < MostReleasedAtOnce && wave.Children.Count > 0; i++)
        {
            var next = wave.Children[0];
            if (next.Find<ObjectManager>() is { } food)
            {
                // Cleared before Release activates the food, so that the flag is already false at
                // that moment.
                food.isEnabledAtStart = false;
                Release(next, FallingObjects.self.Owner);
            }
            else if (next.Has<FallingObject>())
                Release(next, GameManager.self.Owner);
            else
            {
                // An unknown child would stay at index 0 and be met again on each pass, so the
                // release stops and leaves the rest in the wave.
                Log.Info("pastry pooler while loop broke when it should not have");
                return;
            }
        }
    }

    /// <summary>A new, inactive food for a placeholder's name.</summary>
    public SceneObject? GetPastry(string name)
    {
        if (name.Contains("Large"))
            return CopyOf(GetARandomPastry("large"));
        if (name.Contains("homogenous"))
            return GetHomogenousPastry(name);
        if (name.Contains("static"))
            return name.Length > ExactSuffix.Length ? CopyOf(FirstNamed(name[..^ExactSuffix.Length])) : null;

        // The name must match some template even when a category applies. The match is then
        // dropped for a random member: "Cake" can yield any of cakes, while a name without a
        // category yields the match itself.
        if (FirstNamed(name) is { } match)
            return CopyOf(CategoryOf(name) is { } category ? GetARandomPastry(category) : match);
        Log.Info("cannot find this pastry: " + name);
        return null;
    }

    public SceneObject? GetHomogenousPastry(string name)
    {
        // The containment runs the other way round from FirstNamed: Homogenous writes "homogenous
        // " before a template's name, so the placeholder's name holds the template's.
        var template = pastries.Find(pastry => name.Contains(pastry.Name));
        if (template is null)
            Log.Info("Cannot return: " + name);
        return CopyOf(template);
    }

    /// <summary>One of a category's templates.</summary>
    public SceneObject? GetARandomPastry(string category)
    {
        // For "large" one of three lists is drawn first and a template second, so each list is
        // equally likely whatever its length.
        var templates = category switch
        {
            "cupcake" => cupcakes,
            "cake" => cakes,
            "donut" => donuts,
            "macaroon" => macaroons,
            "muffin" => muffins,
            "tart" => tarts,
            "cookie" => cookies,
            "cinnamon" => cinnamonRolls,
            "crossiant" => crossiants,
            "large" => Chance.Pick([donuts, cinnamonRolls, crossiants]),
            _ => null,
        };
        if (templates is { Count: > 0 })
            return Chance.Pick(templates);
        Log.Info("pastry type not found: " + category);
        return null;
    }

    protected override void OnCreate() => self = this;

    private static string? CategoryOf(string name)
    {
        // Tested before cake, because "Cupcake" also contains "cake".
        if (name.Contains("Cupcake"))
            return "cupcake";
        if ((name.Contains("Cake") || name.Contains("cake")) && !name.Contains("pan") && !name.Contains("Pan"))
            return "cake";
        // The lowered keyword has to equal a case in GetARandomPastry, as "Cinnamon" becomes
        // "cinnamon".
        foreach (string keyword in (string[])["Macaroon", "Cookie", "Muffin", "Tart", "Donut", "Cinnamon", "Crossiant"])
        {
            if (name.Contains(keyword))
                return keyword.ToLowerInvariant();
        }
        return null;
    }

    private static SceneObject? CopyOf(SceneObject? template)
    {
        if (template is null)
            return null;
        var food = template.Copy();
        food.Name = template.Name;
        // Kept inactive so that Wave can set its place, scale and fall flags before activating it.
        food.SetActive(false);
        return food;
    }

    private static void Release(SceneObject dormant, SceneObject container)
    {
        dormant.SetActive(true);
        dormant.SetParent(container);
    }

    private SceneObject? FirstNamed(string part) => pastries.Find(pastry => pastry.Name.Contains(part));
}
