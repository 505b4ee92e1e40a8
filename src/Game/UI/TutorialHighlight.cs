namespace PancakeDays.Game.UI;

/// <summary>On a target: cuts a hole around it in the spotlight while enabled.</summary>
public sealed class TutorialHighlight : Component
{
    /// <summary>The overlay to cut the hole in; found in the scene when the template leaves it unset.</summary>
    public TutorialFadeImage? tutorialFade;

    /// <summary>Made on first need and kept.</summary>
    public SpotlightHole? hole;

    /// <summary>The hole around this object: its UI rectangle (every object here has one), following it every frame.</summary>
    public SpotlightHole? GetHole()
    {
        hole ??= new RectTransformSpotlightHole(Rect, isDynamic: true);
        return hole;
    }

    protected override void Awake()
    {
        tutorialFade ??= Stage?.FindObjectOfType<TutorialFadeImage>();
        if (Enabled && GameObject.ActiveInHierarchy && tutorialFade != null)
        {
            tutorialFade.AddHole(GetHole());
        }
    }

    protected override void OnEnable() => tutorialFade?.AddHole(GetHole());

    protected override void OnDisable() => tutorialFade?.RemoveHole(hole);

    protected override void OnDestroy() => tutorialFade?.RemoveHole(hole);
}
