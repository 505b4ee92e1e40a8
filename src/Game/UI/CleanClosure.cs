namespace PancakeDays.Game.UI;

/// <summary>What a broom does when its sweep ends: the piece goes, the main screen counts it, the broom goes.</summary>
public sealed class CleanClosure(Broom broom, SceneObject piece)
{
    public void OnShakeDone()
    {
        piece.SetActive(false);
        broom.gameUI?.OnDirtCleaned();
        broom.GameObject.SetActive(false);
    }
}
