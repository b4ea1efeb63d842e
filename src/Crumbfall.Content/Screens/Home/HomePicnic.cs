using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Screens;

/// <summary>The treats that stand around the creature on the home screen. They are only for show.</summary>
internal static class HomePicnic
{
    /// <summary>Placed as the viewer sees them: x to the right of the creature, z behind it.</summary>
    private static readonly (string Food, Vector3 At, Vector3 Angles, float Size)[] Treats =
    [
        (FoodBook.Donut, V(-3.9f, 1.6f, 4.6f), V(-62, -18, 0), 0.42f),
        (FoodBook.Cupcake, V(4, 0, 3.8f), V(0, 20, 0), 0.5f),
        (FoodBook.Macaroon, V(3.4f, 0, -0.9f), V(0, 0, 0), 0.27f),
        (FoodBook.Strawberry, V(-3.3f, 0, -0.7f), V(0, 40, 0), 0.27f),
    ];

    public static SceneObject Build(SceneObject world)
    {
        var picnic = world.AddChild("home picnic");
        foreach (var (food, at, angles, size) in Treats)
        {
            var treat = picnic.AddChild(food, at);
            (treat.LocalAngles, treat.LocalScale) = (angles, new Vector3(size));
            treat.Add(new MeshRenderer { Mesh = FoodBook.Whole(food) });
        }
        return picnic;
    }
}
