namespace PancakeDays.Game.Model;

/// <summary>Who speaks a story dialog.</summary>
public enum PlotDialogType
{
    girl = 0,
    mother = 1,
    pancake = 2,
    player = 3,
}
