namespace Crumbfall.Game;

/// <summary>A page of skins won by challenges, which shows the challenge of the selected one.</summary>
public sealed class SkinShopAchievementGrid : SkinShopGrid
{
    public SkinShopChallengeLayout SkinShopChallengeLayout;

    public override void Refresh(string selectedId)
    {
        base.Refresh(selectedId);
        var selected = Contains(selectedId) ? InventoryManager.instance.GetSkinOwnOrNot(selectedId) : null;
        SkinShopChallengeLayout.RefreshChallenge(
            selected is null ? null : Challenges.self.GetChallenge(selected.AchievementID)
        );
    }
}
