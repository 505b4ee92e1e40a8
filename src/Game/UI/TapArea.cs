using PancakeDays.Engine.Input;

namespace PancakeDays.Game.UI;

/// <summary>
/// Turns fingers on an area into the tap event of its tag. A tap is raised when the first finger goes down;
/// further fingers raise nothing until every finger is lifted again.
/// </summary>
public sealed class TapArea : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The fingers that went down here and are not yet up (room made up front, not on the first tap).</summary>
    internal readonly HashSet<int> pointers = new(4);

    /// <summary>A tap was raised for the fingers now down.</summary>
    internal bool pressed;

    void IPointerDownHandler.OnPointerDown(PointerEventData e) => FingerDown(e.PointerId);

    void IPointerUpHandler.OnPointerUp(PointerEventData e) => FingerUp(e.PointerId);

    internal void FingerDown(int pointerId)
    {
        if (!pointers.Add(pointerId))
        {
            return;
        }

        if (pointers.Count == 1 && !pressed)
        {
            RaiseTap();
            pressed = true;
        }
    }

    internal void FingerUp(int pointerId)
    {
        if (pointers.Remove(pointerId) && pointers.Count == 0)
        {
            pressed = false;
        }
    }

    // Fingers held while the area goes away will never be reported up here.
    protected override void OnDisable()
    {
        pointers.Clear();
        pressed = false;
    }

    private void RaiseTap()
    {
        var tag = Tag;
        if (tag == Texts.ExpTag)
        {
            GameData.RaiseExpTap();
        }

        if (tag == Texts.MoneyTag)
        {
            GameData.RaiseMoneyTap();
        }

        if (tag == Texts.ChallengeTag)
        {
            GameData.RaiseChallengeTap();
        }

        if (tag == Texts.PrinterTag)
        {
            GameData.RaisePrinterTap();
        }
    }
}
