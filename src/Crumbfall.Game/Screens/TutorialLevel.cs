/*
 * On creation, puts its hint into UIManager's step 1 list and replaces Tutorial's colliders. Both
 * managers must have set self before, and the list must already reach LevelHintSlot, since the
 * slot is assigned and not added.
 */
namespace Crumbfall.Game;

/// <summary>Hands the tutorial level's own hint, zones and walls to the <see cref="Tutorial"/>.</summary>
public sealed class TutorialLevel : Component
{
    public SceneObject tutorialStep2;
    public SceneObject step1Collider;
    public SceneObject step2Collider;
    public SceneObject step3CollderDoNotMoveForward;
    public SceneObject step1CollderDoNotMoveForward;

    protected override void OnCreate()
    {
        UIManager.self.tutorialStep1Objs[UIManager.LevelHintSlot] = tutorialStep2;
        Tutorial.self.stepColliders =
        [
            step1Collider,
            step2Collider,
            step3CollderDoNotMoveForward,
            step1CollderDoNotMoveForward,
        ];
    }
}
