namespace Crumbfall.Content.Wardrobe;

/// <summary>Where the shop's preview turns: a cake on a stand, high above the world, with a camera of its own.</summary>
internal static class ShopStage
{
    private const float Distance = 46;
    private const float Tilt = 20;

    private static readonly Vector3 Origin = new(0, 1500, 0);

    private static readonly Mesh Cake = Shape.Mesh(
        "shop cake",
        s =>
        {
            s.Disc(3.7f, -1.45f, -1.2f, 0.12f, 0xFFFFFF, 56);
            s.Disc(3.05f, -1.25f, -0.2f, 0.2f, 0xF7C873, 56);
            s.Disc(3.15f, -0.45f, 0, 0.2f, 0xFF8FBA, 56);
            for (int i = 0; i < 22; i++)
            {
                float angle = i * MathF.Tau / 22;
                s.Ball(
                    Sketch.Polar(angle, 2.92f, -0.42f),
                    new Vector3(0.36f, i % 2 == 0 ? 0.5f : 0.32f, 0.36f),
                    0xFF8FBA
                );
                s.Ball(Sketch.Polar(angle, 3.12f, -1.12f), 0.2f, 0xFFF6E4);
            }
        }
    );

    private static readonly Material Icing = new("shop cake", Color.White) { Outlined = true };

    public static void Build(SceneParts scene, SkinShopManager shop)
    {
        var stage = scene.World.AddChild("shop stage", Origin);
        shop.SkinContainer = stage.AddChild("preview").Hidden();
        shop.SkinContainer.LocalAngles = new Vector3(0, 215, 0);
        shop.SkinSize = 1.15f;
        shop.AnimRotationSpeed = -24;
        shop.Ground = stage.AddChild("ground").Hidden().Add(new MeshRenderer { Mesh = Cake, Material = Icing });

        // The camera looks well below the cake, which puts it in the top third of the window.
        var eye = stage.AddChild("shop camera").Hidden();
        eye.LocalAngles = new Vector3(Tilt, 0, 0);
        eye.LocalPosition = eye.Forward * -Distance + eye.Up * -4.75f;
        shop.ShopCamera = eye.Add(
            new Camera
            {
                FieldOfView = 24,
                FarClip = 120,
                Priority = 10,
                Background = 0x6FCBFF,
            }
        );

        var halo = eye.AddChild("halo", new Vector3(0, 7.6f, Distance + 10));
        halo.Add(
            new SpriteRenderer
            {
                Sprite = Sprites.Glow,
                Size = new Vector2(20),
                Color = Color.Hex(0xFFFFFF, 0.7f),
            }
        );
        halo.AddChild("rays", new Vector3(0, 0, -0.5f))
            .Animated(Kit.Motions.Spin)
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
