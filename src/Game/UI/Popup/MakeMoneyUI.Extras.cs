namespace PancakeDays.Game.UI.Popup;

/// <summary>The red packet, the money bag, the triple-income bar, the money-level upgrade, the shop tips and the HUD entry.</summary>
public sealed partial class MakeMoneyUI
{
    public const int RedPacketTaps = 50;
    public const int RedPacketTapsPaid = 20;
    public const float TripleBarSeconds = 180f;
    public const float BagFlightSeconds = 20f;

    private const float ShakeSeconds = 1f;
    private const float ShakeStrength = 20f;
    private const int ShakeVibrato = 10;
    private const float ShakeRandomnessDegrees = 90f;

    /// <summary>The first entry of <see cref="btns"/> with that object name.</summary>
    public SceneObject? FindButton(string name) => btns.Find(b => b.Name == name);

    public void RefreshRedPacket()
    {
        var fill = Math.Clamp(GameData.makeMoneyInfo.clickCount / (float)RedPacketTaps, 0f, 1f);
        hbProgress.FillAmount = fill;

        if (fill < 1f && hb.Interactable)
        {
            hb.Interactable = false;
            hb.Rect.KillTweens();
            hb.Rect.LocalEulerAngles = System.Numerics.Vector3.Zero;
        }
        else if (fill >= 1f && !hb.Interactable)
        {
            hb.Interactable = true;
            hbShake.Restart();
        }
    }

    /// <summary>The full red packet pays twenty taps at once.</summary>
    public void OnHBClick()
    {
        var amount = GameData.GetClickMoney() * RedPacketTapsPaid;
        GameData.AddMoney(amount);
        GameController.Instance?.ShowMoneyReward(amount, null, Texts.RewardPrefix);
        GameData.makeMoneyInfo.clickCount = 0;
        RefreshRedPacket();
        GameData.SaveAll();
    }

    /// <summary>A new money-bag routine bound to this screen.</summary>
    public MoneyBagRoutine MoneyBagLoop() => new(this);

    /// <summary>Sends the bag along its path.</summary>
    public void LaunchBag()
    {
        bagFlying = true;
        dropMoneyObj.SetActive(true);
        if (bagPath.Count == 0)
        {
            OnBagFlightDone();
            return;
        }

        var rect = dropMoneyObj.Rect;
        rect.KillTweens();
        rect.WorldPosition = bagPath[0];
        rect.PathToWorld([.. bagPath], BagFlightSeconds).SetEase(Ease.Linear).OnComplete(OnBagFlightDone);
    }

    public void OnBagFlightDone()
    {
        bagFlying = false;
        dropMoneyObj.SetActive(false);
    }

    /// <summary>The player caught the bag: it goes, and the offer panel opens.</summary>
    public void OnShowDropMoney()
    {
        dropMoneyObj.Rect.KillTweens();
        dropMoneyObj.SetActive(false);
        bagFlying = false;
        var offer = Templates.Instantiate(Texts.DropMoneyUIPath, Stage!.PanelRoot);
        offer.SetActive(true);
        offer.GetComponentInChildren<IPopup>()?.Open();
    }

    public void UpdateTripleBar()
    {
        tripleMoneyTimer.FillAmount = Math.Clamp(GameData.tripleMoneyTime / TripleBarSeconds, 0f, 1f);

        // The strip is a timer, not a button: it says whether the boost runs and for how long.
        var seconds = Math.Max(GameData.tripleMoneyTime, 0);
        if (seconds != tripleLabelSeconds)
        {
            tripleLabelSeconds = seconds;
            tripleLabel.Text = seconds > 0
                ? Texts.Format(Texts.TripleIncomeRunningFormat, seconds / 60, (seconds % 60).ToString("00", System.Globalization.CultureInfo.CurrentCulture))
                : Texts.TripleIncomeOffText;
        }
    }

    /// <summary>One money level more, when the money is strictly above the cost.</summary>
    public void OnUpgradeClick()
    {
        var cost = GameData.GetMakeMoneyLevelCost();
        if (cost < GameData.playerInfo.money)
        {
            SoundService.Instance?.PlaySfx(SfxType.upgrade);
            GameData.SpendMoney(cost);
            GameData.makeMoneyInfo.level++;
            GameData.SaveAll();
            RefreshAll();
            RefreshShopTips();
            UpgradeHook();
        }
        else
        {
            GameController.Instance?.ShowToast(Texts.NotEnoughMoney);
        }
    }

    /// <summary>Marks each shop whose next item (not owned, unlocked) can be bought with the money at hand.</summary>
    public void RefreshShopTips()
    {
        var settings = GameController.GetSettings();
        var level = GameData.makeMoneyInfo.level;
        SetTip(carTip, NextItemAffordable(settings.GetCarData(), c => c.id, c => c.unlocklevel, c => c.index == 0 ? c.price : null, level));
        SetTip(houseTip, NextItemAffordable(settings.GetHouseData(), h => h.id, h => h.unlocklevel, h => h.priceBase, level));
        SetTip(secTip, NextItemAffordable(settings.GetSecData(), s => s.id, s => s.unlocklevel, s => s.secType == UnlockType.Video ? null : s.priceBase, level));
    }

    /// <summary>
    /// The first item not owned whose unlock level is reached decides; an item got by videos (no money price)
    /// never shows a tip.
    /// </summary>
    public static bool NextItemAffordable<T>(IEnumerable<T> items, Func<T, string> id, Func<T, int> unlockLevel, Func<T, double?> moneyPrice, int level)
    {
        foreach (var item in items)
        {
            if (GameData.GetFlag(id(item)) || unlockLevel(item) > level)
            {
                continue;
            }

            return moneyPrice(item) is { } price && GameData.playerInfo.money >= price;
        }

        return false;
    }

    private static void SetTip(SceneObject? tip, bool shown) => tip?.SetActive(shown);

    // The full packet's endless shake, made once ahead and played each time the packet fills.
    private void PrepareShake()
    {
        var rect = hb.Rect;
        var runner = rect.Runner();
        hbShake = runner.Ahead(() => runner.ShakeRotation(
                () => rect.LocalEulerAngles,
                e => rect.LocalEulerAngles = e,
                ShakeSeconds,
                ShakeStrength,
                ShakeVibrato,
                ShakeRandomnessDegrees,
                fadeOut: true,
                ShakeRandomness.Harmonic,
                rect)
            .SetLoops(-1, LoopType.Yoyo));
    }

    private void RegisterHudEntry()
    {
        var hud = Stage?.FindObjectOfType<HudSkillProgress>(includeInactive: true);
        hud?.Register(Texts.HudEntryTitle, 0f, (float)StoryNumbers.StallRent, Texts.HudEntryDescription, Texts.HudEntryIconSprite);
    }

    private void SetHudMoney()
    {
        var hud = Stage?.FindObjectOfType<HudSkillProgress>(includeInactive: true);
        hud?.SetValue(Texts.HudEntryTitle, (int)MathF.Floor((float)GameData.playerInfo.money));
    }
}
