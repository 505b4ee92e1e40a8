namespace PancakeDays.Game.Controllers;

/// <summary>The routines that run for the whole game, and the experience and money tap handlers.</summary>
public sealed partial class GameController
{
    // The tick counts a fixed 0.02 s per physics step, whatever the step's real length.
    private const float TickStep = 0.02f;

    /// <summary>Seconds of play between saves of their own, so a crash or a power cut costs at most this much.</summary>
    public const float AutoSaveSeconds = 60f;

    public IEnumerator<Wait> IncomeTickLoop() => IncomeTickRoutine();

    public IEnumerator<Wait> AutoExpClickLoop() => AutoClickRoutine(static () => GameData.playerInfo.autoExpLevel, GameData.RaiseExpTap);

    public IEnumerator<Wait> AutoSaveLoop() => AutoSaveRoutine();

    public IEnumerator<Wait> AutoMoneyClickLoop() => AutoClickRoutine(static () => GameData.playerInfo.autoMoneyLevel, GameData.RaiseMoneyTap);

    /// <summary>Experience taps pay once the story allows them and the player can afford them.</summary>
    public void OnExpClick()
    {
        if (GameData.CanExpClick())
        {
            GameData.DoExpClick();
        }
    }

    /// <summary>Money taps pay from chapter 2 on: the money per tap times the money multiplier level.</summary>
    public void OnMoneyClick()
    {
        if (GameData.playerInfo.currentPlot > 1)
        {
            GameData.AddMoney(GameData.TapMoney());
        }
    }

    /// <summary>
    /// The per-second tick: every 51st physics step (1.0 counted down by 0.02 in float goes below 0 there)
    /// pays the secretaries, banks the houses' income, counts triple income down and tells the screens.
    /// </summary>
    private static IEnumerator<Wait> IncomeTickRoutine()
    {
        var countdown = 1.0f;
        yield return Wait.PhysicsStep;
        while (true)
        {
            GameData.todayOnlineTime += TickStep;
            countdown -= TickStep;
            if (countdown < 0f)
            {
                countdown = 1.0f;
                GameData.AddMoney(GameData.makeMoneyInfo.secAddIncome);
                GameData.makeMoneyInfo.houseAddIncomeAll += GameData.makeMoneyInfo.houseAddIncome;
                GameData.tripleMoneyTime -= 1;
                GameData.RaiseSecondTick();
                GameData.RaiseAutoPrintTimeChanged();
            }

            yield return Wait.PhysicsStep;
        }
    }

    /// <summary>An automatic tap every interval of the level read before the wait; off (checked every frame) at level 0.</summary>
    private static IEnumerator<Wait> AutoClickRoutine(Func<int> level, Action raiseTap)
    {
        while (true)
        {
            var l = level();
            if (l <= 0)
            {
                yield return Wait.Frame;
                continue;
            }

            yield return Wait.Seconds(GameData.GetAutoClickInterval(l));
            raiseTap();
        }
    }

    private IEnumerator<Wait> AutoSaveRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(AutoSaveSeconds);
            GameData.SaveAll();
            NoticeSaveProblem();
        }
    }

    /// <summary>While the save cannot be written, the player is told so at start and at every timed save.</summary>
    private void NoticeSaveProblem()
    {
        if (GameData.Store.WriteProblem is not null)
        {
            ShowToast(Texts.SaveNotWrittenNotice);
        }
    }
}
