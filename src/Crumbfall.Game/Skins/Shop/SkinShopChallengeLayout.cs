namespace Crumbfall.Game;

/// <summary>The panel that names a skin's challenge and shows how far it has come.</summary>
public sealed class SkinShopChallengeLayout : Component
{
    public Text TextChallenge;
    public SceneObject JaugeParent;
    public Image JaugeFill;
    public Text Counter;
    public SceneObject PlaceholderText;

    public void RefreshChallenge(Challenge? challenge)
    {
        JaugeParent.SetActive(challenge is not null);
        PlaceholderText.SetActive(challenge is null);
        TextChallenge.Value = challenge?.challengeName ?? "";
        if (challenge is null)
            return;
        JaugeFill.FillAmount = (float)challenge.progress / challenge.maxProgress;
        Counter.Value = challenge.GetProgressString();
    }
}
