using PancakeDays.Engine.Audio;
using PancakeDays.Engine.Platform;
using PancakeDays.Engine.Services;

namespace PancakeDays.Game;

/// <summary>
/// The game's one scene on a stage. Canvas children, back to front: the panel root (child 0, where every
/// panel and toast goes), the tutorial spotlight with its finger, the HUD panel, the debug console's parts, the
/// object that carries the controller and the services, and the video overlay on top of everything.
/// </summary>
public static class GameScene
{
    private const float FingerBobHeight = 24f;
    private const float FingerBobSeconds = 0.5f;

    public static GameController Build(
        Stage stage,
        GameSettings settings,
        AudioManager audio,
        SimulatedAdClient ads,
        GameStoreClient store,
        AppSettings appSettings)
    {
        var canvas = stage.Root;

        var popupRoot = new SceneObject(Texts.PopupRootName);
        canvas.AddChild(popupRoot);
        popupRoot.Rect.Stretch();

        var tutorialBG = new SceneObject(nameof(GameController.tutorialBG));
        canvas.AddChild(tutorialBG);
        tutorialBG.Rect.Stretch();
        var spotlight = tutorialBG.AddComponent<TutorialFadeImage>();
        var finger = BuildFinger(tutorialBG);
        tutorialBG.SetActive(false);

        var hud = new SceneObject(Texts.HudObjectName);
        canvas.AddChild(hud);
        hud.Rect.Stretch();
        // High on the screen, clear of the griddle that the player taps while it shows.
        hud.AddComponent<HudSkillProgress>().PanelPosition = new Vector2(0f, 330f);

        // The console sits on the canvas object itself; its button and view come after the panel root.
        canvas.AddComponent<DebugConsole>();

        var video = new SceneObject(Texts.VideoOverlayName);
        canvas.AddChild(video);
        var overlay = video.AddComponent<VideoOverlay>();

        // Built asleep so that every field is set before anything wakes; the controller wakes first.
        var game = new SceneObject(Texts.GameObjectName);
        game.SetActive(false);
        canvas.AddChild(game);
        game.SetSiblingIndex(video.GetSiblingIndex());
        var controller = game.AddComponent<GameController>();
        controller.settings = settings;
        controller.tutorialBG = spotlight;
        controller.tutorialFinger = finger;
        game.AddComponent<SoundService>().Audio = audio;
        var rewarded = game.AddComponent<RewardedAdService>();
        rewarded.Client = ads;
        rewarded.Settings = appSettings;
        rewarded.Overlay = overlay;
        var storeStartup = game.AddComponent<StoreStartup>();
        storeStartup.Client = store;
        storeStartup.Settings = appSettings;
        game.SetActive(true);
        return controller;
    }

    // The finger's object is what the tutorial moves; its picture bobs inside it, tip on the target's centre.
    private static SceneObject BuildFinger(SceneObject home)
    {
        var finger = new SceneObject(nameof(GameController.tutorialFinger));
        home.AddChild(finger);
        finger.Rect.Size = new Vector2(160, 160);
        var icon = new SceneObject("fingerIcon");
        finger.AddChild(icon);
        icon.Rect.Size = new Vector2(160, 160);
        icon.Rect.AnchoredPosition = new Vector2(50, -70);
        var image = icon.AddComponent<Image>();
        image.SpritePath = Texts.TutorialFingerSprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        icon.Rect.MoveY(-70f + FingerBobHeight, FingerBobSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        finger.SetActive(false);
        return finger;
    }
}
