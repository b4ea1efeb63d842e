namespace Crumbfall.Game;

/// <summary>
/// Watches the finger: its first move sets the legs going, and lifting it throws or lets the creature rest.
/// </summary>
public sealed class Controls : Component
{
    public static Controls self;

    public bool active;

    /// <summary>The next move of the finger starts the walk animation.</summary>
    public bool started;
    public bool isTouching;

    private bool ShouldStartWalking => started && !Player.self.pickup.isBeingHeld;

    protected override void OnCreate() => self = this;

    protected override void OnFrame()
    {
        if (!active)
            return;
        switch (App.Pointer.Phase)
        {
            case TouchPhase.Began:
                started = isTouching = true;
                break;
            // Unlike a finger, a mouse can lean on the stick without ever trembling.
            case TouchPhase.Stationary when ShouldStartWalking && PlayerMovement.self.Lean != Vector3.Zero:
            case TouchPhase.Moved when ShouldStartWalking:
                StartWalking();
                break;
            case TouchPhase.Ended:
                LetGo();
                break;
        }
    }

    public void Enable() => active = started = true;

    public void Disable() => active = false;

    public void ResetTouchSoTheWalkAnimationWillPlay() => started = true;

    public void ClearTouchSoTheWalkAnimationDoesNotAutoPlay() => started = false;

    private void StartWalking()
    {
        started = false;
        isTouching = true;
        PlayerMovement.self.StopMovingWithPlatform();
        Player.self.animations.PlayActive();
    }

    private void LetGo()
    {
        var player = Player.self;
        bool instantThrow = GameSettings.self.instantThrow;
        if (player.pickup.isHolding && !instantThrow)
        {
            player.pickup.Throw();
        }
        else if (player.pickup.NotInvolvedInThrowing() && !(instantThrow && player.animations.midFlipAnimation))
        {
            isTouching = false;
            player.animations.PlayIdle();
        }

        if (PlayerMovement.self.onMovingPlatform)
            PlayerMovement.self.MoveWithPlatform();
        else
            PlayerMovement.self.StopMovingWithPlatform();
    }
}
