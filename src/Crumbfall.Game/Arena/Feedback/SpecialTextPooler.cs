/*
 * Takes score texts from a pool and ties each to the anchor that Config looked up.
 */
namespace Crumbfall.Game;

/// <summary>Hands out <see cref="SpecialText"/>s at the anchor above the player.</summary>
public sealed class SpecialTextPooler : Component
{
    public static SpecialTextPooler self;

    public SceneObject specialScoreText;
    public List<SceneObject> specialScoreTexts = [];
    public SceneObject? player;

    public void Config() => player = AnchoredText.FindAnchor();

    public SceneObject GetSpecialScoreObj()
    {
        // Without an anchor the text appears at the pooler's own position.
        var taken = Pool.Take(specialScoreTexts, specialScoreText, (player ?? Owner).Position, Owner);
        // Set on each take, because a reused text may still hold an earlier anchor.
        taken.Get<SpecialText>().player = player;
        return taken;
    }

    protected override void OnCreate() => self = this;
}
