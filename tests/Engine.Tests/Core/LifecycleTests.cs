/*
 * Checks the order in which the engine calls component lifecycle methods, and how the object tree
 * answers to activation, destruction, lookup and reparenting. A test builds detached SceneObjects
 * carrying a Recorder, attaches them under the root of its own StageDriver, and runs frames with
 * Step. Recorder writes each call into a list shared by the code on one thread, and the tests
 * compare that list with an exact sequence. Hooks such as OnAwake must be set before the action
 * that triggers them, and Reset drops the setup calls where only later ones matter.
 */
namespace PancakeDays.Engine.Tests.Core;

public sealed class LifecycleTests
{
    private readonly StageDriver _game = new();

    /// <summary>
    /// xUnit builds a new instance per test, so this clears whatever an earlier test on the same
    /// thread left in the static list.
    /// </summary>
    public LifecycleTests() => Recorder.Reset();

    /// <summary>
    /// The object is still detached when returned, so adding the Recorder here records nothing; its
    /// Awake waits until the object is attached and active.
    /// </summary>
    private static SceneObject Obj(string name, bool active = true)
    {
        var o = new SceneObject(name) { ActiveSelf = active };
        o.AddComponent<Recorder>();
        return o;
    }

    [Fact]
    public void Objects_wake_on_attach_and_start_before_their_first_update_after_every_object_has_woken()
    {
        var a = new SceneObject("a");
        // The hook is set while "a" is detached, so it is in place when attaching runs Awake. It
        // then adds a child from inside that Awake, before a.OnEnable.
        a.AddComponent<Recorder>().OnAwake = r => r.Owner.AddChild(Obj("made-in-awake"));
        _game.Root.AddChild(a);
        _game.Root.AddChild(Obj("b"));

        // The child goes through both Awake and OnEnable inside its parent's Awake, which is why
        // a.OnEnable comes after them.
        Assert.Equal(["a.Awake", "made-in-awake.Awake", "made-in-awake.OnEnable", "a.OnEnable", "b.Awake", "b.OnEnable"], Recorder.Calls);

        // Starts come in the order the components were enabled; updates in tree order.
        Recorder.Reset();
        // Attaching gave no Start; that waits for this frame. The child was enabled before "a", so
        // it starts first, yet "a" updates first as its parent. Each phase covers all three
        // objects before the next one begins.
        _game.Step();
        Assert.Equal(
            ["made-in-awake.Start", "a.Start", "b.Start", "a.Update", "made-in-awake.Update", "b.Update", "a.LateUpdate", "made-in-awake.LateUpdate", "b.LateUpdate"],
            Recorder.Calls);
    }

    [Fact]
    public void An_object_made_under_a_child_while_its_panel_is_being_enabled_wakes_at_once()
    {
        var panel = Obj("panel", active: false);
        var list = Obj("list");
        panel.AddChild(list);
        panel.GetComponent<Recorder>()!.OnEnabled = _ =>
        {
            // The panel already counts as active here, so "list" is active in the hierarchy
            // although its own Awake has not run. The new row must therefore wake inside AddChild,
            // and the "row made" mark proves that it did.
            list.AddChild(Obj("row"));
            Recorder.Calls.Add("row made");
        };
        _game.Root.AddChild(panel);
        Recorder.Reset();

        panel.SetActive(true);

        // The list wakes after the hook returns, and its row, already awake, is not woken a second
        // time.
        Assert.Equal(["panel.Awake", "panel.OnEnable", "row.Awake", "row.OnEnable", "row made", "list.Awake", "list.OnEnable"], Recorder.Calls);
    }

    [Fact]
    public void An_inactive_template_wakes_only_when_activated_and_a_detached_tree_only_when_attached()
    {
        var template = Obj("template", active: false);
        template.AddChild(Obj("part"));
        // "part" has its own flag on, but nothing is attached to the stage yet, so there are no
        // calls.
        Assert.Empty(Recorder.Calls);

        _game.Root.AddChild(template);
        // Attached but inactive, the template and its active child must stay silent through a
        // whole frame too.
        _game.Step();
        Assert.Empty(Recorder.Calls);

        template.SetActive(true);
        // The parent finishes both Awake and OnEnable before its child begins.
        Assert.Equal(["template.Awake", "template.OnEnable", "part.Awake", "part.OnEnable"], Recorder.Calls);
        _game.Step();
        Assert.Contains("part.Start", Recorder.Calls);
    }

    [Fact]
    public void AddComponent_on_an_active_object_wakes_at_once_and_on_an_inactive_one_waits()
    {
        var active = new SceneObject("active");
        var inactive = new SceneObject("inactive") { ActiveSelf = false };
        // Both objects are attached while empty, so AddComponent is the only thing below that can
        // trigger a wake.
        _game.Root.AddChild(active);
        _game.Root.AddChild(inactive);

        active.AddComponent<Recorder>();
        inactive.AddComponent<Recorder>();

        Assert.Equal(["active.Awake", "active.OnEnable"], Recorder.Calls);
    }

    [Fact]
    public void Enable_and_disable_calls_come_only_on_a_real_change_and_updates_only_while_enabled_and_active()
    {
        // The parent carries no Recorder, so the list shows only what reaches the child.
        var parent = new SceneObject("parent");
        var child = Obj("child");
        parent.AddChild(child);
        _game.Root.AddChild(parent);
        var rec = child.GetComponent<Recorder>()!;
        _game.Step();
        Recorder.Reset();

        // Only this first call changes whether the child is active in the hierarchy. The repeat
        // changes nothing, and toggling Enabled under an inactive parent gives no calls.
        parent.SetActive(false);
        parent.SetActive(false);
        child.SetActive(false);       // already out of the hierarchy: no call
        rec.Enabled = false;
        rec.Enabled = true;
        parent.SetActive(true);       // child itself is still inactive
        _game.Step();
        Assert.Equal(["child.OnDisable"], Recorder.Calls);

        Recorder.Reset();
        // The parent is active again and the component enabled, so this is a real change.
        // Disabling before the step then leaves no Update or Start in the list.
        child.SetActive(true);
        rec.Enabled = false;
        _game.Step();
        Assert.Equal(["child.OnEnable", "child.OnDisable"], Recorder.Calls);
    }

    [Fact]
    public void Destroy_is_deferred_to_the_end_of_the_frame_takes_the_children_and_happens_once()
    {
        var doomed = Obj("doomed");
        doomed.AddChild(Obj("kid"));
        var killer = Obj("killer");
        // The killer is attached first, so its Update runs before that of "doomed". The later
        // doomed.Update thus shows that Destroy does not cut the current frame short.
        killer.GetComponent<Recorder>()!.OnUpdate = _ =>
        {
            doomed.Destroy();
            doomed.Destroy();
        };
        _game.Root.AddChild(killer);
        _game.Root.AddChild(doomed);
        _game.Step();
        // The teardown runs in two passes: OnDisable for parent and child, then OnDestroy for
        // both. The second Destroy call adds no further entries.
        var calls = Recorder.Calls.Where(c => !c.StartsWith("killer")).ToList();

        // It still updates in the frame it is destroyed, then disables before destruction.
        Assert.Equal(
            ["doomed.Awake", "doomed.OnEnable", "kid.Awake", "kid.OnEnable", "doomed.Start", "kid.Start", "doomed.Update", "kid.Update",
             "doomed.LateUpdate", "kid.LateUpdate", "doomed.OnDisable", "kid.OnDisable", "doomed.OnDestroy", "kid.OnDestroy"],
            calls);
        Assert.True(doomed.IsDestroyed);
        // Either outcome is accepted: the child is no longer found under its parent, or it is
        // found and marked destroyed.
        Assert.True(doomed.Find("kid") is null || doomed.Find("kid")!.IsDestroyed);
        Assert.Null(_game.Stage.Find("doomed"));
        Assert.DoesNotContain(doomed, _game.Root.Children);

        Recorder.Reset();
        // Calls on a destroyed object must neither throw nor bring back lifecycle calls, even with
        // another frame run afterwards.
        doomed.SetActive(false);
        doomed.AddChild(new SceneObject("late"));
        doomed.Destroy();
        _game.Step();
        Assert.DoesNotContain(Recorder.Calls, c => c.StartsWith("doomed") || c.StartsWith("kid"));
    }

    [Fact]
    public void A_failing_component_is_logged_and_the_others_go_on()
    {
        using var log = new LogCapture();
        var bad = Obj("bad");
        bad.GetComponent<Recorder>()!.OnUpdate = _ => throw new InvalidOperationException("boom");
        _game.Root.AddChild(bad);
        _game.Root.AddChild(Obj("good"));

        // "bad" comes before "good" in the tree, so it throws first in both frames. Two
        // good.Update entries show that neither frame was broken off.
        _game.Step(2);

        Assert.Equal(2, Recorder.Calls.Count(c => c == "good.Update"));
        Assert.True(log.Has(LogLevel.Error, "boom"));
    }

    [Fact]
    public void A_component_whose_awake_fails_is_logged_once_and_stays_off()
    {
        using var log = new LogCapture();
        var bad = new SceneObject("bad");
        var recorder = bad.AddComponent<Recorder>();
        // Set before attaching, because attaching is what runs Awake.
        recorder.OnAwake = _ => throw new InvalidOperationException("no part");
        _game.Root.AddChild(bad);
        _game.Root.AddChild(Obj("good"));

        _game.Step(2);

        // Recorder writes its line before calling the hook, so the failed Awake is still listed.
        // No OnEnable, Start or Update may follow it, and the component ends up disabled.
        Assert.Equal(["bad.Awake"], Recorder.Calls.Where(c => c.StartsWith("bad.", StringComparison.Ordinal)));
        Assert.Contains("good.Update", Recorder.Calls);
        Assert.False(recorder.Enabled);
        // Single demands exactly one error over both frames, so the failure is not reported again
        // each frame.
        Assert.Contains("no part", Assert.Single(log.Errors));
    }

    [Fact]
    public void Lookups_find_the_first_active_component_or_name_unless_asked_for_inactive_ones()
    {
        // The inactive object is attached first, so it wins the search as soon as inactive objects
        // are included; otherwise the search must pass over it.
        var hidden = Obj("same", active: false);
        _game.Root.AddChild(hidden);
        var shown = Obj("same");
        _game.Root.AddChild(shown);

        Assert.Same(shown, _game.Stage.Find("same"));
        Assert.Same(hidden, _game.Stage.Find("same", includeInactive: true));
        Assert.Same(shown.GetComponent<Recorder>(), _game.Stage.FindObjectOfType<Recorder>());
        Assert.Same(hidden.GetComponent<Recorder>(), _game.Stage.FindObjectOfType<Recorder>(includeInactive: true));
        Assert.Single(_game.Stage.FindObjectsOfType<Recorder>());
    }

    [Fact]
    public void Sibling_order_moves_and_reparenting_keeps_the_world_position_when_asked()
    {
        var a = new SceneObject("a");
        var b = new SceneObject("b");
        var c = new SceneObject("c");
        foreach (var o in new[] { a, b, c })
        {
            _game.Root.AddChild(o);
        }

        // From a, b, c this gives b, c, a; moving c first then gives c, b, a.
        a.SetAsLastSibling();
        c.SetAsFirstSibling();
        Assert.Equal(["c", "b", "a"], _game.Root.Children.Select(o => o.Name));
        b.SetSiblingIndex(0);
        Assert.Equal(0, b.GetSiblingIndex());

        // Both still share the root as parent. With b at (-50, 10) and scale 2, keeping a's world
        // position needs the local position ((100 + 50) / 2, (200 - 10) / 2) = (75, 95).
        a.Rect.AnchoredPosition = new(100, 200);
        b.Rect.AnchoredPosition = new(-50, 10);
        b.Rect.LocalScale = new(2, 2, 1);
        var world = a.Rect.WorldPosition;
        a.SetParent(b, keepWorldPosition: true);
        Assert.Equal(world, a.Rect.WorldPosition);
        Assert.Equal(new System.Numerics.Vector3(75, 95, 0), a.Rect.LocalPosition);

        // Without keepWorldPosition the local position stays at zero, so c moves to where b is.
        c.SetParent(b, keepWorldPosition: false);
        Assert.Equal(System.Numerics.Vector3.Zero, c.Rect.LocalPosition);
        Assert.Same(b.Find("c"), c);
        // c is now a grandchild of the root, so FindDeep has to search below the direct children.
        Assert.Same(c, _game.Root.FindDeep("c"));
    }
}
