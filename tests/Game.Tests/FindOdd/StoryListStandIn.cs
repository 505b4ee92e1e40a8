namespace PancakeDays.Game.Tests.FindOdd;

/// <summary>The story list under the picture, reduced to what the picture uses of it: being closed.</summary>
internal sealed class StoryListStandIn : PopupPanel
{
    public int closes;

    public override void Close()
    {
        closes++;
        base.Close();
    }
}
