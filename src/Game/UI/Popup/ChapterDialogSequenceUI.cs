namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// Chapter 3 as started from the story list: its dialogs 1 to 5 one after another, the story step saved after
/// each, so a restart resumes with the next one; at step 6 the list and this panel close.
/// </summary>
public sealed class ChapterDialogSequenceUI : PopupPanel
{
    private const int Chapter = 3;
    private const int LastStep = 6;

    /// <summary>The story list that opened the sequence.</summary>
    public PopupPanel? parentPopup;

    public void Begin(PopupPanel? parent)
    {
        parentPopup = parent;
        if (Story.Is(3, 0))
        {
            Story.Advance(save: true);
        }

        PlayNext();
    }

    public void PlayNext()
    {
        var player = GameData.playerInfo;
        if (player.currentPlot != Chapter)
        {
            return;
        }

        var step = player.currentPlotStep;
        if (step < LastStep)
        {
            var plots = GameController.GetSettings().GetPlotData();
            var controller = GameController.Instance;
            if (controller == null || step < 0 || plots.Count <= Chapter || step >= plots[Chapter].dialogs.Count)
            {
                // A chapter short of dialogs still reaches its end rather than leaving the player stuck.
                Log.Warning($"ChapterDialogSequenceUI: no dialog {step} in chapter {Chapter}; skipped");
                OnDialogEnd();
                return;
            }

            controller.ShowDialog(plots[Chapter].dialogs[step], OnDialogEnd);
        }
        else if (step == LastStep)
        {
            parentPopup?.Close();
            Close();
        }
    }

    public void OnDialogEnd()
    {
        Story.Advance(save: true);
        PlayNext();
    }
}
