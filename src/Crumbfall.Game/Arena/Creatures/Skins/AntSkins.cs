namespace Crumbfall.Game;

/// <summary>
/// Dresses a creature's groups of body parts in a skin. An opponent picks its own when it first runs.
/// </summary>
public sealed class AntSkins : Component
{
    /// <summary>Which of the body's renderers pulses in the tutorial.</summary>
    public const int BackPlate = 2;

    private const int PulseSteps = 20;

    public AntSkin activeSkin;
    public MeshRenderer? skinnedMeshRenderer;
    public List<MeshRenderer> bodyRends = [];
    public List<MeshRenderer> pincerRends = [];
    public List<MeshRenderer> legRends = [];
    public List<MeshRenderer> antennaRends = [];
    public List<MeshRenderer> eyeRends = [];
    public List<MeshRenderer> pupilRends = [];
    public List<MeshRenderer> headRends = [];
    public List<MeshRenderer> dotRends = [];
    public List<MeshRenderer> underbellyRends = [];
    public List<MeshRenderer> clawSegmentRends = [];
    public List<MeshRenderer> freckleRends = [];
    public List<MeshRenderer> clawShadeRends = [];
    public MeshRenderer? hatRend;
    public bool doNotRecolor;
    public Vector3 eyeRotation;
    public Color ogColor;
    public Color flashColor;
    public string prevName = "";

    public void SetSkin(AntSkin skin)
    {
        Wear(!doNotRecolor && GameSettings.self.outlinePlayer ? skin.outlinedVersion : skin);
        ColorScore();
        if (skin == ColorManager.self.tutorialSkin)
            MarkBackside(skin);
    }

    /// <summary>A random skin of this opponent's kind.</summary>
    public void SetSkin()
    {
        var skin = ColorManager.self.GetARandomSkin(Get<Ant>().type);
        Wear(GameSettings.self.outlineAnts ? skin.outlinedVersion : skin);
        ColorScore();
    }

    /// <summary>A rough preview for authoring, which needs no running game.</summary>
    public void SetSkin(AntSkin skin, string runInEditor)
    {
        activeSkin = skin;
        Dress(bodyRends, skin.skinColor);
        Dress(pincerRends, skin.pincerColor);
        Dress(eyeRends, skin.eyeColor);
        Dress(pupilRends, skin.pupilColor);
        skinnedMeshRenderer?.Material = skin.skinColor;
    }

    /// <summary>A skin from the set chosen on the marketing panel, or any of its kind if none was chosen.</summary>
    public void SetSkinForMarketingBuild()
    {
        var panel = ZorvalMarketingBuildManager.self;
        var chosen = Get<Ant>().type switch
        {
            "shiba" => panel.aiActiveDogSkins,
            "piglet" => panel.aiActivePigSkins,
            "gator" => panel.aiActiveGatorSkins,
            "turtle" => panel.aiActiveTurtleSkins,
            _ => null,
        };
        if (chosen is { Count: > 0 })
            SetSkin(Chance.Pick(chosen));
        else
            SetSkin();
    }

    /// <summary>Puts on exactly this skin and touches nothing but the model.</summary>
    public void Wear(AntSkin skin)
    {
        SetSkin(skin, runInEditor: "");
        Dress(legRends, skin.legColor);
        Dress(antennaRends, skin.antennaColor);
        Dress(underbellyRends, skin.underBellyColor);
        Dress(clawSegmentRends, skin.clawSegmentColor);
        Dress(freckleRends, skin.freckleColor);
        Dress(clawShadeRends, skin.clawShadeColor);
        hatRend?.Mesh = skin.hat;
        if (skin.dotsMat is { } dots)
            Dress(dotRends, dots);
        if (skin.headColor is { } head)
            Dress(headRends, head);
    }

    public Color GetActiveColor() => activeSkin.color;

    public void MakeEyesFaceTheCamera()
    {
        foreach (var eye in eyeRends)
            eye.Owner.LocalAngles = eyeRotation;
    }

    /// <summary>The head, the dots and a skinned mesh keep theirs.</summary>
    public void DisableAllShadows()
    {
        List<MeshRenderer> parts =
        [
            .. bodyRends,
            .. pincerRends,
            .. legRends,
            .. antennaRends,
            .. eyeRends,
            .. pupilRends,
            .. underbellyRends,
            .. clawSegmentRends,
            .. freckleRends,
            .. clawShadeRends,
        ];
        foreach (var part in parts)
            part.CastsShadows = false;
    }

    public void PulseBackside() => Run(Pulse());

    /// <summary>Fades the back plate to the body's colour and back, without end.</summary>
    public IEnumerable<Wait> Pulse()
    {
        while (true)
        {
            foreach (var wait in FadeBackPlate(ogColor))
                yield return wait;
            yield return Wait.Seconds(0.05f);
            foreach (var wait in FadeBackPlate(flashColor))
                yield return wait;
        }
    }

    /// <summary>Called as the player dies; the skin stays as it is.</summary>
    public void PulseWhite() { }

    /// <summary>Authoring aid: makes the legs that have no mesh easy to find.</summary>
    public void MarkLegsAsMissing()
    {
        foreach (var leg in legRends.Where(leg => leg.Mesh is null))
        {
            if (prevName.Length == 0)
                prevName = leg.Owner.Name;
            leg.Owner.Name = "THIS LEG IS MISSING";
        }
    }

    public void CorrectLegs()
    {
        if (prevName.Length > 0)
            legRends.ForEach(leg => leg.Owner.Name = prevName);
    }

    protected override void OnFirstFrame()
    {
        if (Owner.Name.Contains("Player") || doNotRecolor)
            return;

        if (!Tutorial.self.TutorialCompleted())
            SetSkin(ColorManager.self.tutorialSkin);
        else if (GameSettings.self.isZorvalMarketingBuild)
            SetSkinForMarketingBuild();
        else
            SetSkin();
    }

    private static void Dress(List<MeshRenderer> group, Material material)
    {
        foreach (var part in group)
            part.Material = material;
    }

    private void ColorScore()
    {
        var score = Owner.Find<Ant>()?.score ?? Player.self?.score;
        score?.scoreHolderColor = activeSkin.color;
    }

    private void MarkBackside(AntSkin tutorialSkin)
    {
        activeSkin.backColor.Color = ColorManager.self.tutorialBacksideColor;
        bodyRends[BackPlate].Material = activeSkin.backColor;
        ogColor = activeSkin.skinColor.Color;
        flashColor = tutorialSkin.backColor.Color;
        PulseBackside();
    }

    private IEnumerable<Wait> FadeBackPlate(Color target)
    {
        var step = (activeSkin.backColor.Color.ToVector() - target.ToVector()) with { W = 0 } / PulseSteps;
        for (int i = 0; i < PulseSteps; i++)
        {
            activeSkin.backColor.Color = Color.From(activeSkin.backColor.Color.ToVector() - step);
            yield return Wait.Seconds(0.01f);
        }
    }
}
