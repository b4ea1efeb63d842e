namespace Crumbfall.Game;

/// <summary>A growth scheme in which every bite adds a little size and widens the view.</summary>
public sealed class Player_GradualGrowth : Component
{
    public static Player_GradualGrowth self;

    public SceneObject objectToScale;
    public float amountToScale;
    public float camZoonRate;

    public void Grow()
    {
        objectToScale.LocalScale = new Vector3(objectToScale.LocalScale.X + amountToScale);
        Camera.Main!.FieldOfView += camZoonRate;
    }

    protected override void OnCreate() => self = this;
}
