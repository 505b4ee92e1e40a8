/*
 * Checks how the static GameData events reach their listeners: in the order added, past a handler
 * that throws, and no longer after removal. Handlers note their calls in a local list or counter,
 * which is compared after the raise. Raising with no listeners must do nothing, and money changes
 * announce themselves through the same kind of event.
 */
namespace PancakeDays.Game.Tests.Model;

public sealed class EventTests : GameDataTestBase
{
    [Fact]
    public void Handlers_run_in_the_order_added_and_a_throwing_one_does_not_stop_the_rest()
    {
        var seen = new List<string>();
        GameData.OnPrinterTap += () => seen.Add("controller");
        GameData.OnPrinterTap += () => throw new InvalidOperationException("broken panel");
        GameData.OnPrinterTap += () => seen.Add("panel");

        GameData.RaisePrinterTap();

        Assert.Equal(["controller", "panel"], seen);
    }

    [Fact]
    public void A_removed_handler_is_not_called_and_raising_without_listeners_does_nothing()
    {
        var calls = 0;
        void Count() => calls++;
        GameData.OnShopClosed += Count;
        GameData.RaiseShopClosed();
        GameData.OnShopClosed -= Count;
        GameData.RaiseShopClosed();
        GameData.RaiseSecondTick();

        Assert.Equal(1, calls);
    }

    [Fact]
    public void The_odd_spot_event_carries_its_index()
    {
        var found = new List<int>();
        GameData.OnExceptionFound += found.Add;

        GameData.RaiseExceptionFound(3);

        Assert.Equal([3], found);
    }

    [Fact]
    public void Money_changes_raise_money_changed_without_bounds()
    {
        var calls = 0;
        GameData.OnMoneyChanged += () => calls++;

        // From the starting 800 this makes 850, and spending 900 leaves -50; each change raises
        // the event once.
        GameData.AddMoney(50);
        GameData.SpendMoney(900); // callers check the balance; here it goes negative

        Assert.Equal(2, calls);
        Assert.Equal(-50d, GameData.playerInfo.money);
    }
}
