/*
 * Builds the announcements (size up, kill, win) and the counters (rolling score, special score)
 * and hands them to WorldTexts and SpecialTextPooler, which show them during play. Each has a root
 * that carries the animator and faces the camera, and below it a child that the clips scale, move
 * and turn, with the label inside. The clips are shared, and the idle state of both kinds keeps
 * the text at scale zero.
 */
using static Crumbfall.Platform.Animation.Easing;

namespace Crumbfall.Content.Feedback;

/// <summary>The words and numbers that pop up above the player.</summary>
internal static class FloatingTexts
{
    /// <summary>
    /// The clips find their target by this name, and AddPop gives it to the child, so both must use
    /// the constant.
    /// </summary>
    private const string Pop = "pop";
    private const float Enlargement = 1.45f;

    private static readonly AnimationClip Hidden = new AnimationClip(0).Scale(Pop, _ => 0);

    /// <summary>
    /// The wobble is multiplied by a factor that falls to zero at the end, so the text finishes
    /// upright.
    /// </summary>
    private static readonly AnimationClip Flourish = new AnimationClip(0.65f)
        .Scale(Pop, Motions.ComeAndGo(0.2f, 0.85f))
        .Move(Pop, t => new Vector3(0, 2.5f * Out(t), 0))
        .Turn(Pop, t => new Vector3(0, 0, 9 * Swing(t, 3) * In(1 - t)));

    /// <summary>
    /// The speeds stretch the 0.65 second flourish: at 0.5 it takes 1.3 seconds, at 0.4 about 1.6.
    /// </summary>
    private static readonly AnimatorController Announcement = new(
        new AnimatorState("idle", Hidden),
        new AnimatorState("size up", Flourish) { Speed = 0.5f },
        new AnimatorState("kill streak", Flourish) { Speed = 0.4f }
    );

    /// <summary>
    /// OutBack shoots a little past full size before it settles there.
    /// </summary>
    private static readonly AnimationClip PopUp = new AnimationClip(0.15f).Scale(Pop, OutBack);

    private static readonly AnimatorController Counting = new(
        new AnimatorState("idle", Hidden),
        new AnimatorState("pop up", PopUp),
        new AnimatorState(
            "pop down",
            new AnimationClip(0.3f).Scale(Pop, t => 1 - In(t)).Move(Pop, t => new Vector3(0, 2 * t, 0))
        )
    );

    /// <summary>
    /// The empty path means the animator's own object. Its idle clip sets nothing, so the text
    /// rests at its normal size.
    /// </summary>
    private static readonly AnimatorController Pulsing = new(
        new AnimatorState("idle", new AnimationClip(0)),
        new AnimatorState("pulse", new AnimationClip(0.3f).Scale("", t => 1 + 0.6f * Hump(t)))
    );

    public static void Build(SceneParts scene)
    {
        var home = scene.World.AddChild("world texts");
        var texts = scene.Place<WorldTexts>();
        texts.sizeUpText = Announce(home, "size up text", "size up!", 22, Colors.Butter, height: 5.5f);
        texts.killText = Announce(home, "kill text", "", 18.5f, Colors.Butter, height: 10);
        // Placed under the same child as the kill text, so it pops, rises and wobbles with it.
        texts.killText.leftText = texts
            .killText.Owner.Child(Pop)
            .WorldLabel("left", "", 12, Colors.White)
            .At(0.5f, -0.4f);

        // The last kill's text would lie under the headline of the win.
        Presence.Of(texts.killText.Owner, () => !GameManager.self.gameOver);
        texts.onWinText = Announce(home, "win text", "winner!", 24, Colors.Gold, height: 5.5f);

        var rolling = texts.rollingScoreText = Count(home.AddChild("rolling text"), scene.The<RollingText>());
        // This second animator sits on the label, inside the part that pops, so a pulse and a pop
        // scale different objects and can overlap.
        rolling.metaAnim = rolling.text.Owner.Add(new Animator(Pulsing));

        // The root is not added to the scene: it is the template that the pooler receives.
        var special = Count(new SceneObject("special text"), new SpecialText());
        scene.Place<SpecialTextPooler>().specialScoreText = special.Owner;

        // Waits until the scene is built, because the tiers are read from SizeManager, which other
        // code fills. All three announcements then share one collection of sizes.
        scene.WhenBuilt(() =>
        {
            var sizes = scene.The<SizeManager>().sizes.ConvertAll(tier => tier.worldTextSize);
            texts.sizeUpText.sizes = texts.killText.sizes = texts.onWinText.sizes = sizes;
        });
    }

    /// <param name="height">Above the anchor: enough for its lowest line to clear the crown.</param>
    private static WorldText Announce(
        SceneObject home,
        string name,
        string words,
        float points,
        Color color,
        float height
    )
    {
        var root = home.AddChild(name);
        var pop = AddPop(root, new Vector2(0, height));
        var sparks = pop.AddChild("sparks");
        // One spark to the upper left and a smaller one to the lower right. They start hidden, and
        // the WorldText gets their parent in its objs.
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(-5.4f, 1.3f, 1.7f), (5.6f, -0.9f, 1.3f)])
            sparks.Icon("spark", Icons.Spark, size).AlwaysOnTop().At(x, y);

        return root.Add(
            new WorldText
            {
                anim = root.Add(new Animator(Announcement)),
                clip = Flourish,
                text = pop.WorldLabel("text", words, points, color),
                objs = [sparks.Hidden()],
            }
        );
    }

    /// <summary>
    /// Fills in the counter before attaching it to the root. The type parameter lets callers keep
    /// the concrete type that their field needs.
    /// </summary>
    private static T Count<T>(SceneObject root, T counter)
        where T : PopUpText
    {
        counter.text = AddPop(root, new Vector2(6.5f, -2.5f)).WorldLabel("text", "", 17, Colors.Butter).Turned(8);
        counter.anim = root.Add(new Animator(Counting));
        counter.clip = PopUp;
        return root.Add(counter);
    }

    /// <summary>
    /// Turns the root to the camera's angles first, so the offset runs along the screen's right and
    /// up, not the world's.
    /// </summary>
    private static SceneObject AddPop(SceneObject root, Vector2 offset)
    {
        root.LocalAngles = CameraRig.Angles;
        var pop = root.AddChild(Pop, new Vector3(offset, 0));
        pop.LocalScale = new Vector3(Enlargement);
        return pop;
    }
}
