/*
 * Drives a list 600 high whose items are 50 and 150 high in turn. The init callback gets its nodes
 * from view.NewItem, and the factories count in made how many are really built, which shows
 * whether nodes are reused.
 */
namespace Tesselor.Tests.Engine;

public sealed class ListViewTests : EngineTest
{
    int made;

    [Fact]
    public void A_long_list_of_unequal_items_is_served_by_a_few_that_always_meet()
    {
        var list = List(count: 1000);

        foreach (var notches in new[] { -3, -200, 17, -5000, -5000, 40 })
        {
            Host.TurnWheel(Vector2.Zero, notches);
            Host.Run(1.5f);

            var items = list.ShownItems.ToList();
            // The first item must reach the top edge at 300 and may stick out by at most one high
            // item, 150. The last does the same at the bottom.
            Assert.InRange(items[0].WorldBounds.Max.Y, 300 - 0.1f, 450);
            Assert.InRange(items[^1].WorldBounds.Min.Y, -450, -300 + 0.1f);
            foreach (var (upper, lower) in items.Zip(items.Skip(1)))
                Assert.Equal(upper.WorldBounds.Min.Y, lower.WorldBounds.Max.Y, 0.1f);
        }

        Assert.InRange(made, 1, 16);
    }

    /// <summary>
    /// Items 994 to 999 add up to 3 * 50 + 3 * 150 = 600, just the height of the view, so no later
    /// item can come first.
    /// </summary>
    [Theory]
    [InlineData(500, 500)]
    [InlineData(999, 994)]
    public void Scrolling_to_an_item_brings_it_as_far_up_as_the_end_allows(int index, int first)
    {
        var list = List(count: 1000);

        list.ScrollTo(index);

        Assert.Equal($"{first}", list.ShownItems.First().Tag);
    }

    [Fact]
    public void An_index_without_an_item_takes_no_room_and_a_redraw_asks_again()
    {
        var (list, word) = (List(count: 0), "old");
        // The callback reads word when it is called, so the new tags show that Redraw called it
        // again.
        list.Init(3, (view, index) => index == 1 ? null : Tagged(view.NewItem("low"), word));

        word = "new";
        list.Redraw();

        Assert.Equal(["new", "new"], list.ShownItems.Select(item => item.Tag));
        Assert.Equal(100, list.Content.Height);
    }

    static Node Tagged(Node item, string tag)
    {
        item.Tag = tag;
        return item;
    }

    ListView List(int count)
    {
        var list = Root.Add(new ListView { ["low"] = () => Item(50), ["high"] = () => Item(150) }.Sized(400, 600));
        list.Init(count, (view, index) => Tagged(view.NewItem(index % 2 == 0 ? "low" : "high"), $"{index}"));
        return list;
    }

    Node Item(float height)
    {
        made++;
        return new Node().Sized(400, height);
    }
}
