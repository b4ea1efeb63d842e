namespace Crumbfall.Game;

/// <summary>Passes a creature's animation requests, by key, to the component that knows its type of model.</summary>
public sealed class AlternativeAnimationSystem : Component
{
    private const float DogFlipDelay = 0.1f;

    /// <summary>"baby", "dog", "boar" or "gator". With anything else, requests do nothing.</summary>
    public string avatarType = "";
    public BabyAnimations? babyAnimations;
    public DogAnimations? dogAnimations;
    public BoarAnimations? boarAnimations;
    public GatorAnimations? gatorAnimations;

    private AvatarAnimations? Avatar =>
        avatarType switch
        {
            "baby" => babyAnimations,
            "dog" => dogAnimations,
            "boar" => boarAnimations,
            "gator" => gatorAnimations,
            _ => null,
        };

    private FourLeggedAnimations? FourLegged => Avatar as FourLeggedAnimations;

    public void Play(string key)
    {
        // csharpier-ignore
        switch (key)
        {
            case "idle": PlayIdle(); break;
            case "walk": PlayWalk(); break;
            case "stop walking": StopWalking(); break;
            case "walk bight": PlayBight(); break;
            case "stop bight": StopBight(); break;
            case "instant throw": PlayInsantThrow(); break;
            case "parry": PlayParry(); break;
            case "squish": PlaySquish(); break;
            case "tumble": PlayTumble(); break;
            case "stunned": PlayStunned(); break;
            case "stunned to idle": PlayStunnedToIdle(); break;
            case "dance": PlayDance(); break;
            case "pickup": PlayPickUp(); break;
            case "throw": PlayThrow(); break;
        }
    }

    public void PlayIdle() => Avatar?.PlayIdle();

    public void PlayWalk() => Avatar?.PlayWalk();

    public void StopWalking() => Avatar?.StopWalking();

    public void PlayBight() => Avatar?.PlayBight();

    /// <summary>The player's animal stands still after its last bite if the finger has been lifted meanwhile.</summary>
    public void StopBight()
    {
        if (FourLegged is not null && !Owner.Has<Ant>() && !Controls.self.isTouching)
            StopWalking();
        else
            Avatar?.StopBight();
    }

    /// <summary>Ends the eating and leaves the pose as it is.</summary>
    public void ForgetBight() => Avatar?.isEating = false;

    public void PlayInsantThrow() => FourLegged?.PlayInstantThrow();

    public void PlayParry() => FourLegged?.PlayParry();

    public void PlaySquish() => FourLegged?.PlaySquish();

    public void PlayTumble() => FourLegged?.PlayTumble();

    public void PlayStunned() => FourLegged?.PlayStunned();

    public void PlayStunnedToIdle() => FourLegged?.PlayStunnedToIdle();

    public void PlayDance() => FourLegged?.PlayDance();

    public void PlayPickUp() => FourLegged?.PlayPickUp();

    public void PlayThrow() => FourLegged?.PlayThrow();

    public Animator? GetMainAnim() => Avatar?.main;

    /// <summary>The share of the instant throw's clip that the flip lasts.</summary>
    public float GetInstantFlipSpeed() => avatarType == "baby" ? 1 : 0.5f;

    /// <summary>Seconds from the player's grab to the instant throw.</summary>
    public float GetFlipDelay() => avatarType == "dog" ? DogFlipDelay : 0;
}
