using PancakeDays.Engine.Core;
using PancakeDays.Engine.UI;
using PancakeDays.Game.Controllers;
using PancakeDays.Game.Data;
using PancakeDays.Game.UI;
using PancakeDays.Game.UI.Popup;

namespace PancakeDays.Tests;

/// <summary>
/// What a player sees of the game: the panel on top, the buttons that a press would reach, a shop's rows and
/// what the story waits to be bought. Shared by the story explorer and the benchmark's story player.
/// </summary>
internal static class PlayerView
{
    /// <summary>The things the story's gates ask for, as the mission tips name them.</summary>
    public static HashSet<string> WantedIds =>
    [
        Texts.FirstTutorialCarId, Texts.SecondTutorialCarId, Texts.FirstTutorialHouseId, Texts.SecondTutorialHouseId,
        Texts.GateItem1Id, Texts.GateItem2Id, Texts.GateItem3Id, Texts.GateItem4Id,
    ];

    /// <summary>The open panel drawn last (the one on top), or null.</summary>
    public static PopupPanel? TopPanel(GameController controller)
    {
        var root = controller.popupRoot;
        for (var i = root.ChildCount - 1; i >= 0; i--)
        {
            var o = root.GetChild(i);
            if (o.ActiveInHierarchy && !o.IsDestroyQueued && o.GetComponent<PopupPanel>() is { } panel)
            {
                return panel;
            }
        }

        return null;
    }

    /// <summary>A button named so under <paramref name="root"/> that the player can see and press, or null.</summary>
    public static SceneObject? Shown(Stage stage, SceneObject root, string name) =>
        root.GetComponentsInChildren<Button>().FirstOrDefault(b => b.Name == name && IsPressable(stage, b.Owner))?.Owner;

    /// <summary>A press at the target's centre reaches its button: nothing dark and nothing else lies in between.</summary>
    public static bool IsPressable(Stage stage, SceneObject target)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy || target.GetComponent<Button>() is not { } button || !button.IsInteractable())
        {
            return false;
        }

        for (var hit = stage.Input.Raycast(target.Rect.WorldCenter); hit != null; hit = hit.Parent)
        {
            if (hit == target)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The rows of a car, house or staff shop with the id of what each sells.</summary>
    public static IEnumerable<(SceneObject Row, string Id)> ShopRows(PopupPanel shop)
    {
        foreach (var c in shop.GameObject.GetComponentsInChildren<CarShopItem>())
        {
            yield return (c.GameObject, c.car?.id ?? "");
        }

        foreach (var h in shop.GameObject.GetComponentsInChildren<HouseShopItem>())
        {
            yield return (h.GameObject, h.house?.id ?? "");
        }

        foreach (var r in shop.GameObject.GetComponentsInChildren<SecItem>())
        {
            yield return (r.GameObject, r.sec.id);
        }
    }
}
