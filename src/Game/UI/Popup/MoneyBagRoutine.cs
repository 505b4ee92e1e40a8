namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// The money screen's bag timer: counts game seconds while no bag flies and launches one when the count passes
/// the screen's interval. It lives as long as the screen's routine.
/// </summary>
public sealed class MoneyBagRoutine(MakeMoneyUI owner)
{
    public MakeMoneyUI owner = owner;

    /// <summary>Seconds counted since the last launch.</summary>
    public int seconds;

    public IEnumerator<Wait> Run()
    {
        seconds = 0;
        while (true)
        {
            yield return Wait.Seconds(1f);
            if (owner.bagFlying)
            {
                continue;
            }

            seconds++;
            if (seconds > owner.bagInterval)
            {
                seconds = 0;
                owner.LaunchBag();
            }
        }
    }
}
