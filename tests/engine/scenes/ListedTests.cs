/*
 * Checks that the list kept by Listed matches a full search of the scene in content and order,
 * while objects are moved, hidden, shown, added and destroyed. AssertSameAsSearch compares the two
 * and also the count, so that two empty results cannot pass.
 */
namespace BarbellStreet.Tests.Engine.Scenes;

public sealed class ListedTests : EngineTest
{
    [Fact]
    public void The_list_holds_what_a_search_of_the_scene_finds_in_the_same_order()
    {
        var hall = Stage.Root.AddChild("hall");
        var (first, second, third) = (hall.AddChild("first"), hall.AddChild("second"), hall.AddChild("third"));
        var own = first.Add(new Mark());
        first.AddChild("under").Add(new Mark());
        var both = (second.Add(new Mark()), second.Add(new Mark()));
        third.Add(new Mark()).Enabled = false;
        var hidden = Stage.Root.AddChild("store").Hidden();
        hidden.Add(new Mark());
        var detached = new SceneObject("in hand");
        detached.Add(new Mark());
        // Own, under, the two on second, and the one on third, which counts though disabled;
        // hidden and detached ones do not.
        AssertSameAsSearch(5);

        third.SetSiblingIndex(0);
        first.MakeLasting();
        own.Object.AddChild(new SceneObject("later")).Add(new Mark());
        hall.AddChild(detached);
        AssertSameAsSearch(7);

        hidden.SetActive(true);
        second.SetActive(false);
        both.Item1.Remove();
        first.Find("under")!.Destroy();
        // Seven and the one now shown, less two under second and one destroyed, make five before
        // any frame has run.
        AssertSameAsSearch(5);

        Frames();
        AssertSameAsSearch(5);
    }

    private static void AssertSameAsSearch(int count)
    {
        var listed = Mark.InTreeOrder();
        Assert.Equal(count, listed.Count);
        Assert.Equal(Stage.FindAll<Mark>(), listed);
    }

    private sealed class Mark : Listed<Mark>;
}
