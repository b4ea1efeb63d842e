/*
 * Builds a hidden row of islets, one per kind in WardrobeSection.Kinds, and fills in the
 * AvatarIsland component that runs them. For each kind, Build dresses an islet, then Populate adds
 * the creatures and AddTitle the labels, both recording them in that kind's IslandStop. The camera
 * stops and the arrow are handed over last. Visit, called by the menu's avatar button, finds the
 * islets by the name Build gave them.
 */
namespace Crumbfall.Content.Wardrobe;

/// <summary>
/// The avatar island: a chain of eight islets far from the arena, each with one kind in its eight skins.
/// </summary>
internal static class AvatarIslandRig
{
    private const float Pitch = 46;
    private const float ModelScale = 1.8f;

    /// <summary>The creatures sit back a little, to show their faces to the high camera.</summary>
    private const float Recline = 13;

    private static readonly Vector3 Origin = new(-620, 0, 0);

    /// <summary>Three rows, read like a page, with the middle one in the gaps of the others.</summary>
    // csharpier-ignore
    private static readonly Vector2[] Spots =
    [
        new(-8.6f, 6.4f), new(0, 8.4f), new(8.6f, 6.4f),
        new(-4.6f, -1.4f), new(4.6f, -1.4f),
        new(-8.4f, -8.6f), new(0, -10.4f), new(8.4f, -8.6f),
    ];

    private static readonly Sprite Pointer = Painter.Sprite(
        "select arrow",
        128,
        128,
        p => p.Sticker("M-20-46h40v34h24L0 40L-44-12h24Z", Color.White, 12)
    );

    private static readonly AnimatorController Hover = Motions.Loop(
        0.9f,
        clip => clip.Move("", t => new Vector3(0, Easing.Hump(t) * 1.2f, 0))
    );

    public static void Build(SceneParts scene)
    {
        var root = scene.World.AddChild("avatar island", Origin);
        var island = scene.Place<AvatarIsland>(root);

        // Asleep until it is visited, so that its 64 creatures cost a round nothing.
        var islets = root.AddChild("islets").Hidden();
        IsletDressing.Prepare(island, islets);
        // Filled in the loop's order but handed out by position below, so Kinds has to run from
        // ant to pig as the fields there do, with no fewer than eight entries. The island's own
        // Stops go by the kind's number instead.
        var stops = new List<SceneObject>();
        foreach (var kind in WardrobeSection.Kinds)
        {
            // The kind's number sets the place in the row: number 3 stands 3 * 46 = 138 along x
            // from the root, which is -482 after the origin's -620.
            var islet = islets.AddChild($"{kind} islet", new Vector3((int)kind * Pitch, 0, 0));
            IsletDressing.Dress(island, islet, (int)kind);
            Populate(island.Stops[(int)kind], islet, kind);
            AddTitle(island, island.Stops[(int)kind], islet);
            stops.Add(islet.AddChild("camera stop", new Vector3(0, 0, 2)));
        }

        (island.antCamPos, island.ladybugCamPos, island.scuttlebugCamPos) = (stops[0], stops[1], stops[2]);
        (island.lavacrabCamPos, island.turtleCamPos, island.shibaCamPos) = (stops[3], stops[4], stops[5]);
        (island.gatorCamPos, island.pigCamPos) = (stops[6], stops[7]);
        island.selectArrow = SelectArrow(islets);
        island.arrowColors = [Colors.Pink, Colors.Gold, Colors.Sky, Colors.Orange];
        IslandView.Of(island);
    }

    /// <summary>Wakes the islets and sends the camera there. The shop cohorts never go.</summary>
    public static void Visit(AvatarIsland island)
    {
        // While the shop is being tested this keeps the islets asleep, yet MoveTo still runs.
        // IslandView checks for active islets, so its camera stays off then.
        island.Owner.Child("islets").SetActive(!ABTestManager.TestingShop);
        island.MoveTo();
    }

    private static void Populate(IslandStop stop, SceneObject islet, CreatureKind kind)
    {
        // Zip ends with the shorter list, so a ninth skin would get no creature and no entry in
        // the stop.
        foreach (var (skin, spot) in SkinBook.Of(kind).Zip(Spots))
        {
            var model = islet.AddChild(CreatureModel.Standalone(kind, skin));
            // GoalLabels reads this name back to find how the skin is won, so it has to match the
            // reward IDs and the daily skins.
            model.Add(new Prize { prizeName = skin.skinName, amount = 1 });
            model.LocalPosition = spot.AtHeight(0.6f);
            // Half a turn, plus a swing that grows with the distance from the middle column: at x
            // = 8.6 the yaw is 192.9 degrees, at -8.6 it is 167.1.
            model.LocalAngles = new Vector3(-Recline, 180 + spot.X * 1.5f, 0);
            model.LocalScale = new Vector3(ModelScale);
            stop.Models.Add(model);
            stop.Skins.Add(skin);
        }
    }

    private static void AddTitle(AvatarIsland island, IslandStop stop, SceneObject islet)
    {
        var title = islet.AddChild("title", new Vector3(0, 3, 20.5f));
        title.LocalAngles = CameraRig.Angles;
        title.LocalScale = new Vector3(0.038f);
        stop.Labels.Add(title.Label("name", stop.Word, 118).In(Fonts.Headline).At(0, 62).Hidden());
        stop.Labels.Add(title.Label("count", "", 58).At(0, -32).Hidden());
        // Runs over the whole list, so it has to follow both additions above.
        stop.Labels.ForEach(label => label.OnTop = true);
        island.titleTexts.AddRange(stop.Labels);
    }

    private static SceneObject SelectArrow(SceneObject islets)
    {
        var arrow = islets.AddChild("select arrow");
        // The hover moves "parent" and the tilt sits on its child, while the ring hangs from the
        // arrow itself and so stays still as the pointer bobs.
        var sprite = arrow.AddChild("parent", new Vector3(0, 6.4f, 0.4f)).Animated(Hover).AddChild("sprite");
        sprite.LocalAngles = CameraRig.Angles;
        sprite.Add(
            new SpriteRenderer
            {
                Sprite = Pointer,
                Size = new Vector2(3),
                OnTop = true,
            }
        );

        var ring = arrow.AddChild("ring", new Vector3(0, -0.4f, 0));
        ring.LocalAngles = new Vector3(90, 0, 0);
        ring.Add(
            new SpriteRenderer
            {
                Sprite = Sprites.Ring,
                Size = new Vector2(9.5f),
                Color = Colors.Gold,
            }
        );
        return arrow;
    }
}
