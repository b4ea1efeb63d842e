namespace Crumbfall.Game;

/// <summary>The two places in a screen's object list that belong to one joystick each.</summary>
internal readonly record struct JoystickSlots(int Floating, int Dynamic)
{
    public static JoystickSlots Tutorial => new(Floating: 1, Dynamic: 3);

    public SceneObject? Chosen(List<SceneObject> screen) => Pick(screen, Floating, Dynamic);

    public SceneObject? Unused(List<SceneObject> screen) => Pick(screen, Dynamic, Floating);

    private static SceneObject? Pick(List<SceneObject> screen, int ifFloating, int ifDynamic) =>
        (JoystickKind)JoystickManager.self.id switch
        {
            JoystickKind.Floating => screen[ifFloating],
            JoystickKind.Dynamic => screen[ifDynamic],
            _ => null,
        };
}
