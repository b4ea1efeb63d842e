/*
 * Keeps an opponent fed in a loop of orders: BeginTask chooses a food and sends movement there,
 * and ContinueTask bites the piece in dest and picks the next from the same heap. When the heap
 * runs low the search turns to other food nearby, and failing that the opponent is asked for a new
 * task. StopTask withdraws both the target and any order still waiting.
 */
namespace Crumbfall.Game;

/// <summary>Walks to food and eats through it piece by piece, or wanders when there is none.</summary>
public sealed class AntTask_Gather : Component
{
    private const string ToPiece = "shattered piece";
    private const int MostDraws = 100;
    private const int PiecesNotWorthStayingFor = 25;
    private const float SameHeapDistance = 5;
    private const float NearbyDistance = 20;

    public Ant ant;
    public NavigationMovement movement;

    /// <summary>The food or the piece being walked to.</summary>
    public SceneObject? dest;
    /// <summary>
    /// Outlives dest: StopTask leaves it set, so the next search still knows which heap was last
    /// eaten from.
    /// </summary>
    public ShredableObject? shredableObj;

    private static IReadOnlyList<SceneObject> LandedFood => ShredableObjects.self.Owner.Children;

    protected override void OnCreate() => ant ??= Owner.Ancestor(1).Get<Ant>();

    public void BeginTask()
    {
        if (dest.Exists())
        {
            shredableObj = dest.Find<ShredableObject>();
            SetDest();
        }
        else if (DrawFood() is { } food)
        {
            dest = food.Owner;
            shredableObj = food;
            SetDest("resource");
        }
        else
        {
            ant.throwTask.FindRandomPointOfInterest();
        }
    }

    public void BeginTask(SceneObject t)
    {
        dest = t;
        BeginTask();
    }

    public void ContinueTask()
    {
        if (dest.Exists())
            dest.Find<ShatteredPiece>()?.OnPlayerCollision(Who.Opponent);
        dest = null;

        // A heap of 26 pieces still yields a next one; at 25 it is given up and dest stays null.
        if (shredableObj is { IsDestroyed: false, depleted: false, rbCount: > PiecesNotWorthStayingFor })
            dest = Chance.Pick(shredableObj.rbs);
        if (dest.Exists())
            After(0.01f, SetDest);
        else
            CheckForNearbyResouces();
    }

    public void CheckForNearbyResouces()
    {
        ShredableObject? nearest = null;
        float best = float.MaxValue;
        for (int i = 0; i < LandedFood.Count; i++)
        {
            var food = FoodOf(LandedFood[i]);
            float distance = Vector3.Distance(Owner.Position, food.Owner.Position);
            // With food at 4, 12 and 18, the first is too close to count as another heap and 12
            // wins; a lone food at 26 lies beyond NearbyDistance and leads to a new task.
            if (IsWorthAWalk(food) && distance > SameHeapDistance && distance < best)
                (nearest, best) = (food, distance);
        }

        if (nearest is not null && best <= NearbyDistance)
            BeginTask(nearest.Owner);
        else
            ant.GetANewTask();
    }

    public void SetDest() => SetDest(ToPiece);

    public void SetDest(string type) => movement.SetDest(dest, type);

    public void StopTask()
    {
        // An order still waiting from ContinueTask could switch the agent back on after the stop,
        // even with dest null.
        Cancel(SetDest);
        movement.Stop();
        dest = null;
    }

    private static ShredableObject FoodOf(SceneObject root) => root.Get<ObjectManager>().shredableObj;

    /// <summary>
    /// Not the leftovers just given up on: were they the only food, the opponent would stand on them for ever.
    /// </summary>
    private bool IsWorthAWalk(ShredableObject food) =>
        !food.depleted && (food != shredableObj || food.rbCount > PiecesNotWorthStayingFor);

    /// <summary>The tutorial's food is all for the player.</summary>
    private ShredableObject? DrawFood()
    {
        if (LandedFood.Count == 0 || !Tutorial.self.TutorialCompleted())
            return null;
        // Draws are random and may repeat, so the cap ends the search when nothing is worth a
        // walk; null makes BeginTask wander.
        for (int i = 0; i < MostDraws; i++)
        {
            var food = FoodOf(Chance.Pick(LandedFood));
            if (IsWorthAWalk(food))
                return food;
        }
        return null;
    }
}
