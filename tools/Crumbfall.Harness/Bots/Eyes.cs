namespace Crumbfall.Harness.Bots;

/// <summary>
/// What the window shows of the arena at one moment: a point is seen where the camera takes it in, no picture of the
/// HUD lies over it, and no cake, prop or creature stands between it and the camera.
/// </summary>
internal sealed class Eyes
{
    /// <summary>Pictures fainter than this let the world show through.</summary>
    private const float Opaque = 0.3f;

    /// <summary>A box is drawn rounder than it is: a cake or a creature fills less than its corners.</summary>
    private const float Fullness = 0.8f;

    /// <summary>The HUD changes seldom; its pictures are read again after this long.</summary>
    private const float HudLasts = 0.25f;

    /// <summary>Rings, such as the hold meter round the creature, leave the world showing inside.</summary>
    private static readonly HashSet<string?> SeeThroughShapes = ["ring"];

    private readonly Scenery scenery;
    private readonly List<(Vector2 Min, Vector2 Max)> hud = [];
    private readonly List<Bounds> screens = [];
    private Camera? camera;
    private float hudReadAt = float.NegativeInfinity;
    private bool hasScreens;

    /// <param name="scenery">What stands on the level from the start.</param>
    public Eyes(Scenery scenery) => this.scenery = scenery;

    /// <summary>Looks again: call once a frame, before asking what is seen.</summary>
    public void Open()
    {
        camera = Camera.Main;
        hasScreens = false;
        if (Time.Now - hudReadAt < HudLasts && Time.Now >= hudReadAt)
            return;
        hudReadAt = Time.Now;
        hud.Clear();
        foreach (var canvas in App.UI.Canvases)
        {
            if (canvas.IsRunning)
                AddPictures(canvas.Owner, 1);
        }
    }

    /// <summary>The place of a creature on screen: some of its body shows.</summary>
    public bool Sees(Ant opponent) => opponent.skin.bodyRends.Any(body => body.IsRunning && Sees(body.Bounds.Center));

    /// <summary>Whether a point is drawn uncovered. What it lies within, such as the cake it is a piece of, hides it not.</summary>
    public bool Sees(Vector3 point) => InView(point) && !IsScreened(camera!.Owner.Position, point);

    /// <summary>Whether a point lies in the window and under no picture of the HUD, whatever stands before it.</summary>
    public bool InView(Vector3 point)
    {
        if (camera is null || !camera.Sees(new Bounds(point, point)))
            return false;
        var onCanvas = App.Screen.ToCanvas(camera.ToScreen(point));
        foreach (var (min, max) in hud)
        {
            if (Vector2.Clamp(onCanvas, min, max) == onCanvas)
                return false;
        }
        return true;
    }

    /// <summary>What may stand between the camera and a point, gathered at the first question of a frame.</summary>
    private List<Bounds> Screens()
    {
        if (hasScreens)
            return screens;
        hasScreens = true;
        screens.Clear();
        foreach (var thing in WholeOnes(scenery.Props.Concat(ShredableObjects.self.Owner.AllBelow<BreakableObject>())))
            AddScreen(thing.solid.AllBelow<Renderer>());
        foreach (var heap in ShredableObjects.self.Owner.AllBelow<ShredableObject>())
            AddScreen(heap.rbs.Where(piece => piece.IsActive).Select(piece => piece.Find<Renderer>()));
        foreach (var ant in AIManager.self.aliveAnts)
            AddScreen(ant.skin.bodyRends);
        return screens;
    }

    /// <summary>Props and cakes that nobody has run into yet.</summary>
    private static IEnumerable<BreakableObject> WholeOnes(IEnumerable<BreakableObject> things) =>
        things.Where(thing => thing.hasNotBeenHit && thing.IsRunning);

    private void AddPictures(SceneObject node, float alpha)
    {
        // The stick lies under the player's own thumb, which looks past it by habit.
        if (node.Has<Joystick>())
            return;
        if (node.Find<CanvasGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;
        if (alpha < Opaque)
            return;
        if (
            node.Find<Image>() is { IsRunning: true } image
            && image.Color.A * alpha >= Opaque
            && !SeeThroughShapes.Contains(image.Sprite?.Name)
        )
        {
            var rect = image.Rect;
            var (a, b) = (rect.Owner.ToWorld(new Vector3(rect.Min, 0)), rect.Owner.ToWorld(new Vector3(rect.Max, 0)));
            hud.Add((Vector2.Min(a.XY(), b.XY()), Vector2.Max(a.XY(), b.XY())));
        }
        foreach (var child in node.Children)
        {
            if (child.IsActive && !child.Has<Canvas>())
                AddPictures(child, alpha);
        }
    }

    private void AddScreen(IEnumerable<Renderer?> parts)
    {
        Bounds? box = null;
        foreach (var part in parts)
        {
            if (part is { IsRunning: true })
                box = box?.Including(part.Bounds) ?? part.Bounds;
        }
        if (box is not { } whole || camera is null || !camera.Sees(whole))
            return;
        var half = whole.Size / 2 * new Vector3(Fullness, 1, Fullness);
        screens.Add(Bounds.Around(whole.Center, half * 2));
    }

    private bool IsScreened(Vector3 eye, Vector3 point)
    {
        var ray = point - eye;
        foreach (var box in Screens())
        {
            if (!box.Contains(point) && Hits(eye, ray, box))
                return true;
        }
        return false;
    }

    /// <summary>Whether the line from a point along a ray, short of its end, passes through a box.</summary>
    private static bool Hits(Vector3 from, Vector3 ray, Bounds box)
    {
        float enter = 0,
            leave = 0.98f;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = from[axis],
                step = ray[axis];
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < box.Min[axis] || start > box.Max[axis])
                    return false;
                continue;
            }
            float near = (box.Min[axis] - start) / step,
                far = (box.Max[axis] - start) / step;
            if (near > far)
                (near, far) = (far, near);
            (enter, leave) = (MathF.Max(enter, near), MathF.Min(leave, far));
            if (enter > leave)
                return false;
        }
        return true;
    }
}
