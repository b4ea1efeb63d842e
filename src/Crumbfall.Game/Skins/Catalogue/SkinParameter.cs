namespace Crumbfall.Game;

/// <summary>The catalogue of every skin, in shop order, with the shop's prices. It is only ever read.</summary>
public sealed class SkinParameter
{
    public List<Skin> skins = [];
    public List<int> RandomSkinCost = [];
    public int RVCurrencyGain;

    /// <summary>One entry. Its id is the skin's name, which is also the key of its stored unlock flag.</summary>
    public sealed class Skin
    {
        public bool defaultSkin;
        public bool unlocked;
        public bool available = true;
        public bool isNew;
        public bool isGolden;
        public string id = "";
        public Sprite? icon;
        public Sprite? lockedIcon;
        public SkinType skinType;
        public float IconSize = 256;
        public Vector2 IconShopPosition;
        public int RVNeeded;
        public int CurrentRV;
        public string AchievementID = "";

        public bool IsWonByVideos => skinType is SkinType.RV or SkinType.RV2;
        public bool IsWonByChallenge => skinType is SkinType.ACHIEVEMENT or SkinType.ACHIEVEMENT2;

        public Skin Copy() => (Skin)MemberwiseClone();
    }
}
