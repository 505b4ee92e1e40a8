namespace PancakeDays.Game.Controllers;

/// <summary>
/// Leading the player through the tutorial: the spotlight cuts a hole around each highlighted button and the
/// finger points at the newest one; a click on any highlighted button retires the oldest highlight.
/// The spotlight never blocks the screen: it is up only while at least one queued target can be pressed, and
/// a panel opened over a target lets the spotlight wait underneath until it closes.
/// </summary>
public sealed partial class GameController
{
    private const float HighlightSoftSmoothness = 0.6f;
    private const float HighlightSharpSmoothness = 0.02f;
    private const float HighlightSeconds = 0.6f;

    // How far the finger reaches out beside its target, canvas units.
    private const float FingerReach = 200f;

    private Tween? smoothnessTween;

    /// <summary>
    /// Adds the target (which carries a button) to the tutorial queue and points at it. A target already queued
    /// gets no second entry; a target that is not shown is not queued (its spotlight would have no hole to press).
    /// </summary>
    public void HighlightTutorialTarget(SceneObject target)
    {
        if (IsGoing(target) || !IsShownByOwnFlags(target))
        {
            Log.Warning($"Tutorial: '{target.Name}' is not shown, so the tutorial does not point at it");
            return;
        }

        var h = target.GetComponent<TutorialHighlight>() ?? target.AddComponent<TutorialHighlight>();
        if (tutorialHighlights.Contains(h))
        {
            return;
        }

        tutorialBG.GameObject.SetActive(true);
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

        PlaceFinger(target);
        tutorialFinger.SetActive(true);

        smoothnessTween?.Kill();
        SetTutorialSmoothness(HighlightSoftSmoothness);
        smoothnessTween = this.TweenFloat(tutorialBG.GetSmoothness, SetTutorialSmoothness, HighlightSharpSmoothness, HighlightSeconds)
            .SetEase(Ease.Linear);
    }

    /// <summary>Retires the oldest live highlight; with none left the spotlight and the finger go away.</summary>
    public void OnTutorialTargetClicked()
    {
        DropGoneHighlights(includeHidden: false);
        if (tutorialHighlights.Count > 0)
        {
            Retire(tutorialHighlights[0]);
        }

        if (tutorialHighlights.Count == 0)
        {
            HideTutorial();
        }
    }

    public void SetTutorialSmoothness(float value) => tutorialBG.SetSmoothness(value);

    /// <summary>
    /// A queued target the player can press now: shown (active, not faded out), not covered by a panel opened
    /// after its own, and its button takes input.
    /// </summary>
    public bool IsLiveTutorialTarget(TutorialHighlight h)
    {
        var o = h.GameObject;
        if (h.IsDestroyed || IsGoing(o) || !o.ActiveInHierarchy || IsFadedOut(o) || IsCoveredByLaterPanel(o))
        {
            return false;
        }

        return o.GetComponent<Button>() is { Enabled: true } button && button.IsInteractable() && BlocksRaycasts(o);
    }

    // Runs before the frame's deferred destroys: a target on its way out, hidden or disabled leaves the queue,
    // and the overlay shows (with its finger) only while some queued target can be pressed.
    protected override void LateUpdate()
    {
        if (tutorialBG == null || tutorialFinger == null)
        {
            return;
        }

        DropGoneHighlights(includeHidden: true);
        if (tutorialHighlights.Count == 0)
        {
            if (tutorialBG.GameObject.ActiveSelf || tutorialFinger.Parent != tutorialBG.GameObject)
            {
                HideTutorial();
            }

            return;
        }

        TutorialHighlight? newestLive = null;
        foreach (var h in tutorialHighlights)
        {
            var hole = h.GetHole();
            if (IsLiveTutorialTarget(h))
            {
                newestLive = h;
                tutorialBG.AddHole(hole);
            }
            else
            {
                tutorialBG.RemoveHole(hole);
            }
        }

        if (newestLive == null)
        {
            // Waiting underneath a panel, or for a fade-in: nothing to press, so nothing in the way.
            tutorialBG.GameObject.SetActive(false);
            ParkFinger();
            return;
        }

        tutorialBG.GameObject.SetActive(true);
        if (tutorialFinger.Parent != newestLive.GameObject)
        {
            PlaceFinger(newestLive.GameObject);
        }

        tutorialFinger.SetActive(true);
    }

    private void Retire(TutorialHighlight h)
    {
        tutorialHighlights.Remove(h);
        if (!h.IsDestroyed)
        {
            h.Enabled = false;
            h.GetComponent<Button>()?.OnClick.RemoveListener(OnTutorialTargetClicked);
        }
    }

    // The finger points at the target's side edge from beside it (its right, or its left near the canvas's right
    // edge), so the target's label and price stay in view. Turning the finger's object turns its bob with it.
    private void PlaceFinger(SceneObject target)
    {
        tutorialFinger.SetParent(target, keepWorldPosition: false);
        var half = target.Rect.Size.X / 2f;
        var canvasWidth = Stage?.Root.Rect.Size.X ?? 1080f;
        var right = target.Rect.WorldCenter.X + half + FingerReach <= canvasWidth;
        tutorialFinger.Rect.LocalPosition = new Vector3(right ? half : -half, 0f, 0f);
        tutorialFinger.Rect.LocalEulerAngles = new Vector3(0f, 0f, right ? 90f : -90f);
    }

    private void HideTutorial()
    {
        tutorialBG.GameObject.SetActive(false);
        ParkFinger();
    }

    private void ParkFinger()
    {
        tutorialFinger.SetActive(false);
        if (tutorialFinger.Parent != tutorialBG.GameObject)
        {
            tutorialFinger.SetParent(tutorialBG.GameObject, keepWorldPosition: false);
        }

        tutorialFinger.Rect.LocalPosition = Vector3.Zero;
        tutorialFinger.Rect.LocalEulerAngles = Vector3.Zero;
    }

    // Destroyed or going; at the end of a frame also hidden or with its button switched off: such an entry
    // could never be pressed, and the caller lights it again when it comes back.
    private void DropGoneHighlights(bool includeHidden)
    {
        for (var i = tutorialHighlights.Count - 1; i >= 0; i--)
        {
            var h = tutorialHighlights[i];
            var gone = h.IsDestroyed || IsGoing(h.GameObject);
            var hidden = !gone && includeHidden
                && (!h.GameObject.ActiveInHierarchy || h.GetComponent<Button>() is not { Enabled: true, Interactable: true });
            if (gone || hidden)
            {
                if (tutorialFinger.Parent == h.GameObject)
                {
                    ParkFinger();
                }

                Retire(h);
            }
        }
    }

    // A panel under the panel root opened after the target's own panel lies over it.
    private bool IsCoveredByLaterPanel(SceneObject o)
    {
        var top = o;
        while (top.Parent != null && top.Parent != popupRoot)
        {
            top = top.Parent;
        }

        if (top.Parent != popupRoot)
        {
            return false;
        }

        for (var i = top.GetSiblingIndex() + 1; i < popupRoot.ChildCount; i++)
        {
            var later = popupRoot.GetChild(i);
            if (later.ActiveSelf && !later.IsDestroyed && !later.IsDestroyQueued && later.GetComponent<PopupPanel>() != null)
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsFadedOut(SceneObject o)
    {
        for (var p = o; p != null; p = p.Parent)
        {
            if (p.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true, Alpha: <= 0f })
            {
                return true;
            }
        }

        return false;
    }

    private static bool BlocksRaycasts(SceneObject o)
    {
        for (var p = o; p != null; p = p.Parent)
        {
            if (p.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true, BlocksRaycasts: false })
            {
                return false;
            }
        }

        return true;
    }

    // By the objects' own flags: while a screen is being enabled its children are not yet marked active.
    private static bool IsShownByOwnFlags(SceneObject o)
    {
        for (var p = o; p != null; p = p.Parent)
        {
            if (!p.ActiveSelf)
            {
                return false;
            }
        }

        return true;
    }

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
