namespace Crumbfall.Game;

/// <summary>Swings a pivot about its z axis, from one angle to another and back.</summary>
public sealed class PendulemMotion : Component
{
    public SceneObject pivot;
    public float speed = 0.5f;
    public bool move = true;
    public float startAngle = -50;
    public float endAngle = 50;

    /// <summary>How fast the swing's own time runs; 0 holds it still.</summary>
    public float dir;
    public float fTimer;

    protected override void OnFrame()
    {
        if (!move)
            return;
        float swing = (MathF.Sin(fTimer * speed - MathF.PI / 2) + 1) / 2;
        pivot.LocalAngles = new Vector3(0, 0, float.Lerp(startAngle, endAngle, swing));
        fTimer += Time.Delta * dir;
    }
}
