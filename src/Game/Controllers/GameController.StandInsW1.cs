using PancakeDays.Engine.Core;
using PancakeDays.Engine.UI;
using PancakeDays.Game.Model;
using Button = PancakeDays.Engine.UI.Button;
using Color = PancakeDays.Engine.Core.Color;
using Image = PancakeDays.Engine.UI.Image;

namespace PancakeDays.Game.Controllers;

/// <summary>
/// TEMPORARY stand-in for the reward panel's opener, until the real one lands: a plain full-screen layer named
/// like the panel, with the reward's text, that a press closes (running the continuation first).
/// </summary>
public sealed partial class GameController
{
    public void ShowReward(RewardData data, Action? onClose)
    {
        var panel = new SceneObject("RewardUI");
        panel.Rect.Stretch();
        panel.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.5f);
        var text = new SceneObject("rewardText");
        text.Rect.Size = new System.Numerics.Vector2(900, 100);
        var label = text.AddComponent<Label>();
        label.Text = data.name;
        label.FontSize = 64;
        label.Color = Color.White;
        panel.AddChild(text);
        var done = false;
        panel.AddComponent<Button>().OnClick.AddListener(() =>
        {
            if (!done)
            {
                done = true;
                onClose?.Invoke();
                panel.Destroy();
            }
        });
        popupRoot.AddChild(panel);
    }
}
