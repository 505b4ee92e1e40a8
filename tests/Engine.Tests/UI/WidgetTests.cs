/*
 * Drives the ready-made widgets through the stage as a player would: by taps, and by letting
 * simulated time pass. Each test hangs its widgets under the stage root with On, acts, and then
 * checks what is shown. xUnit makes a new instance per test, so the driver and the panel root
 * start fresh each time. Time-based checks step to just before and just after a limit, so they do
 * not depend on the exact frame.
 */
using PancakeDays.Engine.Resources;
using PancakeDays.Engine.Widgets;

namespace PancakeDays.Engine.Tests.UI;

public sealed class WidgetTests
{
    private readonly StageDriver _game = new();
    private readonly SceneObject _panelRoot = new("panelRoot");

    public WidgetTests()
    {
        // Stretched over the stage, the panel root gives opened popups a parent that covers the
        // whole canvas.
        _panelRoot.Rect.Stretch();
        _game.Root.AddChild(_panelRoot);
    }

    /// <summary>
    /// Attaches the object to the stage before adding the component, so the component joins an
    /// object already in the tree. It returns the object, not the component, because callers also
    /// need its rectangle, children or further components.
    /// </summary>
    private SceneObject On<T>(string name, SceneObject? parent = null)
        where T : Component, new()
    {
        var o = new SceneObject(name);
        (parent ?? _game.Root).AddChild(o);
        o.AddComponent<T>();
        return o;
    }

    [Fact]
    public void A_popup_opener_button_creates_its_panel_under_the_panel_root_active_and_opened()
    {
        Templates.Register("Tests/ShopPanel", () =>
        {
            // The template starts inactive and keeps its popup component on a child. The opener
            // therefore has to activate the new panel and look below its root to find what to
            // open.
            var root = new SceneObject("ShopPanel") { ActiveSelf = false };
            root.AddChild(new SceneObject("body"));
            root.Find("body")!.AddComponent<FakePanel>();
            return root;
        });
        var shopButton = On<Image>("shopButton");
        shopButton.AddComponent<Button>();
        shopButton.AddComponent<PopupOpener>().TemplatePath = "Tests/ShopPanel";

        _game.Tap("shopButton");

        var panel = _panelRoot.Find("ShopPanel");
        Assert.NotNull(panel);
        Assert.True(panel.ActiveInHierarchy);
        // Exactly 1 shows that a single tap opens the popup once, not once for activation and
        // again for the opener.
        Assert.Equal(1, panel.GetComponentInChildren<FakePanel>()!.Opened);
    }

    [Fact]
    public void Setting_a_skill_value_shows_the_panel_for_three_seconds_and_registering_twice_keeps_the_first()
    {
        var hud = On<HudSkillProgress>("hud").GetComponent<HudSkillProgress>()!;
        hud.Register("Speed", 1, 10, "taps per second", null);
        hud.Register("Speed", 5, 99, "other", null);
        // Setting an unregistered name must neither show the panel nor throw.
        hud.SetValue("Nobody", 3);
        Assert.False(hud.IsShowing);

        hud.SetValue("Speed", 4);
        Assert.Equal((true, "Speed", 4f), (hud.IsShowing, hud.ShownTitle, hud.GetValue("Speed")!.Value));
        // 2.9 s is still inside the three seconds; the next 0.2 s brings the total to 3.1 and past
        // them.
        _game.StepSeconds(2.9);
        Assert.True(hud.IsShowing);
        _game.StepSeconds(0.2);
        Assert.False(hud.IsShowing);
        // The second Register with the same title must not add another entry.
        Assert.Single(hud.Titles);
    }

    [Fact]
    public void The_hud_panel_shows_where_it_is_placed_and_lets_taps_through()
    {
        var clicks = 0;
        var under = On<Image>("under");
        // Covers the whole 1080 × 1920 canvas, so a tap anywhere reaches this button unless
        // something above takes it.
        under.Rect.Size = new(1080, 1920);
        under.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        var hud = On<HudSkillProgress>("hud").GetComponent<HudSkillProgress>()!;
        hud.Owner.Rect.Stretch();
        hud.PanelPosition = new(0, 330);
        hud.Register("Speed", 1, 10, "taps per second", null);
        hud.SetValue("Speed", 2);

        var panel = hud.Owner.Find("skillProgressPanel")!;
        Assert.True(panel.ActiveSelf);
        // PanelPosition counts from the centre of the stretched owner: 960 + 330 = 1290.
        Assert.Equal(new System.Numerics.Vector2(540, 960 + 330), panel.Rect.WorldCenter);
        // The tap goes to the middle of the visible panel; the click is counted below only if the
        // panel does not take the pointer.
        _game.TapAt(panel.Rect.WorldCenter);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_video_overlay_takes_every_pointer_while_it_shows_and_counts_down()
    {
        var clicks = 0;
        var under = On<Image>("under");
        under.Rect.Size = new(1080, 1920);
        under.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        var overlay = On<VideoOverlay>("video").GetComponent<VideoOverlay>()!;
        var finished = 0;
        overlay.Finished = () => finished++;
        _game.Root.AddChild(new SceneObject("laterSibling")); // the overlay moves above it when shown

        overlay.Show(2f);
        _game.Tap(under);
        Assert.Equal(0, clicks);
        Assert.Contains("video playing", overlay.Owner.GetComponentInChildren<Label>()!.Text);
        // 2.1 s runs just past the 2 s given to Show, and Finished must have fired once by then.
        _game.StepSeconds(2.1);
        Assert.Equal(1, finished);

        // The button underneath is tapped again only after Hide, which has to give the pointer
        // back.
        overlay.Hide();
        _game.Tap(under);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_debug_console_records_log_lines_and_its_floating_button_toggles_the_view()
    {
        var console = On<DebugConsole>("console").GetComponent<DebugConsole>()!;
        Log.Warning("console test line");
        // The console must already exist when the line is logged, as it collects lines while it
        // lives.
        Assert.Contains(console.Lines, l => l.Contains("console test line"));

        console.ShowButton(false);
        Assert.False(console.IsButtonShown);
        // The button has to be visible again before the tap that follows can reach it.
        console.ShowButton(true);
        _game.Tap("debugLogButton");
        Assert.True(console.IsLogVisible);
        Assert.Contains("console test line", _game.FindByName("debugLogText").GetComponent<Label>()!.Text);
        _game.Tap("debugLogButton");
        Assert.False(console.IsLogVisible);
        console.Owner.Destroy();
        // Gives the destruction a frame to take effect before the next line is logged; the console
        // must have stopped listening by then.
        _game.Step();
        Log.Info("after the console");
        Assert.DoesNotContain(console.Lines, l => l.Contains("after the console"));
    }

    [Fact]
    public void Floating_numbers_and_particles_move_fade_and_hide_by_themselves()
    {
        var effects = On<FloatingNumber>("effects");
        var number = effects.GetComponent<FloatingNumber>()!;
        var particles = effects.AddComponent<UiParticles>();
        var text = number.Spawn(new Vector3(300, 400, 0), "+12");
        particles.Burst(5);
        // Both components put what they show under the same object: 1 number + 5 particles = 6.
        Assert.Equal(6, effects.Children.Count(c => c.ActiveSelf));

        _game.StepSeconds(0.7);
        // In 0.7 s the number must have climbed more than 80 units from its start at 400.
        Assert.True(text.Rect.WorldPosition.Y > 480);
        Assert.True(text.GetComponent<Label>()!.Alpha < 1f);
        Assert.Equal("+12", text.GetComponent<Label>()!.Text);

        _game.StepSeconds(0.5);
        // After 1.2 s in total everything is hidden, with no call to end it.
        Assert.DoesNotContain(effects.Children, c => c.ActiveSelf);
    }

    [Fact]
    public void A_finished_number_or_particle_is_shown_again_from_the_start_and_nothing_new_is_made()
    {
        var effects = On<FloatingNumber>("effects");
        var number = effects.GetComponent<FloatingNumber>()!;
        var particles = effects.AddComponent<UiParticles>();
        var first = number.Spawn(new Vector3(300, 400, 0), "+12");
        particles.Burst(3);
        var playing = number.Spawn(new Vector3(300, 400, 0), "+5");
        _game.StepSeconds(1.2);
        // All effects have finished here, so their hidden objects are free to be used again. The
        // child count is kept to show that the next round adds none.
        var made = effects.ChildCount;

        var again = number.Spawn(new Vector3(100, 200, 0), "+7");
        particles.Burst(3);

        Assert.Equal(made, effects.ChildCount);
        Assert.Contains(again, new[] { first, playing });
        // Reused objects move to the end of the child list, to be drawn on top. The number came
        // first and three particles followed, which leaves it fourth from the end.
        Assert.Same(again, effects.GetChild(effects.ChildCount - 4));
        var label = again.GetComponent<Label>()!;
        // The earlier run faded this label out, so the alpha must be set back to 1 along with the
        // new text.
        Assert.Equal(("+7", 1f), (label.Text, label.Alpha));
        Assert.Equal(new Vector3(100, 200, 0), again.Rect.WorldPosition);
        Assert.Equal(4, effects.Children.Count(c => c.ActiveSelf));
        _game.StepSeconds(0.1);
        Assert.True(again.Rect.WorldPosition.Y > 200);
        // Reused particles must be back at full alpha too, and 0.1 s is too early for their fade
        // to show.
        Assert.All(effects.Children.Where(c => c.ActiveSelf && c != again), p => Assert.Equal(1f, p.GetComponent<Image>()!.Alpha));
    }

    [Fact]
    public void Numbers_spawned_on_one_spot_fan_out_within_the_spread_and_never_share_a_place()
    {
        var number = On<FloatingNumber>("effects").GetComponent<FloatingNumber>()!;
        number.Spread = 100f;
        var at = new Vector3(300, 400, 0);

        // Positions are read right at each spawn with no frame between, so differences come from
        // the fan and not from the climb.
        var places = Enumerable.Range(0, 6).Select(_ => number.Spawn(at, "+1").Rect.WorldPosition).ToList();

        // The first number stays on the exact point; only later ones are moved aside, at most 100
        // to either side.
        Assert.Equal(at, places[0]);
        Assert.Equal(places.Count, places.Distinct().Count());
        Assert.All(places, p => Assert.InRange(p.X, at.X - 100f, at.X + 100f));
    }

    [Fact]
    public void Without_a_spread_every_number_starts_on_its_point()
    {
        var number = On<FloatingNumber>("effects").GetComponent<FloatingNumber>()!;
        var at = new Vector3(300, 400, 0);

        // Earlier numbers are still showing when the next one spawns, yet with the default spread
        // none is pushed aside.
        Assert.All(Enumerable.Range(0, 3), _ => Assert.Equal(at, number.Spawn(at, "+1").Rect.WorldPosition));
    }

    /// <summary>
    /// Counts the calls to Open, so a test can tell a popup opened once from one opened twice or
    /// not at all.
    /// </summary>
    private sealed class FakePanel : Component, IPopup
    {
        public int Opened { get; private set; }

        public void Open() => Opened++;
    }
}
