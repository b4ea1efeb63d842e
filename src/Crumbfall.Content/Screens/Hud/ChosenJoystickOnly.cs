namespace Crumbfall.Content.Screens;

/// <summary>Switches a joystick's area off unless it is the kind that the player has chosen.</summary>
internal sealed class ChosenJoystickOnly : Component
{
    protected override void OnCreate()
    {
        if ((int)Get<Joystick>().Kind != JoystickManager.self.id)
            Owner.SetActive(false);
    }
}
