namespace Crumbfall.Game;

/// <summary>Drives a model that bites on a second animator layer and has no reactions.</summary>
public sealed class BabyAnimations : AvatarAnimations
{
    public override void PlayIdle() => main.Play("idle");

    public override void PlayWalk() => main.Play("walk");

    protected override void StartBiting() => main.Play("Arms.bight", layer: 1);

    protected override void StopBiting() => main.SetTrigger("walk");
}
