/*
 * Builds three studio scenes that exercise drawing features side by side, with no round of the
 * game behind them. Reading the shot list only wraps each builder in a shot; the builder runs when
 * the shot is taken, under a scene root that already holds the camera. Two cards lay pictures and
 * text on a canvas, and the third places meshes in the world. Meshes, materials and positions are
 * made afresh inside each builder.
 */
using Crumbfall.Content.Kit;
using Crumbfall.Content.Shapes;

namespace Crumbfall.Harness.Shots;

/// <summary>Test cards for the renderer itself.</summary>
internal sealed class RendererShots : IShotList
{
    /// <summary>
    /// The target passed with it is the origin, so the camera stands 51 up and 41 back and looks
    /// down at about 51 degrees.
    /// </summary>
    private static readonly Vector3 Eye = new(0, 51, -41);

    public IEnumerable<Shot> Shots =>
        [
            Shot.InStudio("card-lettering", Lettering, Eye, default),
            Shot.InStudio("card-images", Images, Eye, default),
            Shot.InStudio("card-world", World, Eye, default),
        ];

    /// <summary>A quarter each of a bar, a column and a dial; a masked square; a faded one; an outlined one.</summary>
    private static void Images(SceneObject root)
    {
        var canvas = root.Canvas("card", 0);
        canvas.Backdrop("backdrop", Color.Black);
        Square(canvas, -300, 400).Filled(0.25f);
        Square(canvas, 0, 400).Filled(0.25f, FillMethod.Vertical);
        Square(canvas, 300, 400).Filled(0.25f, FillMethod.Radial);

        var mask = canvas.Group("mask").At(-300, 0);
        mask.Add<Mask>();
        // Placed at the mask's own origin, so it lands at x = -300 on the canvas, the left end of
        // the middle row.
        Square(mask, 0, 0);
        var faded = canvas.Group("faded");
        faded.Add(new CanvasGroup { Alpha = 0.5f });
        Square(faded, 0, 0);
        Square(canvas, 300, 0).Outlined(Color.Hex(0xFF0000), 20);
        canvas.Box("sliced", Color.White, 800, 200, 60).At(0, -400);
        canvas.Bar("bar", Color.Hex(0x4FCB62), 800, 80, 0, -700).FillAmount = 0.6f;

        static Image Square(SceneObject parent, float x, float y) => parent.Picture("square", null, 200, 200).At(x, y);
    }

    /// <summary>
    /// An island of each ground, one shrunk, and on each a group of three balls whose middle one is hidden.
    /// </summary>
    private static void World(SceneObject root)
    {
        var slab = Shape.Mesh("slab", shape => shape.Box(new(0, -3, 0), new(14, 6, 20), 0.3f, Color.White));
        // Raised by its own radius, so that it rests on y = 0, the top of the slab, whose box is 6
        // high around y = -3.
        var ball = Shape.Mesh("ball", shape => shape.Ball(Directions.Up * 1.5f, 1.5f, Color.White));
        // The outline repeats the slab's footprint of 14 by 20 as half extents of 7 and 10. Change
        // both together, or the shoreline parts from the slab's edge.
        var shore = new ShoreShape([
            [new(-7, -10), new(7, -10), new(7, 10), new(-7, 10)],
        ]);
        var red = new Material("red", Color.Hex(0xFF3030)) { Outlined = true };
        var water = new WaterMaterial("water", Color.Hex(0x1A9BEA))
        {
            Shallow = Color.Hex(0x62EBDD),
            Foam = Color.White,
            Ripple = Color.Hex(0xB8FBFF),
        };
        // A box 2 high around y = -4 has its top at y = -3, so the islands rise 3 units out of the
        // water.
        var sea = Shape.Mesh("sea", shape => shape.Box(new(0, -4, 0), new(400, 2, 400), 0.1f, Color.White));
        root.AddChild("sea")
            .Add(
                new MeshRenderer
                {
                    Mesh = sea,
                    Material = water,
                    CastsShadows = false,
                }
            );

        Island(GroundPattern.Checks, new(-9, 0, -10), 0xA4E463, 0x96DB58, 0x79CF4A);
        // Only x and z shrink: the footprint goes from 14 by 20 to 9.8 by 14 while the top keeps
        // its height.
        Island(GroundPattern.Sand, new(9, 0, -10), 0xFFE3A6, 0xF9D690, 0xF3C583).LocalScale = new(0.7f, 1, 0.7f);
        Island(GroundPattern.Embers, new(-11, 0, 22), 0x7B6896, 0x725F8D, 0x5C4878);
        Island(GroundPattern.Ice, new(12, 0, 22), 0xD8F2FF, 0xB4E0FA, 0xFFFFFF).LocalAngles = new(0, 25, 0);

        SceneObject Island(GroundPattern pattern, Vector3 at, int main, int second, int edge)
        {
            var island = root.AddChild("island", at);
            var ground = new GroundMaterial("ground", Color.Hex(main))
            {
                Pattern = pattern,
                Second = Color.Hex(second),
                Edge = Color.Hex(edge),
            };
            island.Add(new Shoreline { Shape = shore });
            island.Add(new MeshRenderer { Mesh = slab, Material = ground });
            island.Add<RenderGroup>();
            foreach (int z in (int[])[-6, 0, 6])
                island
                    .AddChild("ball", new Vector3(0, 0, z))
                    .Add(
                        new MeshRenderer
                        {
                            Mesh = ball,
                            Material = red,
                            Enabled = z != 0,
                        }
                    );
            return island;
        }
    }

    private static void Lettering(SceneObject root)
    {
        var canvas = root.Canvas("card", 0);
        // The top edge of the next line. Each call to Line moves it down, so the order of the
        // calls is the order on the card: the line of size 24 has a room 36 high, is centred at
        // 922 and leaves y at 894.
        float y = 940;
        foreach (int size in (int[])[24, 32, 44, 64, 240])
            Line(size > 100 ? "Yum 42" : "Crumbfall Éé Жж Ωω 猫 0123", size, new Vector2(1000, size * 1.5f));
        Line("This line is too long, so it shrinks to fit", 90, new Vector2(1000, 120));
        // Line returns its label, so that wrapping can be switched on for this one alone.
        Line("These words wrap onto as many lines as they need.\nThis is a new one.", 70, new Vector2(700, 400)).Wraps =
            true;

        Text Line(string value, float size, Vector2 room)
        {
            var line = canvas.Picture("line", null, room.X, room.Y).At(0, y - room.Y / 2).Tinted(Color.Hex(0x1A9BEA));
            y -= room.Y + 10;
            return line.Owner.Label("text", value, size).Sized(room.X, room.Y);
        }
    }
}
