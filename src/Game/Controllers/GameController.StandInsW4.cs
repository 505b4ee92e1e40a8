using PancakeDays.Engine.Core;
using PancakeDays.Engine.UI;
using PancakeDays.Game.Model;

namespace PancakeDays.Game.Controllers;

/// <summary>
/// TEMPORARY: a bare reward panel until the real one lands (same root and label names), so the panels that pay
/// through it can be built and played. It shows the reward's text and closes on the first press after half a
/// second, running the continuation first. Delete this file when the real opener arrives.
/// </summary>
public sealed partial class GameController
{
    public void ShowReward(RewardData data, Action? onClose)
    {
        var panel = new SceneObject("RewardUI");
        panel.Rect.Stretch();
        var label = new SceneObject("rewardText");
        label.Rect.Size = new System.Numerics.Vector2(900, 100);
        label.AddComponent<Label>().Text = data.name;
        panel.AddChild(label);
        panel.AddComponent<StandInRewardCloser>().onClose = onClose;
        popupRoot.AddChild(panel);
    }

    private sealed class StandInRewardCloser : Component
    {
        public Action? onClose;
        private float elapsed;
        private bool closed;

        protected override void Update()
        {
            elapsed += Time.DeltaTime;
            if (elapsed > 0.5f && !closed && Stage!.Input.IsPrimaryHeld)
            {
                closed = true;
                onClose?.Invoke();
                GameObject.Destroy();
            }
        }
    }
}
