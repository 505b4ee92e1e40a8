namespace PancakeDays.Game.Controllers;

/// <summary>
/// Leading the player through the tutorial: the spotlight cuts a hole around each highlighted button and the
/// finger points at the newest one; a click on any highlighted button retires the oldest highlight.
/// </summary>
public sealed partial class GameController
{
    private const float HighlightSoftSmoothness = 0.6f;
    private const float HighlightSharpSmoothness = 0.02f;
    private const float HighlightSeconds = 0.6f;

    private Tween? smoothnessTween;

    /// <summary>Adds the target (which carries a button) to the tutorial queue and points at it.</summary>
    public void HighlightTutorialTarget(SceneObject target)
    {
        tutorialBG.GameObject.SetActive(true);
        var h = target.GetComponent<TutorialHighlight>() ?? target.AddComponent<TutorialHighlight>();
        h.tutorialFade ??= tutorialBG;
        tutorialHighlights.Add(h);
        h.Enabled = true;
        if (h.IsActiveAndEnabled)
        {
            // Already enabled (highlighted before): make sure its hole is in; a hole already there is ignored.
            h.tutorialFade.AddHole(h.GetHole());
        }

        var button = target.GetComponent<Button>();
        if (button != null)
        {
            // One listener per button, however often it is queued.
            button.OnClick.RemoveListener(OnTutorialTargetClicked);
            button.OnClick.AddListener(OnTutorialTargetClicked);
        }
        else
        {
            Log.Warning($"Tutorial: '{target.Name}' has no button, so it cannot be clicked through the spotlight");
        }

        tutorialFinger.SetParent(target, keepWorldPosition: false);
        tutorialFinger.Rect.LocalPosition = Vector3.Zero;
        tutorialFinger.SetActive(true);

        smoothnessTween?.Kill();
        SetTutorialSmoothness(HighlightSoftSmoothness);
        smoothnessTween = this.TweenFloat(tutorialBG.GetSmoothness, SetTutorialSmoothness, HighlightSharpSmoothness, HighlightSeconds)
            .SetEase(Ease.Linear);
    }

    /// <summary>Retires the oldest live highlight; with none left the spotlight and the finger go away.</summary>
    public void OnTutorialTargetClicked()
    {
        DropGoneHighlights();
        if (tutorialHighlights.Count > 0)
        {
            var h = tutorialHighlights[0];
            tutorialHighlights.RemoveAt(0);

            // The same target queued again keeps its hole and its listener until its last entry retires.
            if (!tutorialHighlights.Contains(h))
            {
                h.Enabled = false;
                h.GetComponent<Button>()?.OnClick.RemoveListener(OnTutorialTargetClicked);
            }
        }

        if (tutorialHighlights.Count == 0)
        {
            HideTutorial();
        }
    }

    public void SetTutorialSmoothness(float value) => tutorialBG.SetSmoothness(value);

    // Runs before the frame's deferred destroys: a highlighted target on its way out gives the finger back
    // first and leaves the queue, so the spotlight never stays up with nothing to press.
    protected override void LateUpdate()
    {
        if (tutorialBG == null || tutorialFinger == null)
        {
            return;
        }

        var dropped = DropGoneHighlights();
        if (tutorialFinger.Parent != tutorialBG.GameObject && IsGoing(tutorialFinger.Parent))
        {
            if (tutorialHighlights.Count > 0)
            {
                tutorialFinger.SetParent(tutorialHighlights[^1].GameObject, keepWorldPosition: false);
                tutorialFinger.Rect.LocalPosition = Vector3.Zero;
            }
            else
            {
                HideTutorial();
            }
        }

        if (dropped && tutorialHighlights.Count == 0)
        {
            HideTutorial();
        }
    }

    private void HideTutorial()
    {
        tutorialBG.GameObject.SetActive(false);
        tutorialFinger.SetActive(false);
        tutorialFinger.SetParent(tutorialBG.GameObject, keepWorldPosition: false);
    }

    private bool DropGoneHighlights() => tutorialHighlights.RemoveAll(h => h.IsDestroyed || IsGoing(h.GameObject)) > 0;

    // Destroyed, or to be destroyed at the end of this frame with an ancestor.
    private static bool IsGoing(SceneObject? o)
    {
        for (var p = o; p != null; p = p.Parent)
        {
            if (p.IsDestroyed || p.IsDestroyQueued)
            {
                return true;
            }
        }

        return false;
    }
}
