/*
 * Connects food pieces to their crumbs by name. Build registers a fine and a coarse burst for each
 * flavour in use, under a name from NameOf. Link, called by Bakery for each unit, has the pieces
 * named body or topping and then lists the burst names for each of the two. Both sides must form
 * names through NameOf, or a piece would look for a burst that does not exist.
 */
namespace Crumbfall.Content.Foods;

/// <summary>The bursts of a bite, in each flavour, and the names by which a food's pieces find theirs.</summary>
internal static class Crumbs
{
    /// <summary>
    /// Used both as the keyword the namer writes and as the entry in the links, which have to
    /// agree.
    /// </summary>
    private const string Body = "body";
    private const string Topping = "topping";
    private const string Fine = "crumbs";
    private const string Coarse = "fragments";

    private static readonly ParticleStyle FineStyle = new()
    {
        Mesh = ParticleMeshes.Crumb,
        Burst = 4,
        Life = (0.6f, 0.95f),
        Size = (0.35f, 0.65f),
        Speed = (10, 19),
        Tilt = (15, 70),
        Spin = (-400, 400),
        Gravity = 48,
        Floor = 0,
        Colors = [Color.White, 0xFFF2E0],
    };

    /// <summary>
    /// Copies the fine style, so it must come after it. Each bite throws one chunk to four crumbs.
    /// </summary>
    private static readonly ParticleStyle CoarseStyle = FineStyle with
    {
        Mesh = ParticleMeshes.Chunk,
        Burst = 1,
        Life = (0.75f, 1.1f),
        Size = (0.8f, 1.3f),
        Speed = (12, 19),
        Tilt = (15, 50),
    };

    public static void Build(WorldParticleSystems registry)
    {
        // Each recipe gives two pairs, one for its body and one for its topping. Pairs compare by
        // value, so Distinct leaves one for a flavour that several recipes share, but keeps its
        // macaroon and ordinary versions apart.
        var bites = Recipes.All.SelectMany(recipe =>
            new[] { (recipe.IsMacaroon, Flavour: recipe.Body), (recipe.IsMacaroon, Flavour: recipe.Topping) }
        );
        foreach (var (isMacaroon, flavour) in bites.Distinct())
        {
            (isMacaroon ? registry.macaroons : registry.crumbs).Add(Burst(Fine, FineStyle));
            (isMacaroon ? registry.macaroons : registry.fragments).Add(Burst(Coarse, CoarseStyle));

            // The number behind a flavour is its colour, which tints the white particles.
            ParticleSystem Burst(string kind, ParticleStyle style) =>
                registry
                    .Owner.AddChild(NameOf(isMacaroon, flavour, kind))
                    .Add(new ParticleSystem { Style = style, StartColor = (int)flavour });
        }
    }

    /// <summary>Names a unit's pieces body or topping, and tells it which bursts go with each.</summary>
    public static void Link(BreakableObject unit, Recipe recipe)
    {
        // The namer is needed only for this one pass, so it is removed as soon as it has run.
        var namer = unit.Owner.Add(NamerFor(recipe));
        namer.SetUp();
        namer.Remove();

        // Throws unless the unit has exactly one of these below it.
        var links = unit.Owner.AllBelow<ParticleSystemSetUp>().Single();
        // The three lists below are parallel: index 0 is the body, index 1 the topping. Keep this
        // order the same as in the names.
        List<Flavour> flavours = [recipe.Body, recipe.Topping];
        links.name = [Body, Topping];
        links.psNames = flavours.ConvertAll(flavour => NameOf(recipe.IsMacaroon, flavour, Fine));
        links.fragmentNames = flavours.ConvertAll(flavour => NameOf(recipe.IsMacaroon, flavour, Coarse));
    }

    /// <summary>
    /// Picks the rule by the recipe's name. A cake has two layers of bread with jam between them,
    /// so it needs two height ranges; other foods need only the height where the topping starts.
    /// Recipes give heights at arena size, so they are divided by the unit scale: at thirtyfold, 3
    /// becomes 0.1.
    /// </summary>
    private static PieceNamer NamerFor(Recipe recipe)
    {
        const float Scale = BreakableObjectSetUp.UnitScale;
        return recipe.Name.Contains(FoodBook.Cake)
            ? new CakeSetUp
            {
                breadSegment1 = (0, Cakes.JamFrom / Scale),
                breadSegment2 = (Cakes.JamTo / Scale, recipe.ToppedAbove / Scale),
                breadKeyword = Body,
                icingKeyword = Topping,
            }
            : new DoughnutSetup
            {
                everythingAboveThisYIsIcing = recipe.ToppedAbove / Scale,
                otherKeyword = Body,
                icingKeyword = Topping,
            };
    }

    /// <summary>
    /// The macaroon prefix keeps its bursts distinct from those of the same flavour in other foods.
    /// </summary>
    private static string NameOf(bool isMacaroon, Flavour flavour, string kind) =>
        isMacaroon ? $"{FoodBook.Macaroon} {flavour} {kind}" : $"{flavour} {kind}";
}
