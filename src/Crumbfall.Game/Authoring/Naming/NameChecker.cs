/*
 * Runs whenever the component is enabled and walks the owner's children. A plate, or a child
 * without a Group, has its own name repaired; any other child keeps its name and has its entries
 * repaired instead, apart from those named "homogenous".
 */
namespace Crumbfall.Game;

/// <summary>
/// Repairs the names of a wave's placeholders, such as those of numbered copies, against the food catalogue.
/// </summary>
public sealed class NameChecker : Component
{
    private const string Plate = "Falling Plate";

    public List<SceneObject?> pastries = [];

    public void CheckNames()
    {
        foreach (var child in Owner.Children)
        {
            if (child.Name.Contains(Plate) || !child.Has<Group>())
            {
                child.Name = Repaired(child.Name, keepStatic: true);
                continue;
            }
            foreach (var entry in child.Children.Where(entry => !entry.Name.Contains("homogenous")))
                entry.Name = Repaired(entry.Name, keepStatic: false);
        }
    }

    protected override void OnEnable() => CheckNames();

    private static string Unbitten(string name) =>
        !name.Contains("Bitten") ? name
        : name.Contains("Donut") ? "Chocolate Donut"
        : name.Contains("Cookie") ? "Chocolate Chip Cookie"
        : name;

    /// <summary>
    /// The first template in list order whose name occurs in the given one wins, so "Donut" listed
    /// ahead of "Pink Donut" would claim "Pink Donut (2)". With keepStatic, a name containing
    /// "static" matches no template.
    /// </summary>
    private string Repaired(string name, bool keepStatic)
    {
        if (name.Contains(Plate))
            return Plate;
        foreach (var template in pastries)
        {
            if (!template.Exists())
                continue;
            if (name.Contains(template.Name) && !(keepStatic && name.Contains("static")))
                return template.Name;
            name = Unbitten(name);
        }
        return name;
    }
}
