/*
 * Checks what the treatment's tool bar holds and how its order is shuffled. Two tests open the
 * panel through TreatWoundPlay and read the bar's children, comparing them with the loaded content
 * or with earlier openings. The last calls TreatWoundUI.Shuffle directly on small lists, where
 * every possible order can be counted.
 */
using PancakeDays.Game.Tests.Story;

namespace PancakeDays.Game.Tests.TreatWound;

public sealed class ToolBarTests : IDisposable
{
    private readonly GameHarness game = StoryListPlay.QuietLaunch();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_bar_holds_every_tool_once_with_its_name_and_icon_and_the_basin_lies_in_the_scene()
    {
        var (_, panel) = TreatWoundPlay.Open(game, chapter: 13, step: 2);
        var items = panel.toolsContent.Children.Select(c => c.GetComponent<TreatWoundItem>()!).ToList();
        var toolEntries = TreatWoundContent.Load().tools.Where(t => !t.IsSceneObject).ToList();

        // Both sides are sorted because the bar is shuffled; a missing or doubled tool still
        // breaks the match.
        Assert.Equal(toolEntries.Select(t => t.index).Order(), items.Select(i => i.tool.index).Order());
        Assert.All(items, i =>
        {
            var entry = toolEntries.Single(t => t.index == i.tool.index);
            Assert.Equal(entry.name, i.nameText.Text);
            Assert.Equal(Texts.ToolIconPrefix + entry.id, i.icon.SpritePath);
            Assert.Same(i.tool.target, i.targets[^1]);
            Assert.NotNull(i.tool.target);
        });
        Assert.DoesNotContain(items, i => i.tool.index == 10);
        Assert.Equal(10, panel.penObj.GetComponent<TreatWoundSceneItem>()!.index);
    }

    [Fact]
    public void Every_new_treatment_lists_the_tools_in_a_fresh_order()
    {
        var orders = new HashSet<string>();
        for (var attempt = 0; attempt < 4; attempt++)
        {
            var (beneath, panel) = TreatWoundPlay.Open(game, chapter: 13, step: 2);
            orders.Add(string.Join(",", panel.toolsContent.Children.Select(c => c.GetComponent<TreatWoundItem>()!.tool.index)));
            panel.Close();
            beneath.Close();
            // Gives both closing panels time to go before the next pair opens.
            game.StepSeconds(0.6);
        }

        // The set drops repeats, so 4 means no order came twice. Thirteen tools have over six
        // billion orders, which makes a chance repeat negligible.
        Assert.Equal(4, orders.Count);
    }

    [Fact]
    public void The_shuffle_leaves_a_single_tool_alone_and_gives_every_order_of_three_about_equally()
    {
        var one = new List<string> { "only" };
        TreatWoundUI.Shuffle(one);
        Assert.Equal(["only"], one);

        var counts = new Dictionary<string, int>();
        for (var i = 0; i < 6000; i++)
        {
            var list = new List<char> { 'a', 'b', 'c' };
            TreatWoundUI.Shuffle(list);
            var key = new string([.. list]);
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }

        Assert.Equal(6, counts.Count);
        // Three letters have 6 orders, so 6000 shuffles give about 1000 each. The standard
        // deviation is near 29, so a fair shuffle very rarely strays by 150.
        Assert.All(counts.Values, c => Assert.InRange(c, 850, 1150));
    }
}
