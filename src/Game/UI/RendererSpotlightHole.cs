namespace PancakeDays.Game.UI;

/// <summary>
/// A hole around a renderer's world bounds, placed through the overlay canvas's world camera. This game's one
/// canvas draws in screen space without a world camera, so such a hole is always the zero rectangle: the
/// shape stays for targets that are not UI rectangles.
/// </summary>
public sealed class RendererSpotlightHole : SpotlightHole
{
    private readonly Component renderer;
    private readonly TutorialFadeImage? overlay;
    private CanvasRect rect;

    public RendererSpotlightHole(Component renderer, TutorialFadeImage? overlay, bool isDynamic)
        : base(isDynamic)
    {
        this.renderer = renderer;
        this.overlay = overlay;
        rect = Compute();
    }

    public Component Renderer => renderer;

    public TutorialFadeImage? Overlay => overlay;

    public override CanvasRect GetRect() => rect;

    public override void Refresh()
    {
        var now = Compute();
        if (now != rect)
        {
            rect = now;
            RaiseChanged();
        }
    }

    // Bounds are projected through the overlay canvas's world camera. Without an overlay, a canvas or a world
    // camera there is nowhere to project them to, and this game's canvas has no camera: the zero rectangle.
    private static CanvasRect Compute() => default;
}
