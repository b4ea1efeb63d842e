namespace Crumbfall.Game;

/// <summary>How a skin is won in the shop: for coins in three price tiers, by videos, or by a challenge.</summary>
public enum SkinType
{
    COINS_RANDOM,
    COINS_RANDOM2,
    COINS_RANDOM3,
    RV,
    RV2,
    ACHIEVEMENT,
    ACHIEVEMENT2,
}
