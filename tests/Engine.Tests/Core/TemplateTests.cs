/*
 * Checks that Templates builds a new tree from a registered builder on each Instantiate, and that
 * a missing or throwing builder still yields an object. Builders are registered by path through
 * static calls, so each test registers the paths it needs first.
 */
using PancakeDays.Engine.Resources;

namespace PancakeDays.Engine.Tests.Core;

public sealed class TemplateTests
{
    private readonly StageDriver _game = new();

    public TemplateTests() => Recorder.Reset();

    [Fact]
    public void A_template_builds_a_fresh_tree_as_the_last_child_keeping_its_root_active_flag()
    {
        Templates.Register("Tests/HiddenPanel", () =>
        {
            // The flag is off before the tree is attached, so Instantiate wakes nothing and the
            // later SetActive gives the first calls.
            var root = new SceneObject("HiddenPanel") { ActiveSelf = false };
            root.AddComponent<Recorder>();
            return root;
        });
        _game.Root.AddChild(new SceneObject("first"));

        var one = Templates.Instantiate("Tests/HiddenPanel", _game.Root);
        var two = Templates.Instantiate("Tests/HiddenPanel", _game.Root);

        Assert.NotSame(one, two);
        Assert.Same(two, _game.Root.Children[^1]);
        Assert.False(one.ActiveSelf);
        Assert.Empty(Recorder.Calls);
        one.SetActive(true);
        Assert.Equal(["HiddenPanel.Awake", "HiddenPanel.OnEnable"], Recorder.Calls);
    }

    [Theory]
    [InlineData("Tests/NotRegistered", "not registered")]
    [InlineData("Tests/Throws", "builder broke")]
    public void A_missing_or_broken_template_logs_and_gives_a_visible_placeholder(string path, string logged)
    {
        // Registered for both rows, but only the "Tests/Throws" row reaches this builder; the
        // other path has none.
        Templates.Register("Tests/Throws", () => throw new InvalidOperationException("builder broke"));
        using var log = new LogCapture();

        var o = Templates.Instantiate(path, _game.Root);

        Assert.True(log.Has(LogLevel.Error, logged));
        Assert.True(o.ActiveInHierarchy);
        Assert.NotNull(o.GetComponent<RoundedBox>());
        // The placeholder shows the requested path on screen, and the draw check below confirms
        // that something is drawn.
        Assert.Contains(path, o.GetComponentInChildren<Label>()!.Text);
        Assert.NotEqual(0, _game.Stage.Draw().Count);
    }
}
