/*
 * Build makes a pale track with a golden fill over it and gives the fill to SizeManager as the
 * player's progress bar. The component itself only follows the player, matching place and width on
 * each animation step and hiding the ring when it would make no sense.
 */
namespace Crumbfall.Content.Feedback;

/// <summary>The ring on the ground that marks the player, and fills on the way to the next size.</summary>
internal sealed class GrowthRing : Component
{
    private const float Diameter = 7.6f;
    private const float Height = 0.08f;

    private static readonly Sprite Band = Painter.Sprite(
        "growth ring",
        320,
        320,
        p => p.Line(Paths.Circle(0, 0, 146), Color.White, 22)
    );

    public static void Build(SceneParts scene)
    {
        var ring = scene.World.AddChild("growth ring");
        var track = ring.Icon("track", Band, Diameter).Tinted(Color.White with { A = 0.75f });
        var fill = ring.Icon("fill", Band, Diameter).Tinted(Colors.Gold).Filled(0, FillMethod.Radial);
        track.Owner.LocalAngles = new Vector3(90, 0, 0);
        fill.Owner.LocalPosition = Directions.Up * 0.03f;
        scene.The<SizeManager>().playerProgressBar = fill;
        ring.Add<GrowthRing>();
    }

    protected override void OnAnimate()
    {
        var body = PlayerSize.self.objToGrow;
        bool onTheGround = !Player.self.dead && !Player.self.pickup.isBeingHeld && !Player.self.pickup.inAir;
        // The last condition hides the ring once the body has sunk more than one unit below the
        // ground.
        bool shown = onTheGround && GameManager.self.started && !GameManager.self.gameOver && body.Position.Y > -1;
        // Switches the children and not the owner, since an inactive owner would get no more
        // OnAnimate calls to show itself again.
        for (int i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].SetActive(shown);
        Owner.Position = body.Position with { Y = Height };
        // Width follows the body, so at scale 2 the ring is 15.2 across.
        Owner.LocalScale = body.LocalScale with { Y = 1 };
    }
}
