/*
 * Models the props of the reward islands as static meshes, which PartyIsland and RewardIslands
 * place. Each mesh is a name and a modelling callback passed to Shape.Mesh, and is shared by the
 * objects that show it. Two heights tie the models to the rest: StageHeight sets the top of the
 * cake and the prize's landing place, and SignFace sets the board, its caption and the bunting
 * below.
 */
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Prizes;

/// <summary>The furniture of a celebration.</summary>
internal static class PartyMeshes
{
    public const float StageHeight = 1.5f;

    /// <summary>How many red and white bands make each candy cane of the sign.</summary>
    private const int PoleBands = 18;

    /// <summary>
    /// Stands above the meshes because static properties are initialised in textual order, so the
    /// colours are there before a modelling callback can index them.
    /// </summary>
    public static IReadOnlyList<Color> Sweets { get; } =
    [Colors.Pink, Colors.Gold, Colors.Blue, Colors.Green, Colors.Purple, Colors.Orange];

    /// <summary>An iced cake for the prize to stand on.</summary>
    public static Mesh Stage { get; } =
        Shape.Mesh(
            "prize stage",
            s =>
            {
                int round = s.Segments(64, 32);
                // The layers overlap so that no gap shows between them: the plate spans 0 to 0.3,
                // the pink body 0.2 to 1.3 and the icing 1.05 to 1.5, which is StageHeight.
                s.Disc(5.5f, 0, 0.3f, 0.14f, Colors.White, round);
                s.Disc(4.7f, 0.2f, StageHeight - 0.2f, 0.2f, 0xFF8DB8, round);
                s.Disc(4.85f, StageHeight - 0.45f, StageHeight, 0.22f, Colors.Cream, round);
                for (int i = 0; i < 22; i++)
                {
                    float angle = i * MathF.Tau / 22;
                    s.Ball(Polar(angle, 4.6f, StageHeight - 0.42f), V(0.5f, 0.42f, 0.5f), Colors.Cream);
                    // The extra 0.14 radians is about half of the step of 0.286, which puts each
                    // sweet between two dabs of icing.
                    s.Ball(Polar(angle + 0.14f, 4.95f, 0.45f), 0.24f, Sweets[i % Sweets.Count]).Surface.Glossy(0.6f);
                }
            }
        );

    /// <summary>A bunch of balloons tied to the origin.</summary>
    public static Mesh Balloons { get; } =
        Shape.Mesh(
            "balloons",
            s =>
            {
                Vector3[] places = [V(-1.1f, 6.6f, -0.4f), V(1.1f, 7.2f, -0.3f), V(0, 8.9f, 0.5f)];
                for (int i = 0; i < places.Length; i++)
                {
                    s.Limb(default, places[i], 0.04f, 0.04f, Colors.White, 4).Uninked();
                    // The balloon is first turned along its string and then moved to the string's
                    // end, so its knot points back to the origin where the strings meet.
                    s.Put(Along(places[i]) * Move(places[i]), balloon => Balloon(balloon, 1.15f, Sweets[i]));
                }
            }
        );

    /// <summary>A rainbow of balloons over the back of the island.</summary>
    public static Mesh Arch { get; } =
        Shape.Mesh(
            "balloon arch",
            s =>
            {
                const int Count = 34;
                s.Gloss = 0.6f;
                // The loop includes Count, so 35 balls are made and both feet of the arch get one.
                for (int i = 0; i <= Count; i++)
                {
                    float angle = MathF.PI * i / Count;
                    // Even balls are larger and sit outwards and forwards, odd ones smaller,
                    // inwards and back, which makes a double row. Each pair shares a colour, the
                    // odd one lighter: balls 2 and 3 both take Sweets[1].
                    float reach = i % 2 == 0 ? 0.55f : -0.45f;
                    var at = V(MathF.Cos(angle) * (7.2f + reach), 0.8f + MathF.Sin(angle) * (13 + reach), -reach);
                    s.Ball(at, i % 2 == 0 ? 1.1f : 0.9f, Sweets[i / 2 % Sweets.Count].Lighter(i % 2 * 0.35f));
                }
            }
        );

    /// <summary>A board between two candy canes; its face is at <see cref="SignFace"/>.</summary>
    public static Mesh Sign { get; } =
        Shape.Mesh(
            "party sign",
            s =>
            {
                // The purple board is 0.8 deep, so its front lies at z = 5.15, just behind
                // SignFace at 5, and a caption placed there is not buried in it.
                var middle = SignFace + V(0, 0, 0.55f);
                s.Box(middle + V(0, 0, 0.15f), V(12.6f, 5.8f, 0.8f), 0.39f, Colors.Gold);
                s.Box(middle, V(11.6f, 4.8f, 0.8f), 0.3f, Tone.Purple.Face);
                foreach (int side in Sides)
                {
                    // Bands are one unit high, so 18 of them reach y = 18, just above the gold
                    // board's top at 17.5. Fewer would leave the board sticking out over the
                    // canes.
                    for (int band = 0; band < PoleBands; band++)
                        s.Disc(
                            0.38f,
                            band,
                            band + 1,
                            0.06f,
                            band % 2 == 0 ? Colors.White : Colors.Red,
                            s.Segments(14),
                            placement: Move(side * 6.5f, 0, middle.Z)
                        );
                    s.Ball(V(side * 6.5f, PoleBands + 0.4f, middle.Z), 0.75f, Colors.Gold).Surface.Glossy(0.6f);
                }
            }
        );

    /// <summary>
    /// High enough that the prize dancing in front of the sign keeps below its lettering, and low enough that the
    /// candy canes stay clear of the coin counter.
    /// </summary>
    public static Vector3 SignFace => V(0, 14.6f, 5);

    /// <summary>Flags that hang under the sign.</summary>
    public static Mesh Bunting { get; } =
        Shape.Mesh(
            "bunting",
            s =>
            {
                // The cord runs from x = -6.5 to 6.5, the places of the canes. Its ends are at y =
                // 11.4, 0.3 below the gold board, and it sags between them.
                static Vector3 Cord(float t) => V(13 * t - 6.5f, SignFace.Y - 3.2f - 1.3f * Easing.Hump(t), 5.2f);
                s.Tube(Cord, 12, 0.07f, 0.07f, Colors.White);
                for (int i = 0; i < 8; i++)
                {
                    Vector2[] flag = [new(0, -1.5f), new(0.75f, 0.1f), new(-0.75f, 0.1f)];
                    // Flags sit at the middle of eight equal stretches of 1.625 units; each is 1.5
                    // wide, so neighbours do not touch.
                    s.Cushion(flag, -0.08f, 0.08f, Sweets[i % Sweets.Count], Turn(0, -90) * Move(Cord((i + 0.5f) / 8)));
                }
            }
        );

    public static Mesh Foam { get; } =
        Shape.Mesh("party foam", s => s.Ring(PartyIsland.Radius + 3.4f, 0.16f, 0, Color.White, 64, 4, 0.1f));

    /// <summary>
    /// White, because the particle styles bring the colours from Sweets.
    /// </summary>
    public static Mesh Confetto { get; } =
        Shape.Mesh("confetto", s => s.Box(default, V(1, 0.1f, 0.6f), 0.04f, Color.White));

    /// <summary>
    /// Modelled round the origin with the knot at the bottom: for a radius of 1.15 it is centred at
    /// y = -1.40, just past the balloon's end at -1.36.
    /// </summary>
    private static void Balloon(Shape s, float radius, Color color)
    {
        s.Gloss = 0.7f;
        s.Ball(default, V(1, 1.18f, 1) * radius, color);
        s.Ball(V(0, -1.22f * radius, 0), 0.17f, color);
    }
}
