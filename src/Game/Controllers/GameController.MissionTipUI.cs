namespace PancakeDays.Game.Controllers;

public sealed partial class GameController
{
    /// <summary>Pops up the mission banner of the current chapter; it closes itself after 3 s. No background.</summary>
    public MissionTipUI? ShowMissionTip()
    {
        if (missionTipTemplate == null)
        {
            Log.Error("GameController: no mission tip template; the banner is not shown");
            return null;
        }

        var banner = Templates.Instantiate(missionTipTemplate, popupRoot);
        banner.SetActive(true);
        return banner.GetComponent<MissionTipUI>();
    }
}
