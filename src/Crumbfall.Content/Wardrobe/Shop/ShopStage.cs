/*
 * Sets up the three things the shop switches on for its preview: the container for the skin, the
 * cake under it and a camera. All hang on a stage 1500 above the world's origin, away from the
 * island. Each is hidden by itself, so showing one does not show the others. The glow and the rays
 * belong to the camera and come and go with it.
 */
namespace Crumbfall.Content.Wardrobe;

/// <summary>
/// Where the shop's preview turns: a cake on a stand, high above the world, with a camera of its own.
/// </summary>
internal static class ShopStage
{
    private const float Distance = 54;
    /// <summary>
    /// Keep this even: long and short drips alternate by i % 2, and an odd number would put two
    /// long ones side by side where the circle closes.
    /// </summary>
    private const int Drips = 22;
    private const float Tilt = 26;

    /// <summary>
    /// Must stand above Cake, as static fields are set in the order of the text and the cake's
    /// shape reads this one.
    /// </summary>
    private static readonly Color Glaze = 0xFF8FBA;
    private static readonly Vector3 Origin = new(0, 1500, 0);

    private static readonly Mesh Cake = Shape.Mesh(
        "shop cake",
        s =>
        {
            s.Disc(3.7f, -1.6f, -1.35f, 0.12f, Color.White, 56);
            s.Disc(3, -1.4f, -0.2f, 0.2f, 0xF7C873, 56);
            s.Disc(3.2f, -0.5f, 0, 0.24f, Glaze, 56);
            s.Inked = false;
            for (int i = 0; i < Drips; i++)
            {
                float angle = i * MathF.Tau / Drips;
                s.Ball(
                    Sketch.Polar(angle, 2.84f, -0.55f),
                    new Vector3(0.36f, i % 2 == 0 ? 0.46f : 0.28f, 0.36f),
                    Glaze
                );
                s.Ball(Sketch.Polar(angle, 2.8f, 0.04f), 0.17f, i % 2 == 0 ? Colors.Cream : Colors.Butter);
            }
        }
    );

    private static readonly Material Icing = new("shop cake", Color.White) { Outlined = true };

    public static void Build(SceneParts scene, SkinShopManager shop)
    {
        var stage = scene.World.AddChild("shop stage", Origin);
        // Its height is 0 on the stage, the same as the top of the glaze, so a skin with its feet
        // at its origin stands on the cake.
        shop.SkinContainer = stage.AddChild("preview").Hidden();
        shop.SkinContainer.LocalAngles = new Vector3(0, 215, 0);
        shop.SkinSize = 1.1f;
        shop.AnimRotationSpeed = -24;
        shop.Ground = stage.AddChild("ground").Hidden().Add(new MeshRenderer { Mesh = Cake, Material = Icing });

        // The camera looks well below the cake, which puts it in the top third of the window.
        var eye = stage.AddChild("shop camera").Hidden();
        eye.LocalAngles = new Vector3(Tilt, 0, 0);
        // The angles must be set first, because Forward and Up follow from them. Going back 54 and
        // then down 5.7 along the camera's own axes leaves the cake 5.7 above the line of sight.
        eye.LocalPosition = eye.Forward * -Distance + eye.Up * -5.7f;
        shop.ShopCamera = eye.Add(
            new Camera
            {
                FieldOfView = 24,
                CanvasFit = 1,
                FarClip = 120,
                Priority = 10,
                Background = 0x6FCBFF,
            }
        );

        // Ten behind the cake as the camera sees it. At that depth 8.4 looks like 8.4 * 54 / 64,
        // about 7.1, beside the cake, so the glow is centred some 1.4 above the icing, behind the
        // skin.
        var halo = eye.AddChild("halo", new Vector3(0, 8.4f, Distance + 10));
        halo.Add(
            new SpriteRenderer
            {
                Sprite = Sprites.Glow,
                Size = new Vector2(20),
                Color = Color.Hex(0xFFFFFF, 0.7f),
            }
        );
        halo.AddChild("rays", new Vector3(0, 0, -0.5f))
            .Animated(Motions.Spin)
            .Add(
                new SpriteRenderer
                {
                    Sprite = Sprites.Rays,
                    Size = new Vector2(26),
                    Color = Color.Hex(0xFFFFFF, 0.45f),
                }
            );
    }
}
